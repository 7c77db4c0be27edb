namespace Qorv.Game.Battle;

/// <summary>The ordinary rooms of the real-endless mode, which has no last layer.</summary>
public sealed class RealWujinSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : MySceneManager(aSceneLogic, SceneManagerType.E_RealWujin)
{
    public override void DelayDoBossDieAction()
    {
        EmptyRoom();
        if (!m_aCopeSceneData.bEndless)
            return;

        Run.AddEndLessIndex();
        OfferForNextLayer();
    }
}
