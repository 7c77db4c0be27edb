namespace Qorv.Game.Tests.Combat;

/// <summary>Every shipped card, cast the way the player does.</summary>
public sealed class SkillCardTests
{
    private const string Folder = "DesignData/Skill";
    private const float Toughness = 1_000_000;
    private const float LongestAftermath = 70;

    private static readonly Vector2[] Crowd = [new(1.6f, 0), new(2.4f, 1.2f), new(4, -0.3f), new(5.5f, 0.6f), new(5, -2), new(-3, 2)];

    public static TheoryData<string> Cards =>
        [.. GameSetup.ShippedContent.Under(Folder, ".json").Select(file => Path.ChangeExtension(file, null))];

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
            if (!card.m_bInitiative)
                return;
            if (withTalents)
                LearnEverythingOffered(hero, card);

            hero.m_aPlayerData.CurHP /= 2;
            arena.Step();
            var before = State(hero, enemies);
            Cast(hero, hero.m_ltSkill[1]!);
            arena.Game.RunUntil(() => State(hero, enemies) != before, limitSeconds: 5);
            arena.Game.RunUntil(() => hero.m_aCurSkill is null && Leftovers(arena).Count == 0, LongestAftermath);
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_cast_into_the_corner_of_an_empty_room_leaves_nothing_behind(string path)
    {
        using var arena = new Arena(Arena.NoHero);
        var hero = arena.SpawnHero(Arena.PlainHero, Content.Require<SkillData>(path));
        hero.Node.Teleport(new Vector2(Arena.Width, Arena.Height) - new Vector2(1.5f));
        Cast(hero, hero.m_ltSkill[1]!);
        arena.Run(1);
        arena.Game.RunUntil(() => hero.m_aCurSkill is null && Leftovers(arena).Count == 0, LongestAftermath);
        Assert.True(MyTools.IsFloot(hero.GetPos()));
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

        gallery.Fire("Prefer/Skill/EnemyShot/Orb", angle: 180, firer: archer);
        gallery.Settle();
        Assert.True(gallery.Hero.m_aPlayerData.CurHP < health);
    }

    [Fact]
    public void Every_card_has_texts_that_format_an_icon_growth_and_talents()
    {
        using var arena = new Arena();
        Assert.All(AllSkillData.Instance.PlayerSkill.Where(card => card.AssetPath is not null), card =>
        {
            Assert.True(card.MaxLevel > 1);
            Assert.DoesNotContain('{', MyTools.GetSkillDescribe(card, 1) + MyTools.GetSkillUpDataDescribe(card, card.MaxLevel));
            Assert.NotNull(Content.Load<Sprite>(card.SkillIconPath));
            Assert.All(RandomBuffManager.Instance.m_mapAffixSkill[card.nSN].m_lt,
                entry => Assert.NotNull(RandomBuffManager.Instance.GetBuffDataRealBaseBySn(entry.nBuffSN)));
        });
    }

    private static void Cast(PlayerControl hero, BaseSkill skill)
    {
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
        while (talents.FindAll(talent => offers.CanAddRandomBuff(talent, card.nSN, hero)) is [_, ..] open)
            hero.AddNewNormalBuff(Chance.Pick(open), card.nSN);
    }

    /// <summary>What a card may change, other than the energy that it costs.</summary>
    private static (float, float, Vector2, int, int) State(PlayerControl hero, List<EnemyControl> enemies) => (
        enemies.Sum(enemy => Toughness - enemy.m_aPlayerData.CurHP), hero.m_aPlayerData.CurHP, hero.GetPos(),
        PlayerManager.Instance.m_ltControlBase.Count,
        hero.m_ltSkill[1]!.m_aSkillData.m_fAttackHurtMaxValue > 0 ? 0 : enemies.Append<ControlBase>(hero).Sum(BuffCount));

    private static int BuffCount(ControlBase actor) => actor.m_aPlayerData.m_ltAllBuff.Count;

    /// <summary>The projectiles and effects in the room, apart from what stays with a living summon.</summary>
    private static List<Node> Leftovers(Arena arena) =>
        arena.Registry.m_ltControlBase.Exists(actor => actor is SummonControl { bUseTimeDie: false })
            ? []
            : [.. Scene.Roots.Where(node => node.Template is not null && node.Get<ControlBase>() is null or SummonControl)];
}
