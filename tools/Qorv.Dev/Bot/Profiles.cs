using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>The profile that a run starts from.</summary>
public enum Standing
{
    /// <summary>An empty save folder and the tutorial. Beyond the first stage: the same belongings, with all modes open.</summary>
    New,

    /// <summary>The starter hero with a partner and a full loadout, and every skill at a third of its levels.</summary>
    Mid,

    /// <summary>Everything owned and at its highest level. The seed picks the hero, the partner and the loadout.</summary>
    Rich,
}

/// <summary>Starts games from the prepared profiles.</summary>
internal static class Profiles
{
    private const int LoadoutSize = 5;
    private const int FirstHero = 201, Heroes = 12, FirstPartner = 6001, Partners = 20;

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    /// <summary>Fills the profile of a game that has just been started, before its lobby has seen it.</summary>
    public static void Prepare(TestGame game, Standing standing, Scenario scenario)
    {
        if (standing == Standing.New && scenario is { Stage: TestGame.FirstStage, BranchRoom: null })
            return;

        TestGame.Settle(Profile);
        Profile.nSelectPetSN = TestGame.SettledPartner;
        (Profile.nOpenNormalLayer, Profile.nOpenNormalCopeSn) = (100, Scenario.Stages[^1].Stage);
        if (standing == Standing.New)
            return;

        var skills = Content.LoadAll<SkillData>(PublicConst.PlayerSkillPath).Where(skill => skill.nSN >= PublicConst.SkillSNStart).ToList();
        Profile.ltUnLoackSkillLv = skills.ConvertAll(skill =>
        {
            var level = standing == Standing.Rich ? skill.MaxLevel : (skill.MaxLevel + 2) / 3;
            return new SkillLv { nSN = skill.nSN, nLv = level, nCardNum = level };
        });
        Profile.ltSelectSkill = [.. PublicConst.ltInitOpenSkill.Take(LoadoutSize)];
        if (standing == Standing.Rich)
            Enrich(new RandomStream(game.Setup.Seed), skills, scenario);
    }

    /// <summary>Climbs the boss ladder, a step for each seed in turn. A profile has the ladder only once the lobby has seen it.</summary>
    public static void PickBoss(int seed)
    {
        foreach (var ladder in AllSkillData.Instance.m_aBossCopeSceneList.m_ltCope)
            GameData.Instance.GetBossDataByType((int)ladder.m_eType)?.nCurIndex = Math.Abs(seed - 1) % ladder.m_ltCopeSN.Count;
    }

    public static void PickHero(int hero)
    {
        if (!Profile.ltAllGetHero.Exists(owned => owned.nSN == hero))
            Profile.ltAllGetHero.Add(new HeroSaveData { nSN = hero });
        Profile.nSelectHeroSN = hero;
    }

    private static void Enrich(RandomStream dice, List<SkillData> skills, Scenario scenario)
    {
        Profile.nGoldNum = Profile.nAllGoldNum = 500_000;
        Profile.ltAllGetHero = [.. Enumerable.Range(FirstHero, Heroes).Select(number => new HeroSaveData { nSN = number })];
        Profile.ltAllGetPet = [.. Enumerable.Range(FirstPartner, Partners).Select(number => new PetSaveData { nSN = number })];
        (Profile.nSelectHeroSN, Profile.nSelectPetSN) = (FirstHero + dice.Draw(0, Heroes), FirstPartner + dice.Draw(0, Partners));
        Profile.ltSelectSkill = [.. skills.OrderBy(_ => dice.Draw(0f, 1f)).Take(LoadoutSize).Select(skill => skill.nSN)];

        // A world that has been cleared cannot be entered again.
        Profile.m_aDLCSceneSaveData.m_ltDLCSN = [.. Scenario.Worlds.Select(world => world.Stage).Where(world => world != scenario.Stage)];
    }
}
