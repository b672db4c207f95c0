/*
 * Plays a timeline forwards only, with nextCue marking the first cue not yet taken. Advance goes
 * from cue to cue: AdvanceTo moves dial, actors and effects by the same seconds, then Take applies
 * the cue at its own time. This relies on the cues being sorted, which Timeline.Parse sees to. To
 * loop, the owner builds a new instance once IsOver is true.
 */
using System.Numerics;

namespace Vorlakia.Platform;

/// <summary>One run through a timeline, on a set that is built for it.</summary>
internal sealed partial class Performance
{
    public static readonly Vector2 Frame = new(1280, 720);

    private const float CurtainSeconds = 0.25f;

    private readonly Timeline timeline;
    private readonly Dictionary<string, Actor> cast;
    private readonly List<SkeletonAnimation> effects = [];
    private readonly Glide gauge = new(0);
    private float time;
    private int nextCue;

    public bool IsOver => time >= timeline.Duration;

    public void Advance(float seconds)
    {
        var end = time + seconds;
        // From 1.0 with a step of 0.5 and cues at 1.2 and 1.4, time moves by 0.2, 0.2 and 0.1, so
        // a long frame skips no cue.
        for (; nextCue < timeline.Cues.Length && timeline.Cues[nextCue].Time <= end; nextCue++)
        {
            AdvanceTo(timeline.Cues[nextCue].Time);
            Take(timeline.Cues[nextCue]);
        }

        AdvanceTo(end);
        // In a clip of 4 seconds, alpha is 0.6 at 0.1, 0 from 0.25 to 3.75, and 1 from the end on.
        curtain.Alpha = 1 - Maths.Clamp01(MathF.Min(time, timeline.Duration - time) / CurtainSeconds);
    }

    private void AdvanceTo(float moment)
    {
        var seconds = moment - time;
        time = moment;
        dial.FillAmount = gauge.Advance(seconds);
        foreach (var actor in cast.Values)
            actor.Advance(seconds);
        foreach (var effect in effects)
            effect.State.Advance(seconds);
    }

    private void Take(Cue cue)
    {
        var actor = cue.Actor is null ? null : cast[cue.Actor];
        actor?.Take(cue);
        gauge.Send(cue.Gauge, cue.Over);
        caption.Text = cue.Caption ?? caption.Text;
        if (cue.Effect is null)
            return;

        var effect = new SkeletonAnimation("Skeletons/ClipEffects") { Speed = 0 };
        effect.Skeleton.FlipX = actor?.FacesLeft ?? false;
        effect.State.SetAnimation(0, cue.Effect, loop: false);
        effects.Add(effect);
        // Placed where the actor is now; it does not follow a glide that this cue has just begun.
        ground.Add(new GameObject(cue.Effect).At(actor?.Object.X ?? cue.X ?? 0, 0).With(effect));
    }
}
