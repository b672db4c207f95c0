namespace Vorlakia.Game.Scenes;

/// <summary>Shows, along its parent from the top, which part of a vertical list is in view.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    private const float ShortestShare = 0.05f;

    protected override void OnLayout()
    {
        var track = Object.Parent!.Size;
        var share = MathF.Max(ShortestShare, view.Object.Size.Y / (view.Object.Size.Y + view.Range));
        Object.Size = track with { Y = track.Y * share };
        Object.Y = (view.NormalizedPosition - 1) * track.Y * (1 - share);
    }
}
