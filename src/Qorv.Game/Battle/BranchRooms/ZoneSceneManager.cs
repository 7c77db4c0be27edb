namespace Qorv.Game.Battle;

/// <summary>A timed room whose map has a zone that the hero must reach.</summary>
public abstract class ZoneSceneManager(MainGameScenenLogicInterface aSceneLogic, SceneManagerType kind)
    : IimitedTimeSceneManagerBase(aSceneLogic, kind)
{
    private const string ZoneName = "CenterBox";

    /// <summary>The seconds that the hero still has to spend in the zone.</summary>
    public float m_fSpTime;

    /// <summary>The zone. Without one, only the clock ends the room.</summary>
    public TriggerBoxBase? m_aSpBox;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        m_fSpTime = m_aIimitedTimeCopeScene.fSpIimiedTime;
        GetTriggerBoxBase();
    }

    public override void ClearTime()
    {
        base.ClearTime();
        m_fSpTime = m_aIimitedTimeCopeScene.fSpIimiedTime;
    }

    /// <summary>Finds the zone and listens to it.</summary>
    public void GetTriggerBoxBase()
    {
        if (Scene.Find(ZoneName) is not { } zone)
            return;

        m_aSpBox = zone.Get<TriggerBoxBase>();
        if (m_aSpBox is null)
        {
            MyLog.Log($"这个场景没有夺旗的区域 {m_aSceneData?.nSN}");
            return;
        }

        // Replaced, not added to: the map is pooled, and would still call the manager of an earlier room.
        m_aSpBox.OnEnterEvent = OnCenterBoxEnterEvent;
        m_aSpBox.OnExitEvent = OnCenterBoxExitEvent;
    }

    public abstract void OnCenterBoxEnterEvent(Node hero);

    public virtual void OnCenterBoxExitEvent(Node hero) { }
}
