using System.Runtime.InteropServices;
using System.Text;

namespace Qorv.Engine.Ui;

/// <summary>A text as coloured characters, broken into lines. Lengths are in shares of the font size.</summary>
internal sealed class TextBlock
{
    private const string ColourStart = "<color=", ColourEnd = "</color>";
    private const string NeverFirst = "，。、；：？！）》」』】〕”’…—～%,.;:?!)]}~";
    private const string NeverLast = "（《「『【〔“‘([{";
    private const int FirstWideCharacter = 0x2000;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> colours = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool bold, bool readsTags)
    {
        letters.Clear();
        colours.Clear();
        var measure = World.Current.Host.TextMeasure;
        while (!text.IsEmpty)
        {
            var length = readsTags && text[0] == '<' ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var advance = Rune.IsControl(rune) ? 0 : measure.Advance(rune.Value, bold);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new Letter(rune.Value, advance, colours.TryPeek(out var colour) ? colour : null));
            }

            text = text[length..];
        }
    }

    public void Break(float maxWidth)
    {
        lines.Clear();
        Width = 0;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfLine(start, maxWidth);
            if (LeavesOneCharacter(end) && EarlierBreak(start, end) is var earlier && WidthOf(earlier, EndOfParagraph(end)) <= maxWidth)
                end = earlier;
            var width = WidthOf(start, end);
            lines.Add(new Line(start, end, width));
            Width = MathF.Max(Width, width);
            start = end == letters.Count || letters[end].CodePoint is '\n' or ' ' ? end + 1 : end;
        }
    }

    /// <summary>
    /// Whether a line broken before a letter would leave the paragraph's last line a single Chinese character, with at most
    /// punctuation and spaces after it: a reader takes that for a slip, so the line before gives it a companion where it can.
    /// </summary>
    private bool LeavesOneCharacter(int end)
    {
        if (end >= letters.Count || letters[end].CodePoint < FirstWideCharacter || IsSpace(letters[end].CodePoint))
            return false;

        for (var i = end + 1; i < letters.Count && letters[i].CodePoint != '\n'; i++)
        {
            if (!IsAmong(NeverFirst, letters[i].CodePoint) && !IsSpace(letters[i].CodePoint))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The last place before the end where the line may break so that a character moves down and two letters that show stay;
    /// the end when there is none.
    /// </summary>
    private int EarlierBreak(int start, int end)
    {
        var kept = 0;
        for (var i = start; i < end; i++)
            kept += IsSpace(letters[i].CodePoint) ? 0 : 1;

        for (var i = end - 1; i > start; i--)
        {
            var codePoint = letters[i].CodePoint;
            kept -= IsSpace(codePoint) ? 0 : 1;
            if (kept < 2)
                break;
            if (!IsSpace(codePoint) && MayBreak(letters[i - 1].CodePoint, codePoint))
                return i;
        }

        return end;
    }

    private static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000';

    private int EndOfParagraph(int from)
    {
        while (from < letters.Count && letters[from].CodePoint != '\n')
            from++;
        return from;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }

    private static bool IsAmong(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static Color? ColourNamed(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Red,
        "green" => Color.FromBytes(0, 160, 0),
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "orange" => Color.FromBytes(255, 165, 0),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(name, out var colour) ? colour : null,
    };

    /// <summary>The length of the tag that the text starts with; 0 when it is no tag, and so shows as it stands.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColourEnd))
        {
            colours.TryPop(out _);
            return ColourEnd.Length;
        }

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(ColourStart) || ColourNamed(text[ColourStart.Length..end]) is not { } colour)
            return 0;

        colours.Push(colour);
        return end + 1;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
                return i;
            if (i > start && MayBreak(letters[i - 1].CodePoint, letters[i].CodePoint))
                lastBreak = i;
            width += letters[i].Advance;
            if (width > maxWidth && lastBreak > start)
                return lastBreak;
        }

        return letters.Count;
    }

    /// <summary>Chinese breaks between any two characters, but for punctuation; Latin words and numbers stay whole.</summary>
    private static bool MayBreak(int before, int after) => !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before)
        && (after == ' ' || before >= FirstWideCharacter || after >= FirstWideCharacter);

    public readonly record struct Letter(int CodePoint, float Advance, Color? Colour);

    public readonly record struct Line(int Start, int End, float Width);
}
