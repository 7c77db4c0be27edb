/*
 * Runs each JSON record of the two design folders through fresh arenas and checks effects instead
 * of exact numbers. Paths feeds both the theories and the balance test, which compares the rates
 * that Measure returns. The card under test sits in slot 1, and Cast sends it through the hero's
 * input handlers. State tells whether a cast did anything, and Leftovers tells whether its
 * projectiles, effects and summons are gone; RunUntil polls both.
 */
namespace Qorv.Game.Tests.Combat;

/// <summary>Every shipped card and god skill, cast the way the player does.</summary>
public sealed class SkillCardTests
{
    private const string AttackForDoubles = "DesignData/HeroSkill/ranger_attack";
    /// <summary>
    /// State counts energy only when it rises above this value, so paying for the cast is not taken
    /// for an effect.
    /// </summary>
    private const float StartEnergy = 75;
    /// <summary>
    /// High enough that targets should outlive a cast and damage can be read as lost health. A
    /// float of this size moves in steps of 0.0625, so much smaller hits would not show.
    /// </summary>
    private const float Toughness = 1_000_000;
    private const float LongestAftermath = 70;

    private static readonly string[] Folders = ["DesignData/Skill", "DesignData/GodSkill"];
    /// <summary>
    /// Offsets for the enemies. Cast aims along +x, so most stand on that side, near and far, and
    /// one stands behind.
    /// </summary>
    private static readonly Vector2[] Crowd = [new(1.6f, 0), new(2.4f, 1.2f), new(4, -0.3f), new(5.5f, 0.6f), new(5, -2), new(-3, 2)];

    public static TheoryData<string> Cards => [.. Paths];

    /// <summary>
    /// The extension is cut off because Content.Require takes paths without it.
    /// </summary>
    private static IEnumerable<string> Paths =>
        Folders.SelectMany(folder => GameSetup.ShippedContent.Under(folder, ".json")).Select(file => Path.ChangeExtension(file, null));

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_acts_and_leaves_nothing_behind_with_or_without_its_talents(string path)
    {
        foreach (var withTalents in new[] { false, true })
        {
            using var arena = new Arena(Arena.NoHero);
            var card = Content.Require<SkillData>(path);
            var hero = arena.SpawnHero(Arena.PlainHero, card);
            var enemies = Crowd.Select(place => arena.SpawnEnemy(place.X, place.Y, hp: Toughness)).ToList();
            if (withTalents)
                LearnEverythingOffered(hero, card);
            // A passive has nothing to cast, so for it the test ends with equipping it and
            // learning its talents.
            if (!card.m_bInitiative)
                continue;

            // Without missing health, a card that only heals would change nothing that State can
            // see.
            hero.m_aPlayerData.CurHP /= 2;
            hero.m_aPlayerData.CurMP = StartEnergy;
            arena.Step();
            // State includes buff counts only when the card has no damage value of its own, so an
            // attack that merely adds a buff does not pass as having acted.
            var before = State(hero, enemies);
            Cast(hero, hero.m_ltSkill[1]!);
            arena.Game.RunUntil(() => State(hero, enemies) != before, limitSeconds: 5);
            // Leftovers is empty while a summon without a time limit lives, since such a card may
            // keep its nodes. Otherwise timed summons must vanish as well as projectiles and
            // effects.
            arena.Game.RunUntil(() => hero.m_aCurSkill is null && Leftovers(arena).Count == 0, LongestAftermath);
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_cast_into_the_corner_of_an_empty_room_leaves_nothing_behind(string path)
    {
        using var arena = new Arena(Arena.NoHero);
        var card = Content.Require<SkillData>(path);
        if (!card.m_bInitiative)
            return;

        var hero = arena.SpawnHero(Arena.PlainHero, card);
        hero.Node.Teleport(new Vector2(Arena.Width, Arena.Height) - new Vector2(1.5f));
        Cast(hero, hero.m_ltSkill[1]!);
        // Gives the cast time to create something; polled at once, the room could look empty
        // before the first shot.
        arena.Run(1);
        arena.Game.RunUntil(() => hero.m_aCurSkill is null && Leftovers(arena).Count == 0, LongestAftermath);
        // A card that moves its caster must not leave the hero inside the wall.
        Assert.True(MyTools.IsFloot(hero.GetPos()));
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_in_an_enemys_hands_spares_its_side_and_may_outlive_it(string path)
    {
        using var arena = new Arena();
        // The right-hand assignment runs first, so the maximum is raised before the current
        // health.
        arena.Hero.m_aPlayerData.CurHP = arena.Hero.m_aPlayerData.BaseMaxHP = Toughness;
        // The ally stands between the caster and the hero, close to the line of fire.
        var (caster, ally) = (arena.SpawnEnemy(3, 0, hp: 600), arena.SpawnEnemy(1.5f, 0.5f, hp: Toughness));
        var card = Content.Require<SkillData>(path);
        caster.ltSkillData = [Content.Require<SkillData>(AttackForDoubles), card];
        // Builds m_ltSkill from the records set above, so it has to follow them and come before
        // the use of slot 1.
        caster.InitSkill();
        if (card.m_bInitiative)
            caster.UseSkill(caster.m_ltSkill[1], -Vector2.UnitX, arena.Hero, caster.GetPos(), BaseSkill.NoAngle, true);

        arena.Run(1.2f);
        // The caster dies while shots or summons may still be active, and they must still clear up
        // without it.
        caster.Die();
        arena.Game.RunUntil(() => Leftovers(arena).Count == 0, LongestAftermath);
        Assert.Equal(Toughness, ally.m_aPlayerData.CurHP);
    }

    [Fact]
    public void No_attack_is_three_times_stronger_or_weaker_than_the_median_of_its_quality()
    {
        // The tier joins folder and quality, so god skills are never compared with ordinary cards.
        foreach (var tier in Paths.Select(Measure).Where(card => card.IsAttack).GroupBy(card => card.Tier))
        {
            // With an even count this takes the upper of the two middle rates. A median of 12
            // allows 4 to 36.
            var median = tier.Select(card => card.Rate).Order().ElementAt(tier.Count() / 2);
            Assert.All(tier, card => Assert.InRange(card.Rate, median / 3, median * 3));
        }
    }

    [Fact]
    public void The_bulwark_stops_enemy_shots_while_it_stands()
    {
        using var gallery = new Gallery();
        var archer = gallery.Dummies((6, 0))[0];
        var health = gallery.Hero.m_aPlayerData.CurHP;
        gallery.Fire("Prefer/Skill/Card/Bulwark");
        gallery.Fire("Prefer/Skill/EnemyShot/Orb", angle: 180, firer: archer);
        gallery.Settle();
        Assert.Equal(health, gallery.Hero.m_aPlayerData.CurHP);

        // The same shot again, after everything has settled, must hurt. This proves that the first
        // one would have hit without the bulwark.
        gallery.Fire("Prefer/Skill/EnemyShot/Orb", angle: 180, firer: archer);
        gallery.Settle();
        Assert.True(gallery.Hero.m_aPlayerData.CurHP < health);
    }

    [Fact]
    public void Every_card_has_texts_that_format_an_icon_growth_and_talents()
    {
        using var arena = new Arena();
        // Drafts.Card adds records to this shared list without an AssetPath, and the filter keeps
        // those out.
        Assert.All(AllSkillData.Instance.PlayerSkill.Where(card => card.AssetPath is not null), card =>
        {
            Assert.True(card.MaxLevel > 1);
            // A brace left in the text means a placeholder that was never filled.
            Assert.DoesNotContain('{', MyTools.GetSkillDescribe(card, 1) + MyTools.GetSkillUpDataDescribe(card, card.MaxLevel));
            Assert.NotNull(Content.Load<Sprite>(card.SkillIconPath));
            Assert.All(RandomBuffManager.Instance.m_mapAffixSkill[card.nSN].m_lt,
                entry => Assert.NotNull(RandomBuffManager.Instance.GetBuffDataRealBaseBySn(entry.nBuffSN)));
        });
    }

    /// <summary>The damage that one cast does to a crowd, for each second of its cooldown. A card that only boosts is no attack.</summary>
    private static (string Path, string Tier, bool IsAttack, float Rate) Measure(string path)
    {
        using var arena = new Arena(Arena.NoHero);
        var card = Content.Require<SkillData>(path);
        if (card is not { m_bInitiative: true, m_eSkillType: T_SkillType.E_gongji })
            return (path, "", false, 0);

        var hero = arena.SpawnHero(Arena.PlainHero, card);
        hero.m_ltSkill[0] = BaseSkill.Create(Content.Require<SkillData>(AttackForDoubles), hero, 1);
        var enemies = Crowd.Select(place => arena.SpawnEnemy(place.X, place.Y, hp: Toughness)).ToList();
        arena.Step();
        Cast(hero, hero.m_ltSkill[1]!);
        arena.Run(20);

        // Dividing by attack gives multiples of attack. With 60 attack, 6000 damage is 100, and a
        // cooldown of 10 seconds makes the rate 10.
        var damage = enemies.Sum(enemy => Toughness - enemy.m_aPlayerData.CurHP) / hero.m_aPlayerData.CurAttack;
        // A summoning card may have no damage value of its own, so its first shown type counts as
        // well.
        var isAttack = card.m_fAttackHurtMaxValue > 0 || card.ltShowSkillType is [T_Show_SkillType.E_zhaohuan, ..];
        return (path, Path.GetDirectoryName(path) + card.m_eQuality, isAttack, damage / card.m_fCD);
    }

    internal static void Cast(PlayerControl hero, BaseSkill skill)
    {
        // Skills that fire at once go through the attack button, and the others through a joystick
        // release aimed 4 cells along +x.
        if (skill.IsFreeSkillImmediately())
            hero.OnAttackDown(new Cmd_AttackDown { nAttackIndex = skill.m_nSkillId });
        else
            hero.OnSkillJoystickMoveEnd(Vector2.UnitX, hero.GetPos() + new Vector2(4, 0), skill.m_nSkillId);
    }

    /// <summary>Fills the card with talents, follow-ups first, as far as the offers allow.</summary>
    private static void LearnEverythingOffered(PlayerControl hero, SkillData card)
    {
        var offers = RandomBuffManager.Instance;
        var talents = AllSkillData.Instance.m_ltAllNewNormalBuffData;
        // The offers are asked again after each pick, since a learned talent can open or close
        // others. The loop ends only when nothing more is offered.
        while (talents.FindAll(talent => offers.CanAddRandomBuff(talent, card.nSN, hero)) is [_, ..] open)
            hero.AddNewNormalBuff(Chance.Pick(open), card.nSN);
    }

    /// <summary>What a card may change, other than the energy that it costs.</summary>
    private static (float, float, Vector2, int, bool, int) State(PlayerControl hero, List<EnemyControl> enemies) => (
        enemies.Sum(enemy => Toughness - enemy.m_aPlayerData.CurHP), hero.m_aPlayerData.CurHP, hero.GetPos(),
        PlayerManager.Instance.m_ltControlBase.Count, hero.m_aPlayerData.CurMP > StartEnergy,
        hero.m_ltSkill[1]!.m_aSkillData.m_fAttackHurtMaxValue > 0 ? 0 : enemies.Append<ControlBase>(hero).Sum(BuffCount));

    /// <summary>
    /// Counts entries, not strength, so swapping one buff for another does not show as a change.
    /// </summary>
    private static int BuffCount(ControlBase actor) => actor.m_aPlayerData.m_ltAllBuff.Count;

    /// <summary>The projectiles and effects in the room, apart from what stays with a living summon.</summary>
    private static List<Node> Leftovers(Arena arena) =>
        arena.Registry.m_ltControlBase.Exists(actor => actor is SummonControl { bUseTimeDie: false })
            ? []
            : [.. Scene.Roots.Where(node => node.Template is not null && node.Get<ControlBase>() is null or SummonControl)];
}
