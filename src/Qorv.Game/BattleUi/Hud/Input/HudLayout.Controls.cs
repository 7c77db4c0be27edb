/*
 * Adds the parts of the HUD through which the player moves and casts: the marks of an aim, the
 * movement stick and the row of skill buttons. Sizes, layers and starting states are set here,
 * while `MainUIDev` places, turns and tints the marks during an aim. Both sticks come from the
 * same helper, but one is pushed by touches in a zone and by keys, and the other takes over the
 * press of a skill button.
 */
namespace Qorv.Game.BattleUi;

// The sticks, the skill bar and the marks of an aim.
internal static partial class HudLayout
{
    private const float StickSize = 220;
    private const float SkillSize = 144, GodSkillSize = 176, InnateSkillSize = 96;

    /// <summary>Shares of a button's size: the square icon whose corners its ring hides, and the ring's opening.</summary>
    private const float IconShare = 0.75f, OpeningShare = 0.72f;

    /// <summary>Twice the range of a ground skill, which so is a little under six cells.</summary>
    private const float RangeWidth = 840;

    private static readonly Color Faint = new(1, 1, 1, 0.55f);
    private static readonly Color CooldownCover = Color.Parse("#150c22b4");
    private static readonly Color UnusableCover = Color.Parse("#23337ca0");

    private static void AddAimMarks(MainUIDev view)
    {
        var marks = view.Box("Aim");
        // A box without size serves as the pivot at the hero. The arrow's centre is 250 away and
        // it is 440 long, so it spans 30 to 470 and swings around the hero when the box turns.
        var arrows = marks.Box("Arrows", 0, 0).Off();
        arrows.Image(Art + "arrow", 440, 140).At(250, 0);
        view.m_aArrows = arrows.Node;
        // `MainUIDev` reads this width for the marker's reach, here 840 / 2 = 420, so resizing the
        // picture changes how far a skill can be aimed.
        view.m_aPosBG = marks.Image(Art + "range", RangeWidth, RangeWidth).Off();
        view.m_aPosMove = view.m_aPosBG.Image(Art + "reticle", 200, 200).Pulsing(0.05f);
    }

    private static void AddMovement(MainUIDev view)
    {
        var zone = view.Box("MoveZone");
        // Touches count in the left 45% and the lower 75% of the screen.
        zone.AnchorMax = new Vector2(0.45f, 0.75f);

        // Has the size and place of the real stick below, so that nothing jumps when one gives way
        // to the other. The key marks sit 78 from its centre, W at (0, 78).
        var placeholder = view.Image("stick_base", StickSize, StickSize).Named("MoveHint").CentredAt(Anchor.BottomLeft, 170, 160);
        placeholder.Image("stick_knob", 84, 84);
        placeholder.Node.Rect.Shade = Faint;
        foreach (var (key, angle) in new[] { (Key.D, 0), (Key.W, 90), (Key.A, 180), (Key.S, 270) })
            placeholder.KeyMark(key).Sized(40, 40).Node.Rect.AnchoredPosition = Maths.Direction(angle) * 78;
        view.m_aPreMoveJoy = placeholder.Node;

        view.joystick = view.Stick("MoveStick").CentredAt(Anchor.BottomLeft, 170, 160);
        (view.joystick.TouchZone, view.joystick.PushedByKeys) = (zone, true);
    }

    private static void AddSkillBar(MainUIDev view)
    {
        var bar = view.Row(GodSkillSize, 8).Named("Skills").At(Anchor.BottomRight, -Margin, Margin + 4);
        // The buttons are 96, 144 and 176 high and share their lower edge.
        bar.Alignment = Anchor.Bottom;
        view.m_aGeniusSkillObj = bar.SkillButton("GeniusSkill", InnateSkillSize, "skill_ring").Off();
        view.m_aExtendSkillObj = bar.SkillButton("ExtendSkill", InnateSkillSize, "skill_ring").Off();
        // Buttons join `m_arrAttack` in the order of their keys. The first gets the name that
        // `BeginAiming` checks to lift the stick, and the third becomes `SkillButton3`.
        for (var key = Key.Digit1; key <= Key.Digit5; key++)
        {
            var name = key == Key.Digit1 ? MainUIDev.LowButtonName : $"SkillButton{key - Key.Digit1 + 1}";
            view.m_arrAttack.Add(bar.SkillButton(name, SkillSize, "skill_ring", key));
        }

        view.m_aGoldSkillObj = bar.SkillButton("GodSkill", GodSkillSize, "god_ring", Key.Space);

        // It takes over the press of a button, and needs no taps of its own; so it covers no other button from its key.
        view.Skilljoystick = view.Stick("AimStick").Untouchable().Off();
    }

    private static Stick Stick(this MainUIDev view, string name)
    {
        var stick = view.Image("stick_base", StickSize, StickSize).Named(name).With<Stick>();
        stick.Knob = stick.Image("stick_knob", 96, 96).Node.Rect;
        return stick;
    }

    /// <summary>A button without a key only shows its skill.</summary>
    private static SkillButtonCom SkillButton(this RowLayout bar, string name, float size, string ring, Key key = Key.None)
    {
        var skill = bar.Box(name, size, size).With<SkillButtonCom>();
        // Belongs to the slot and not to the hidden button, so an empty slot still shows its
        // socket.
        skill.Image(Art + "socket");

        var button = skill.m_aButton = skill.Box("Button").Off().With<TouchButton>();
        // Later children lie over earlier ones: icon, the two covers, ring, text. At a size of 144
        // the icon is 108 wide and the covers 103.68.
        button.Picture = button.Image(sprite: null, size * IconShare, size * IconShare);
        skill.m_aMagic = button.Image("disc", size * OpeningShare, size * OpeningShare).Named("Unusable").Tinted(UnusableCover).Off();
        skill.m_aCD = button.Image("disc", size * OpeningShare, size * OpeningShare).Named("Cooldown").Tinted(CooldownCover).Off();
        button.Image(Art + ring);
        skill.m_aText = button.Caption(size: 8 + size / 8).Sized(size, 36).CentredAt(Anchor.Bottom, 0, size / 12).Off();
        if (key != Key.None)
            button.Responsive(sound: null).Keyed(key, marked: false).KeyMark(key).CentredAt(Anchor.TopLeft, size * 0.17f, -size * 0.15f);
        return skill;
    }
}
