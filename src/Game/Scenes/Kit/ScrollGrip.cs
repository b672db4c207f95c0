namespace Vorlakia.Game.Scenes;

/// <summary>
/// Lets a scroll bar be dragged: the thumb moves with the pointer from where it was taken hold of, and a press on the
/// track beside the thumb brings the thumb there first.
/// </summary>
public sealed class ScrollGrip(ScrollView view, GameObject thumb) : Control
{
    private float? held;

    protected override void OnPointerDown() => held = null;

    protected override void OnDrag(Vector2 position)
    {
        var along = Object.ToLocal(position).Y - Object.Bounds.Centre.Y;
        var travel = Object.Size.Y - thumb.Size.Y;
        if (view.Range <= 0 || travel <= 0)
            return;

        held ??= MathF.Abs(along - thumb.Y) <= thumb.Size.Y / 2 ? along - thumb.Y : 0;
        view.NormalizedPosition = Math.Clamp(((along - held.Value) / travel) + 0.5f, 0, 1);
    }
}
