/*
 * Builds two templates: the hero screen, and the card that the screen's list spawns by path. Build
 * creates the view first; Banner, Gate and Detail then fill its fields and wire the buttons to its
 * methods. The list and the gate lie on the page, while the banner, the detail panel and the large
 * card go into a layer over it. The panel and the large card are hidden later, when Init calls
 * OnCancelButton.
 */
namespace Qorv.Game.Lobby;

/// <summary>The hall of heroes: the selected one on a banner, the summoning gate under it, and the others in their niches.</summary>
internal static class LobbyHeroLayout
{
    private const float CardWidth = 320, CardHeight = 272;
    private const float SideWidth = 440;

    [Template(LobbyHeroUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<LobbyHeroUIDev>("HeroUI");
        var page = view.Page("冒险家大厅", view.OnClickBackButton);
        var list = page.Body.ScrollGrid(1390, 900, CardWidth, CardHeight).At(Anchor.Right, 16).Content;
        view.m_aContent = list.Node;
        // SortHero passes this node to the arranging of the cards, so it must share their parent.
        view.m_aLast = list.Signpost("helmet", "召唤、成就和远方\n都藏着新的冒险家", CardWidth, CardHeight);
        Gate(view, page.Body.Panel(SideWidth, 420).At(Anchor.BottomLeft));

        // Off until ShowDetail turns it on; a press on it closes the detail view.
        view.m_aBG = view.Blocker(view.OnCancelButton).Off().Node;
        // The banner belongs to this layer because its slot must still take presses while the
        // blocker is on: that press selects the hero on show or closes the detail.
        var front = view.OverPage();
        Banner(view, front.Image(Showcase.Art + "banner_hero", SideWidth, 480).At(Anchor.TopLeft, 0, 6));
        view.m_aHeroUIData = Detail(view, front.Box("Detail").With<HeroUIData>());
        view.m_aShowHero = front.LargeCard<LobbyHeroButton>().Framed("niche");
        return view.Node;
    }

    [Template(LobbyHeroUIDev.strHeroPath)]
    private static Node Card()
    {
        // The card has the same size as the grid's cells in Build, so change both through the
        // shared constants.
        var card = Kit.Item<LobbyHeroButton>("LobbyHeroButton", CardWidth, CardHeight).Framed("niche");
        return card.Tappable(card.UseButtonOnClick).Node;
    }

    private static void Banner(LobbyHeroUIDev view, Picture banner)
    {
        var glow = banner.Icon("glow", 300).At(0, -6).Tinted(Theme.Gold with { A = 0.8f });
        // Swells the glow from 1 to 1.7 times its size in a quarter of a second when a card is
        // pressed; OnCancelButton plays it back.
        glow.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eScaleTo, Amount = new Vector3(1.7f), SrcAmount = Vector3.One,
            Time = 0.25f, EaseType = Ease.OutBack,
        });
        view.m_aLeftDownPetTweenPlayer = glow.Node;
        banner.Heading("当前出战").Sized(300, 60).At(Anchor.Top, 0, -52).Tinted(Theme.Gold);

        // The slot must be a direct child of this holder, as it looks for its shaking tween on its
        // parent only.
        var holder = banner.ShakingHolder("Holder", 250).At(0, -6);
        var slot = view.m_aSelectHero = holder.Image("Prefer/UI/Atlas/PetIcon:Lev4").Named("Slot").With<LobbyMiniHeroButton>();
        // Hidden until the slot's SetData finds a hero in the table, so an empty slot shows just
        // its frame.
        slot.m_aIcon = slot.Icon(sprite: null, 0).Stretched(17).Off();
        slot.Tappable(slot.ButtonClick);
    }

    private static void Gate(LobbyHeroUIDev view, Picture panel)
    {
        panel.Icon("glow", 380).At(0, 84).Tinted(Theme.Blue with { A = 0.6f }).Pulsing();
        panel.Image(Showcase.Art + "portal", 230, 205).At(Anchor.Top, 0, -24);
        view.m_aSlider = panel.Bar(330, 44, Theme.Blue).At(Anchor.Bottom, 16, 142);
        view.m_aSliderText = view.m_aSlider.Caption(size: Theme.SmallSize);
        view.m_aSlider.Icon(PublicConst.HeroIconPath, 72).CentredAt(Anchor.Left, -6);
        var summon = panel.Button("Summon", "召唤", view.OnCallButtonClick).Sized(360, 100).At(Anchor.Bottom, 0, 28);
        // Init and RefreshData switch this dot on once the debris suffices and a hero is still
        // missing.
        view.m_aNew = summon.RedDot().Off().Node;
    }

    private static HeroUIData Detail(LobbyHeroUIDev view, HeroUIData detail)
    {
        var paper = detail.DetailSheet(view.OnCancelButton);
        detail.m_NameText = paper.TitleOf();
        var story = paper.Well(780, 262).At(Anchor.TopRight, -32, -32);
        detail.m_aIcon = story.IconSlot("Portrait", 140).At(Anchor.Left, 22).m_aImage;
        detail.m_DesText = story.Body(size: 30).Stretched(186, 16, 24, 16).Aligned(Anchor.Left);
        detail.m_aShowLobbyPlayerData = Attributes(paper.Grid(2, 384, 60, spacing: 12).At(Anchor.BottomRight, -32, 32));
        // Runs the same code as a press on the slot, and is shown only for an unlocked card.
        view.m_aShangzheng = paper.SendOutButton("Select", "sword", "加入队伍后才能出战", view.OnClickShangZhengBtn).Node;
        return detail;
    }

    private static ShowLobbyPlayerData Attributes(GridLayout grid)
    {
        // Rows enter the grid in the order of the Row calls, while captions follow the order in
        // ShowLobbyPlayerData.ShowData. Both run from m_aHP to m_amingzhong; if one changes alone,
        // the attributes appear in other cells.
        var block = grid.With<ShowLobbyPlayerData>();
        (block.m_aHP, block.m_aReverHP, block.m_aAttack, block.m_aDefense) = (Row(), Row(), Row(), Row());
        (block.m_abaoji, block.m_abaoshang, block.m_ashanbi, block.m_ajianshang) = (Row(), Row(), Row(), Row());
        (block.m_agongsu, block.m_amovespeed, block.m_axixue, block.m_amingzhong) = (Row(), Row(), Row(), Row());
        return block;

        // These rows are created once with the window and only refilled after that, so they are
        // not spawned through a list.
        ShowPlayerDataLable Row() =>
            Content.Require<Template>(ShowPlayerDataLable.TemplatePath).Create(grid.Node).Require<ShowPlayerDataLable>();
    }
}
