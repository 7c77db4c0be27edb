namespace Qorv.Game.Framework;

// Text. Each label fills its parent until it is given a size and a place, and shrinks rather than overflows.
public static partial class Kit
{
    private const float OutlineShare = 0.115f;

    /// <summary>The name of a window: large, white and outlined.</summary>
    public static Label Title(this Component parent, string text = "") => parent.Caption(text, Theme.TitleSize).Named("Title");

    /// <summary>The name of a thing or a section: white and outlined. It takes a quality's colour well.</summary>
    public static Label Heading(this Component parent, string text = "") => parent.Caption(text, Theme.HeadingSize).Named("Heading");

    /// <summary>White, outlined text, which reads on anything.</summary>
    public static Label Caption(this Component parent, string text = "", float size = Theme.BodySize) =>
        parent.Text("Caption", new Label { Text = text, FontSize = size, Outline = size * OutlineShare, OutlineColor = Theme.Ink });

    /// <summary>Dark text on paper.</summary>
    public static Label Body(this Component parent, string text = "", float size = Theme.BodySize) =>
        parent.Text("Body", new Label { Text = text, FontSize = size, Tint = Theme.Ink });

    /// <summary>Small, quiet text on paper.</summary>
    public static Label Note(this Component parent, string text = "") =>
        parent.Body(text, Theme.SmallSize).Named("Note").Tinted(Theme.Muted);

    /// <summary>Where the text lies in its rectangle.</summary>
    public static Label Aligned(this Label label, Vector2 anchor) => label.Set(it => it.Alignment = anchor);

    /// <summary>A line to type into, with a hint that shows while it is empty.</summary>
    public static TextField Field(this Component parent, string name, string hint, float width)
    {
        var field = parent.Image("field", width, 92).Named(name).With<TextField>();
        field.Label = field.Body(size: 40).Stretched(28, 12, 28, 8).Aligned(Anchor.Left);
        field.Placeholder = field.Body(hint, 36).Stretched(36, 12, 28, 8).Aligned(Anchor.Left).Tinted(Theme.Muted with { A = 0.7f }).Node;
        return field;
    }

    private static Label Text(this Component parent, string name, Label label) => parent.Box(name).Node.Add(label);
}
