using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>Shows and plays a skeleton with its origin on the object, in the world or on the canvas.</summary>
public sealed class SkeletonAnimation : Graphic
{
    /// <param name="path">A resource such as "Skeletons/Hero".</param>
    /// <param name="looping">An animation to loop from the start.</param>
    public SkeletonAnimation(string path, string? looping = null)
    {
        Skeleton = new Skeleton(Load(path));
        State = new AnimationState(Skeleton);
        if (looping is not null)
            State.SetAnimation(0, looping, loop: true);
        State.Advance(0);
    }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    /// <summary>The playback speed. It multiplies with the state's own time scale.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time is held or slowed.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>Measures in world units even on the canvas, for a figure scaled up with all it carries.</summary>
    public bool InWorldUnits { get; set; }

    /// <summary>For a prop whose skin is chosen only at the moment it is shown.</summary>
    public bool PreloadsAllSkins { get; init; }

    /// <summary>The size of one of the skeleton's pixels in the object's own units.</summary>
    public float UnitsPerPixel => UnitsPerPixelIn(Object.IsInWorld);

    public static SkeletonData Load(string path) => Resources.Parsed(
        path, _ => new SkeletonData(path, Resources.Text, sprite => Resources.FindSprite(sprite) is not null));

    /// <summary>Where a bone is in the object's own units.</summary>
    public Vector2 LocalPositionOf(Bone bone) => bone.WorldPosition * UnitsPerPixel;

    /// <summary>The rectangle around everything shown now, in the skeleton's pixels.</summary>
    public Rect Measure()
    {
        Rect whole = default;
        foreach (var slot in Skeleton.Slots)
        {
            if (slot.Color.A > 0 && slot.Picture is { } picture)
                whole = whole.Union(Maths.Enclose(picture.Bounds, slot.World));
        }

        return whole;
    }

    protected internal override void OnAnimate()
    {
        var seconds = (OnRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (Posing.MayWait)
            State.AdvanceLater(seconds);
        else
            State.Advance(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        State.Pose();
        var opacity = Skeleton.Tint.A * Alpha * painter.Alpha;
        if (opacity <= 0)
            return;

        // Faded limb by limb, the figure would show its joints.
        painter.Transform = Matrix3x2.CreateScale(UnitsPerPixel) * painter.Transform;
        painter.Alpha = 1;
        if (opacity < 1)
            painter.PushFade(Measure(), opacity);
        foreach (var slot in Skeleton.Slots)
        {
            var color = slot.Color;
            if (color.A > 0 && slot.Picture is { } picture)
                painter.DrawSprite(picture, slot.World, color * Color.WithAlpha(1));
        }

        if (opacity < 1)
            painter.Pop();
    }

    protected internal override void Preload(Painter painter)
    {
        var data = Skeleton.Data;
        var ofSkins = PreloadsAllSkins ? data.SkinNames.SelectMany(data.GetSkin).Select(worn => worn.Sprite) : [];
        var shown = Skeleton.Slots.Select(slot => slot.Sprite);
        foreach (var sprite in data.Sprites.Union(shown).Union(ofSkins).OfType<string>())
            painter.Preload(Resources.Sprite(sprite), UnitsPerPixelIn(painter.IsScoutingWorld));
    }

    private float UnitsPerPixelIn(bool world) => world || InWorldUnits ? 1 / Stage.PixelsPerUnit : 1;
}
