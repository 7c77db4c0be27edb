namespace Qorv.Game.Battle;

/// <summary>A stage-run manager that plays exactly as the base does. No mode uses it.</summary>
public sealed class ChuanGuanNewSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : MySceneManager(aSceneLogic, SceneManagerType.E_ChuanGuan);
