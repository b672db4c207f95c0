namespace Vorlakia.Game.Scenes;

/// <summary>
/// Shows, by its object's length and place in its parent, which part of an upright list is in view. A list that fits
/// its window has nothing to show, so then the bar is not drawn at all.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLayout()
    {
        var scrolls = view.Range > 0;
        foreach (var bar in (ReadOnlySpan<GameObject>)[Object, Object.Parent!])
        {
            if (bar.Get<Graphic>() is { } graphic)
                graphic.Enabled = scrolls;
        }

        var track = Object.Parent!.Size;
        var length = track.Y * view.Object.Size.Y / (view.Object.Size.Y + view.Range);
        Object.Size = track with { Y = length };
        Object.Y = (view.NormalizedPosition - 0.5f) * (track.Y - length);
    }
}
