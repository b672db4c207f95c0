using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A window on a larger child, moved by the wheel or by dragging, with some momentum.</summary>
public sealed class ScrollView : TouchTarget
{
    private const float Friction = 6;
    private const float WheelNotch = 150;
    private const float LineStep = 60;

    // What stays in view of the page before, so that the eye finds its place.
    private const float PageOverlap = 0.1f;

    private float velocity;
    private float dragged;
    private bool isDragging;

    public required Axis Axis { get; init; }

    /// <summary>The child that scrolls. Its size says how far.</summary>
    public required GameObject Content { get; init; }

    /// <summary>How far the view has moved from the left or the top.</summary>
    public float Offset
    {
        get => Axis == Axis.Horizontal ? -Content.X : Content.Y;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            Content.Position = Axis == Axis.Horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        }
    }

    public float Range => MathF.Max(0, (Content.Size - Object.Size)[(int)Axis]);

    /// <summary>0 at the left end and 1 at the right; 1 at the top and 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Content.Get<StackLayout>()?.Arrange();
            (Offset, velocity) = (FromStart(value) * Range, 0);
        }
    }

    /// <summary>Glides until the item is in the middle of the view, or as near to it as the ends allow.</summary>
    public void CentreOn(GameObject item)
    {
        Content.Get<StackLayout>()?.Arrange();
        var away = Object.ToLocal(item.ToWorld(item.Bounds.Centre)) - Object.Bounds.Centre;
        velocity = (Axis == Axis.Horizontal ? away.X : -away.Y) * Friction;
    }

    /// <summary>
    /// Steps back to where an item begins, so that none is cut off at the start of the view. At the far end, where the
    /// last item lies whole, it stays.
    /// </summary>
    public void SnapToItemStart()
    {
        const float Tolerance = 0.5f;

        if (Offset >= Range - Tolerance)
            return;

        Content.Get<StackLayout>()?.Arrange();
        var snapped = 0f;
        foreach (var item in Content.Children)
        {
            var start = StartOf(item);
            if (item.IsActive && start <= Offset + Tolerance)
                snapped = MathF.Max(snapped, start);
        }

        (Offset, velocity) = (snapped, 0);
    }

    internal void Roll(float notches) => velocity -= notches * WheelNotch * Friction;

    internal void Scroll(Key key)
    {
        var page = Object.Size[(int)Axis] * (1 - PageOverlap);
        (Offset, velocity) = (key switch
        {
            Key.LineUp => Offset - LineStep,
            Key.LineDown => Offset + LineStep,
            Key.PageUp => Offset - page,
            Key.PageDown => Offset + page,
            Key.Home => 0,
            _ => Range,
        }, 0);
    }

    internal void Drag(Vector2 from, Vector2 to)
    {
        var move = Object.ToLocal(to) - Object.ToLocal(from);
        var step = Axis == Axis.Horizontal ? -move.X : move.Y;
        Offset += step;
        dragged += step;
        isDragging = true;
    }

    internal void EndDrag() => isDragging = false;

    protected internal override void OnLayout()
    {
        var kept = MathF.Exp(-Friction * Time.RealDelta);
        if (isDragging && Time.RealDelta > 0)
        {
            velocity = float.Lerp(velocity, dragged / Time.RealDelta, 0.5f);
        }
        else
        {
            Offset += velocity * (1 - kept) / Friction;
            velocity = Offset > 0 && Offset < Range ? velocity * kept : 0;
        }

        dragged = 0;
    }

    protected override void OnAttach()
    {
        Object.ClipsChildren = true;
        Object.Add(Content.Pinned(Axis == Axis.Horizontal ? Anchors.Left : Anchors.Top));
    }

    private float FromStart(float share) => Axis == Axis.Horizontal ? share : 1 - share;

    /// <summary>The offset at which the item's near edge lies at the start of the view.</summary>
    private float StartOf(GameObject item)
    {
        var bounds = Content.Bounds;
        var corner = Content.ToLocal(item.ToWorld(new Vector2(item.Bounds.Min.X, item.Bounds.Max.Y)));
        return Axis == Axis.Horizontal ? corner.X - bounds.Min.X : bounds.Max.Y - corner.Y;
    }
}
