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
}
