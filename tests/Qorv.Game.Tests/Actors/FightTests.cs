/*
 * Plays long fights through a Skirmish, which spawns foes, advances the battle by one decision per
 * Play and checks its own rules. One theory takes each shipped skill through the bestiary, theme
 * by theme. The other mixes heroes, skills, talents and buffs at random from a seed, and throws in
 * pauses, deaths and emptied rooms. Both end with Finish, which must come last because it judges
 * what the fight left behind.
 */
namespace Qorv.Game.Tests.Actors;

/// <summary>Whole fights with the shipped content. <see cref="Skirmish"/> holds the rules that none of them may break.</summary>
public sealed class FightTests
{
    private const int Ranger = 201;
    private const int DecisionsPerMinute = 600;
    private const float EndlessLife = 1e7f;

    /// <summary>
    /// Each skill file becomes a case of its own. The extension is cut off because Content is asked
    /// for paths without one.
    /// </summary>
    public static TheoryData<string> Skills =>
    [
        .. new[] { "DesignData/Skill", "DesignData/GodSkill" }
            .SelectMany(folder => GameSetup.ShippedContent.Under(folder, ".json"))
            .Select(file => Path.ChangeExtension(file, null)),
    ];

    /// <summary>A few mixes, or as many as the environment variable QORV_MIXES asks for.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("QORV_MIXES"), out var count) ? count : 8)];

    [Theory]
    [MemberData(nameof(Skills))]
    public void With_any_skill_the_hero_beats_every_creature_and_collects_what_it_drops(string path)
    {
        // The sum of the letters gives a path the same seed in each run, which string.GetHashCode
        // would not, as .NET varies it per process.
        using var fight = new Skirmish(seed: path.Sum(letter => letter));
        var record = Content.Require<SkillData>(path);
        var isGodSkill = AllSkillData.Instance.GodSkill.Contains(record);
        // A god skill has its own place beside the slots, so the hero starts without it and gets
        // it through AddGodSkill.
        var hero = fight.Arena.SpawnHero(Ranger, isGodSkill ? null : record);
        if (isGodSkill)
            hero.AddGodSkill(record.nSN);
        hero.m_aPlayerData.CurHP = hero.m_aPlayerData.BaseMaxHP = EndlessLife;
        var skill = hero.m_aGoldSkill ?? hero.m_ltSkill[1]!;

        List<EnemyControl> met = [];
        // A theme is spawned as a group and must be beaten before the next one comes. The
        // cooldown, the cast mark and the mana are reset in between, so the cast has to be shown
        // anew for each theme.
        foreach (var creatures in Skirmish.Bestiary)
        {
            met.AddRange(creatures.Select(creature => fight.Spawn(creature, hp: 100)));
            (skill.m_fCurCD, skill.m_bRealDoStart, hero.m_aPlayerData.CurMP) = (0, false, hero.m_aPlayerData.CurMaxMP);
            // The limit is 1200 decisions, two minutes of play, so a skill that cannot win fails
            // instead of hanging.
            for (var decision = 0; decision < 2 * DecisionsPerMinute && fight.Foes.Count > 0; decision++)
                fight.Play();

            // Comparing template paths rather than a count makes the failure message name the foes
            // that were left.
            Assert.Empty(fight.Foes.Select(foe => foe.Node.Template!.Path));
            // A running summon counts as a cast, and a skill without m_bInitiative need not be
            // cast.
            Assert.True(skill.m_bRealDoStart || skill.m_nCurSummonNum > 0 || !record.m_bInitiative, $"not cast against {creatures[0]}");
        }

        // Guards the coverage itself: without a splitting boss in the bestiary that path would go
        // untested unnoticed.
        Assert.Contains(met, enemy => enemy is Boss1Control { bDieSplit: true });

        // Nobody is credited with a bomber that sets itself off, nor with the victims of what a fallen summon left behind.
        var bombers = met.Count(enemy => enemy.m_aAI is KillSelfAICom);
        var summons = record.ltShowSkillType.Contains(T_Show_SkillType.E_zhaohuan);
        // With 30 creatures and 2 bombers, 28 to 30 drops are accepted, or 15 to 30 for a
        // summoning skill.
        Assert.InRange(fight.Drops, summons ? met.Count / 2 : met.Count - bombers, met.Count);
        fight.Finish();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_mix_of_skills_talents_and_buffs_plays_a_minute_and_leaves_nothing_behind(int seed)
    {
        using var fight = new Skirmish(seed);
        // The draws from here on depend on their order, so adding or moving one changes the rest
        // of the fight for a given seed.
        var (data, creatures) = (AllSkillData.Instance, Skirmish.Bestiary.SelectMany(theme => theme).ToList());
        var buffs = Content.LoadAll<BuffDataBase>("DesignData/Buff");
        // Must be set before the hero is spawned for it to play a part in the hero's start. Odd
        // seeds cover the run without it.
        if (seed % 2 == 0)
            RandomEventManager.Instance.m_mapRandomEventAtrr[(int)T_Globe_Event.E_SkillFull] = 1;

        // Draw leaves out its upper bound, so this gives heroes 201 to 212. OrderBy takes one key
        // per record, which makes the random order a proper shuffle, and the first five fill the
        // slots.
        var hero = fight.Arena.SpawnHero(Ranger + Chance.Draw(0, 12), [.. data.PlayerSkill.OrderBy(_ => Chance.Draw(0f, 1f)).Take(5)]);
        hero.m_aPlayerData.CurHP = hero.m_aPlayerData.BaseMaxHP *= 3;
        hero.AddGodSkill(Chance.Pick(data.GodSkill).nSN);
        fight.Arena.Registry.m_aPetControl = fight.Arena.Summon(Chance.Pick(data.ltPetData).MouldIconPath, prepare: StandBy);
        for (var picks = Chance.Draw(0, 40); picks > 0; picks--)
            PickTalent(hero);

        for (var decision = 0; decision < DecisionsPerMinute; decision++)
        {
            if (fight.Foes.Count < 8 && decision % 5 == 0)
                fight.Spawn(Chance.Pick(creatures), hp: Chance.Draw(50, 2500));

            // A draw from 0 to 99 picks at most one disturbance, and most draws do nothing. Cases
            // 16 to 18 also need a decision divisible by 4, which makes each of them about 1 in
            // 400, or one or two per fight.
            switch (Chance.Draw(0, 100))
            {
                case < 3: hero.Give(Chance.Pick(buffs), from: fight.Foes.FirstOrDefault()); break;
                // Without a foe the guard fails and the draw does nothing, as Pick needs at least
                // one entry.
                case < 12 when fight.Foes is [_, ..] foes: Chance.Pick(foes).Give(Chance.Pick(buffs), from: hero); break;
                case 12: PickTalent(hero); break;
                case 13: SwapSkill(hero); break;
                case 14 or 15: hero.m_aPlayerData.CurMP = hero.m_aPlayerData.CurMaxMP; break;
                case 16 when decision % 4 == 0: fight.EmptyRoom(); break;
                case 17 when decision % 4 == 0: fight.Arena.Registry.DelBullet(); break;
                case 18 when decision % 4 == 0: hero.Die(); break;
            }

            // The hero changes between standing and wandering every 50 decisions: 0 to 49
            // standing, 50 to 99 wandering.
            fight.Play(wander: decision / 50 % 2 == 1);
            if (hero.m_bDie)
                Revive(fight);
        }

        // Keeps the test from passing on a fight in which nothing was defeated.
        Assert.True(fight.Drops > 0, "nobody was beaten");
        fight.Finish();

        void StandBy(SummonControl partner) => partner.Node.Position = hero.GetPos();
    }

    private static void PickTalent(PlayerControl hero)
    {
        // One pick in four tries a special talent, and does nothing if the hero accepts none. The
        // others take an offer from the random draw.
        if (Chance.Draw(0, 4) == 0)
        {
            if (AllSkillData.Instance.m_ltAllSpeciaBuffData.FindAll(hero.CheckNeedSpBuff) is [_, ..] open)
                hero.AddSpecialBuff(Chance.Pick(open));
        }
        else if (RandomBuffManager.Instance.GetRandomBuff([1, 1, 1, 1], 0) is [_, ..] offers)
        {
            // An offer bound to a skill is preferred, so that talents for single skills get used
            // often.
            var offer = offers.Find(card => card.nSkillSN != 0) ?? offers[0];
            if (offer.m_aBuffDataRealBase is NewNormalBuffData talent)
                hero.AddNewNormalBuff(talent, offer.nSkillSN);
            else
                hero.Give(offer.m_aBuffDataRealBase);
        }
    }

    private static void SwapSkill(PlayerControl hero)
    {
        var (slots, other) = (hero.GetCurUseSkill(), Chance.Pick(AllSkillData.Instance.PlayerSkill).nSN);
        // A skill already held is not put into a second slot; the refresh then runs with unchanged
        // slots.
        if (!slots.Contains(other))
            slots[Chance.Draw(0, slots.Count)] = other;
        hero.RefreshSkill(slots);
    }

    /// <summary>As the revive window does it: everyone waits while the player decides.</summary>
    private static void Revive(Skirmish fight)
    {
        // The first second lets the delayed news of the death come out before the pause. The pause
        // is lifted before the hero is revived, so the hero does not return into a stopped fight.
        fight.Watch(Clock.FramesPerSecond);
        CommandManager.Instance.VTriggerCommand(new Cmd_OnPauseControll { bPause = true });
        fight.Watch(Clock.FramesPerSecond);
        CommandManager.Instance.VTriggerCommand(new Cmd_OnPauseControll { bPause = false });
        fight.Hero.OnFuHuo();
    }
}
