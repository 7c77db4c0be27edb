/*
 * Builds the partners' page and two smaller templates: the card for its list and the marker for
 * the tutorial. Build lays out the list, the chests, the deployed partner's house and the detail
 * sheet, and stores in LobbyPetUIDev what has to change later. Dressed gives the list's cards and
 * the large one on the front layer the same look, scaled by height. The chests are built in order
 * of quality, so one index finds a chest's marker, bar and text in the view's lists.
 */
namespace Qorv.Game.Lobby;

/// <summary>The partners' yard: the deployed one in its house, the others on their lawns, and four chests on a shelf below.</summary>
internal static class LobbyPetLayout
{
    private const float CardWidth = 252, CardHeight = 264;
    private const float ChestWidth = 448, ChestHeight = 210;

    /// <summary>
    /// Indexed by quality, from 0 to 3, so the order must match the openers in Build.
    /// </summary>
    private static readonly string[] ChestNames = ["普通宝箱", "稀有宝箱", "史诗宝箱", "传说宝箱"];

    [Template(LobbyPetUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<LobbyPetUIDev>("PetUI");
        var page = view.Page("伙计小院", view.OnClickBackButton);
        page.Back.Marked("G_PetBack");
        var list = page.Body.ScrollGrid(1390, 670, CardWidth, CardHeight).At(Anchor.TopRight, 16).Content;
        view.m_aPetContent = list.Node;
        view.m_aLast = list.Signpost("paw", "集齐碎片开宝箱\n带新伙计回家", CardWidth, CardHeight);

        var chests = page.Body.Row(ChestHeight, spacing: 16).At(Anchor.Bottom);
        // The position in this array is the quality passed to Chest. A fifth chest would also need
        // a name, a sprite and a debris number.
        Action[] openers = [view.OnClickBaoXiang0, view.OnClickBaoXiang1, view.OnClickBaoXiang2, view.OnClickBaoXiang3];
        foreach (var (quality, open) in openers.Index())
            Chest(view, chests, quality, open);

        // Made after the page and before the front layer, so it lies between them. A tap on it
        // runs the same handler as the detail sheet's own way out.
        view.m_aPetDataObj = view.Blocker(view.OnCancelPetButton).Off().Node;
        var front = view.OverPage();
        view.m_aSelectPet = House(front.Image(Showcase.Art + "kennel", 440, 650).At(Anchor.TopLeft));
        view.m_aPetUIData = Detail(view, front.Box("Detail").With<PetUIData>());
        view.m_aCurPet = Dressed(front.LargeCard<LobbyPetButton>());
        return view.Node;
    }

    [Template(LobbyPetUIDev.strPetPath)]
    private static Node Card()
    {
        var card = Dressed(Kit.Item<LobbyPetButton>("LobbyPetButton", CardWidth, CardHeight));
        return card.Tappable(card.UseButtonOnClick).Node;
    }

    /// <summary>The hand points above the middle, so that it keeps off the partner's name at the foot of the card.</summary>
    [Template(LobbyPetUIDev.TutorialMarkerPath)]
    private static Node TutorialMarker() => new Node(LobbyPetUIDev.TutorialMarkerName).Rect.Sized(CardWidth, CardHeight)
        .Set(marker => marker.Box(LobbyPetUIDev.TutorialMarkerName + "_Hand", 0, 0).At(0, 56)).Node;

    /// <summary>The heart is a child of the intimacy, so that they hide together.</summary>
    private static LobbyPetButton Dressed(LobbyPetButton card)
    {
        // Scales with the card, so one method serves both sizes: a list card 264 high gets a heart
        // of 39.6. The label is shifted right by the heart's size plus 22 to leave it room.
        var heart = card.Node.Rect.Height * 0.15f;
        card.m_aText = card.Framed("lawn").Caption(size: heart * 0.7f).Named("Intimacy").Aligned(Anchor.Left)
            .Sized(heart * 2, heart).At(Anchor.TopLeft, heart + 22, -18);
        card.m_aText.Icon("heart", heart).At(Anchor.Left, -heart - 2);
        return card;
    }

    private static LobbyMiniPetButton House(Picture house)
    {
        house.Heading("当前出战").Sized(260, 60).At(0, 106).Tinted(Theme.Gold);
        var slot = house.Box("Holder", 250, 250).At(0, -66).Image("slot").Named("Slot").With<LobbyMiniPetButton>();
        // A faint paw that shows while the slot is empty.
        slot.Icon("paw", 110).Tinted(Theme.Lilac with { A = 0.3f });
        // Starts switched off and lies over the paw; LobbyMiniPetButton.SetData turns it on with
        // the first partner.
        slot.m_aIcon = slot.Icon(sprite: null, 0).Stretched(18).Off();
        slot.Tappable(slot.ButtonClick);
        return slot;
    }

    private static void Chest(LobbyPetUIDev view, Component row, int quality, Action open)
    {
        var colour = Theme.Of((T_Quality)quality);
        // The number keys follow the quality: 0 is opened with 1, and 3 with 4.
        var tile = row.Panel(ChestWidth, ChestHeight).Named($"Chest{quality}").Tappable(open).Keyed(Key.Digit1 + quality);
        // Holds both the shine and the badge, so one switch shows or hides them together. It is
        // added before the chest's icon, which keeps the shine behind the chest.
        var ready = tile.Box("Ready").Off();
        ready.Radiance(250, colour).CentredAt(Anchor.Left, 116, 10);
        ready.Badge("可开启").CentredAt(Anchor.TopRight, -74, -6).Pulsing();
        view.m_ltPetNew.Add(ready.Node);

        tile.Icon($"{Showcase.Art}partner_chest_{quality}", 196).CentredAt(Anchor.Left, 116, 14).Rocking(2.5f, 2.2f, lead: quality * 0.4f);
        tile.Heading(ChestNames[quality]).Sized(200, 56).At(Anchor.Right, -24, 34).Tinted(colour);
        var bar = tile.Bar(176, 42, colour).At(Anchor.Right, -24, -30);
        // Appended without an index: the bar lands at its quality only because Build calls Chest
        // in ascending order.
        view.m_ltSlider.Add(bar);
        view.m_ltSliderText.Add(bar.Caption(size: Theme.SmallSize).Stretched(22, 0, 8, 0));
        // The debris numbers must run on without a gap from PetDebris0SN, in the order of quality.
        bar.Icon(MyTools.GetPetSuiPianPath(PublicConst.PetDebris0SN + quality), 64).CentredAt(Anchor.Left, -2);
    }

    private static PetUIData Detail(LobbyPetUIDev view, PetUIData detail)
    {
        var paper = detail.DetailSheet(view.OnCancelPetButton);
        detail.m_aSkillName = paper.TitleOf();
        // What the partner can do, which the tutorial talks about while its guide stands beside it.
        var column = paper.Column(780).At(Anchor.TopRight, -32, -32).KeptClear();

        var head = column.Well(780, 196);
        detail.m_aIcon = head.IconSlot("Portrait", 152).At(Anchor.Left, 22).m_aImage;
        detail.m_aSkillQuaText = head.Heading().Sized(200, 60).At(Anchor.TopLeft, 198, -22).Aligned(Anchor.Left);
        detail.m_aLv = head.Body().Sized(200, 60).At(Anchor.TopRight, -20, -22).Aligned(Anchor.Left);
        // The heart belongs to the label and hangs to its left, 54 back for a width of 46, so it
        // moves and hides with the number.
        detail.m_aLv.Icon("heart", 46).At(Anchor.Left, -54);
        detail.m_aSkillSpDes = head.Body(size: 30).Stretched(200, 88, 24, 16).Aligned(Anchor.Left).Tinted(Theme.Muted);
        // The order of these calls is the order down the column, so m_aSkillDes2 stands above the
        // other two.
        detail.m_aSkillDes2 = Trait("sword", 226);
        detail.m_aSkillDes = Trait("flag", 112);
        detail.m_aSkillDes1 = Trait("home", 112);

        detail.m_aShangzheng = paper.SendOutButton("Deploy", "paw", "带回小院后才能出战", view.OnClickShangZhengBtn)
            .Marked("G_PetDeploy").Node;
        return detail;

        // The icon takes 24 to 96 from the left and the text starts at 120, which leaves a gap of
        // 24.
        Label Trait(string icon, float height) => column.Well(780, height)
            .Set(well => well.Icon(icon, 72).At(Anchor.Left, 24)).Body().Stretched(120, 12, 24, 12).Aligned(Anchor.Left);
    }
}
