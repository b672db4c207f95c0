namespace Vorlakia.Game.Combat;

/// <summary>Keeps its object, a child of the figure, on the figure's head and turned the way it faces.</summary>
public sealed class NpcHead : Component
{
    private const float Lift = 0.1f;

    public required SkeletonAnimation anim;

    private Bone? bone;

    protected override void OnCreate() => bone = anim.Skeleton.FindBone("Head") ?? anim.Skeleton.FindBone("head");

    protected override void OnPose()
    {
        Object.Scale = new Vector2(anim.Skeleton.FlipX || anim.Skeleton.RootBone.ScaleX < 0 ? -1 : 1, 1);
        if (bone is not null)
            Object.Position = anim.LocalPositionOf(bone) + new Vector2(0, Lift);
    }
}
