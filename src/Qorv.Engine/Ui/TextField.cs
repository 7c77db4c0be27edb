/*
 * Keeps typed text as a list of runes with a caret index, and copies it to the label after each
 * change. A press takes the input focus and moves the caret to the end; Type and Edit then work at
 * the caret.
 */
using System.Text;

namespace Qorv.Engine.Ui;

/// <summary>One line of text that the player types or pastes, after a click has given it the keyboard.</summary>
public sealed class TextField : Widget
{
    private const int BlinkFrames = 32;

    public Label Label = null!;

    /// <summary>Shows while the field is empty.</summary>
    public Node? Placeholder;

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength = 64;

    /// <summary>
    /// Runes, so one Backspace removes a whole surrogate pair.
    /// </summary>
    private readonly List<Rune> characters = [];
    /// <summary>
    /// Stays within 0..characters.Count; typing inserts here.
    /// </summary>
    private int caret;

    [Authored]
    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters.Clear();
            characters.AddRange(value.EnumerateRunes());
            caret = characters.Count;
            Show();
        }
    }

    public bool HasFocus => World.Current.Input.Focus == this;

    public void Focus() => World.Current.Input.Focus = this;

    internal override void Press(Grip grip)
    {
        Focus();
        caret = characters.Count;
    }

    internal void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            // Drops line breaks from a paste and whatever exceeds the limit, which text set by
            // code may pass.
            if (!Rune.IsControl(character) && characters.Count < MaxLength)
                characters.Insert(caret++, character);
        }

        Show();
    }

    internal void Edit(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            characters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < characters.Count)
            characters.RemoveAt(caret);

        // Left at 0 gives -1, which the clamp returns to 0.
        var wanted = key switch { Key.Left => caret - 1, Key.Right => caret + 1, Key.Home => 0, Key.End => characters.Count, _ => caret };
        caret = Math.Clamp(wanted, 0, characters.Count);
        Show();
    }

    protected override void OnEnabled() => Show();

    /// <summary>
    /// Shown in frames 0 to 31, hidden in 32 to 63.
    /// </summary>
    protected override void OnFrame() => Label.Caret = HasFocus && Clock.Frame / BlinkFrames % 2 == 0 ? caret : null;

    private void Show()
    {
        // Text set earlier is kept until OnEnabled shows it.
        if (!IsRunning)
            return;

        (Label.Text, Label.ReadsTags, Label.Wraps) = (Text, false, false);
        Placeholder?.Active = characters.Count == 0;
    }
}
