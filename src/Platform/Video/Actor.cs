/*
 * Acts out the cues for one figure, on time that is handed in. Take applies a cue at once, except
 * that X and alpha are sent to two Glides, which carry them to their targets over later Advance
 * calls. The caller must bring the actor up to the cue's time before Take, because a glide sets
 * off from the value it has then.
 */
namespace Vorlakia.Platform;

/// <summary>A figure in a clip, with the marker and the shadow under it.</summary>
internal sealed class Actor
{
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.3f);

    private readonly SkeletonAnimation figure;
    private readonly Bone hip;
    private readonly GameObject shadow;
    private readonly Image marker;
    private readonly CanvasGroup group;
    private readonly Glide x = new(0), alpha = new(1);

    public Actor(string skeleton)
    {
        // The clip keeps the time, so the figure must not also play by itself.
        figure = new SkeletonAnimation($"Skeletons/{skeleton}") { Speed = 0, OnRealTime = true, InWorldUnits = true };
        hip = figure.Skeleton.GetBone("Hip");
        Object = new GameObject(skeleton).With(new CanvasGroup(), out group).Holding(
            Decal("Graphics/Effects/Shadow", ShadowColor).As(out shadow),
            Decal("Graphics/Effects/Marker", Color.Clear).As(out marker),
            new GameObject("Figure").Scaled(Stage.PixelsPerUnit).Holding(new GameObject("Body").With(figure)));
    }

    public GameObject Object { get; }

    public bool FacesLeft => figure.Skeleton.FlipX;

    public void Wear(Func<SkeletonAnimation, GameObject> costume) => figure.Object.Parent!.Add(costume(figure));

    public void Take(Cue cue)
    {
        x.Send(cue.X, cue.Over);
        alpha.Send(cue.Alpha, cue.Over);
        // Holds for later cues until one gives another speed. The glides get unscaled seconds, so
        // it does not change how fast X and alpha arrive.
        figure.State.TimeScale = cue.Speed ?? figure.State.TimeScale;
        if (cue.Faces is { } side)
            figure.Skeleton.FlipX = side < 0;
        if (cue.Marker is { } color)
            marker.Color = Color.Hex(color);
        if (cue.Skin is { } skin)
            figure.Skeleton.SetSkin(skin);
        foreach (var (slot, attachment) in cue.Wears)
            figure.Skeleton.SetAttachment(slot, attachment);
        // Play runs once, with Loop queued behind it; Loop alone starts at once and repeats. With
        // neither, the current animation carries on.
        if ((cue.Play ?? cue.Loop) is { } first)
            figure.State.SetAnimation(0, first, loop: cue.Play is null);
        if (cue is { Play: not null, Loop: { } then })
            figure.State.AddAnimation(0, then, loop: true);
        // A zero step lands the glides whose Over is 0, so Object.X is up to date when an effect
        // is placed by it.
        Advance(0);
    }

    public void Advance(float seconds)
    {
        Object.X = x.Advance(seconds);
        group.Alpha = alpha.Advance(seconds);
        figure.State.Advance(seconds);
        // Read last, because advancing the animation can move the hip.
        shadow.X = hip.WorldPosition.X;
    }

    private static GameObject Decal(string path, Color color) => new GameObject(path)
        .With(new Image { Sprite = Resources.Sprite(path), Color = color })
        .Set<Image>(image => image.SetNativeSize());
}
