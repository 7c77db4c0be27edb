/*
 * Lends the hero five skills for one fight: Init pauses and shows the rule, StartGame swaps the
 * lent skills in, and the boss's death swaps the old ones back.
 */
namespace Qorv.Game.Battle;

/// <summary>The random-skill room: the hero fights it with five skills drawn from the player's collection.</summary>
public sealed class RandomSkillSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : MySceneManager(aSceneLogic, SceneManagerType.E_RandomSkill)
{
    private const int LentSkills = 5;

    public static List<int> GetRandomSkill() =>
        DrawDistinct(GameData.Instance.m_aSaveData.ltUnLoackSkillLv.Select(skill => skill.nSN), LentSkills);

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        SetPause(true);
        ShowRuleMsg();
    }

    public override void StartGame()
    {
        base.StartGame();
        var skills = GetRandomSkill();
        var hero = Hero!;
        // Must come before RefreshSkill, so that the set kept for RestoreOldSkill is the hero's
        // own and not the lent one.
        hero.SaveOldSkill();
        hero.RefreshSkill(skills);
    }

    public override void DelayDoBossDieAction()
    {
        Hero!.RestoreOldSkill();
        base.DelayDoBossDieAction();
    }
}
