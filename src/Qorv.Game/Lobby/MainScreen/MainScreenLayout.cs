/*
 * Builds the node tree of the main screen and fills the fields of LobbyUINewDev through which it
 * is later redrawn. Build is found by its template path and adds the parts from back to front.
 * Things in the landscape are placed by backdrop coordinates through InScenery, while the
 * signpost, top row and loadout hang on the screen's edges. Most entrances to pages end in Marks,
 * which joins a button to its "new" badge in a StateButton and sets no click handler. The top row
 * and the skill shelf pass the view's handlers directly.
 */
namespace Qorv.Game.Lobby;

/// <summary>The village: the hero in the clearing, the pages as things that stand around it, and the loadout along the bottom.</summary>
internal static class MainScreenLayout
{
    /// <summary>
    /// Ends in the colon between atlas and sprite, so a sprite's name is simply appended: "stall"
    /// gives "Prefer/UI/Atlas/Lobby:stall".
    /// </summary>
    private const string Art = "Prefer/UI/Atlas/Lobby:";
    private const int Fireflies = 14;

    private static readonly Color Firelight = Color.Parse("#ffc860");
    private static readonly Color FireflyLight = Color.Parse("#fffbb0");
    private static readonly Color Shaded = Color.Parse("#2b1b3399");

    /// <summary>
    /// The calls run from the back to the front, with the backdrop first. Moving one changes what
    /// covers what.
    /// </summary>
    [Template(LobbyUINewLogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<LobbyUINewDev>("LobbUINew");
        view.Image("Art/Lobby:backdrop").Blocking();
        AddFireflies(view);
        AddClearing(view);
        AddLandmarks(view);
        AddSignpost(view);
        AddTopRow(view);
        AddLoadout(view);
        return view.Node;
    }

    /// <summary>Puts the middle on a point of the backdrop, counted from its upper left corner, however it is stretched.</summary>
    private static T InScenery<T>(this T part, float x, float y) where T : Component =>
        part.CentredAt(new Vector2(x / CanvasFit.UsualSize.X, 1 - y / CanvasFit.UsualSize.Y));

    private static void AddClearing(LobbyUINewDev view)
    {
        // The point is measured from the top, but anchors count from the bottom: (560, 700)
        // becomes 560 / width across and 1 - 700 / height up.
        view.m_aPetStand = view.Box("PartnerStand", 230, 230).InScenery(560, 700).With<FigureStand>();
        view.m_aHeroStand = view.Box("HeroStand", 430, 430).InScenery(810, 610).With<FigureStand>();
        // Both stands get the same turn, so the two figures face the same way.
        view.m_aPetStand.Node.Yaw = view.m_aHeroStand.Node.Yaw = 180;

        var bubble = view.Paper(780, 96).Named("Tip").InScenery(790, 318);
        // The view keeps the bubble's node beside its label, because the node carries the paper
        // and tail as well as the text.
        view.m_aTipBubble = bubble.Node;
        bubble.Node.Add(new Sway { Reach = new(0, 4), Period = 6 });
        bubble.Image("bubble_tail", 64, 48).At(Anchor.Bottom, 20, -36);
        view.m_Tips = bubble.Body(size: 30).Stretched(28, 8, 28, 14);
    }

    private static void AddLandmarks(LobbyUINewDev view)
    {
        view.m_aShop = Landmark(view.Image(Art + "stall", 300, 300).InScenery(210, 660), "Shop", "商店");
        // A second copy of the stall's own sprite, so the shade follows the stall's outline. It
        // starts switched off.
        var closed = view.m_aShop.Image(Art + "stall").Named("Lock").Tinted(Shaded).Off();
        closed.Icon("lock", 96);
        // Landmark has already added the nameplate and the badge. Moving the shade to the front of
        // the child list keeps it beneath them.
        closed.Node.SiblingIndex = 0;
        view.m_aShop.m_aLock = closed.Node;

        var fire = view.Box("Fire", 180, 190).InScenery(1170, 690);
        // At 330 the glow is larger than its 180 by 190 box, so the light spills past the fire.
        fire.Icon("glow", 330).Tinted(Firelight).Pulsing(0.1f);
        fire.Image(Art + "firepit", 180, 98).At(Anchor.Bottom);
        var flame = fire.Image(Art + "flame", 104, 130).At(Anchor.Bottom, 0, 36).Pulsing(0.06f);
        flame.Node.Add(new Sway { Tilt = 5, Period = 0.9f });
        view.m_aLanHuo = Landmark(fire, "Campfire", "篝火");

        view.m_aChengJiu = Landmark(view.Image(Art + "monument", 170, 200).InScenery(1234, 936), "Achievements", "成就");
    }

    private static void AddFireflies(LobbyUINewDev view)
    {
        for (var i = 0; i < Fireflies; i++)
        {
            // Spreads the flies by arithmetic, so they start at the same places every time. For i
            // = 3, x is 70 + 393 = 463 and y is 430 + 519 % 420 = 529. Sizes cycle through 30, 40
            // and 50, and y stays between 430 and 849.
            var fly = view.Icon("glow", 30 + i % 3 * 10).Named("Firefly").InScenery(70 + i * 131, 430 + i * 173 % 420).Tinted(FireflyLight);
            fly.Icon("disc", 7);
            // Periods from 9 to 13 and a growing lead keep the flies from drifting in step.
            fly.Node.Add(new Sway { Reach = new(70, 24), Period = 9 + i % 5, Lead = i * 1.7f });
        }
    }

    private static void AddSignpost(LobbyUINewDev view)
    {
        var post = view.Image(Art + "post", 120, 640).Named("Signpost").At(Anchor.BottomRight, -160, 140);
        // The planks are children of the post, 145 apart: 200, 55 and -90. Moving the post moves
        // all three.
        view.m_aTiaoZhan = Plank(post, "Challenge", "挑战", "emblem_challenge", y: 200, tilt: 4);
        view.m_aWorld = Plank(post, "World", "世界", "emblem_world", y: 55, tilt: -3);
        view.m_aLanJi = Plank(post, "Multiplayer", "联机", "emblem_together", y: -90, tilt: 2);

        var start = view.ButtonFace("Stage", Tone.Gold, 500, 176).At(Anchor.BottomRight, -36, 24).Set(it => it.BorderScale = 1.4f);
        // Raised 36 from the middle of a button 176 high, the 220 emblem stands about 58 above its
        // top edge.
        start.Icon(Art + "emblem_stage", 220).CentredAt(Anchor.Left, 110, 36).Pulsing(0.03f);
        start.Caption("闯关", 92).Stretched(200, 6, 36, 26);
        // The hand points at the map, off the caption.
        view.m_aChuangguan = Marks(start.Tappable(onClick: null).Keyed(Key.Enter)).Marked("G_StageButton", handX: -140, handY: 30);
    }

    private static void AddTopRow(LobbyUINewDev view)
    {
        var portrait = view.Box("Portrait", 470, 140).At(Anchor.TopLeft, 28, -22).Tappable(view.OnClickTopHeroButton);
        // The plate begins 70 into the 470 box, while the medallion is 140 wide and covers the
        // plate's first 70. The texts are therefore inset by 84 or more.
        var plate = portrait.Plate(400, 104).At(Anchor.Right);
        view.m_aHeroName = plate.Caption(size: 34).Stretched(84, 8, 16, 44).Aligned(Anchor.Left);
        plate.Icon("stats", 30).At(Anchor.BottomLeft, 86, 14);
        plate.Caption("查看属性", 24).Stretched(124, 58, 16, 10).Aligned(Anchor.Left).Tinted(Theme.Lilac);
        view.m_aLeftTopHeroIcon = Medallion(portrait.Box("Medallion", 140, 140).At(Anchor.Left));

        var scroll = view.Image(Art + "scroll", 420, 120).Named("DayEvent").At(Anchor.Top, 0, -26).Tappable(view.OnClickRandomEventButton);
        scroll.Icon("star", 60).CentredAt(Anchor.Left, 80, -2).Pulsing(0.06f);
        scroll.Note("今日奇遇").Stretched(116, 26, 50, 62);
        // Only this label is handed to the view; the heading above it is fixed.
        view.m_aRandomEventText = scroll.Body(size: 36).Stretched(116, 54, 50, 16);

        var purse = view.Counter("coin", 280).Named("Gold").At(Anchor.TopRight, -280, -46).Tappable(view.OnClickGoldButton);
        view.m_aGoldText = purse.CaptionOf();
        view.IconButton("Link", "heart", view.JumpToTwo, Tone.Blue, 96).At(Anchor.TopRight, -152, -32);
        view.IconButton("Settings", "gear", view.OnClickSetButton, size: 96).At(Anchor.TopRight, -36, -32).Keyed(Key.Escape).Yielding();
    }

    private static void AddLoadout(LobbyUINewDev view)
    {
        var hero = view.Box("Heroes", 156, 156).At(Anchor.BottomLeft, 40, 54);
        // The portrait is framed before Landmark adds the nameplate and badge, which then lie over
        // it.
        view.m_aBottomHeroIcon = Medallion(hero);
        view.m_aBottomHero = Landmark(hero, "Heroes", "冒险家");

        var partner = view.Box("Partners", 156, 156).At(Anchor.BottomLeft, 224, 54);
        view.m_aBottomPetIcon = Medallion(partner);
        // The hand points high, above the nameplate that it would hide.
        view.m_aBottomPet = Landmark(partner, "Partners", "伙计").Marked("G_PetButton", handY: 56);

        // The whole shelf is one button, so a tap on any slot leads to the same handler.
        var shelf = view.Image(Art + "shelf", 690, 156).Named("Skills").At(Anchor.BottomLeft, 412, 54).Tappable(view.OnClickBottomSkillBtn);
        var slots = shelf.Row(112, spacing: 12).At(0, 6);
        // Five slots, matching the number that the battle's skill list is filled to. They take 5 *
        // 112 + 4 * 12 = 608 of the shelf's 690, so a sixth would not fit at this size.
        view.ltSkill = [.. Enumerable.Range(1, 5).Select(slot => slots.IconSlot($"Slot{slot}", 112))];
        Nameplate(shelf, "技能");
    }

    /// <summary>Frames a portrait that fills its parent. Returns the portrait.</summary>
    private static Picture Medallion(UiRect place)
    {
        place.Image(Art + "medallion");
        // Added between backing and rim, so the rim covers the portrait's edge. The inset follows
        // the width: about 17 for a place 156 wide. The sprite stays empty until the view sets it.
        var face = place.Icon(sprite: null, 0).Stretched(place.Width * 0.11f);
        place.Image(Art + "medallion_rim");
        return face;
    }

    /// <summary>
    /// Its middle lies 12 below the thing's lower edge, so a plate 56 high reaches 16 up into the
    /// thing and 40 below it.
    /// </summary>
    private static void Nameplate(Component thing, string caption) =>
        thing.Image(Art + "nameplate", 150, 56).CentredAt(Anchor.Bottom, 0, -12).Caption(caption, 32).Stretched(8, 4, 8, 4);

    private static StateButton Landmark(Component thing, string name, string caption)
    {
        Nameplate(thing, caption);
        return Marks(thing.Named(name).Tappable(onClick: null));
    }

    private static StateButton Plank(Component post, string name, string caption, string emblem, float y, float tilt)
    {
        var plank = post.Image(Art + "plank", 380, 118).Named(name).At(10, y);
        // Turns the plank's own node, so the emblem and caption tilt with it.
        plank.Node.LocalRotation = tilt;
        plank.Icon(Art + emblem, 136).CentredAt(Anchor.Left, 84, 10);
        plank.Caption(caption, 58).Stretched(150, 8, 60, 18);
        // Marks has just filled m_aNew, so it is not null here. The badge is moved inwards from
        // the corner where the plank ends.
        return Marks(plank.Tappable(onClick: null)).Set(it => it.m_aNew!.Rect.CentredAt(Anchor.TopRight, -64, -8));
    }

    /// <summary>
    /// The StateButton sits on the button's own node. The badge starts switched off, so nothing is
    /// marked as new until the state says so.
    /// </summary>
    private static StateButton Marks(Button button) =>
        button.Node.Add(new StateButton { m_aButton = button, m_aNew = button.Badge().Pulsing().Off().Node });
}
