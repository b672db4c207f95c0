namespace Vorlakia.Engine;

/// <summary>
/// Keeps its object on a bone, y axis along the bone's and as foreshortened. Its parent shares the skeleton's origin.
/// </summary>
public sealed class BoneFollower(SkeletonAnimation anim, string boneName) : Component
{
    private readonly Bone bone = anim.Skeleton.GetBone(boneName);

    protected internal override void OnPose()
    {
        Object.Position = anim.LocalPositionOf(bone);
        Object.Rotation = bone.WorldRotationY - 90;
        Object.Scale = new(1, bone.ScaleY);
    }
}
