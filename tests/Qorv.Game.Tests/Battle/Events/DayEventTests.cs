/*
 * Checks how the event of the day is picked, stored in the profile and applied. Each test writes
 * the profile or the shared event table, calls GetGlobeEventData to put the event in force, and
 * reads the outcome through HasKey, the current event node or a fighter's attack. The constructor
 * parses the table afresh for each test, because one of them swaps it for an empty one.
 */
namespace Qorv.Game.Tests.Battle;

public sealed class DayEventTests : IDisposable
{
    private const int GoldDay = 3, SlowShotDay = 6, AttackDay = 7;

    private readonly Arena arena = new(Arena.NoHero);

    public DayEventTests() => AllSkillData.Instance.m_aAllRandomGlobeData =
        DataNode.Parse(Content.Require<TextFile>(PublicConst.RandomGlobeDataPath).Text);

    private static RandomEventManager Events => RandomEventManager.Instance;

    private static PlayGameSaveData Profile => GameData.Instance.m_aSaveData.m_aPlayGameSaveData;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_stored_event_applies_everywhere_but_in_tower_defence()
    {
        Profile.nGlobeEventType = SlowShotDay;
        // A number in the profile has no effect until GetGlobeEventData has loaded it.
        Assert.False(Events.HasKey(T_Globe_Event.E_MonsterSpeed));
        Events.GetGlobeEventData();
        Assert.Equal((true, false), (Events.HasKey(T_Globe_Event.E_MonsterSpeed), Events.HasKey(T_Globe_Event.E_Glod)));

        PublicConst.m_eCurSceneType = T_CopeSceneType.E_TaFang;
        Assert.False(Events.HasKey(T_Globe_Event.E_MonsterSpeed));
        // The value can still be read where the event does not apply, so only HasKey tells whether
        // it is in force.
        Assert.Equal(0.75f, Events.GetCurGlobeEventDataByType(T_Globe_Event.E_MonsterSpeed));
    }

    [Fact]
    public void A_forced_event_overrides_the_profile_and_an_attribute_event_reaches_only_the_hero()
    {
        (Profile.nGlobeEventType, AllSkillData.Instance.m_aConfigData.nRandomSkillSN) = (GoldDay, AttackDay);
        Events.GetGlobeEventData();
        // The forced event 7 beats the profile's 3 and lifts the hero's 60 by 15; the enemy keeps
        // its 30.
        Assert.Equal(60 + 15, arena.SpawnHero(Arena.PlainHero).m_aPlayerData.CurAttack);
        Assert.Equal(30, arena.SpawnEnemy().m_aPlayerData.CurAttack);
    }

    [Fact]
    public void A_new_profile_draws_an_event_and_a_redraw_gives_another()
    {
        // Zero means that no event is drawn yet, so loading draws one and writes its number back.
        Profile.nGlobeEventType = 0;
        Events.GetGlobeEventData();
        var first = Events.m_aCurGlobeEvent["nSN"].Int;
        Assert.Equal(first, Profile.nGlobeEventType);

        Events.RefreshRandomGlobeEvent();
        Assert.NotEqual(first, Events.m_aCurGlobeEvent["nSN"].Int);
    }

    [Fact]
    public void An_unknown_event_or_an_empty_table_leaves_none_in_force()
    {
        Profile.nGlobeEventType = GoldDay;
        Events.GetGlobeEventData();
        // With no rows left, the draw keeps the stored 3, while the load clears the attributes put
        // in force before.
        AllSkillData.Instance.m_aAllRandomGlobeData = DataNode.Parse("{}");
        Events.GetRandomGlobeEvent();
        Events.GetGlobeEventData();
        Assert.Equal(GoldDay, Profile.nGlobeEventType);
        Assert.Empty(Events.mapRandomEventAtrr);
    }
}
