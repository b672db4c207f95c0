using System.Numerics;
using System.Runtime.InteropServices;

namespace Vorlakia.Engine;

/// <summary>
/// The player's hands. The host queues events at any time, with positions in canvas units; the start of the next frame
/// hands every one of them to a control or, if none takes it, to the game as a touch.
/// </summary>
public static partial class Input
{
    /// <summary>The pointer number of the mouse; fingers use any other.</summary>
    public const long Mouse = 0;

    private static readonly Queue<Action> Queued = new();
    private static readonly List<Vector2> FreshTouches = [];

    /// <summary>The touches that began in this frame and that no control took, in order.</summary>
    public static ReadOnlySpan<Vector2> Touches => CollectionsMarshal.AsSpan(FreshTouches);

    /// <summary>The field that typing goes to. A host turns its text entry on while there is one.</summary>
    public static TextField? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    /// <summary>The control under the mouse, if it would answer a click.</summary>
    public static Control? Hovered { get; private set; }

    public static void PointerDown(long pointer, Vector2 position) => Queued.Enqueue(() => Press(pointer, position));

    public static void PointerMove(long pointer, Vector2 position) => Queued.Enqueue(() => Move(pointer, position));

    public static void PointerUp(long pointer, Vector2 position) => Queued.Enqueue(() => Lift(pointer, position));

    /// <summary>A turn of the wheel, in notches; positive is away from the player.</summary>
    public static void Wheel(Vector2 position, float notches) =>
        Queued.Enqueue(() => HitTest.At(position)?.Object.FindAbove<ScrollView>()?.Roll(notches));

    public static void KeyDown(Key key) => Queued.Enqueue(() => Strike(key));

    public static void Type(string text) => Queued.Enqueue(() => Focus?.Insert(text));

    internal static void Dispatch()
    {
        FreshTouches.Clear();
        while (Queued.TryDequeue(out var handle))
            Log.Guard(nameof(Input), handle, static queued => queued());

        Hovered = mousePosition is { } position && HitTest.At(position) is Control { CanAnswer: true } control
            ? control
            : null;
    }

    internal static void Reset()
    {
        Queued.Clear();
        FreshTouches.Clear();
        Presses.Clear();
        (Focus, Hovered, mousePosition) = (null, null, null);
    }

    private static void Strike(Key key)
    {
        if (key == Key.Back)
        {
            HitTest.BackKeyListener()?.OnBack();
        }
        else if (key is >= Key.LineUp and <= Key.End)
        {
            HitTest.KeyScroller()?.Scroll(key);
        }
        else if (key is Key.Left or Key.Right)
        {
            // A key never presses a control, but a popup that covers the screen stops it as it would a finger.
            if (!HitTest.IsScreenCovered)
                FreshTouches.Add(Stage.CanvasSize * new Vector2(key == Key.Left ? 0.25f : 0.75f, 0.5f));
        }
        else
        {
            Focus?.Press(key);
        }
    }
}
