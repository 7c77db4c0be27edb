using Qorv.Game.Tests.Battle;
using static Qorv.Game.Framework.Cmd_ShowHurtValue.HurtType;
using static Qorv.Game.Tests.BattleUi.HudSteps;

namespace Qorv.Game.Tests.BattleUi;

public sealed class DisplayTests
{
    [Fact]
    public void An_actor_shows_one_number_of_each_kind_at_a_time_and_each_goes_by_itself()
    {
        using var game = InQuietRoom();
        game.Run(3);
        Float(7, E_Sub, 1);
        game.Run(0.2f);
        Float(7, E_Cit, 2);
        Float(7, E_Add, 3);
        Float(7, E_Spe, 4);
        Float(0, E_Sub, 5);
        Float(0, E_Sub, 6);
        Assert.Equal(["-1", "+3", "闪避", "-5", "-6"], Shown().Select(label => label.Text));
        game.Run(0.1f);
        Float(7, E_Cit, 70000);
        Assert.Equal("-7.00万", Shown()[^1].Text);

        game.Run(2.1f);
        Assert.Empty(Shown());
        Float(7, E_Sub, 8);
        Assert.Equal(1, Assert.Single(Shown()).Tint.A);

        void Float(int id, Cmd_ShowHurtValue.HurtType kind, float value) =>
            game.Command(new Cmd_ShowHurtValue { nID = id, nType = kind, fValue = value, strDes = "闪避" });
        List<Label> Shown() => game.Hud.m_aHurtFont.GetAllInTree<Label>();
    }

    [Fact]
    public void An_enemy_has_a_bar_once_hurt_a_marker_when_far_and_neither_when_dead()
    {
        using var game = InQuietRoom();
        var enemy = game.Dummy();
        var bar = game.Hud.HeadBarOf(enemy.nID)!;
        PutTopAt(14.9f);
        Assert.False(bar.Node.Active);

        enemy.m_aPlayerData.CurHP = enemy.m_aPlayerData.CurMaxHP / 4;
        PutTopAt(3);
        Assert.True(bar.m_aHP.Node.ActiveInScene);
        Assert.Equal(0.25f, bar.m_aHP.Value, 0.01);
        AssertNear(enemy.GetTopPos() + new Vector2(0, 0.2f), Camera.Main!.ScreenToWorld(bar.Node.Rect.ScreenArea.Centre));

        PutTopAt(15.1f);
        Assert.True(bar.m_aPosImage.Node.ActiveInScene && !bar.m_aHP.Node.Active);
        Assert.Equal(game.Hud.m_aMiniMapBG.ScreenArea.Max.X, bar.Node.Rect.ScreenArea.Centre.X, 0.5);

        game.Kill(enemy);
        game.Step(2);
        Assert.Null(game.Hud.HeadBarOf(enemy.nID));

        void PutTopAt(float distance)
        {
            enemy.Node.Position += game.Hero.GetPos() + new Vector2(distance, 0) - enemy.GetTopPos();
            game.Window<MainUI>().ShowData2();
        }
    }

    [Fact]
    public void The_boss_panel_follows_its_boss_and_goes_when_that_is_cleared_away_alive()
    {
        using var game = InQuietRoom();
        var boss = PlayerManager.Instance.m_aBossControl = game.Dummy();
        game.Command(new Cmd_ControllSpawn { bSpawn = true, bBoss = true, nID = boss.nID });
        boss.m_aPlayerData.CurHP = boss.m_aPlayerData.CurMaxHP / 2;
        game.Step(6);
        Assert.True(game.Hud.m_aBossHP.Active);
        Assert.Equal(0.5f, game.Hud.m_BossHP.Value, 0.01);

        PlayerManager.Instance.m_aBossControl = null;
        game.Step(6);
        Assert.False(game.Hud.m_aBossHP.Active);
    }

    [Fact]
    public void Each_kind_of_room_shows_its_own_clocks()
    {
        using var game = InQuietRoom();
        var hud = game.Hud;
        (SceneManagerType Room, string Shown)[] rooms =
        [
            (SceneManagerType.E_douqi, "map 剩余时间 坚持时间"),
            (SceneManagerType.E_moshi, "抢夺倒计时 坚持时间 0"),
            (SceneManagerType.E_Normal, "map"),
            (SceneManagerType.E_shanbi, "map"),
            (SceneManagerType.E_IimitedTime, "map 限时生存"),
        ];
        foreach (var (room, shown) in rooms)
        {
            game.Command(new Cmd_ChangeRealWuJinType { eType = room });
            var texts = new[] { hud.m_aIimitedTimeName1, hud.m_aIimitedTimeName2, hud.m_aMoshiText }
                .Where(label => label.Node.ActiveInScene).Select(label => label.Text);
            Assert.Equal(shown, string.Join(' ', hud.m_aMiniMap.Active ? texts.Prepend("map") : texts));
        }
    }

    [Fact]
    public void The_kill_feed_writes_over_its_oldest_line_and_empties_with_time()
    {
        using var game = InQuietRoom();
        var feed = game.Hud.m_aDaluandouKillTipsDev;
        feed.Node.Active = true;
        foreach (var killer in "ABCDEF")
            game.Command(new Cmd_ShowKillTips { strKillerName = $"{killer}", strBeKilledName = "X" });
        Assert.Equal("CDEF", string.Concat(feed.Node.Children.Select(line => line.GetInTree<Label>()!.Text[0])));

        game.Run(5.1f);
        Assert.DoesNotContain(feed.ltKillTips, line => line.Active);
    }

    [Fact]
    public void A_refresh_that_finds_nothing_changed_allocates_nothing()
    {
        using var game = InQuietRoom();
        game.Dummy().m_aPlayerData.CurHP /= 2;
        var hud = game.Window<MainUI>();
        game.Step(10);
        hud.ShowData1();

        var before = GC.GetAllocatedBytesForCurrentThread();
        hud.ShowData1();
        hud.ShowData2();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
