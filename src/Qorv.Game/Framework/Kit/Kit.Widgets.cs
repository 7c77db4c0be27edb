namespace Qorv.Game.Framework;

// The game's own widgets, dressed and wired.
public static partial class Kit
{
    private const float TabHeight = 80;

    /// <summary>A tab that starts off. Without a parent it is the root of a template.</summary>
    public static MyToggle Tab(this Component? parent, string name, string caption, ToggleGroup? group = null, float width = 180)
    {
        var tab = parent is null ? Item<MyToggle>(name, width, TabHeight) : parent.Box(name, width, TabHeight).With<MyToggle>();
        tab.aToggle = tab.Node.Add(new Toggle { Group = group, OnChange = tab.OnChange }).Responsive(PressFeedback.Flick);
        tab.m_aOff = tab.Image("tab_off").Set(face => face.Caption(caption, 34).Stretched(12, 8, 12, 8).Tinted(Theme.Lilac)).Node;
        tab.m_aOn = tab.Image("tab_on").Set(face => face.Caption(caption, 36).Stretched(12, 6, 12, 12)).Off().Node;
        tab.m_aNewTip = tab.RedDot().Off().Node;
        return tab;
    }

    /// <summary>An on-off switch, 160 by 80.</summary>
    public static TwoStateButton Switch(this Component parent, string name)
    {
        var toggle = parent.Box(name, 160, 80).With<TwoStateButton>();
        toggle.Node.Add(new Button { OnClick = toggle.OnClickBtn }).Responsive(PressFeedback.Flick);
        toggle.m_aOpen = toggle.Image("switch_on").Set(face => face.Caption("开", 30).Stretched(14, 8, 76, 8)).Off().Node;
        toggle.m_aClose = toggle.Image("switch_off").Set(face => face.Caption("关", 30).Stretched(76, 8, 14, 8)).Node;
        return toggle;
    }

    /// <summary>A line of a settings sheet, 104 high: an icon, a word and a switch. Put it in a column.</summary>
    public static TwoStateButton SwitchRow(this Component parent, string name, string icon, string caption, float width)
    {
        var row = parent.Well(width, 104).Named(name + "Row");
        row.Icon(icon, 72).At(Anchor.Left, 24);
        row.Body(caption, 38).Stretched(116, 8, 200, 8).Aligned(Anchor.Left);
        return row.Switch(name).At(Anchor.Right, -20, -2);
    }

    /// <summary>An entrance to a feature: an icon over a word, with a red dot, a "new" badge and a lock in reserve.</summary>
    public static StateButton MenuButton(
        this Component parent, string name, string caption, string? icon, float size = 150, Tone tone = Tone.Plain)
    {
        var face = parent.ButtonFace(name, tone, size, size);
        face.Icon(icon, size * 0.58f).Named("Icon").At(0, size * 0.17f);
        var text = face.Caption(caption, size * 0.22f).Sized(size - 8, size * 0.26f).At(Anchor.Bottom, 0, size * 0.14f);
        return face.Tappable(onClick: null).WithStates(text, lockRise: size * 0.17f);
    }

    /// <summary>
    /// Gives any button the markers of a <see cref="StateButton"/>. The text turns gold while one asks for attention; the padlock
    /// sits <paramref name="lockRise"/> above the centre.
    /// </summary>
    public static StateButton WithStates(this Button button, Label? text = null, float lockRise = 0)
    {
        var states = button.With<StateButton>();
        (states.m_aButton, states.m_aText) = (button, text);
        if (text is not null)
        {
            var gold = text.Node.Parent!.Rect.Caption(text.Text, text.FontSize).Named("Highlighted").Tinted(Theme.Gold).Off();
            var (from, to) = (text.Node.Rect, gold.Node.Rect);
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.Inset) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.Inset);
            (to.Size, to.AnchoredPosition, gold.Alignment) = (from.Size, from.AnchoredPosition, text.Alignment);
            states.m_aHeightLightText = gold;
        }

        states.m_aLock = button.Lock(rise: lockRise).Stretched(2, 2, 2, 6).Off().Node;
        states.m_aRedDot = button.RedDot().Off().Node;
        states.m_aNew = button.Badge().Pulsing().Off().Node;
        return states;
    }

    /// <summary>
    /// An advert button, 440 by 128, whose caption is its first label. <paramref name="explained"/> adds the second above that
    /// and the third under the button, which needs 50 more.
    /// </summary>
    public static ADButton AdButton(this Component parent, string name, string caption = "", bool explained = false)
    {
        var advert = parent.ButtonFace(name, Tone.Green, 440, 128).With<ADButton>();
        advert.m_aButton = advert.Tappable(advert.OnButtonClick);
        advert.Icon("advert", 76).CentredAt(Anchor.Left, 66, 6);
        advert.m_aFirst = advert.Caption(caption, 40).Stretched(112, explained ? 54 : 10, 24, 22);
        if (explained)
        {
            advert.m_aScend = advert.Caption(size: 24).Named("Second").Stretched(112, 24, 24, 74);
            advert.m_aThree = advert.Caption(size: 24).Named("Third").Sized(640, 36).CentredAt(Anchor.Bottom, 0, -24);
        }

        return advert;
    }

    /// <summary>A socket for an icon. Without a parent it is the root of a template.</summary>
    public static IconComDev IconSlot(this Component? parent, string name, float size, bool tappable = false)
    {
        var slot = parent is null ? Item<IconComDev>(name, size, size) : parent.Box(name, size, size).With<IconComDev>();
        slot.Image("slot").BorderScale = MathF.Min(size / 120, 1.25f);
        slot.m_aImage = slot.Icon(sprite: null, 0).Stretched(size * 0.09f);
        if (tappable)
            slot.Tappable(slot.OnButtonClick);
        return slot;
    }

    /// <summary>Gives a view its three switches, at the top of a paper. Returns their column.</summary>
    public static ColumnLayout Switches(this SwitchesDev view, Picture paper, float width)
    {
        var rows = paper.Column(width).At(Anchor.Top, 0, -34);
        view.m_aBGM = rows.SwitchRow("Music", "music", "音乐", width);
        view.m_aSound = rows.SwitchRow("Sound", "sound", "音效", width);
        view.m_aShake = rows.SwitchRow("Shake", "shake", "屏幕震动", width);
        return rows;
    }
}
