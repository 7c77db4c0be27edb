/*
 * Stages the interface kit for pictures, in a game held at its first scene. Stage builds one page
 * through Specimen and captures it, then lays each shared window over that page, captures it and
 * destroys it before the next. Both kinds of picture go through the local Capture, which lets the
 * game run briefly first. The page is sample content only: most buttons have no handler and the
 * figures are typed in.
 */
using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Pictures;

/// <summary>The interface kit on one page, and the shared windows over it.</summary>
internal static class KitShots
{
    /// <summary>
    /// Game time that passes before each picture, so that scheduled work and opening motions have a
    /// chance to finish.
    /// </summary>
    private const float SettlingSeconds = 0.5f;

    /// <summary>
    /// The index of an entry also serves as its T_Quality in Card, so reordering the entries
    /// changes the colours of their names.
    /// </summary>
    private static readonly (string Name, string Icon)[] Cards =
        [("疾风步", "boot"), ("守护之盾", "shield"), ("魔力涌泉", "mana"), ("烈焰斩", "sword")];

    [Shot("kit")]
    private static void Stage(Album album)
    {
        using var game = TestGame.InFirstScene();
        var root = Kit.Window<CanvasFit>("Root").Node;
        // The highest value of a short, to keep the page above whatever else the first scene
        // draws.
        root.Require<Canvas>().SortingOrder = short.MaxValue;
        Specimen(root.Rect);
        Scene.Add(root);
        Capture("page");

        Show<MessageBoxUIDev>("MessageBoxUI", box => box.SetData("确定花费<color=#ff6028>2,000</color>金币\n购买这张卡牌吗？", 1));
        Show<ADMessageBoxUIDev>("ADMessageBoxUI", box => box.SetData("今天的挑战次数用完了。", StringData.dating_4));
        Show<LoadingUIDev>("Loading", loading => loading.m_aTips.Text = "多走动，敌人的子弹就追不上你。");
        Show<TipsUIDev>("TipsUI", tips =>
        {
            tips.ShowMidTips("金币不足");
            tips.ShowChengJiuTips("达成成就：初出茅庐");
        });

        // The name is both the end of the template's content path and the label of the picture, so
        // renaming one renames the other. TView has to be a component that the template carries.
        void Show<TView>(string name, Action<TView> fill) where TView : Component
        {
            var window = Content.Require<Template>("Prefer/UI/" + name).Create(root);
            fill(window.Require<TView>());
            Capture(name);
            window.Destroy();
        }

        void Capture(string label)
        {
            // Stepping comes first because the album saves the present frame, and the window has
            // only just been created or filled.
            game.Run(SettlingSeconds);
            album.Capture(label);
        }
    }

    private static void Specimen(UiRect window)
    {
        var page = window.Page("界面样张", () => { });
        page.Purse().Text = "128,500";

        var tabs = page.Body.Row(80, spacing: 12).At(Anchor.TopLeft, 20);
        var group = tabs.With<ToggleGroup>();
        tabs.Tab("All", "全部", group).aToggle.IsOn = true;
        tabs.Tab("Attack", "攻击", group).ShowNew(true);
        tabs.Tab("Defence", "防御", group);

        var cards = page.Body.ScrollGrid(1180, 520, 270, 380).At(Anchor.TopLeft, 0, -84).Content;
        // Goes through the four entries twice. Eight cards of 270 by 380 can't all fit into a view
        // of 1180 by 520, so the picture also shows how the grid cuts off its overflow.
        for (var i = 0; i < 2 * Cards.Length; i++)
            Card(cards, i % Cards.Length);

        var buttons = page.Body.Row(104).At(Anchor.BottomLeft, 20, 176);
        buttons.Button("Gold", "确认学习", null);
        buttons.Button("Plain", "刷新", null, Tone.Plain).Sized(240, 104);
        buttons.Button("Danger", "放弃", null, Tone.Danger).Sized(200, 104);
        buttons.Button("Unusable", "已售罄", null).Sized(200, 104).Interactable = false;
        buttons.IconButton("Pause", "pause", null).Keyed(Key.Escape);

        var menu = page.Body.Row(150).At(Anchor.BottomLeft, 20);
        (string Caption, string Icon, T_ButtonState State)[] entries =
            [("英雄", "helmet", T_ButtonState.E_RedDot), ("伙计", "paw", T_ButtonState.E_New), ("商店", "bag", T_ButtonState.E_Lock)];
        // The state is set by a scheduled call, not during construction. Capture's half second of
        // game time lets that call run before the picture.
        foreach (var (caption, icon, state) in entries)
            menu.MenuButton(icon, caption, icon).Set(button => button.Schedule(() => button.SetState(state), 0));
        menu.AdButton("Advert", StringData.dating_4);

        var sheet = page.Body.Panel(620, 900).At(Anchor.Right).Titled("设置").Column(520).At(Anchor.Top, 0, -28);
        sheet.SwitchRow("Music", "music", "音乐", 520).SetState(true);
        sheet.SwitchRow("Sound", "sound", "音效", 520);
        sheet.Field("Code", "请输入兑换码", 520);
        // The caption isn't derived from the value: 420/600 is 0.7 worked out by hand, so change
        // both together.
        sheet.Bar(520, 44, Theme.Red).Set(bar => bar.Value = 0.7f).Caption("420/600", Theme.SmallSize);
        // Nearly empty on purpose of display: 0.03 of 520 is about 16, less than the bar's height
        // of 28.
        sheet.Bar(520, 28, Theme.Blue).Value = 0.03f;
        sheet.Note("关闭后仍可随时打开。").Sized(520, 40);
        sheet.Ribbon("闯关胜利", 520);
    }

    private static void Card(UiRect parent, int quality)
    {
        var card = parent.Card(270, 380);
        card.IconSlot("Icon", 130).At(Anchor.Top, 0, -44).SetImage(Theme.Sprite(Cards[quality].Icon));
        card.Heading(Cards[quality].Name).Sized(230, 56).At(0, -18).Tinted(Theme.Of((T_Quality)quality));
        card.Body("攻击力提升<color=#e23d55>25%</color>，命中时使敌人燃烧3秒。", Theme.SmallSize).Stretched(28, 240, 28, 38);
        // Shows the locked look on the third entry, which the page holds twice, at positions 2 and
        // 6.
        if (quality == 2)
            card.Lock(rise: 85).Stretched(2, 2, 2, 10);
    }
}
