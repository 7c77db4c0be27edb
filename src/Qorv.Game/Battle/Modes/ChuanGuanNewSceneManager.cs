namespace Qorv.Game.Battle;

/// <summary>A stage-run manager that plays exactly as the base does. No mode uses it.</summary>
public sealed class ChuanGuanNewSceneManager : MySceneManager
{
    public ChuanGuanNewSceneManager(MainGameScenenLogicInterface aSceneLogic) : base(aSceneLogic) =>
        m_eSceneManagerType = SceneManagerType.E_ChuanGuan;
}
