/*
 * Checks Store.CheckOtherDay, which brings the profile up to the moment it is given. The tests
 * load the small design, set a starting state at Noon and check again at a later or earlier time.
 * They then compare login counts, daily allowances, the drawn event or the partners' affection.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

public sealed class DailyCheckTests
{
    private static readonly DateTime Noon = new(2025, 1, 31, 12, 0, 0);

    private static PlayGameSaveData Play => Profile.m_aPlayGameSaveData;

    /// <summary>
    /// Only the day of the month counts. Noon falls on 31 January, so 59 days later is 31 March and
    /// passes for the same day, while 1 February extends the streak and 2 February breaks it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(59, 1, 1)]
    public void Logins_are_counted_by_the_day_of_the_month(int daysLater, int streak, int total)
    {
        using var game = Load();
        Store.CheckOtherDay(Noon);
        Store.CheckOtherDay(Noon.AddDays(daysLater));

        var saved = Saved().m_aPlayGameSaveData;
        Assert.Equal((streak, total), (saved.m_nLianxuDenglu, saved.m_nLeiJiDenglu));
    }

    [Fact]
    public void A_new_day_restores_the_daily_allowances_and_draws_an_event()
    {
        // With a single event in the table the draw can only give 1002.
        using var game = Load(Table(PublicConst.RandomGlobeDataPath, """{ "1002": { "nSN": 1002 } }"""));
        var dungeon = Store.AddBossDataByType(0);
        Store.AddBossCount(0, 2);
        Store.CheckOtherDay(Noon);
        Assert.Equal((7, 1002), (dungeon.m_nEnterCount, Play.nGlobeEventType));

        (Store.FreeADCount, Play.nGlobeEventType) = (3, 0);
        // An hour later the values set by hand must stand, so nothing is reset or drawn twice in a
        // day.
        Store.CheckOtherDay(Noon.AddHours(1));
        Assert.Equal((3, 0), (Store.FreeADCount, Play.nGlobeEventType));

        Store.CheckOtherDay(Noon.AddDays(1));
        Assert.Equal((5, 0, 0, 1002), (dungeon.m_nEnterCount, dungeon.m_nBossADCount, Store.FreeADCount, Play.nGlobeEventType));
    }

    [Theory]
    [InlineData(7, new[] { 44f, 47f })]
    [InlineData(25, new[] { 50f })]
    [InlineData(-7, new[] { 50f })]
    public void Affection_fades_with_the_hours_and_never_rises(int hoursLater, float[] outcomes)
    {
        using var game = Load();
        // Seven hours cost a partner 3 or 6 points, and thirty partners give both outcomes room to
        // appear.
        Profile.ltAllGetPet.AddRange(
            Enumerable.Range(0, 30).Select(_ => new PetSaveData { fQin = 50, nLastUseTime = TimeStamp.Encode(Noon) }));
        Store.CheckOtherDay(Noon.AddHours(hoursLater));

        Assert.Equal(outcomes, Profile.ltAllGetPet.Select(pet => pet.fQin).Distinct().Order());
        Assert.Equal(Noon.AddHours(hoursLater), TimeStamp.Decode(Profile.ltAllGetPet[0].nLastUseTime));
    }
}
