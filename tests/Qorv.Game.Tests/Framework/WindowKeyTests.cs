/*
 * Drives windows by key from a table of walks, each with a window, a key, a way to open the window
 * in a fresh game, and a condition that the key must bring about. NameWalks gives each walk a
 * unique name, the theory receives the names, and looks the walk up again to open it, check the
 * key caps, press the key and wait for the condition. Another test holds the table against the
 * catalog, so a new window without a walk fails. Answers and partnerDebris are static, written by
 * a walk's opener or callbacks and read by its condition, so walks must run one after another.
 */
namespace Qorv.Game.Tests.Framework;

/// <summary>Every window closes with Esc or confirms with Enter, wherever that is safe, and shows the key on what it presses.</summary>
public class WindowKeyTests
{
    /// <summary>
    /// A path has to equal both the template's key in the catalog and the UI_PATH of the open
    /// window, since the coverage test compares it with the first and the theory finds the window
    /// by the second.
    /// </summary>
    private const string Lobby = "Prefer/UI/LobbUINew", Box = "Prefer/UI/MessageBoxUI", AdvertBox = "Prefer/UI/ADMessageBoxUI";
    private const string HeroPage = "Prefer/UI/HeroUI/HeroUI", PartnerPage = "Prefer/UI/PetUI/PetUI", ShopPage = "Prefer/UI/Shop/LobbyShopUI";
    private const string GiftCode = "Prefer/UI/CDKeyUI", Chest = "Prefer/UI/ShuijinReawardUI", Newcomer = "Prefer/UI/HeroReaward";
    private const string Settlement = "Prefer/UI/EndUI", CardFlip = "Prefer/UI/GetRewardSkill/GetSkillReward";
    private const string BossBanner = "Prefer/UI/ShowBossTips", RuleCard = "Prefer/UI/RandomRoomTips";
    private const string Hud = "Prefer/UI/MainUI", TowerWindow = "Prefer/UI/TaFangSelectHero";
    /// <summary>
    /// Game time between opening a window and looking up its key, so that the checks read a window
    /// that has come to rest.
    /// </summary>
    private const float SettlingTime = 2;

    /// <summary>Windows that nothing in can be tapped, and so nothing pressed by a key.</summary>
    private static readonly string[] Untouchable = ["Prefer/UI/Loading", "Prefer/UI/TipsUI"];

    /// <summary>What the buttons of the village open.</summary>
    private static readonly (string Button, string Window, Type Logic)[] FromVillage =
    [
        ("Stage", LobbyChuangGuanNewUILogic.TemplatePath, typeof(LobbyChuangGuanNewUILogic)),
        ("Challenge", LobbyTiaoZhanUILogic.TemplatePath, typeof(LobbyTiaoZhanUILogic)),
        ("World", DLCSceneUILogic.TemplatePath, typeof(DLCSceneUILogic)),
        ("Shop", LobbyShopUILogic.TemplatePath, typeof(LobbyShopUILogic)),
        ("Achievements", LobbyChengJiuUILogic.TemplatePath, typeof(LobbyChengJiuUILogic)),
        ("Heroes", LobbyHeroUILogic.TemplatePath, typeof(LobbyHeroUILogic)),
        ("Partners", LobbyPetUILogic.TemplatePath, typeof(LobbyPetUILogic)),
        ("Skills", SkillUILogic.TemplatePath, typeof(SkillUILogic)),
        ("Settings", ShowPauseInLobbyDataUI.TemplatePath, typeof(ShowPauseInLobbyDataUI)),
        ("Portrait", ShowLobbyPlayerDataUI.TemplatePath, typeof(ShowLobbyPlayerDataUI)),
    ];

    /// <summary>
    /// The callbacks of Asked and Offered write here. Conditions match the whole list, so ["yes"]
    /// holds for exactly one answer and not for ["yes", "yes"].
    /// </summary>
    private static readonly List<string> Answers = [];

    /// <summary>Each window, in a game of its own that brings it up, with a key and what the key has to have done.</summary>
    private static readonly Walk[] Walks =
    [
        new("Prefer/UI/LoginUI", Key.Enter, () => Login(), _ => PublicConst.bShowLoading),
        new(Lobby, Key.Escape, () => Rich(), game => game.IsOpen<ShowPauseInLobbyDataUI>()),
        new(Lobby, Key.Enter, () => Rich(), game => game.IsOpen<LobbyChuangGuanNewUILogic>()),
        .. FromVillage.Select(page => new Walk(
            page.Window, Key.Escape, () => Rich(page.Button), _ => UIManager.Instance.GetUI(page.Logic) is null)),
        new("Prefer/UI/MuiltNetUI", Key.Escape, () => Multiplayer(), game => !game.IsOpen<MuiltNetUILogic>()),
        new("Prefer/UI/MuiltNetUI", Key.Escape, () => Multiplayer("Join"), Shows<MuiltNetUILogic, MuiltNetUIDev>(view => view.m_aCreateObj)),
        new(SkillUILogic.TemplatePath, Key.Escape, () => SkillDetails(), Shows<SkillUILogic, SkillUIDev>(view => view.m_aSkillUpUIData.Node, false)),
        new(SkillUILogic.TemplatePath, Key.Enter, () => SkillDetails(freeSlot: true), _ => GameData.Instance.GetCurSelectSkill()![^1] != 0),
        new(HeroPage, Key.Escape, () => Detail("Heroes"), Shows<LobbyHeroUILogic, LobbyHeroUIDev>(view => view.m_aHeroUIData.Node, false)),
        new(HeroPage, Key.Enter, () => Detail("Heroes"), _ => Profile.nSelectHeroSN != RichHero),
        new(LobbyChuangGuanNewUILogic.TemplatePath, Key.Digit2, () => Rich("Stage"),
            game => game.IsOpen<LoadingUI>() && PublicConst.m_aCurCopeScene?.nSN == SecondDifficulty),
        new(LobbyChengJiuUILogic.TemplatePath, Key.Enter, () => Rich("Achievements"), Shows<LobbyChengJiuUILogic, LobbyChengJiuUIDev>(view => view.m_aBottom2)),
        new(PartnerPage, Key.Digit2, () => Partners(), game => game.IsOpen<HeroReawardLogicUI>() && OpenedChests() is [1]),
        new(PartnerPage, Key.Escape, () => Detail("Partners"), Shows<LobbyPetUILogic, LobbyPetUIDev>(view => view.m_aPetUIData.Node, false)),
        new(PartnerPage, Key.Enter, () => Detail("Partners"), _ => Profile.nSelectPetSN != RichPartner),
        new(ShopPage, Key.Escape, () => Shop(), game => !ShopView(game).m_BuyObj.Active && Profile.nGoldNum == RichGold),
        new(ShopPage, Key.Enter, () => Shop(), game => !ShopView(game).m_BuyObj.Active && Profile.nGoldNum < RichGold),
        new(ShopPage, Key.Enter, () => Shop(five: true), game => !ShopView(game).m_BuyObj.Active),
        new(ShopPage, Key.Escape, () => Shop(five: true), game => !ShopView(game).m_BuyObj.Active),
        new(GiftCode, Key.Escape, () => Rich("Settings", "GiftCode"), game => !game.IsOpen<CDKeyUILogic>()),
        new(GiftCode, Key.Enter, () => Redeeming(), game => game.IsOpen<ShuijinReawardLogicUI>()),
        new("Prefer/UI/PingJiaBoxUI", Key.Escape, () => Rich("Settings", "Rate"), game => !game.IsOpen<PingJiaUILogic>()),
        new(Chest, Key.Enter, () => Redeemed(), Shows<ShuijinReawardLogicUI, ShuijinReawardUI>(view => view.m_aObj)),
        new(Chest, Key.Escape, () => Redeemed(), Shows<ShuijinReawardLogicUI, ShuijinReawardUI>(view => view.m_aObj)),
        new(Chest, Key.Enter, () => Redeemed(open: true), game => !game.IsOpen<ShuijinReawardLogicUI>()),
        new(Chest, Key.Escape, () => Redeemed(open: true), game => !game.IsOpen<ShuijinReawardLogicUI>()),
        new(Newcomer, Key.Enter, () => Summoned(), Shows<HeroReawardLogicUI, HeroReawardDev>(view => view.m_aSongCongwuUIDev.Node)),
        new(Newcomer, Key.Escape, () => Summoned(open: true), game => !game.IsOpen<HeroReawardLogicUI>()),
        new("Prefer/UI/SongCongwuUI", Key.Enter, () => Newcomers(), game => !game.IsOpen<SongCongwuUI>()),
        new("Prefer/UI/SongCongwuUI", Key.Escape, () => Newcomers(), game => !game.IsOpen<SongCongwuUI>()),
        new("Prefer/UI/GuideUINew", Key.Enter, () => Tutorial(), game => !game.IsOpen<GuideNewUILogic>() || Tutor(game).m_nCurStep == 1),
        new("Prefer/UI/DLC/UnLockSceneUI", Key.Escape, () => World(), game => !game.IsOpen<UnLockDLCUILogic>()),
        new("Prefer/UI/DLC/UnLockSceneUI", Key.Enter, () => World(), game => !game.IsOpen<UnLockDLCUILogic>() && game.IsOpen<LoadingUI>()),
        new(Box, Key.Enter, () => Asked(question: false), _ => Answers is ["yes"]),
        new(Box, Key.Escape, () => Asked(question: false), _ => Answers is ["yes"]),
        new(Box, Key.Enter, () => Asked(question: true), _ => Answers is ["yes"]),
        new(Box, Key.Escape, () => Asked(question: true), _ => Answers is ["no"]),
        new(AdvertBox, Key.Escape, () => Offered(), game => Answers is ["no"] && !game.IsOpen<ADMessageBoxUI>()),
        new(AdvertBox, Key.Enter, () => Offered(), game => game.IsOpen<MessageBoxUI>()),

        new(Hud, Key.Escape, () => Run(), game => game.IsOpen<MainGamePauseUILogic>()),
        new(Hud, Key.Digit2, () => Talents(), game => !game.IsOfferOpen && Taken(game) is [false, true, false]),
        new(Hud, Key.Escape, () => Talents(), game => game.IsOpen<MainGamePauseUILogic>() && game.IsOfferOpen),
        new("Prefer/UI/PauseInMainGame", Key.Enter, () => Run(Key.Escape), game => !game.IsOpen<MainGamePauseUILogic>()),
        new("Prefer/UI/PauseInMainGame", Key.Escape, () => Run(Key.Escape), game => !game.IsOpen<MainGamePauseUILogic>()),
        new("Prefer/UI/ShowPlayerDataUI", Key.Enter, () => Run(button: "Stats"), game => !game.IsOpen<ShowPlayerDataUILogic>()),
        new("Prefer/UI/ShowPlayerDataUI", Key.Escape, () => Run(button: "Stats"), game => !game.IsOpen<ShowPlayerDataUILogic>()),
        new(BossBanner, Key.Enter, () => Boss(), game => !game.IsOpen<ShowBossTipUILogic>()),
        new(BossBanner, Key.Escape, () => Boss(), game => !game.IsOpen<ShowBossTipUILogic>()),
        new(RuleCard, Key.Enter, () => TestGame.AtBranchRoom(BranchRoom.Timed), game => !game.IsOpen<RandomRoomTipUILogic>()),
        new(RuleCard, Key.Escape, () => TestGame.AtBranchRoom(BranchRoom.Timed), game => !game.IsOpen<RandomRoomTipUILogic>()),
        new("Prefer/UI/Daluandouxuanjineng", Key.Enter, () => Offer(), game => !game.IsOpen<DaluandouxuanjinengLogicUI>()),
        new("Prefer/UI/FuhuoUI", Key.Enter, () => Dead(), game => game.IsOpen<MessageBoxUI>()),
        new("Prefer/UI/SpReawardUI", Key.Enter, () => Prize(), game => !game.IsOpen<SpReawardUILogic>() && game.Hero.m_amapItemData.Count > 0),
        new("Prefer/UI/SpReawardUI", Key.Escape, () => Prize(), game => !game.IsOpen<SpReawardUILogic>() && game.Hero.m_amapItemData.Count > 0),
        new(Settlement, Key.Enter, () => Won(), Shows<ShowVictoryLogicUI, ShowVictoryUI>(view => view.m_aRealShow)),
        new(Settlement, Key.Enter, () => Won(open: true), _ => Scene.Name == "Lobby"),
        new(Settlement, Key.Escape, () => Won(), _ => Scene.Name == "Lobby"),
        new(Settlement, Key.Escape, () => Lost(), _ => Scene.Name == "Lobby"),
        new(TowerWindow, Key.Escape, () => Tower(), game => game.IsOpen<MainGamePauseUILogic>()),
        new(TowerWindow, Key.Escape, () => Tower(shop: true), game => !game.IsOpen<TaFangSelectHeroLogicUI>() && !game.IsOpen<MainGamePauseUILogic>()),
        new(TowerWindow, Key.Enter, () => NoRecruits(), game => !game.IsOpen<TaFangSelectHeroLogicUI>()),
        new(CardFlip, Key.Enter, () => Flipped(), game => !game.IsOpen<GetRewardSkillUILogic>()),
        new(CardFlip, Key.Escape, () => Flipped(), game => !game.IsOpen<GetRewardSkillUILogic>()),
    ];

    /// <summary>The stage run's second difficulty.</summary>
    private const int SecondDifficulty = 5008;

    /// <summary>The partners' debris of each quality before the walk, to tell which chests it opened.</summary>
    private static int[] partnerDebris = [];

    /// <summary>What a rich player has, and has deployed.</summary>
    private const int RichGold = 1_234_567, RichHero = 202, RichPartner = 6019;

    /// <summary>The walks by the window and the key, numbered from the second walk with both.</summary>
    private static readonly Dictionary<string, Walk> Named = NameWalks();

    /// <summary>
    /// Names stand in for the walks because Walk is a private type, which the signature of a public
    /// test method can't use.
    /// </summary>
    public static TheoryData<string> Cases => [.. Named.Keys];

    [Fact]
    public void Every_window_is_walked_through_by_key()
    {
        using var game = TestGame.Bare();
        // A template counts as a window if its root carries a Canvas; other templates need no
        // walk.
        var windows = QorvGame.Catalog.Templates.Keys.Where(path => Content.Require<Template>(path).Root.Get<Canvas>() is not null);
        Assert.Empty(windows.Except(Walks.Select(walk => walk.Window)).Except(Untouchable));
        // An exemption holds only while the template has no Widget anywhere in its tree, so adding
        // a button to one of these windows makes a walk necessary.
        Assert.All(Untouchable, path => Assert.Empty(Content.Require<Template>(path).Root.GetAllInTree<Widget>()));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_answers_its_key_and_shows_it_on_what_the_key_presses(string name)
    {
        var walk = Named[name];
        // The list is static and outlives a test, so it is emptied before Open, lest an earlier
        // walk's answer satisfy this one's condition.
        Answers.Clear();
        using var game = walk.Open();
        game.Run(SettlingTime);
        // Looks among the manager's windows for the walk's path. A window that is missing, or that
        // has no object, fails here with its path instead of failing later on a null.
        var window = UIManager.Instance.m_ltUIBase.Find(ui => ui.UI_PATH == walk.Window)?.m_aUIObj
            ?? throw new InvalidOperationException($"{walk.Window} did not open.");
        // The widget that the key would press has to lie inside the walked window, so a key that
        // reaches through to a window behind it fails.
        var pressed = Pointer.WidgetFor(walk.Key);
        Assert.Contains(pressed, window.GetAllInTree<Widget>());
        // Looks for a label that spells the key and sits directly under a shown key mark. A mark
        // without a KeyCap passes too; one whose KeyCap is unlit does not.
        Assert.Contains(window.GetAllInTree<Label>(), label => label.Node.Parent is { Name: Kit.KeyMarkName, IsShown: true } cap
            && cap.Get<KeyCap>() is not { Lit: false } && label.Text == Kit.KeyName(walk.Key));

        // Of the widgets that answer the key, only the one that it presses shows it.
        var caps = Scene.Roots.SelectMany(root => root.GetAllInTree<KeyCap>()).Where(cap => cap.Lit && cap.Key == walk.Key);
        // Searches every root of the scene and not just the window, so a second lit cap for the
        // same key on another widget fails wherever it is.
        Assert.All(caps, cap => Assert.Same(pressed, cap.Widget));

        game.Press(walk.Key);
        // Some effects take many frames, such as a change of scene, so the condition gets up to
        // five seconds to come true.
        game.RunUntil(() => walk.Done(game), limitSeconds: 5, name);
    }

    /// <summary>Controls that a key would only get a refusal from: a locked difficulty, a chest without its debris, an unfinished
    /// achievement's chest, and the deploy button over a slot's skill, which only closes the details.</summary>
    public static TheoryData<string, Key> Refusals => new()
    {
        { "Stage", Key.Digit2 }, { "Partners", Key.Digit1 }, { "Achievements", Key.Enter }, { "Skills", Key.Enter },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_key_that_would_only_be_refused_reaches_nothing_and_shows_no_cap(string page, Key key)
    {
        // The skill page needs a rich player, who has skills in the slots to open; the other pages
        // rely on the settled progress to have something locked, short of debris or unfinished.
        using var game = TestGame.InLobby(progress: page == "Skills" ? Progress.Rich : Progress.Settled);
        if (page == "Skills")
        {
            // Zero marks a slot as free. The last one is emptied before the page opens, and then
            // the details of the skill in the first slot are opened, so there is a free slot and
            // yet nothing to deploy.
            GameData.Instance.GetCurSelectSkill()![^1] = 0;
            game.Click(page);
            game.Run(0.5f);
            game.Click(game.Window<SkillUILogic>().m_UIDev.ltSelectSkill[0].Node);
            // Makes sure that the control is in view, so that the missing key target below can't
            // be put down to its absence.
            Assert.True(game.Window<SkillUILogic>().m_UIDev.m_aSkillUpUIData.m_aShangzheng!.ActiveInScene);
        }
        else
            game.Click(page);
        game.Run(SettlingTime);

        // Both halves matter: the key must find no widget, and no lit cap may promise otherwise.
        Assert.Null(Pointer.WidgetFor(key));
        Assert.DoesNotContain(Scene.Roots.SelectMany(root => root.GetAllInTree<KeyCap>()), cap => cap.Lit && cap.Key == key);
    }

    [Fact]
    public void In_the_tutorial_Enter_presses_the_control_that_it_points_at()
    {
        using var game = Tutorial();
        // Follows the tutorial until it points at G_PetDeploy. The bound of 30 taps keeps a
        // tutorial that is stuck from looping forever.
        for (var tap = 0; tap < 30 && Tutor(game).m_strCurSelectName != "G_PetDeploy"; tap++)
            game.FollowTutorial();
        game.Run(1);
        // With the tap hint out of view, Enter has to find the control that the tutorial points
        // at.
        Assert.False(Tutor(game).m_aTapHint.ActiveInScene);

        var deploy = Pointer.WidgetFor(Key.Enter)!;
        Assert.Equal("Deploy", deploy.Node.Name);
        var cap = deploy.Node.GetAllInTree<KeyCap>().Single();
        Assert.True(cap.Lit);
        var drawn = Drawn();
        // Later commands are drawn over earlier ones, so the last highlight is compared with the
        // first key cap that overlaps the deploy button's own; caps drawn elsewhere don't count.
        var ring = Array.FindLastIndex(drawn, command => command.Sprite?.Name == "highlight");
        var capDrawn = Array.FindIndex(drawn, command => command.Sprite?.Name == "keycap"
            && command.Area.Transformed(command.Transform).Overlaps(cap.Node.Rect.ScreenArea));
        // The ring must come before the cap: with the ring at 40 and the cap at 41 the range is 0
        // to 40, which passes. Either search gives -1 when it finds nothing, and both cases fall
        // outside the range, so a ring or cap that was not drawn fails too.
        Assert.InRange(ring, 0, capDrawn - 1);

        game.Press(Key.Enter);
        // The press has to do the button's work as well, which is to deploy the first partner that
        // the player owns.
        Assert.Equal(Profile.ltAllGetPet[0].nSN, GameData.Instance.SelectPetSN);
    }

    /// <summary>
    /// Draws the current world into a fresh list without stepping the game, so what comes back is
    /// the state just asserted on, in the order of drawing.
    /// </summary>
    private static DrawCommand[] Drawn()
    {
        var list = new DrawList();
        list.Reset(Screen.Size);
        Qorv.Engine.World.Current.Draw(list);
        return list.Commands.ToArray();
    }

    /// <summary>
    /// Runs as the initialiser of Named. Static fields are initialised in the order in which they
    /// are declared, so FromVillage must stay above Walks, and Walks above Named, or this would
    /// loop over null.
    /// </summary>
    private static Dictionary<string, Walk> NameWalks()
    {
        var named = new Dictionary<string, Walk>();
        foreach (var walk in Walks)
        {
            var name = $"{walk.Window} {walk.Key}";
            // Repeats of a window and key are numbered from 2. The four Chest walks end up as "…
            // Enter", "… Escape", "… Enter 2" and "… Escape 2", so moving a walk within the table
            // can change the names of its namesakes.
            for (var n = 2; named.ContainsKey(name); n++)
                name = $"{walk.Window} {walk.Key} {n}";
            named.Add(name, walk);
        }

        return named;
    }

    /// <summary>
    /// Builds a condition that needs the window to be open still, and the part to be in view or not
    /// as asked. With shown false, a key that closes the whole window instead of just its details
    /// therefore fails. A null part satisfies neither case, since a missing value equals neither
    /// true nor false.
    /// </summary>
    private static Func<TestGame, bool> Shows<TLogic, TView>(Func<TView, Node?> part, bool shown = true)
        where TLogic : WindowLogic<TView> where TView : Component =>
        game => game.IsOpen<TLogic>() && part(game.Window<TLogic>().m_UIDev)?.ActiveInScene == shown;

    private static ShopUIDev ShopView(TestGame game) => game.Window<LobbyShopUILogic>().m_UIDev;

    private static GuideNewUIDev Tutor(TestGame game) => game.Window<GuideNewUILogic>().m_UIDev;

    /// <summary>
    /// Starts from the first scene and loads the login scene itself, because the lobby openers
    /// begin past the login window.
    /// </summary>
    private static TestGame Login()
    {
        var game = TestGame.InFirstScene();
        Scene.Load("Login");
        game.Step(2);
        return game;
    }

    /// <summary>A rich player's lobby, after clicking these buttons in turn.</summary>
    private static TestGame Rich(params string[] buttons)
    {
        var game = TestGame.InLobby(progress: Progress.Rich);
        foreach (var button in buttons)
        {
            // Each click is followed by half a second of game time, so that the next button is
            // looked for on a page that has had time to open.
            game.Click(button);
            game.Run(0.5f);
        }

        return game;
    }

    /// <summary>A rich player's partners' page, and the debris of each quality that it began with.</summary>
    private static TestGame Partners()
    {
        var game = Rich("Partners");
        // Counts the debris of qualities 0 to 3 before a key is pressed. OpenedChests then lists
        // the qualities whose count has fallen: from [5, 20, 8, 0] to [5, 10, 8, 0] gives [1], the
        // second chest, which is what Digit2 has to open. A count that has grown is not listed.
        partnerDebris = [.. Enumerable.Range(0, 4).Select(GameData.Instance.GetPetDebrisNumByType)];
        return game;
    }

    /// <summary>The qualities of the partners' chests opened since the partners' page was opened by <see cref="Partners"/>.</summary>
    private static int[] OpenedChests() =>
        [.. partnerDebris.Index().Where(chest => GameData.Instance.GetPetDebrisNumByType(chest.Index) < chest.Item).Select(chest => chest.Index)];

    /// <summary>
    /// Turns to the page through the lobby's page event and not by a button. With "Join" clicked,
    /// Escape is expected to go back to the create view, while without it Escape closes the window.
    /// </summary>
    private static TestGame Multiplayer(params string[] buttons)
    {
        var game = Rich();
        game.Lobby.OnOpenLobbyPageUIEvent(T_LobbyPage.E_LanJi);
        game.Run(0.5f);
        foreach (var button in buttons)
            game.Click(button);
        return game;
    }

    /// <summary>The details of the first hero or partner on its page, who is not the one deployed.</summary>
    private static TestGame Detail(string page)
    {
        var game = Rich(page);
        // Callers pass "Heroes" or "Partners"; anything but the first picks the partner card.
        var card = page == "Heroes" ? "LobbyHeroButton" : "LobbyPetButton";
        game.Click(card);
        return game;
    }

    /// <summary>The skill page, with the details of the first card open beside the list; with a free slot, they offer to deploy it.</summary>
    private static TestGame SkillDetails(bool freeSlot = false)
    {
        var game = Rich();
        // The slot is freed before the page opens, so the page already sees it when it is built.
        // The walk with Enter then waits for the same slot to be something other than 0.
        if (freeSlot)
            GameData.Instance.GetCurSelectSkill()![^1] = 0;
        game.Click("Skills");
        game.Run(0.5f);
        // Searches inside the scroll list alone, so the click lands on a card of the list and not
        // on another skill button of the page.
        game.Click(game.Window<SkillUILogic>().m_UIDev.m_aScrollList.Node.GetAllInTree<LobbySkillButton>()[0].Node);
        return game;
    }

    /// <summary>
    /// Plainly opened, the purchase is still undecided, so Escape must leave the gold at 1,234,567
    /// and Enter must lower it. With five, the purchase has already been agreed to in the message
    /// box, and either key just has to close the panel.
    /// </summary>
    private static TestGame Shop(bool five = false)
    {
        var game = Rich("Shop", "Ware2");
        if (five)
        {
            game.Click("BuyFive");
            game.AnswerMessageBox();
        }

        return game;
    }

    /// <summary>
    /// Types a code without sending it, which leaves the sending to Enter.
    /// </summary>
    private static TestGame Redeeming()
    {
        var game = Rich("Settings", "GiftCode");
        game.Type("WELCOME");
        return game;
    }

    /// <summary>
    /// Left closed, the chest must show its contents on either key; opened, the window must close
    /// on either key.
    /// </summary>
    private static TestGame Redeemed(bool open = false)
    {
        var game = Redeeming();
        game.Click("Redeem");
        if (open)
        {
            // Gives the window a second of game time before the chest is clicked.
            game.Run(1);
            game.Click("Chest");
        }

        return game;
    }

    /// <summary>
    /// Reaches its chest through the heroes' page. The closed chest is left for Enter to open, the
    /// opened one for Escape to close.
    /// </summary>
    private static TestGame Summoned(bool open = false)
    {
        var game = Rich("Heroes", "Summon");
        if (open)
        {
            game.Run(1);
            game.Click("Chest");
        }

        return game;
    }

    /// <summary>
    /// A new player is met by the welcome gift on entering the lobby, so nothing has to be clicked
    /// to bring it up.
    /// </summary>
    private static TestGame Newcomers() => TestGame.InLobby(progress: Progress.New);

    private static TestGame Tutorial()
    {
        var game = Newcomers();
        // The gift stands in front of the tutorial and has to be taken first; after that the tap
        // hint gets up to five seconds to appear.
        game.AcceptGift();
        game.RunUntil(() => Tutor(game).m_aTapHint.ActiveInScene, limitSeconds: 5);
        return game;
    }

    private static TestGame World()
    {
        var game = Rich("World");
        // Clicking the first scene's icon brings up the question of unlocking it, where Escape
        // just closes and Enter also goes on to the loading screen.
        game.Click(game.Window<DLCSceneUILogic>().m_UIDev.ltDLCSceneItemCom[0].m_aIconComDev.Node);
        return game;
    }

    /// <summary>
    /// The box with one button has no way to say no, which is why its walks expect "yes" from
    /// Escape too; the question expects "no".
    /// </summary>
    private static TestGame Asked(bool question)
    {
        var game = TestGame.InFirstScene();
        if (question)
            UIManager.Instance.OpenMessageBoxTwo("离开吗？", () => Answers.Add("yes"), () => Answers.Add("no"));
        else
            UIManager.Instance.OpenMessageBoxOne("你好", () => Answers.Add("yes"));
        return game;
    }

    /// <summary>
    /// Escape declines at once and records "no". Enter presses the advert button, which leads to a
    /// message box first, so that walk waits for the box and not for an answer.
    /// </summary>
    private static TestGame Offered()
    {
        var game = TestGame.InFirstScene();
        UIManager.Instance.OpenADMessageBox("再来一次？", "看广告", () => Answers.Add("yes"), () => Answers.Add("no"));
        return game;
    }

    /// <summary>The first room of a stage run, after pressing a key or clicking a button.</summary>
    private static TestGame Run(Key key = Key.None, string? button = null)
    {
        // The key goes before the button. Left at their defaults, both are skipped and the room
        // stays as it started.
        var game = TestGame.InStageRun();
        if (key != Key.None)
            game.Press(key);
        if (button is not null)
            game.Click(button);
        return game;
    }

    private static TestGame Boss()
    {
        var game = TestGame.InStageRun();
        game.Battle.m_bPuse = true;
        // Raises the banner directly, which spares the walk from fighting its way to a boss.
        game.Window<MainUI>().OpenShowBossTip(PublicConst.HeroIconPath, "史莱姆王", Theme.Red, "", null);
        return game;
    }

    private static TestGame Offer()
    {
        var game = TestGame.InBattle(TestGame.FirstStage);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 10);
        var offer = game.Window<DaluandouxuanjinengLogicUI>().m_aUIObj!.Require<DaluandouxuanjinengDev>();
        // Chooses the first skill once its button can be clicked, so that Enter has a choice to
        // confirm.
        game.ClickWhenReady(offer.ltSkillBtn[0].m_aUseButton);
        return game;
    }

    /// <summary>The offer of three special talents between rooms.</summary>
    private static TestGame Talents()
    {
        var game = TestGame.InStageRun();
        var held = game.Hero.m_aPlayerData.m_ltAllSpecialBuffData;
        // Takes talents that the hero doesn't hold yet, so Taken starts as [false, false, false]
        // and a result of [false, true, false] can only come from the card that Digit2 chose.
        var talents = AllSkillData.Instance.m_ltAllSpeciaBuffData.Where(talent => !held.Contains(talent)).Take(3).ToList<BuffDataRealBase>();
        game.Hud.ShowSelectBuff(talents, null, 1, T_CopeSceneType.E_Normal);
        return game;
    }

    /// <summary>Which of the offered talents the hero has.</summary>
    private static bool[] Taken(TestGame game) => [.. game.Hud.m_aSelectBuffDev.ltBuffBtn.Take(3)
        .Select(card => game.Hero.m_aPlayerData.m_ltAllSpecialBuffData.Contains(card.m_aBuffDataBase))];

    private static TestGame Dead()
    {
        var game = TestGame.InStageRun();
        game.KillHero();
        // The window comes up some time after the death, so it is waited for and not assumed.
        game.RunUntil(game.IsOpen<FuhuoUILogic>, limitSeconds: 5);
        return game;
    }

    private static TestGame Prize()
    {
        var game = TestGame.InStageRun();
        game.Battle.m_bPuse = true;
        // Sends the prize by command. Both keys must close the window with an item in the hero's
        // keeping, so Escape may not throw the prize away.
        game.Command(new Cmd_ShowSpReawardUI { nSN = PublicConst.PetDebris1SN, nCount = 3 });
        return game;
    }

    private static TestGame Won(bool open = false)
    {
        var game = TestGame.InStageRun();
        game.EndWith(new Cmd_PlayerVictory());
        // With the chest still closed, Enter opens it and stays, while Escape goes straight to the
        // lobby; once it is open, Enter leaves as well.
        if (open)
            game.Click("Chest");
        return game;
    }

    private static TestGame Lost()
    {
        var game = TestGame.InStageRun();
        // Defeat uses the same settlement window as victory, and Escape must lead to the lobby
        // from it too.
        game.EndWith(new Cmd_ShowPlayerDefeat());
        return game;
    }

    /// <summary>Tower defence's offer of heroes, or its shop after the first of them has been taken.</summary>
    private static TestGame Tower(bool shop = false)
    {
        var game = TestGame.InBattle((int)ChallengeMode.TowerDefence, progress: Progress.Rich);
        // The window serves as both offer and shop. Waiting for bShowHero makes sure that it is
        // the offer that is up, where Escape pauses the game; in the shop Escape closes the window
        // without pausing.
        if (shop)
            game.ReachTowerShop();
        else
            game.RunUntil(() => game.IsOpen<TaFangSelectHeroLogicUI>() && game.Window<TaFangSelectHeroLogicUI>().bShowHero, limitSeconds: 10);
        return game;
    }

    /// <summary>Tower defence's offer of heroes, with none to offer.</summary>
    private static TestGame NoRecruits()
    {
        var game = TestGame.InBattle((int)ChallengeMode.TowerDefence, progress: Progress.Rich);
        game.RunUntil(game.IsOpen<TaFangSelectHeroLogicUI>, limitSeconds: 10);
        // The real offer is closed first, then the window is asked for again with an empty list,
        // so there is nobody to choose and Enter has to close it.
        game.Window<TaFangSelectHeroLogicUI>().Close();
        game.Command(new Cmd_ShowTaFangSelectHero { ltHero = [], nLayer = 1 });
        return game;
    }

    private static TestGame Flipped()
    {
        var game = TestGame.InStageRun();
        game.OpenCardFlip((PublicConst.JinbiKaSN, 500), (PublicConst.JinbiKaSN, 9999));
        game.Run(2.5f);
        game.Click("Card0");
        // The close button comes into view some time after the card is flipped, so the walk's
        // settling time begins with the button already there.
        game.RunUntil(() => game.Window<GetRewardSkillUILogic>().m_UIDev.m_aCloseBtn.ActiveInScene, limitSeconds: 5);
        return game;
    }

    /// <summary>A window, how to bring it up, a key, and what the key has done once it holds.</summary>
    private sealed record Walk(string Window, Key Key, Func<TestGame> Open, Func<TestGame, bool> Done);
}
