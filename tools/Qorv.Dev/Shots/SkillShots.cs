/*
 * Casts summoning and god skills in a prepared fight and captures the effects. Fight supplies
 * enemies tough enough to survive, and Cast refills mana and fires one skill at a time.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Combat;
using Qorv.Game.Data;

namespace Qorv.Dev.Shots;

/// <summary>Skills at work in the first room of a run.</summary>
internal static class SkillShots
{
    private const float Toughness = 100_000;

    [Shot("skill-summons")]
    private static void Summons(Album album)
    {
        using var game = Fight();
        game.Hero.RefreshSkill([1031, 1034, 1036, 1038, 1040]);
        // The first slot is passed over, and the remaining skills are cast one after another so
        // that they share one picture.
        foreach (var skill in game.Hero.m_ltSkill.Skip(1))
            Cast(game, skill!);

        game.Run(1.5f);
        album.Capture();
    }

    [Shot("skill-god")]
    private static void GodSkills(Album album)
    {
        // A new game for each serial keeps the effects of one skill out of the next picture.
        for (var serial = 1100; serial <= 1111; serial++)
        {
            using var game = Fight();
            game.Hero.AddGodSkill(serial);
            Cast(game, game.Hero.m_aGoldSkill!);
            game.Run(0.8f);
            album.Capture($"{serial}");
        }
    }

    private static TestGame Fight()
    {
        var game = TestGame.InStageRun();
        game.RunUntil(() => game.Enemies.Count > 2);
        game.Enemies.ForEach(enemy => enemy.m_aPlayerData.CurHP = enemy.m_aPlayerData.BaseMaxHP = Toughness);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Needs at least one enemy, since the first is the target. Skills aimed by position land at
    /// (4, -1) from the hero, the others on the hero's own spot.
    /// </summary>
    private static void Cast(TestGame game, BaseSkill skill)
    {
        var hero = game.Hero;
        var place = skill.m_aSkillData.m_aT_SkillDirectionType == T_SkillDirectionType.E_Pos ? new Vector2(4, -1) : Vector2.Zero;
        hero.m_aPlayerData.CurMP = hero.m_aPlayerData.CurMaxMP;
        hero.UseSkill(skill, Vector2.UnitX, game.Enemies[0], hero.GetPos() + place, BaseSkill.NoAngle, true);
        game.Step(2);
    }
}
