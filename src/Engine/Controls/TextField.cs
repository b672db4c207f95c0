using System.Globalization;
using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>One line of typed text. It takes the keyboard when it is shown or clicked.</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 16;
    private const float BlinkSeconds = 0.5f;
    private const float CaretGap = 6;

    private Vector2? caretBesideText;

    public required Label Label { get; init; }

    public required GameObject Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public GameObject? Placeholder { get; init; }

    /// <summary>The player pressed Enter.</summary>
    public Action? Submitted { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    internal void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Fonts.CanDraw(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune;
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override void OnClick() => Input.Focus = this;

    protected internal override void OnLayout()
    {
        Caret.SetActive(Input.Focus == this && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds);
        Placeholder?.SetActive(Text.Length == 0);

        // Beside no text at all the caret would cut through the middle of a centred hint, so it waits at its start.
        caretBesideText ??= Caret.Position;
        if (Text.Length == 0 && Placeholder is { } hint)
            Caret.WorldPosition = hint.ToWorld(new Vector2(hint.Bounds.Min.X - CaretGap, 0));
        else
            Caret.Position = caretBesideText.Value;
    }

    protected override void OnEnable() => Input.Focus = this;
}
