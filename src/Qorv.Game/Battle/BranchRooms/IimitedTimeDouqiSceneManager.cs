namespace Qorv.Game.Battle;

/// <summary>The hold-the-zone room (douqi, capture the flag): a second clock runs while the hero is in the zone, and wins it.</summary>
public sealed class IimitedTimeDouqiSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : ZoneSceneManager(aSceneLogic, SceneManagerType.E_douqi)
{
    /// <summary>The hero is in the zone.</summary>
    public bool bInBox;

    public override void Tick(float deltaTime)
    {
        if (!CanTick())
            return;

        if (bInBox && !m_bGameEnd)
        {
            m_fSpTime -= deltaTime;
            if (m_fSpTime <= 0 && !bTimeEnd)
            {
                bTimeEnd = true;
                CallCopeSceneVeicty();
                return;
            }
        }

        CheckNeedUp();
        base.Tick(deltaTime);
    }

    public override void CheckNeedUp()
    {
        if (nState == 1 && m_fCurTime <= m_aIimitedTimeCopeScene.fSpIimiedTime / 2)
            SetScaleUp();
    }

    /// <summary>Neither a boss's death nor the end of the waves clears this room.</summary>
    public override void OnBossDie(bool bRealBoss) => LogStep("IimitedTimeDouqiSceneManager GetNextEnemyWave");

    public override void OnCenterBoxEnterEvent(Node hero) => bInBox = true;

    public override void OnCenterBoxExitEvent(Node hero) => bInBox = false;
}
