namespace Vorlakia.Game.Combat;

/// <summary>The crescent that an attack leaves in the air: it grows with the stroke, then drains away.</summary>
public sealed class WeaponTrail(SkeletonAnimation anim) : LineRenderer
{
    private const float HoldSeconds = 0.1f;
    private const float DrainSeconds = 0.24f;

    /// <summary>How much of its length and width the trail has lost when it fades out.</summary>
    private const float DrainedShare = 0.65f;

    /// <summary>How far back the dash draws the crescent's tail.</summary>
    private const float DashSmear = 1.3f;

    /// <summary>A hand that ends its stroke nearer than this only keeps the balance, and leaves no trail.</summary>
    private const float StrikingDistance = 1.3f;

    /// <summary>Where the crescent's outer edge lies in its picture.</summary>
    private const float OuterEdge = 0.16f;

    private const float ThrustBulge = 0.13f;
    private const float LanceWidth = 0.5f;
    private const float LanceLength = 4;
    private const float LanceLead = 0.8f;

    private readonly Sprite crescent = Resources.Sprite("Graphics/Effects/Trail");
    private readonly Sprite core = Resources.Sprite("Graphics/Effects/TrailCore");
    private readonly Dictionary<Animation, Stroke> strokes = [];
    private (Bone? Bone, float Reach) tracked;
    private Stroke stroke;

    /// <param name="bone">The bone that holds the weapon.</param>
    /// <param name="reach">From that bone to the weapon's point.</param>
    /// <param name="color">The colour around the white core.</param>
    public void Follow(Bone bone, float reach, Color color)
    {
        Color = color;
        if (tracked == (bone, reach))
            return;

        tracked = (bone, reach);
        strokes.Clear();
    }

    protected override void OnLayout()
    {
        Points.Clear();
        if (anim.State.GetCurrent(0) is not { } entry || StrokeOf(entry.Animation) is not { Swing: { } swing } current)
            return;

        var time = (float)entry.TrackTime;
        var drained = Maths.Clamp01((time - HoldSeconds) / DrainSeconds);
        var head = Math.Min((int)(time / Swing.Step), swing.Path.Count - 1);
        if (drained >= 1 || head == 0)
            return;

        if (current.IsThrust)
            LayLance(swing.Path[head], swing.Aim, drained);
        else
            LayArc(swing.Path, head, drained);

        stroke = current;
        Alpha = 1 - (drained * drained);
        StartWidth = EndWidth = current.Width * (1 - (DrainedShare * drained));
        Object.Scale = new Vector2(anim.Skeleton.FlipX ? -1 : 1, 1);
    }

    protected override void Draw(Painter painter)
    {
        (Balance, Floor) = (OuterEdge, 0);
        DrawLayer(painter, crescent, Color);
        DrawLayer(painter, core, Color.White.WithAlpha(Alpha));
    }

    protected override void Preload(Painter painter)
    {
        painter.Preload(crescent, 1 / crescent.Size.Y);
        painter.Preload(core, 1 / core.Size.Y);
    }

    private void LayLance(Vector2 point, Vector2 aim, float drained)
    {
        var end = point + (aim * LanceLead);
        Points.Add(end - (aim * LanceLength * (1 - (DrainedShare * drained))));
        Points.Add(end);
    }

    private void LayArc(IReadOnlyList<Vector2> path, int head, float drained)
    {
        for (var i = (int)(head * DrainedShare * drained * drained); i <= head; i++)
            Points.Add(path[i] - new Vector2(DashSmear * MathF.Pow(1 - (i / (float)head), 3), 0));
    }

    // A thrust has no inner side: two crescents back to back make its lance.
    private void DrawLayer(Painter painter, Sprite layer, Color tint)
    {
        for (var half = 0; half < (stroke.IsThrust ? 2 : 1); half++)
        {
            Mirrored = stroke.IsClockwise == (half == 1);
            DrawAlongPoints(painter, layer, tint, 1 / layer.Size.Y);
        }
    }

    private Stroke StrokeOf(Animation animation)
    {
        if (!strokes.TryGetValue(animation, out var known))
            strokes[animation] = known = Trace(animation.Name);
        return known;
    }

    private Stroke Trace(string animation)
    {
        if (tracked.Bone is null || !animation.Contains(ComboManager.Attack))
            return default;

        var swing = new Swing(anim.Skeleton.Data, animation, tracked.Bone.Name, tracked.Reach);
        if (!swing.Path.Skip(swing.Path.Count / 4).Any(point => point.X > StrikingDistance))
            return default;

        var isThrust = MathF.Abs(swing.Bulge()) < ThrustBulge;
        return new Stroke(swing, swing.Bulge() > 0, isThrust, isThrust ? LanceWidth : 0.5f + (0.45f * tracked.Reach));
    }

    private readonly record struct Stroke(Swing? Swing, bool IsClockwise, bool IsThrust, float Width);
}
