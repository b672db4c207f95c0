namespace Vorlakia.Game.Combat;

/// <summary>
/// The cape: a textured line through a chain of nodes that hangs from the figure's head. The chain is measured in a
/// space of its own, scaled so that the cape is equally long whatever the number of nodes it follows.
/// </summary>
public sealed class Cloak : Component
{
    private const int ShowroomLength = 19;
    private const int UsualLength = 7;
    private const float NodeDrop = 0.1f;
    private const float NodeSetBack = 0.02f;

    // In the figure's units.
    private const float RestLength = 1.75f;
    private const float StretchedLength = 2.2f;
    private const float FullWidth = 1.2f;
    private const float ShoulderLift = 0.11f;

    private static readonly Vector2 FromHead = new(-0.05f, -0.1f);

    public required LineRenderer lineRenderer;

    /// <summary>The collar, at the chain's anchor.</summary>
    public required SpriteRenderer cloakSprite;

    public readonly CloakPart[] nodes = [.. Enumerable.Range(0, ShowroomLength + 1).Select(_ => new CloakPart())];
    public float lengthMultiplier = 1;
    public SkeletonAnimation? anim;

    /// <summary>The last node that the line follows.</summary>
    public int length;

    /// <summary>Streams behind a moving figure even on the canvas, where usually only panels move.</summary>
    public bool feelsMovement;

    private readonly Wind wind = new();
    private Vector2 lastPlace;
    private int facing = 1;
    private bool isSettled;

    private float Spacing => NodeDrop * lengthMultiplier;

    /// <summary>The figure's units to one of the chain's.</summary>
    private float ChainScale => RestLength / (Math.Max(length, 1) * Spacing);

    public void SetLength(SetupManager.Item item) => Cut(item.id);

    /// <summary>Shows that cape on a figure that has no dresser.</summary>
    public void Wear(string id)
    {
        Cut(id);
        cloakSprite.Color = CapeStyle.ById[id].Collar;
        SetActive(true);
    }

    protected override void OnCreate()
    {
        (lineRenderer.MaxLength, lineRenderer.Floor) = (StretchedLength, 0);
        for (var i = 1; i < nodes.Length; i++)
            (nodes[i].parent, nodes[i].offset) = (nodes[i - 1], new Vector2(NodeSetBack, -Spacing));
    }

    protected override void OnEnable() => isSettled = false;

    // After the skeleton has been posed, so that the cape never lags a frame behind the neck.
    protected override void OnPose()
    {
        if (anim is null)
            return;

        var moved = isSettled && (Object.IsInWorld || feelsMovement) ? -Object.ToLocal(lastPlace) : Vector2.Zero;
        lastPlace = Object.WorldPosition;
        var seconds = anim.OnRealTime ? Time.RealDelta : Time.Delta;
        wind.Advance(seconds, moved.Length());
        MoveChain(anim, moved, isSettled ? seconds : float.PositiveInfinity);
        isSettled = true;

        lineRenderer.Mirrored = facing > 0;
        lineRenderer.Points.Clear();
        for (var i = 0; i < nodes.Length; i++)
            lineRenderer.Points.Add(nodes[Math.Min(i, length)].position * ChainScale);
        cloakSprite.Object.Position = lineRenderer.Points[0];
        cloakSprite.Object.Scale = Vector2.Abs(cloakSprite.Object.Scale) * new Vector2(facing, 1);
    }

    private void Cut(string id)
    {
        lineRenderer.Sprite = Resources.FindSprite("Graphics/Items/" + id);
        length = SceneManager.ActiveName == SceneNames.Items ? ShowroomLength : UsualLength;
        if (CapeStyle.ById.TryGetValue(id, out var style))
            (lineRenderer.StartWidth, lineRenderer.EndWidth) = (style.NeckWidth * FullWidth, FullWidth);
    }

    private void MoveChain(SkeletonAnimation wearer, Vector2 moved, float seconds)
    {
        var (skeleton, faced) = (wearer.Skeleton, facing);
        facing = skeleton.FlipX || skeleton.RootBone.ScaleX < 0 ? -1 : 1;
        var head = wearer.LocalPositionOf(skeleton.GetBone("Head")) + new Vector2(0, ShoulderLift);
        nodes[0].position = (head + (FromHead * new Vector2(facing, 1))) / ChainScale;

        for (var i = 1; i <= length; i++)
        {
            // The figure turns in an instant and the cape turns with it, or it would fold over itself.
            var node = nodes[i];
            node.position = (node.position * new Vector2(facing * faced, 1)) - (moved / ChainScale);
            var blown = (wind.DirectionAt(i / (float)length) + Vector2.UnitY) * Spacing;
            node.Follow(facing, blown, seconds);
        }
    }
}
