namespace Vorlakia.Game.Scenes;

/// <summary>Shows, by its object's length and place in its parent, which part of an upright list is in view.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    protected override void OnLayout()
    {
        var track = Object.Parent!.Size;
        var length = track.Y * view.Object.Size.Y / (view.Object.Size.Y + view.Range);
        Object.Size = track with { Y = length };
        Object.Y = (view.NormalizedPosition - 0.5f) * (track.Y - length);
    }
}
