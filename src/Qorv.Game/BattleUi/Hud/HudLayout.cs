/*
 * Builds the node tree of the battle HUD and hands its parts to the fields of `MainUIDev`, which
 * fills and switches them during play. `Build` calls one helper for each group of parts, and the
 * small extension methods make the pieces that recur, such as gauges and timers. What belongs to
 * some modes or moments starts hidden through `Off`. Positions are fixed numbers that lean on
 * their neighbours' sizes, so a change to one group may make it overlap another.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The HUD keeps to the screen's edges and leaves the middle to the fight.</summary>
internal static partial class HudLayout
{
    /// <summary>The start of the name of each sprite that is the battle interface's own.</summary>
    public const string Art = "Prefer/UI/Atlas/Hud:";

    private const float Margin = 28;
    private const float PlateHeight = 72;
    /// <summary>
    /// Also the number of kills readable at once: a fifth within the showing time takes over the
    /// line with the least time left.
    /// </summary>
    private const int KillFeedLines = 4;

    [Template(MainUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<MainUIDev>("MainUI");
        // The order of these calls is the order of drawing. The aim marks come first and lie under
        // all else, and the menu comes last.
        AddAimMarks(view);
        AddOverhead(view);
        AddMovement(view);
        AddHeroPanel(view);
        AddRoomPlates(view);
        AddBrawlPlates(view);
        AddBossPanel(view);
        AddMiniMap(view);
        AddKillFeed(view);
        AddLayerBanner(view);
        AddSkillBar(view);
        view.m_aSelectBuffDev = BuffOfferLayout.AddTo(view).Off();
        AddMenu(view);
        return view.Node;
    }

    private static void AddHeroPanel(MainUIDev view)
    {
        var panel = view.Box("Hero", 480, 160).At(Anchor.TopLeft, Margin, -Margin);
        view.m_aLeft = panel.Node;
        (view.m_PlayerHP, view.m_aPlayerHPText) = panel.Gauge("heart", 440, 50, Theme.Red, -6);
        (view.m_PlayerMP, view.m_aPlayerMPText) = panel.Gauge("mana", 360, 38, Theme.Blue, -66);
        view.m_aAttack = panel.Stat("sword", 20);
        view.m_aDefense = panel.Stat("shield", 200);

        // The attack and defence plates reach down to 28 + 120 + 44 = 192, so this one at 204
        // clears them.
        var roomEvent = view.Plate(360, 48).Named("RoomEvent").At(Anchor.TopLeft, Margin + 20, -204).Off();
        roomEvent.Icon("info", 46).CentredAt(Anchor.Left, 12);
        view.m_aRandomSkillText = roomEvent.Caption(size: 26).Stretched(44, 4, 14, 4).Aligned(Anchor.Left).Tinted(Theme.Gold).OneLine();
    }

    /// <summary>
    /// Icon and text grow with the bar: a height of 50 gives an icon of 75 and a text size of 12 +
    /// 18 = 30. The caption is a child of the bar and moves and hides with it.
    /// </summary>
    private static (Slider, Label) Gauge(this UiRect panel, string icon, float width, float height, Color colour, float y)
    {
        var bar = panel.Bar(width, height, colour).At(Anchor.TopLeft, 40, y);
        bar.Icon(icon, height * 1.5f).CentredAt(Anchor.Left, -6);
        return (bar, bar.Caption(size: 12 + height * 0.36f).Stretched(36, 0, 24, 0).OneLine());
    }

    private static Label Stat(this UiRect panel, string icon, float x)
    {
        var plate = panel.Plate(160, 44).At(Anchor.TopLeft, x, -120);
        plate.Icon(icon, 50).CentredAt(Anchor.Left, 14);
        return plate.Caption("0", 28).Stretched(44, 2, 12, 2).OneLine();
    }

    private static void AddRoomPlates(MainUIDev view)
    {
        // Lies at the same place as the row in `AddBrawlPlates`, so showing both at once would put
        // one over the other.
        var row = view.Row(80, 30).Named("Room").At(Anchor.Top, 0, -20);
        view.m_bgNormal = row.Node;
        var plate = row.Image(Art + "layer_plate", 260, 80);
        view.m_aLayer = plate.Numbered();

        // Tower defence shows a layer text of its own, which lies over the usual one so that the layer is not named twice.
        view.m_aTaFangCurLayer = plate.Image(Art + "layer_plate").Off().Numbered();
        (view.m_aIimitedTimeName1, view.m_aIimitedTimeValue1) = row.Timer("clock");
        (view.m_aIimitedTimeName2, view.m_aIimitedTimeValue2) = row.Timer("flag");
        view.m_aMoshiText = row.Counter(PublicConst.MoShiIconPath, 190).Off().CaptionOf();
    }

    private static Label Numbered(this Picture layerPlate) => layerPlate.Caption(size: 36).Stretched(40, 12, 40, 14).OneLine();

    /// <summary>
    /// What starts hidden is the plate, not the labels handed back, so switching on a label alone
    /// does not bring up the timer.
    /// </summary>
    private static (Label Name, Label Value) Timer(this RowLayout row, string icon)
    {
        var plate = row.Plate(260, PlateHeight).Named("Timer").Off();
        plate.Icon(icon, 64).CentredAt(Anchor.Left, 10);
        var name = plate.Caption(size: 26).Stretched(46, 6, 82, 6).OneLine();
        return (name, plate.Caption("0", 46).Sized(76, 60).At(Anchor.Right, -10).Tinted(Theme.Gold).OneLine());
    }

    private static void AddBrawlPlates(MainUIDev view)
    {
        var row = view.Row(80, 48).Named("Brawl").At(Anchor.Top, 0, -20).Off();
        view.m_bgDaluandou = row.Node;
        view.m_aShengyu = row.Counter("helmet", 240).CaptionOf().Tinted(Color.White).OneLine();
        view.m_aJisha = row.Counter("skull", 240).CaptionOf().Tinted(Color.White).OneLine();

        // A node of its own beside the row, so it has to be shown separately. It starts 10 below
        // the row, which ends at 20 + 80 = 100.
        var ranking = view.Plate(640, 52).Named("Ranking").At(Anchor.Top, 0, -110).Off();
        ranking.Icon("trophy", 60).CentredAt(Anchor.Left, 14);
        (view.m_aGouFeiRank, view.m_aRankText) = (ranking.Node, ranking.Caption(size: 30).Stretched(54, 4, 14, 4).OneLine());
    }

    private static void AddBossPanel(MainUIDev view)
    {
        var panel = view.Box("Boss", 800, 110).At(Anchor.Top, 20, -96).Entering().Off();
        view.m_aBossHP = panel.Node;
        // The frame fills the right 740 of the panel's 800. The face, 108 wide and added last,
        // therefore covers the first 48 of it, and the name at 122 starts past the face.
        var frame = panel.Image(Art + "boss_frame", 740, 72).At(Anchor.BottomRight);
        view.m_BossHP = frame.Bar(654, 40, Color.Parse("#ff6a3d")).At(Anchor.Left, 42);
        view.m_BossHPText = view.m_BossHP.Caption(size: 26).OneLine();
        view.m_aBossName = panel.Caption(size: 32).Sized(560, 42).At(Anchor.TopLeft, 122, -4).Aligned(Anchor.Left).Tinted(Theme.Gold);
        view.m_aBossIcon = panel.IconSlot("Face", 108).At(Anchor.BottomLeft, 0, -6);
    }

    private static void AddMiniMap(MainUIDev view)
    {
        // The extra 104 leaves room for the menu: its 88 wide buttons end 116 from the screen's
        // edge, and the map begins at 132.
        var corner = view.Box("MiniMap", 212, 212).At(Anchor.TopRight, -Margin - 104, -Margin + 4);
        view.m_aMiniMap = corner.Box("Map").Stretched(12).With<CameraView>().Node;
        // The negative margin below brings the frame's picture back to the full 212, while this
        // node, in which the hero's pip moves, stays at 192.
        view.m_aMiniMapBG = corner.Box("Frame").Stretched(10);
        view.m_aMiniMapBG.Image(Art + "map_frame").Stretched(-10);
        view.HeroPip = view.m_aMiniMapBG.Icon(Art + "hero_pip", 22).Pulsing(0.12f).Node.Rect;
    }

    private static void AddKillFeed(MainUIDev view)
    {
        var feed = view.Column(400, 8).Named("KillFeed").At(Anchor.TopRight, -Margin, -260).Off().With<DaluandouKillTipsDev>();
        view.m_aDaluandouKillTipsDev = feed;
        // All lines have to be in the lists before the feed's `OnCreated` runs, because it makes
        // one time slot for each line it finds. Both lists grow together, so one index means the
        // same line in both.
        for (var i = 0; i < KillFeedLines; i++)
        {
            var line = feed.Plate(400, 46).Entering().Off();
            line.Icon("sword", 42).CentredAt(Anchor.Left, 24);
            feed.ltKillTips.Add(line.Node);
            feed.ltKillTipsText.Add(line.Caption(size: 26).Stretched(52, 2, 14, 2).OneLine());
        }
    }

    private static void AddLayerBanner(MainUIDev view)
    {
        var banner = view.Ribbon("", 560).Named("LayerBanner").At(0, 240).Entering(sound: "wave").Off();
        // Plays whenever the banner is switched on: the fade starts after 1.2 and is over at 1.7.
        // Writing a new text does not restart it.
        banner.Node.Add(new TweenPlayer { Type = TweenPlayer.TweenType.eFadeTo, Delay = 1.2f, Time = 0.5f, OnEnbalAutoPlay = true });
        view.m_aTaFangLayer = banner.CaptionOf();
    }

    /// <summary>It lies over the buff offer, so that the player can look at the hero's values before picking.</summary>
    private static void AddMenu(MainUIDev view)
    {
        var menu = view.Column(88, 26).Named("Menu").At(Anchor.TopRight, -Margin, -Margin + 4);
        menu.IconButton("Pause", "pause", view.OnPauseButton, size: 88).Keyed(Key.Escape).Yielding();
        menu.IconButton("Stats", "stats", view.OnShowPlayerDataButton, size: 88);
        // Last in the column, so showing it does not move the two buttons above.
        menu.IconButton("Rest", "home", view.OnRestButton, size: 88).Off();
    }

    /// <summary>
    /// Hands a label back, so that it can end a chain whose result is assigned.
    /// </summary>
    private static Label OneLine(this Label label) => label.Set(it => it.Wraps = false);
}
