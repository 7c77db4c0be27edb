namespace Qorv.Game.Framework;

/// <summary>What a button is for, which decides its colour.</summary>
public enum Tone { Gold, Plain, Danger, Green, Blue }

/// <summary>The colours, text sizes and art that all windows share.</summary>
public static class Theme
{
    public const float TitleSize = 56, HeadingSize = 42, BodySize = 32, SmallSize = 26;

    private const string Atlas = "Prefer/UI/Atlas/Kit:";

    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Parse("#2b1b33");

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color Muted = Color.Parse("#85677a");

    /// <summary>Lesser text on purple.</summary>
    public static readonly Color Lilac = Color.Parse("#cdbff5");

    public static readonly Color Cream = Color.Parse("#fff1d6");
    public static readonly Color Purple = Color.Parse("#4a3a78");
    public static readonly Color Gold = Color.Parse("#ffd83d");
    public static readonly Color Red = Color.Parse("#ff5468");
    public static readonly Color Green = Color.Parse("#6fe03e");
    public static readonly Color Blue = Color.Parse("#4fb0ff");

    /// <summary>Laid over whatever is behind a dialog.</summary>
    public static readonly Color Dim = Color.Parse("#150c22b8");

    private static readonly Color[] Qualities =
        [Color.Parse("#52d52b"), Color.Parse("#5d93f3"), Color.Parse("#c573fa"), Color.Parse("#ffaa31")];

    /// <summary>Green, blue, purple or orange.</summary>
    public static Color Of(T_Quality quality) => Qualities[Math.Clamp((int)quality, 0, Qualities.Length - 1)];

    /// <summary>A sprite of the kit by its name, or any other as "atlas:name".</summary>
    public static Sprite Sprite(string name) => Content.Require<Sprite>(name.Contains(':') ? name : Atlas + name);
}
