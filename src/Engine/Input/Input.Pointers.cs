/*
 * Carries out the pointer events that Dispatch takes from the queue. Press stores a grip in
 * Presses, Move may turn it into a scroll, and Lift ends it through LetGo and decides on the
 * click. A press that hits no target becomes a fresh touch and leaves no grip.
 */
using System.Numerics;

namespace Vorlakia.Engine;

// A pointer from its press to its release: a click on a control, or a drag of the scroll view around it.
public static partial class Input
{
    private const float DragThreshold = 14;

    private static readonly Dictionary<long, Grip> Presses = [];
    private static Vector2? mousePosition;

    /// <summary>Lets go of everything that is held down, without a click.</summary>
    internal static void CancelPresses()
    {
        foreach (var pointer in Presses.Keys.ToArray())
            LetGo(pointer);
    }

    private static void Press(long pointer, Vector2 position)
    {
        LetGo(pointer);
        Move(pointer, position);
        var target = HitTest.At(position);
        if (target is null)
        {
            FreshTouches.Add(position);
            return;
        }

        var control = target is Control { CanAnswer: true } answering ? answering : null;
        Presses[pointer] = new Grip(control, target.Object.FindAbove<ScrollView>(), position, IsDragging: false);
        control?.Press(position);
    }

    private static void Move(long pointer, Vector2 position)
    {
        if (pointer == Mouse)
            mousePosition = position;
        if (!Presses.TryGetValue(pointer, out var grip))
            return;

        // From stays at the press point until the drag starts, so small moves add up: 14 units
        // away is still a press, 15 scrolls.
        if (grip.Scroller is { } scroller && (grip.IsDragging || Vector2.Distance(position, grip.From) > DragThreshold))
        {
            grip.Control?.Release();
            scroller.Drag(grip.From, position);
            // Without its control the grip can no longer click, and the new From makes the next
            // Drag cover only the latest move.
            Presses[pointer] = new Grip(null, scroller, position, IsDragging: true);
        }
        else
        {
            grip.Control?.OnDrag(position);
        }
    }

    private static void Lift(long pointer, Vector2 position)
    {
        // Moving first lets a release far from the press become a drag, which leaves no control to
        // click.
        Move(pointer, position);
        if (LetGo(pointer) is { CanAnswer: true } control && HitTest.At(position) == control)
            control.OnClick();
    }

    private static Control? LetGo(long pointer)
    {
        if (!Presses.Remove(pointer, out var grip))
            return null;

        grip.Scroller?.EndDrag();
        grip.Control?.Release();
        return grip.Control;
    }

    private readonly record struct Grip(Control? Control, ScrollView? Scroller, Vector2 From, bool IsDragging);
}
