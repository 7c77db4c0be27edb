/*
 * Follows a boss that splits into copies when it is slain and either rises again or dies with
 * them. The constructor spawns the boss, gives it three copies and slays it, so each test begins
 * after the fatal blow but before the split has run. The tests then kill copies, let the scheduled
 * return come or force it through CallBackNow, and read the recorded deaths and drops.
 */
namespace Qorv.Game.Tests.Actors;

public sealed class SplittingBossTests : IDisposable
{
    private readonly Arena arena = new(files:
        ("Splitter.json", """{ "base": "Prefer/Base/Enemy", "EnemyControl": { "type": "Boss1Control", "bDieSplit": true } }"""));

    private readonly Boss1Control boss;
    private readonly List<Cmd_BossDie> deaths;
    private readonly List<Cmd_SpawnItem> drops;

    public SplittingBossTests()
    {
        (deaths, drops) = (Listen<Cmd_BossDie>(), Listen<Cmd_SpawnItem>());
        boss = (Boss1Control)arena.SpawnEnemy(3, 0, "Splitter", hp: 1000);
        boss.bIsBoss = true;
        // A share of 0.2 gives each of the three copies 200 of the boss's 1000 health.
        boss.arrSplitPath = [.. Enumerable.Repeat(new BossSplitData { strSplitPath = "Prefer/Base/Enemy", fHp = 0.2f, fAttack = 1 }, 3)];
        arena.Step();
        arena.Hero.Slay(boss);
    }

    private List<ControlBase> Copies => boss.m_ltSplitControlBase;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_rises_with_the_share_of_copies_that_survived(bool killedAtTheCall)
    {
        arena.Run(1.2f);
        // This first kill comes too early to count: half a second later the three copies still
        // have 200 health.
        arena.Hero.Slay(Copies[0]);
        arena.Run(0.5f);
        Assert.Equal([200, 200, 200], Copies.Select(copy => copy.m_aPlayerData.CurHP));
        Assert.All(Copies, copy => Assert.True(Vector2.Distance(copy.GetPos(), boss.GetPos()) >= 5));

        arena.Hero.Slay(Copies[0]);
        // Forcing the return in the same instant checks that a copy slain with no frame in between
        // is already counted as lost.
        if (killedAtTheCall)
            CallBackNow();
        arena.Game.RunUntil(() => boss.bCanBeAttack, limitSeconds: 10);

        // Two of three copies survive, so the boss returns with two thirds of 1000, cut to 666, as
        // both current and maximum health.
        Assert.Equal((666f, 666f), (boss.m_aPlayerData.CurHP, boss.m_aPlayerData.CurMaxHP));
        Assert.Same(boss, arena.Registry.m_ltControlBase.Single());
        Assert.Equal((0, 0, 0), (deaths.Count, drops.Count, arena.Hero.nKillNum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_dies_with_its_last_copy(bool killedAtTheCall)
    {
        arena.Run(2);
        // List.ForEach throws when the list changes during the loop, so Slay must not take the
        // copy out of the list at once.
        Copies.ForEach(copy => arena.Hero.Slay(copy));
        if (killedAtTheCall)
            CallBackNow();
        AssertDiesOnce();
    }

    [Fact]
    public void A_boss_without_copies_dies_at_the_split()
    {
        // The split reads this array only in a later frame, so emptying it after the fatal blow
        // still takes effect.
        boss.arrSplitPath = [];
        AssertDiesOnce();
    }

    private void CallBackNow()
    {
        // The pending call is cancelled first; otherwise SplitBack would run a second time when
        // its moment came.
        boss.CancelScheduled(boss.SplitBack);
        boss.SplitBack();
    }

    private void AssertDiesOnce()
    {
        arena.Run(12);
        // Single fails on none as well as on two, so this proves exactly one death and one drop.
        Assert.Equal((boss.nID, boss.nID), (deaths.Single().nID, drops.Single().nID));
        Assert.Empty(arena.Registry.m_ltControlBase);
    }
}
