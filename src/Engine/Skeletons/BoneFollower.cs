namespace Vorlakia.Engine;

/// <summary>Keeps its object on a bone, its y axis along the bone's. It must share the skeleton's coordinates.</summary>
public sealed class BoneFollower(SkeletonAnimation anim, string boneName) : Component
{
    private readonly Bone bone = anim.Skeleton.GetBone(boneName);

    protected internal override void OnLayout()
    {
        Object.Position = anim.LocalPositionOf(bone);
        Object.Rotation = bone.WorldRotationY - 90;
    }
}
