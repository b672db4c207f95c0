namespace Vorlakia.Engine;

/// <summary>Keeps its object on a bone of a figure.</summary>
public sealed class BoneFollower(SkeletonAnimation figure, string boneName) : Component
{
    private readonly Bone bone = figure.Skeleton.GetBone(boneName);

    protected internal override void OnLayout() => Object.WorldPosition = figure.WorldPositionOf(bone);
}
