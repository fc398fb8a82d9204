/*
 * Keeps a text, a caret and a not yet committed composition, and lays them out on a label. Clicks,
 * typed text and edit keys only change this state; the layout step then writes the label, blinks
 * the caret and slides the label. Edits go through Replace, which assigns Text and then places the
 * caret. Which field has the focus is held by the run's input, so one field at a time can have it.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>One line of editable text. It slides sideways inside its label's parent to keep the caret in sight.</summary>
public sealed class TextField : HitArea, IPointerHandler
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// A UTF-16 index into Text, from 0 to its length, not a count of visible characters.
    /// </summary>
    private int _caret;
    /// <summary>
    /// Shown at the caret but not part of Text, so it raises no Changed and does not count towards
    /// MaxLength.
    /// </summary>
    private string _composition = "";
    private double _editedAt;

    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Left-aligned, unwrapped, without tags, and stretched over a masking parent.</summary>
    [Authored] public Label Label { get; set; } = null!;

    /// <summary>A thin mark, as a child of the label.</summary>
    [Authored] public SceneObject Caret { get; set; } = null!;

    [Authored] public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    [Authored] public int MaxLength { get; set; }

    [Authored]
    public string Text
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            // The caret goes to the end even when the text is the same, and before the event, so
            // that a handler sees a caret that fits the new text.
            _caret = value.Length;
            if (changed)
            {
                Changed?.Invoke(value);
            }
        }
    } = "";

    public bool IsFocused => Run.Current.Input.Focus == this;

    public void Focus()
    {
        // Blurring the field that had the focus also drops its composition; this holds when the
        // field focuses itself again.
        Run.Current.Input.Focus?.Blur();
        Run.Current.Input.Focus = this;
        MoveCaret(Text.Length);
    }

    public void Blur()
    {
        if (IsFocused)
        {
            Run.Current.Input.Focus = null;
            _composition = "";
        }
    }

    public void OnPointerClick()
    {
        Focus();
        var x = Label.Owner.ToLocal(Pointer.WorldPosition).X - Label.Owner.Rect.XMin;
        // Only starts of text elements and the end are stops, so a click can't put the caret
        // inside a surrogate pair or a combined character. With stops at 0, 10 and 20, a click at
        // 14 picks the second.
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
        MoveCaret(stops.MinBy(index => Math.Abs(WidthOf(Text.AsSpan(0, index)) - x)));
    }

    protected internal override void OnDisabled() => Blur();

    protected internal override void OnLayout()
    {
        Label.Text = _composition.Length == 0 ? Text : Text.Insert(_caret, _composition);
        Placeholder?.SetActive(Label.Text.Length == 0);
        // Visible in even half seconds since the last caret move: at 0.3 s the quotient is 0 and
        // it shows, at 0.7 s it is 1 and it hides.
        Caret.SetActive(IsFocused && (int)((Time.Real - _editedAt) / BlinkSeconds) % 2 == 0);
        var caretX = IsFocused ? WidthOf(Label.Text.AsSpan(0, _caret + _composition.Length)) : 0;
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.Owner.Rect.XMin + caretX + Caret.Width / 2 };
        // With a label 200 wide and a caret 2 wide, a caret at 250 shifts the label by -52, while
        // one at 150 leaves it at 0.
        Label.Owner.AnchoredPosition = new Vector2(Math.Min(0, Label.Owner.Width - Caret.Width - caretX), 0);
    }

    internal void Insert(string typed)
    {
        _composition = "";
        typed = string.Concat(typed.Select(character => char.IsControl(character) ? ' ' : character));
        if (MaxLength > 0 && Text.Length + typed.Length > MaxLength)
        {
            // Cuts between text elements. With a limit of 5 and 3 characters present, "abc" has
            // starts 0, 1 and 2, so "ab" is kept; a full field keeps nothing.
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(index => Text.Length + index <= MaxLength)];
        }

        Replace(_caret, _caret, typed);
    }

    internal void Compose(string text) => _composition = text;

    internal void Press(EditKey key)
    {
        // At the start this yields 0 and at the end the next length is 0, so Backspace and Delete
        // there replace an empty range.
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < _caret);
        var next = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        switch (key)
        {
            case EditKey.Backspace:
                Replace(previous, _caret, "");
                break;
            case EditKey.Delete:
                Replace(_caret, next, "");
                break;
            case EditKey.Enter:
                Submitted?.Invoke(Text);
                break;
            case EditKey.Escape:
                Blur();
                break;
            default:
                MoveCaret(key switch { EditKey.Left => previous, EditKey.Right => next, EditKey.Home => 0, _ => Text.Length });
                break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        Text = Text[..start] + text + Text[end..];
        // Has to follow the assignment, whose setter sends the caret to the end.
        MoveCaret(start + text.Length);
    }

    private void MoveCaret(int index)
    {
        // A Changed handler may have shortened the text in the meantime, hence the upper bound.
        _caret = Math.Min(index, Text.Length);
        _editedAt = Time.Real;
    }

    private float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Label.Font.GlyphOf(rune.Value).Advance * Label.FontSize;
        }

        return width;
    }
}
