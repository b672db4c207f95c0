/*
 * Writes the phase's name whenever it is enabled, then works out the label's alpha at each layout
 * from the time since.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Names the phase that begins, on its banner, and fades with the banner.</summary>
internal sealed class PhaseCaption(Label label) : Component
{
    private const float FadeSeconds = 0.25f, GoneAfter = 1.25f;

    private float shownAt;

    public static GameObject Build() =>
        OutlinedText("", Theme.Title).As(out Label label).With(new PhaseCaption(label));

    protected override void OnEnable()
    {
        // The stored phase counts from 0, the caption from 1.
        var phase = NpcManagerExtension.instance.npcData.phase + 1;
        label.Text = phase == NpcManagerExtension.PHASE_IN_STAGE ? "Final phase" : $"Phase {phase}";
        shownAt = Time.Now;
    }

    protected override void OnLayout()
    {
        var age = Time.Now - shownAt;
        // The smaller of time shown and time left sets the alpha: 0.4 at 0.1 seconds, full from
        // 0.25 to 1, and 0 from 1.25 on.
        label.Alpha = Maths.Clamp01(MathF.Min(age, GoneAfter - age) / FadeSeconds);
    }
}
