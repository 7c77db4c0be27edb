/*
 * Builds what hangs over the fight: the parent nodes, the partner's speech bubble and the
 * templates of head bars, drop names and floating numbers. AddOverhead hands the view its nodes
 * and the two head bar paths, through which MainUIDev later spawns bars. Each template method
 * builds one item and fills in the fields that its component reads when shown.
 */
namespace Qorv.Game.BattleUi;

// What hangs over the world. It lies under the rest of the HUD.
internal static partial class HudLayout
{
    private const string EnemyBarPath = "Prefer/UI/MonsterHP";
    private const string FriendBarPath = "Prefer/UI/SelfMonsterHP";
    private const float LabelSize = 22;

    /// <summary>The partner keeps close to the hero, and what it says must not hide a shot.</summary>
    private static readonly Color SeeThrough = new(1, 1, 1, 0.82f);

    /// <summary>Names of drops lie on a dim plate, which keeps them readable over a busy floor.</summary>
    private static readonly Color LabelBacking = Color.Parse("#2b1b33a6");

    private static void AddOverhead(MainUIDev view)
    {
        (view.strMonsterHPPath, view.strSelfMonsterHPPath) = (EnemyBarPath, FriendBarPath);
        view.m_aMonsterHPParent = view.Box("HeadBars").Set(it => it.With<ItemLabelSpread>()).Node;

        var bubble = view.Box("PartnerTalk", 0, 0).Entering(fromZoom: 0.3f).Off();
        var sheet = bubble.Paper(320, 76).At(0, 52).Set(it => it.BorderScale = 0.75f);
        sheet.Node.Rect.Shade = SeeThrough;
        // The tail must stay a direct child of the sheet, since MainUIDev measures the sheet
        // through the tail's parent. Its height also sets the room kept round the sheet: 5 + 32 /
        // 2 = 21 units a side.
        view.m_aTalkTail = sheet.Image("bubble_tail", 42, 32).CentredAt(Anchor.Bottom, 0, -5).Node;
        view.m_aTalkText = sheet.Body(size: 24).Stretched(14, 7, 14, 11).Set(it => it.LineSpacing = 1.15f);
        view.m_aPetTalk = bubble.Node;

        view.m_aHurtFont = view.Box("Numbers").Node;
        // Set last because the numbers' parent is made after the spread; without it, names would
        // not hide under passing numbers.
        view.m_aMonsterHPParent.Require<ItemLabelSpread>().m_aNumbers = view.m_aHurtFont;
    }

    /// <summary>It pops up large, drifts upward and fades.</summary>
    [Template(HurtFontTween.TemplatePath)]
    private static Node FloatingNumber()
    {
        var number = Kit.Item<HurtFontTween>("HurtFontPre", 0, 0);
        number.m_aMessage = number.Caption(size: 38).Sized(700, 56).OneLine();
        // The tweens move the text inside its root, so that shifting the root to make room leaves
        // the drift undisturbed.
        var message = number.m_aMessage.Node;
        message.Add(new TweenPlayer { Type = TweenPlayer.TweenType.eScaleFrom, Amount = new(1.8f), Time = 0.22f, EaseType = Ease.OutBack });
        message.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eMoveTo, Amount = new(0, HurtFontTween.Rise, 0), Time = 1, EaseType = Ease.OutCubic,
        });
        // Ends at 0.95 s, well before the number returns to the pool after 2 s.
        message.Add(new TweenPlayer { Type = TweenPlayer.TweenType.eFadeTo, Delay = 0.65f, Time = 0.3f });
        return number.Node;
    }

    [Template(EnemyBarPath)]
    private static Node EnemyBar() => HeadBar("MonsterHP", Theme.Red);

    [Template(FriendBarPath)]
    private static Node FriendBar() => HeadBar("SelfMonsterHP", Theme.Green);

    private static Node HeadBar(string name, Color colour)
    {
        var bar = Kit.Item<MonsterHP>(name, 0, 0);
        var track = bar.Image(Art + "head_track", 84, 16);
        var filler = track.Box("Groove").Stretched(3).Image(Art + "head_fill").Tinted(colour);
        bar.m_aHP = track.Node.Add(new Slider { Filler = filler.Node.Rect, Value = 1 });
        bar.m_aPosImage = bar.Icon(Art + "enemy_marker", 32).Off();
        return bar.Node;
    }

    [Template(ItemNameDev.TemplatePath)]
    private static Node ItemLabel()
    {
        var label = Kit.Item<ItemNameDev>("ItemName", 0, 0);
        // The size of 1 by 1 holds only until ItemNameDev.Init fits the plate to its text.
        label.m_aBacking = label.Image("rounded", 1, 1).Tinted(LabelBacking).Set(it => it.BorderScale = 0.4f);
        label.m_aText = label.Caption(size: LabelSize).Sized(300, 32).OneLine();
        return label.Node;
    }
}
