/*
 * Builds two templates: the cell of one reward, and the settlement window. The window holds a
 * victory half and a defeat half side by side in the tree, with the defeat half off at first.
 * Building also hands the view the nodes and labels that it later switches and fills, so a part
 * that is rebuilt here must still be assigned to its field.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The settlement, with its chest of rewards or its broken shield, and the cell of one reward.</summary>
internal static class SettlementLayout
{
    private const float CellWidth = 176, CellHeight = 224;
    private const string ChestSound = "Prefer/Sound/UI/chest";

    /// <summary>Dresses a reward as a card of whatever size it has.</summary>
    public static VictoryItemCom Reward(VictoryItemCom cell)
    {
        // The cell must have its size before the call, since the measures below are worked out
        // once. At 176 by 224 the icon is about 113 wide and sits 31 above the middle, and the
        // text size is about 26.
        var size = cell.Node.Rect.Size;
        var (iconSize, iconY, textSize) = (size.X * 0.64f, size.Y * 0.14f, size.X * 0.15f);

        // Gold has a face of its own, which lies behind the block and so shows when that is hidden.
        var purse = cell.Image(CardKit.Art + "skill_kuang_new_3");
        purse.Icon("glow", size.X - 24).At(0, iconY).Tinted(Theme.Gold with { A = 0.6f });
        purse.Icon(CardKit.Art + "shop_gold", iconSize * 1.15f).At(0, iconY);
        cell.m_aGoldText = purse.Caption(size: textSize * 1.1f).Sized(size.X - 34, textSize * 1.6f).At(0, size.Y * -0.28f).Off();
        cell.m_aGoldText.Wraps = false;

        // This block is added after the purse and so covers it. Switching m_aSkillObj off uncovers
        // the gold face, whose own text starts off and must be switched on as well.
        var frame = cell.m_aKuang = cell.Image(CardKit.PlainFrame);
        frame.Icon("glow", size.X - 24).At(0, iconY).Tinted(Color.White with { A = 0.4f });
        cell.m_aSkillObj = frame.Node;
        cell.m_aIcon = frame.Icon(null, iconSize).At(0, iconY);
        cell.m_aNumText = frame.Caption(size: textSize * 1.15f).Sized(size.X - 36, textSize * 1.5f).At(0, size.Y * -0.18f);
        cell.m_aName = frame.Caption(size: textSize).Sized(size.X - 34, textSize * 1.5f).At(0, size.Y * -0.335f);
        cell.m_aName.Wraps = false;
        return cell;
    }

    /// <summary>
    /// The cell comes dressed but without a picture, number or name; whoever creates it fills those
    /// in.
    /// </summary>
    [Template(VictoryItemCom.TemplatePath)]
    private static Node Cell() => Reward(Kit.Item<VictoryItemCom>("VictoryItem", CellWidth, CellHeight)).Entering(0.3f, delay: 0.1f).Node;

    [Template(ShowVictoryLogicUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<ShowVictoryUI>("EndUI");
        view.Curtain();
        var panels = view.Box("Panels");
        AddVictory(view, panels.Box("Victory"));
        AddDefeat(view, panels.Box("Defeat").Off());
        return view.Node;
    }

    private static void AddVictory(ShowVictoryUI view, UiRect panel)
    {
        view.m_aVictory = panel.Node;
        panel.Rays(1700, Theme.Gold with { A = 0.28f }).At(0, -20);
        view.Laurel = panel.Icon(CardKit.Art + "laurel", 400).At(0, 432).Entering(0.2f, delay: 0.15f).Node;

        // The buttons come before the chest, so that Enter opens the chest while it is closed, and goes back only after.
        var buttons = panel.Row(128, spacing: 70).At(0, -416);
        view.m_aNormalBackButton = BackButton(view, buttons, "Return", Tone.Plain).Node;
        view.m_aADButton = buttons.AdButton("Triple", explained: true);
        // A second way back that starts off, in the same row as the first. Both call the same
        // handler.
        view.m_aADBackButton = BackButton(view, buttons, "ReturnClaimed", Tone.Gold).Off().Node;

        var chest = panel.Box("Chest", 640, 560).At(0, -20).Entering(0.4f, delay: 0.1f);
        view.m_aBaoXiang = chest.Node;
        chest.Icon("glow", 820).At(0, 30).Tinted(Theme.Gold with { A = 0.55f });
        // The key is left unmarked here because the caption below carries the hint for Enter.
        chest.Box("Open").Node.Add(new Button { OnClick = view.OnBaoxiangButton }).Responsive(ChestSound).Keyed(Key.Enter, marked: false)
            .Icon(CardKit.Art + "chest_closed", 470).At(0, 30).Pulsing(0.035f);
        chest.Caption("点击开启宝箱", 42).Sized(600, 60).At(Anchor.Bottom, 0, 10).Tinted(Theme.Gold).KeyHint(Key.Enter);

        // Starts off, so the closed chest is what the player sees first.
        var haul = panel.Panel(1660, 600).Named("Haul").At(0, -32).Entering(0.6f).Off();
        // The 430 margin keeps the left side free for the open chest and its heading. Of the 1660
        // by 600 panel about 1206 by 516 is left, just enough for the grid. Six cells with five
        // gaps take 1146 of its 1200 width; a seventh would not fit.
        var hollow = haul.Image("plate").Stretched(430, 50, 24, 34);
        (view.m_aRealShow, view.m_aContent) = (haul.Node, hollow.ScrollGrid(1200, 510, CellWidth, CellHeight, spacing: 18).Content.Node);
        view.EmptyNote = hollow.Caption("这次空手而归，下次再接再厉！", 40).Tinted(Theme.Lilac).Off().Node;
        haul.Rays(420, Theme.Gold with { A = 0.8f }).CentredAt(Anchor.Left, 220, 40);
        haul.Icon(CardKit.Art + "chest_open", 320).CentredAt(Anchor.Left, 220, 20);
        haul.Heading("本次收获").Sized(360, 60).CentredAt(Anchor.Left, 220, -190).Tinted(Theme.Gold);
        // This wording is only a default: ReportEnding replaces it for each mode that it has an
        // ending for.
        view.m_aVictoryText = panel.Ribbon("闯关胜利", 900).At(0, 300).Entering(0.5f).CaptionOf();
    }

    private static void AddDefeat(ShowVictoryUI view, UiRect panel)
    {
        view.m_aDefeat = panel.Node;
        panel.Icon("glow", 1000).At(0, 130).Tinted(Theme.Blue with { A = 0.25f });
        panel.Icon(CardKit.Art + "broken_shield", 440).At(0, 190).Entering(1.4f);
        var banner = panel.Panel(1100, 170).At(0, -140).Entering(delay: 0.1f);
        // The brawl, hook and tower modes set no text of their own in ReportDefeat, so they keep
        // this wording.
        view.m_aDefeatText = banner.Title("挑战失败").Stretched(50, 26, 50, 34);
        BackButton(view, panel, "ReturnDefeated", Tone.Gold).At(0, -340);
    }

    /// <summary>
    /// Each of these buttons answers to Enter and Escape, so the ones that are not meant to be used
    /// must be off.
    /// </summary>
    private static Button BackButton(ShowVictoryUI view, Component parent, string name, Tone tone) =>
        parent.Button(name, "返回大厅", view.OnReturnButton, tone, icon: "home").Sized(360, 128).Keyed(Key.Enter, Key.Escape);
}
