using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A joint of a posed skeleton. Its world is the skeleton's own: pixels, y up, flip included.</summary>
public sealed class Bone
{
    private const float TipDistance = 45;

    private readonly Skeleton skeleton;
    private readonly BoneData data;

    // Always as if facing right, so that a flip shows at once and limbs bend the same way on both sides.
    private Matrix3x2 unflipped;
    private Vector2 tip;

    internal Bone(Skeleton skeleton, BoneData data) => (this.skeleton, this.data) = (skeleton, data);

    public string Name => data.Name;
    public float ScaleX => Posed(BoneChannel.ScaleX);
    public float ScaleY => Posed(BoneChannel.ScaleY);

    public Matrix3x2 World
    {
        get
        {
            skeleton.CatchUp();
            return skeleton.FlipX ? unflipped * Matrix3x2.CreateScale(-1, 1) : unflipped;
        }
    }

    public Vector2 WorldPosition => World.Translation;

    /// <summary>Where the bone's y axis points, in degrees anticlockwise from the right: 90 when upright.</summary>
    public float WorldRotationY => float.RadiansToDegrees(MathF.Atan2(World.M22, World.M21));

    internal int RotationChannel => data.Channel(BoneChannel.Rotation);

    private float this[BoneChannel channel] => skeleton.Channels[data.Channel(channel)];

    private float Posed(BoneChannel channel)
    {
        skeleton.CatchUp();
        return this[channel];
    }

    internal void Place(float seconds)
    {
        var scale = new Vector2(this[BoneChannel.ScaleX], this[BoneChannel.ScaleY]);
        var local = Maths.Placement(new(this[BoneChannel.X], this[BoneChannel.Y]), this[BoneChannel.Rotation], scale);
        var parent = PlacementOf(data.Parent);
        var position = Vector2.Transform(local.Translation, parent);
        var axes = data.TurnsWith is null ? parent : PlacementOf(data.TurnsWith);
        if (data.Pin is not null)
            position = Vector2.Lerp(position, PlacementOf(data.Pin).Translation, this[BoneChannel.Pin]);

        if (data.Limb is { } limb)
        {
            var (upper, lower) = (skeleton.Bones[limb.Upper], skeleton.Bones[limb.Lower]);
            var start = upper.unflipped.Translation;
            (var joint, position) = limb.Reach(start, position, this[BoneChannel.Bend]);
            upper.unflipped = Limb.Between(start, joint, limb.UpperLength);
            lower.unflipped = Limb.Between(joint, position, limb.LowerLength);
            if (limb.Aligned)
                axes = Limb.Between(joint, position, MathF.Max(1, Vector2.Distance(joint, position)));
        }

        unflipped = local * axes;
        if (data.Lag > 0)
            unflipped *= Trail(position, seconds);
        unflipped.Translation = position;
    }

    /// <summary>The turn that points the bone at its tip, which takes its time to follow.</summary>
    private Matrix3x2 Trail(Vector2 position, float seconds)
    {
        var hanging = -new Vector2(unflipped.M21, unflipped.M22) * TipDistance;
        tip = Vector2.Lerp(position + hanging, tip, MathF.Exp(-seconds / data.Lag));
        var toTip = tip - position;
        return Matrix3x2.CreateRotation(MathF.Atan2(toTip.Y, toTip.X) - MathF.Atan2(hanging.Y, hanging.X));
    }

    private Matrix3x2 PlacementOf(int? bone) =>
        bone is { } index ? skeleton.Bones[index].unflipped : Matrix3x2.Identity;
}
