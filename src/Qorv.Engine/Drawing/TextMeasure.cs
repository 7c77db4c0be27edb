namespace Qorv.Engine.Drawing;

/// <summary>What text layout needs to know of the host's font.</summary>
public interface ITextMeasure
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(int codePoint, bool bold);
}

/// <summary>Widths close to those of a real font, for a host that has none.</summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    public float Advance(int codePoint, bool bold) => codePoint switch
    {
        ' ' or '.' or ',' or ':' or '!' or '(' or ')' => 0.3f,
        < 0x2000 => 0.6f,
        _ => 1,
    };
}
