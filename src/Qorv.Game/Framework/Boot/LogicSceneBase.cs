namespace Qorv.Game.Framework;

/// <summary>The kinds of scene: the first one, the lobby and a battle.</summary>
public enum T_LogicSceneType { E_Main, E_Lobby, E_Fight }

/// <summary>The one logic object of a scene. The engine starts and ticks it; it releases itself before it loads the next scene.</summary>
public class LogicSceneBase : Component
{
    private const string NotchAdapterName = "CheckliuhaiCamera";

    public T_LogicSceneType m_eLogicSceneType;

    /// <summary>First in the frame, because it sets the gameplay frame time.</summary>
    protected override FramePhase Phase => FramePhase.Early;

    public virtual void Release() => RemoveMsgReceived();

    public virtual void Init()
    {
        AddMsgReceived();
        Scene.Find(NotchAdapterName)?.Get<Checkliuhai>()?.InitView();
    }

    public virtual void Tick(float deltaTime) { }

    /// <summary>Registers the scene's command listeners.</summary>
    public virtual void AddMsgReceived() { }

    public virtual void RemoveMsgReceived() { }

    public virtual void OnLevelLoaded() { }

    public virtual void OnNetChangeScene() { }

    protected override void OnStarted() => Init();

    protected override void OnFrame() => Tick(Clock.FrameTime);
}
