/*
 * Checks what a snapshot of a run takes from the hero and when none is written. WithHero prepares
 * a hero, a mode and a stage without playing; the tests then save through Store and read the file
 * back.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

public sealed class SnapshotTests
{
    [Fact]
    public void A_snapshot_holds_the_heros_slots_saved_buffs_and_pickings()
    {
        using var game = WithHero(T_CopeSceneType.E_WuJin, out var hero);
        hero.m_amapItemData[PublicConst.JinbiKaSN] = 30;
        // Both buffs are on the hero, but only number 1 has m_bSave set and may reach the file.
        foreach (var (number, saved) in new[] { (1, true), (2, false) })
            hero.m_aPlayerData.m_ltAllBuff.Add(new BaseBuff(new BuffDataBase { nSN = number, m_bSave = saved }, hero.nID, 1, 0));

        Store.SaveRunTimeData(1, 12, 0, 3, new() { [17000] = 2 });

        var read = Store.ReadSaveRunTimeData()!;
        Assert.Equal((1, 5007, 12, 3, false), (read.m_nSceneType, read.m_nSceneSN, read.nEndLessIndex, read.nSceneDataIndex, read.bDie));
        // The basic attack is number 1 and the empty slot is written as 0, so the skills after it
        // keep their places.
        Assert.Equal([1, 0, 1001], read.ltSkill.Take(3).Select(slot => slot.nSkillSN));
        Assert.Equal([1], read.ltBuff.Select(buff => buff.m_nBuffSN));
        Assert.Equal([(1, 30), (17000, 2)], read.ltItemData.Concat(read.ltRealWuJinTiaozhanBuff).Select(e => (e.m_nKey, e.m_nValue)));
        Assert.Equal(hero.m_aPlayerData.CurHP, read.ltBaseAttribute.Single(e => e.m_nKey == (int)T_BaseCharacterAttribute.E_HP).m_nValue);

        Store.RefreshRunTimeData(bDie: true);
        Assert.True(Store.ReadSaveRunTimeData()!.bDie);
    }

    [Fact]
    public void Nothing_is_written_before_the_first_room_or_in_a_mode_that_cannot_be_resumed()
    {
        using var game = WithHero(T_CopeSceneType.E_Normal, out _);
        // No snapshot has been taken yet, so there is nothing to refresh, although this mode could
        // be resumed.
        Store.RefreshRunTimeData(bDie: true);
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Boss;
        Store.SaveRunTimeData(0, 0, 0, 0, []);

        Assert.False(Store.HasRunTimeData());
    }

    private static TestGame WithHero(T_CopeSceneType mode, out PlayerControl hero)
    {
        var game = TestGame.Bare();
        Store.ReadSaveData();
        (PublicConst.m_eCurSceneType, PublicConst.m_aCurCopeScene) = (mode, new CopeSceneData { nSN = 5007 });
        hero = ResouceLoadManager.Instance.LoadObj("Prefer/Hero/ranger")!.Get<PlayerControl>()!;
        hero.InitOnSkill([BasicAttack.Create(), null, new SkillData { nSN = 1001 }]);
        // Store is not handed the hero when it saves, so he must be registered here first.
        PlayerManager.Instance.m_aPlayerControl = hero;
        return game;
    }
}
