namespace Vorlakia.Game.Combat;

/// <summary>The crescent that an attack leaves in the air: it grows with the stroke, then drains toward the point.</summary>
public sealed class WeaponTrail(SkeletonAnimation anim) : LineRenderer
{
    const float HoldSeconds = 0.1f;
    const float DrainSeconds = 0.24f;

    /// <summary>How far back the dash draws the crescent's tail.</summary>
    const float DashSmear = 1.3f;

    /// <summary>A hand that ends its stroke nearer than this only keeps the balance, and leaves no trail.</summary>
    const float StrikingDistance = 1.3f;

    const float ThrustBulge = 0.13f;
    const float ThrustWidth = 0.42f;

    readonly Sprite crescent = Resources.Sprite("Graphics/Effects/Trail");
    readonly Sprite core = Resources.Sprite("Graphics/Effects/TrailCore");
    readonly Dictionary<Animation, Stroke> strokes = [];
    (Bone? Bone, float Reach) tracked;
    Stroke stroke;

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
        var last = swing.Path.Count - 1;
        var head = Math.Min((int)(time / Swing.Step), last);
        for (var i = (int)(last * drained * drained * 0.6f); i <= head && drained < 1; i++)
        {
            var early = 1 - (i / (float)head);
            Points.Add(swing.Path[i] - new Vector2(head == 0 ? 0 : DashSmear * early * early * early, 0));
        }

        stroke = current;
        Alpha = 1 - (drained * drained);
        StartWidth = EndWidth = current.Width * (1 - (0.7f * drained));
        Object.Scale = new Vector2(anim.Skeleton.FlipX ? -1 : 1, 1);
    }

    protected override void Draw(Painter painter)
    {
        // A thrust has no inner side: two crescents back to back make its lance.
        Spine = stroke.IsThrust ? 0.22f : 0.16f;
        DrawCrescent(painter, mirrored: !stroke.IsClockwise);
        if (stroke.IsThrust)
            DrawCrescent(painter, mirrored: stroke.IsClockwise);
    }

    protected override void Preload(Painter painter)
    {
        painter.Preload(crescent, 1 / crescent.Size.Y);
        painter.Preload(core, 1 / core.Size.Y);
    }

    void DrawCrescent(Painter painter, bool mirrored)
    {
        Mirrored = mirrored;
        DrawAlongPoints(painter, crescent, Color, 1 / crescent.Size.Y);
        DrawAlongPoints(painter, core, Color.White.WithAlpha(Alpha), 1 / core.Size.Y);
    }

    Stroke StrokeOf(Animation animation)
    {
        if (!strokes.TryGetValue(animation, out var known))
            strokes[animation] = known = Trace(animation.Name);
        return known;
    }

    Stroke Trace(string animation)
    {
        if (tracked.Bone is null || !animation.Contains(ComboManager.Attack))
            return default;

        var swing = new Swing(anim.Skeleton.Data, animation, tracked.Bone.Name, tracked.Reach);
        if (!swing.Path.Skip(swing.Path.Count / 4).Any(point => point.X > StrikingDistance))
            return default;

        var isThrust = MathF.Abs(swing.Bulge()) < ThrustBulge;
        return new Stroke(swing, swing.Bulge() > 0, isThrust, isThrust ? ThrustWidth : 0.5f + (0.45f * tracked.Reach));
    }

    readonly record struct Stroke(Swing? Swing, bool IsClockwise, bool IsThrust, float Width);
}
