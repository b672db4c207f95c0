using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// Something on the canvas that answers the pointer. It has no look; other components show its state.
/// </summary>
public abstract class Control : TouchTarget
{
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool CanAnswer
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Group is { Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    /// <summary>The pointer went down and came up on this control without dragging a list.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>The pointer is down at this canvas point: once at the press, then at each move.</summary>
    protected internal virtual void OnDrag(Vector2 position) { }

    protected virtual void OnPointerDown() { }

    protected virtual void OnPointerUp() { }

    internal void Press(Vector2 position)
    {
        IsPressed = true;
        OnPointerDown();
        OnDrag(position);
    }

    internal void Release()
    {
        IsPressed = false;
        OnPointerUp();
    }
}
