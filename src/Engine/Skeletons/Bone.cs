using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>A joint of a posed skeleton. Its world is the skeleton's: pixels from the origin, y up, flip included.</summary>
public sealed class Bone
{
    readonly Skeleton skeleton;
    readonly BoneData data;

    // Always as if facing right, so that a flip shows at once and limbs bend the same way on both sides.
    Matrix3x2 unflipped;

    internal Bone(Skeleton skeleton, BoneData data) => (this.skeleton, this.data) = (skeleton, data);

    public string Name => data.Name;
    public float ScaleX => this[BoneChannel.ScaleX];
    public Matrix3x2 World => skeleton.FlipX ? unflipped * Matrix3x2.CreateScale(-1, 1) : unflipped;
    public Vector2 WorldPosition => World.Translation;

    /// <summary>Where the bone's y axis points, in degrees anticlockwise from the right: 90 when upright.</summary>
    public float WorldRotationY => float.RadiansToDegrees(MathF.Atan2(World.M22, World.M21));

    internal int RotationChannel => data.Channel(BoneChannel.Rotation);

    float this[BoneChannel channel] => skeleton.Channels[data.Channel(channel)];

    internal static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(position);

    internal void Place()
    {
        var local = Placement(
            new(this[BoneChannel.X], this[BoneChannel.Y]), this[BoneChannel.Rotation], new(ScaleX, this[BoneChannel.ScaleY]));
        var parent = PlacementOf(data.Parent);
        var position = Vector2.Transform(local.Translation, parent);
        var axes = data.TurnsWith == null ? parent : PlacementOf(data.TurnsWith);
        if (data.Pin != null)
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
        unflipped.Translation = position;
    }

    Matrix3x2 PlacementOf(int? bone) => bone is { } index ? skeleton.Bones[index].unflipped : Matrix3x2.Identity;
}
