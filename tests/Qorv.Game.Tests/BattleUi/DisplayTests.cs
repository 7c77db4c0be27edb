/*
 * Checks what the battle HUD draws over the world and around its edges: floating numbers, item
 * names, the partner's speech bubble, health bars, the boss panel, room clocks and the kill feed.
 * Tests bring about a state through commands, moved nodes or direct calls, let the game step where
 * the layout needs it, and then read labels and boxes from game.Hud. Positions come in world,
 * screen and canvas units, so a point is converted with Camera.Main or Overhead before it is
 * compared. AssertApart and AssertInSight hold the shared layout rules.
 */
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
        // The critical hit shares its kind with the plain damage shown 0.2 seconds earlier, so it
        // is dropped, while the gain and the special text still appear. Id 0 is free of this
        // limit, so both its numbers show.
        Float(7, E_Cit, 2);
        Float(7, E_Add, 3);
        Float(7, E_Spe, 4);
        Float(0, E_Sub, 5);
        Float(0, E_Sub, 6);
        Assert.Equal(["-1", "+3", "闪避", "-5", "-6"], Shown().Select(label => label.Text));
        game.Run(0.1f);
        // By 0.3 seconds after the first number the actor may show damage again. Amounts this
        // large are written in units of ten thousand, so 70000 reads 7.00万.
        Float(7, E_Cit, 70000);
        Assert.Equal("-7.00万", Shown()[^1].Text);

        game.Run(2.1f);
        Assert.Empty(Shown());
        // The alpha must be full again, so a label that faded out earlier may not pass its
        // transparency on to a new number.
        Float(7, E_Sub, 8);
        Assert.Equal(1, Assert.Single(Shown()).Tint.A);

        void Float(int id, Cmd_ShowHurtValue.HurtType kind, float value) =>
            game.Command(new Cmd_ShowHurtValue { nID = id, nType = kind, fValue = value, strDes = "闪避" });
        List<Label> Shown() => game.Hud.m_aHurtFont.GetAllInTree<Label>();
    }

    [Fact]
    public void Texts_that_start_together_on_the_hero_keep_their_words_and_lie_apart_and_off_it()
    {
        using var game = InQuietRoom();
        var hero = game.Hero;
        game.Command(new Cmd_ShowHurtValue { nID = hero.nID, nType = E_Spe, strDes = "Miss", vPos = hero.GetPos() });
        game.Command(new Cmd_ShowHurtValue { nID = hero.nID, nType = E_Sub, fValue = 3, vPos = hero.GetPos() });
        game.Command(new Cmd_ShowHurtValue { nID = 0, nType = E_Cit, fValue = 41, vPos = hero.GetPos() });
        hero.AddItem(PublicConst.JinbiKaSN, 12);
        hero.AddItem(PublicConst.JinbiKaSN, 7);
        game.Step(3);

        var numbers = game.Hud.m_aHurtFont.GetAllInTree<HurtFontTween>();
        Assert.Equal(["Miss", "-3", "-41", "<color=#ffaa31>+12</color>", "<color=#ffaa31>+7</color>"],
            numbers.Select(number => number.m_aMessage.Text));
        foreach (var number in numbers)
        {
            var lift = number.vStartPos - hero.GetPos();
            // Damage may start from 0.5 above the hero's position, other texts from 1.5, and both
            // stay below 2. These are starting points in the world; the boxes compared afterwards
            // are where the texts were laid out.
            var lowest = number.m_aMessage.Text.StartsWith('-') ? 0.5f : 1.5f;
            Assert.InRange(lift.X, -1, 1);
            Assert.InRange(lift.Y, lowest, 2);
        }

        AssertApart([Overhead.HeroFigure()!.Value, .. numbers.Select(number => number.Box!.Value)]);
        game.Run(2.1f);
        Assert.Empty(game.Hud.m_aHurtFont.GetAllInTree<HurtFontTween>());
    }

    [Fact]
    public void A_burst_of_pick_ups_when_a_room_is_cleared_stays_near_the_hero_and_off_it()
    {
        using var game = InQuietRoom();
        // Thirty pick-ups fall in one step, so there is no time for early numbers to rise out of
        // the way and the layout alone has to find room.
        for (var pick = 1; pick <= 30; pick++)
            game.Hero.AddItem(PublicConst.JinbiKaSN, pick);
        game.Step();

        var numbers = game.Hud.m_aHurtFont.GetAllInTree<HurtFontTween>();
        Assert.Equal(30, numbers.Count(number => number.m_aMessage.Text.StartsWith("<color=#ffaa31>+")));
        var hero = Overhead.HeroFigure()!.Value;
        foreach (var number in numbers)
        {
            // Measures how far the layout pushed the number from the canvas point over its start,
            // so that a free spot far from the hero does not count as a solution.
            var moved = number.Node.Rect.AnchoredPosition - Overhead.CanvasPointOver(number.vStartPos);
            Assert.True(moved.Length() <= 400, $"{number.m_aMessage.Text} strayed {moved} from its point");
            Assert.False(number.Box!.Value.Overlaps(hero), $"{number.m_aMessage.Text} lies on the hero");
        }
    }

    [Fact]
    public void The_names_of_a_pile_of_drops_lie_apart_and_off_the_hero_and_follow_their_items()
    {
        using var game = InQuietRoom();
        var hero = game.Hero;
        // The second corpse lies just beside the first, which makes the two piles of names compete
        // for the same space.
        foreach (var corpse in new[] { hero.GetPos(), hero.GetPos() + new Vector2(1.2f, 0.4f) })
            game.RunManager.DoRealSpawnItemByEnemy(corpse, hero.nID, 4, 4, [60, 26, 10, 3, 1], [55, 28, 12, 5]);
        game.Step(20);

        var labels = game.Hud.ltItemNameDev;
        // Coins are left out because they get no name label; the other items must have one each.
        var items = PlayerManager.Instance.m_amapItemBase[hero.nID].Where(item => item.m_nItemDataSN != PublicConst.JinbiKaSN).ToList();
        // Guards the test itself: with a handful of labels the checks for overlap would pass
        // without any crowding.
        Assert.True(labels.Count >= 6, $"only {labels.Count} names");
        Assert.Equal(items.Count, labels.Count);
        AssertApart([Overhead.HeroFigure()!.Value, .. labels.Select(label => label.Box)], room: 12);
        foreach (var label in labels)
        {
            var item = items.Single(item => item.nID == label.nID);
            // vHome is the wished-for place, 1.5 over the item, and must follow it exactly; the
            // label itself may be pushed up to 300 away to keep clear.
            AssertNear(Overhead.CanvasPointOver(item.Node.Position, 1.5f), label.vHome, 0.01f);
            Assert.True(Vector2.Distance(label.vHome, label.Node.Rect.AnchoredPosition) < 300, $"{label.strName} went far from its item");
        }

        game.Command(new Cmd_ShowHurtValue { nType = E_Spe, strDes = "Miss", vPos = hero.GetPos() });
        var number = game.Hud.m_aHurtFont.GetAllInTree<HurtFontTween>()[^1];
        // Shifting by the difference of the centres lays the number squarely on the first name. A
        // name must then be hidden while a number covers it, and the rest must stay visible.
        number.Shift(labels[0].Box.Centre - number.Box!.Value.Centre);
        game.Step();
        var numbers = game.Hud.m_aHurtFont.GetAllInTree<HurtFontTween>().Select(shown => shown.Box).OfType<Area>().ToList();
        Assert.Equal(0, labels[0].Node.Rect.Shade.A);
        Assert.All(labels, label => Assert.Equal(numbers.Any(label.Box.Overlaps) ? 0 : 1, label.Node.Rect.Shade.A));
    }

    [Fact]
    public void The_partners_bubble_lies_under_the_HUD_and_stays_whole_on_the_screen_and_clear_of_it()
    {
        using var game = InQuietRoom();
        var hud = game.Hud;
        hud.ShowPetTalk("别怕，我就跟在你后面！");
        string[] parts = ["Hero", "MiniMap", "Menu", "Skills", "MoveHint", "Room"];
        var root = hud.Node.Children.ToList();
        // Siblings later in the list are drawn on top, so the bubble has to come before each part.
        // A part that is missing gives index -1 and fails the check instead of slipping through.
        Assert.All(parts, part => Assert.True(root.IndexOf(hud.m_aPetTalk) < root.FindIndex(node => node.Name == part), part));

        // Spots are fractions of the screen. They cover crowded corners, the open middle and, with
        // (-0.5, 1.5), a speaker outside the view whose bubble must still be whole.
        foreach (var spot in new Vector2[] { new(0.85f, 0.85f), new(0.1f, 0.9f), new(0.7f, 0.05f), new(0.5f, 0.5f), new(-0.5f, 1.5f) })
        {
            hud.SetPetTalkPos(Camera.Main!.ScreenToWorld(spot * Screen.Size));
            AssertInSight(hud, hud.m_aTalkText.Node.Parent!.Rect.ScreenArea, parts, $"The bubble at {spot}");
        }
    }

    /// <summary>Whole on the screen, and under none of the HUD's parts.</summary>
    private static void AssertInSight(MainUIDev hud, Area area, string[] parts, string said)
    {
        Assert.True(area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height, $"{said} is cut off: {area}");
        foreach (var part in parts)
            Assert.False(hud.Node.Child(part)!.Rect.ScreenArea.Overlaps(area), $"{said} lies under {part}: {area}");
    }

    /// <summary>
    /// For the partner at each point of a fine grid over the screen, the tail stands out of the sheet, points within 75 degrees of
    /// the partner's head and comes nearer to it than the middle of its edge would, and it is not cut off by the screen's edge or
    /// hidden under the HUD.
    /// </summary>
    [Fact]
    public void Wherever_the_bubble_goes_its_tail_points_at_the_partner_and_stays_in_sight()
    {
        using var game = InPartnersRoom(out var partner);
        var hud = game.Hud;
        string[] parts = ["Hero", "MiniMap", "Menu", "Skills", "MoveHint", "Room"];
        for (var i = 0; i < 64 * 36; i++)
        {
            // Index i runs row by row through 64 columns and 36 rows, and the added half takes the
            // centre of the cell: i = 65 is column 1, row 1, at (1.5 / 64, 1.5 / 36) of the
            // screen.
            partner.Node.Position = Camera.Main!.ScreenToWorld(new Vector2((i % 64 + 0.5f) / 64, (i / 64 + 0.5f) / 36) * Screen.Size);
            hud.SetPetTalkPos(partner.GetTopPos());
            var head = Camera.Main.WorldToScreen(partner.GetTopPos());
            var (sheet, tail) = (hud.m_aTalkText.Node.Parent!.Rect.ScreenArea, hud.m_aTalkTail.Rect.ScreenArea);
            // Unturned, the tail points down, hence the 90 degrees taken from its rotation.
            var pointing = Maths.Direction(hud.m_aTalkTail.Rotation - 90);
            // The middle of the sheet's edge on the tail's side. For a sheet 200 by 80 and a tail
            // pointing down, that is 40 below the centre.
            var middle = sheet.Centre + pointing * (MathF.Abs(pointing.X) * sheet.Width + MathF.Abs(pointing.Y) * sheet.Height) / 2;
            var (along, across) = (tail.Centre - middle, Vector2.Dot(tail.Centre - sheet.Centre, pointing));
            var said = $"The tail at {tail.Centre}, pointing {pointing}, for the partner's head at {head} by the sheet {sheet}";
            Assert.True(across > (MathF.Abs(pointing.X) * sheet.Width + MathF.Abs(pointing.Y) * sheet.Height) / 2, $"{said} lies in it");
            Assert.True(Vector2.Dot((head - tail.Centre).Normalized(), pointing) > MathF.Cos(75 * MathF.PI / 180), $"{said} turns away");
            // Taking along from the tail's centre gives middle again, so this compares the tail's
            // distance to the head with that of the edge's middle, with half a pixel to spare for
            // rounding.
            Assert.True(Vector2.Distance(tail.Centre, head) <= Vector2.Distance(tail.Centre - along, head) + 0.5f, $"{said} slides away");
            AssertInSight(hud, tail, parts, said);
        }
    }

    [Fact]
    public void A_bubble_stands_just_over_the_partner_in_the_open_and_where_it_cannot_leaves_it_in_sight()
    {
        using var game = InPartnersRoom(out var partner);
        var hud = game.Hud;
        partner.Node.Position = Camera.Main!.ScreenToWorld(new Vector2(0.25f, 0.4f) * Screen.Size);
        hud.SetPetTalkPos(partner.GetTopPos());
        AssertNear(Overhead.CanvasPointOver(partner.GetTopPos(), 0.4f), hud.m_aPetTalk.Rect.AnchoredPosition, 0.01f);
        // These spots are high on the screen, where the usual place over the head runs out;
        // wherever the bubble goes instead, it may not cover the partner.
        foreach (var spot in new Vector2[] { new(0.35f, 0.88f), new(0.68f, 0.86f), new(0.5f, 0.8f) })
        {
            partner.Node.Position = Camera.Main!.ScreenToWorld(spot * Screen.Size);
            hud.SetPetTalkPos(partner.GetTopPos());
            var (bubble, figure) = (hud.TalkBox!.Value, Overhead.FigureOf(partner, headRoom: 0));
            Assert.False(bubble.Overlaps(figure), $"The bubble {bubble} hides the partner {figure} at {spot}");
        }
    }

    /// <summary>A cleared room of an endless run, whose partner stands still and speaks.</summary>
    private static TestGame InPartnersRoom(out SummonControl partner)
    {
        var game = TestGame.InMode(ChallengeMode.Endless);
        game.ClearRoom();
        partner = PlayerManager.Instance.m_aPetControl!;
        // Pausing keeps the partner from walking off by itself, so it stays where a test puts it.
        // The caller owns the returned game and disposes of it.
        partner.SetPause(true);
        game.Hud.ShowPetTalk("别怕，我就跟在你后面！");
        return game;
    }

    [Theory]
    [InlineData("MoveStick")]
    [InlineData("AimStick")]
    public void The_partners_bubble_keeps_off_a_stick_while_it_is_drawn(string stickName)
    {
        using var game = InQuietRoom(fixedStick: stickName == "MoveStick");
        var hud = game.Hud;
        // The aiming stick is drawn only during an aim, so a skill button is held down first and
        // stays held for the rest of the test.
        if (stickName == "AimStick")
        {
            game.Deploy(TestGame.SkillAimedBy(T_SkillDirectionType.E_Arrows));
            game.Hold(hud.m_arrAttack[0].m_aButton.Node);
            game.Step(2);
        }

        var stick = hud.Node.Child(stickName)!;
        // Without this check the test could pass by comparing the bubble with a stick that is not
        // on the screen.
        Assert.True(stick.Get<Stick>()!.Visible, $"{stickName} is not drawn");
        var drawn = stick.Rect.ScreenArea;
        var world = Camera.Main!.ScreenToWorld(drawn.Centre);

        hud.ShowPetTalk("别怕，我就跟在你后面！");
        // Puts the speaker at the very centre of the stick, where a bubble that took no notice of
        // it would be bound to overlap.
        hud.SetPetTalkPos(world);
        Assert.False(hud.m_aTalkText.Node.Parent!.Rect.ScreenArea.Overlaps(drawn), $"The bubble lies under {stickName}");
    }

    [Fact]
    public void An_enemy_has_a_bar_once_hurt_a_marker_when_far_and_neither_when_dead()
    {
        using var game = InQuietRoom();
        var enemy = game.Dummy();
        var bar = game.Hud.HeadBarOf(enemy.nID)!;
        // Distances of 14.9 and 15.1 bracket the limit of 15 between bar and marker. Here the
        // enemy is near but unhurt, so its bar object exists and stays hidden.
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
            // Moves the node by the gap between the wanted and the present top, so the distance
            // counts from the enemy's top and not from its feet. ShowData2 then refreshes the HUD
            // without a step of the game.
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

        // Dropping the reference while the boss still has half its health stands for a boss
        // removed without dying, so no death can be what closes the panel.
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
        // The rooms follow one another in the same game, so each change must also hide the clocks
        // of the room before: E_Normal comes right after one with three texts and may show just
        // the map.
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
        // Four lines are kept. E writes over A and F over B, and the reused lines have to move to
        // the end for the children to read C, D, E, F.
        Assert.Equal("CDEF", string.Concat(feed.Node.Children.Select(line => line.GetInTree<Label>()!.Text[0])));

        game.Run(5.1f);
        Assert.DoesNotContain(feed.ltKillTips, line => line.Active);
    }

    /// <summary>No two boxes overlap, nor come nearer than some room on the canvas.</summary>
    private static void AssertApart(List<Area> boxes, float room = 0)
    {
        // Each box grows by half the room on every side, so two of them overlap as soon as the gap
        // falls below it: with room 12, each side gains 6.
        var padded = boxes.Select(box => Area.Between(box.Min - new Vector2(room / 2), box.Max + new Vector2(room / 2))).ToList();
        for (var one = 0; one < boxes.Count; one++)
        {
            for (var other = one + 1; other < boxes.Count; other++)
                Assert.False(padded[one].Overlaps(padded[other]), $"{boxes[one]} lies on {boxes[other]} or within {room} of it");
        }
    }

    [Fact]
    public void A_refresh_that_finds_nothing_changed_allocates_nothing()
    {
        using var game = InQuietRoom();
        game.Dummy().m_aPlayerData.CurHP /= 2;
        var hud = game.Window<MainUI>();
        // Lets first-time work such as creating the bar of the hurt enemy happen before the count
        // begins. The extra ShowData1 then settles the last changes, because the measured calls
        // must find nothing new.
        game.Step(10);
        hud.ShowData1();

        // The counter covers the current thread alone, so work on other threads cannot disturb the
        // exact comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        hud.ShowData1();
        hud.ShowData2();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
