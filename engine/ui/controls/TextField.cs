using System.Globalization;
using System.Text;

namespace Tazzle.Engine;

/// <summary>
/// One line of typed text. A tap puts the caret in it; Enter, Escape, a press elsewhere or a pause takes it out.
/// </summary>
/// <param name="label">Shows the text, always literally.</param>
/// <param name="caret">A child of the label's node, anchored at its centre.</param>
/// <param name="placeholder">Shown while the field is empty and idle.</param>
public sealed class TextField(Label label, UiNode caret, Node? placeholder = null) : Control
{
    private const double BlinkSeconds = 0.5;

    private int _caretIndex;
    private double _lastEditTime;

    public WiredEvent<string> Changed { get; } = new();

    /// <summary>In UTF-16 characters; a character is never cut in half to meet it.</summary>
    public int MaxLength { get; init; } = 256;

    public bool IsEditing => App.Input.Ui.Focus == this;

    public string Text
    {
        get => label.Text;
        set
        {
            string text = Accepted(value, MaxLength);
            Change(text, text.Length);
        }
    }

    internal void Type(string typed)
    {
        string text = Accepted(typed, MaxLength - Text.Length);
        Change(Text.Insert(_caretIndex, text), _caretIndex + text.Length);
    }

    internal void Type(EditKey key)
    {
        int before = Gaps().LastOrDefault(gap => gap < _caretIndex);
        int after = Gaps().FirstOrDefault(gap => gap > _caretIndex, Text.Length);
        var (text, caretIndex) = key switch
        {
            EditKey.Backspace => (Text[..before] + Text[_caretIndex..], before),
            EditKey.Delete => (Text[.._caretIndex] + Text[after..], _caretIndex),
            EditKey.Left => (Text, before),
            EditKey.Right => (Text, after),
            EditKey.Home => (Text, 0),
            _ => (Text, Text.Length),
        };

        Change(text, caretIndex);
        if (key is EditKey.Enter or EditKey.Escape)
            App.Input.Ui.Focus = null;
    }

    internal override void OnTapped(Vector2 screenPoint)
    {
        App.Input.Ui.Focus = this;
        float x = label.Rect.FromScreen(screenPoint)?.X ?? 0;
        Change(Text, Gaps().MinBy(gap => MathF.Abs(label.EdgeBefore(gap) - x)));
    }

    protected internal override void OnUpdate()
    {
        caret.Active = IsEditing && (int)((Clock.RealTime - _lastEditTime) / BlinkSeconds) % 2 == 0;
        placeholder?.Active = !IsEditing && Text.Length == 0;
    }

    // Something else may be on top by the time the app is back, and typing must not reach beneath it.
    protected internal override void OnAppPaused(bool paused)
    {
        if (IsEditing)
            App.Input.Ui.Focus = null;
    }

    protected override void OnCreated()
    {
        label.IsLiteral = true;
        OnUpdate();
    }

    protected override void OnDisabled()
    {
        if (IsEditing)
            App.Input.Ui.Focus = null;
    }

    /// <summary>As much of a text as there is room for, less line breaks and other control characters.</summary>
    private static string Accepted(string text, int room)
    {
        var accepted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;

            accepted.Append(rune);
        }

        return accepted.ToString();
    }

    /// <summary>The places where the caret may stand: not between a letter and its accents.</summary>
    private IEnumerable<int> Gaps() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private void Change(string text, int caretIndex)
    {
        bool differs = text != Text;
        (label.IsLiteral, label.Text, _caretIndex, _lastEditTime) = (true, text, caretIndex, Clock.RealTime);
        if (IsEditing)
            caret.Offset = caret.Offset with { X = label.EdgeBefore(caretIndex) - label.Rect.Area.Centre.X };

        if (differs)
            Changed.Raise(text);
    }
}
