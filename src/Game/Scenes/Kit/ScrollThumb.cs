namespace Vorlakia.Game.Scenes;

/// <summary>
/// Shows, by its object's length and place in its parent, which part of an upright list is in view. A list that fits
/// its window has nothing to show, so then the bar is not drawn at all.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    // Long enough to be seen, and taken hold of, on the longest list.
    private const float ShortestLength = 36;

    protected override void OnLayout()
    {
        var scrolls = view.Range > 0;
        foreach (var bar in (ReadOnlySpan<GameObject>)[Object, Object.Parent!])
        {
            if (bar.Get<Graphic>() is { } graphic)
                graphic.Enabled = scrolls;
        }

        var track = Object.Parent!.Size;
        var shown = track.Y * view.Object.Size.Y / (view.Object.Size.Y + view.Range);
        var length = MathF.Min(track.Y, MathF.Max(ShortestLength, shown));
        Object.Size = track with { Y = length };
        Object.Y = (view.NormalizedPosition - 0.5f) * (track.Y - length);
    }
}
