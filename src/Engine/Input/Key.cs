namespace Vorlakia.Engine;

/// <summary>The keys that mean something to the game. The host maps the keyboard onto them.</summary>
public enum Key
{
    /// <summary>A touch on the left half of the screen.</summary>
    Left,

    /// <summary>A touch on the right half of the screen.</summary>
    Right,
    Back,
    Backspace,
    Enter,

    /// <summary>Scrolls the foremost upright list by a line, a page or to an end.</summary>
    LineUp,

    /// <inheritdoc cref="LineUp"/>
    LineDown,

    /// <inheritdoc cref="LineUp"/>
    PageUp,

    /// <inheritdoc cref="LineUp"/>
    PageDown,

    /// <inheritdoc cref="LineUp"/>
    Home,

    /// <inheritdoc cref="LineUp"/>
    End,
}
