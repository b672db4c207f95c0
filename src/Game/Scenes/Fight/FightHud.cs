/*
 * Builds the stage plate and the cooldown dials, and ties their moving parts to the components
 * that drive them. StagePlate hands its two labels to the caller, and Lane passes them with the
 * plate to NpcManagerExtension. Each dial carries its own CooldownTimer, which holds its gauge,
 * number and looks.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The pieces of the HUD that every fight shares.</summary>
public static class FightHud
{
    private static readonly Color Amber = Color.Hex("#FFB03A");
    private static readonly Color Track = Color.Hex("#2A2F5E");

    /// <summary>The cooldowns of the two special moves, in the bottom left corner.</summary>
    public static GameObject Dials() => Sheet("Dials",
        Dial(CooldownTimer.Lightning, "Icons/Lightning", Theme.Spark, size: 136)
            .Pinned(Anchors.BottomLeft, 44, 36),
        Dial(CooldownTimer.SlowTime, "Icons/Hourglass", Theme.Lilac, size: 116)
            .Pinned(Anchors.BottomLeft, 210, 36));

    /// <summary>
    /// Starts hidden and swells when shown. The row has one bar for each phase of a stage, numbered
    /// from 0 to PHASE_IN_STAGE - 1.
    /// </summary>
    internal static GameObject StagePlate(out Label stage, out Label phase) =>
        Node("StagePlate",
            Picture("Ui/Banner"),
            Text("", Theme.Subtitle.Within(230) with { Size = 44, Spacing = 1 }).At(0, 2).As(out stage),
            Plate(184, 38, Text("", Theme.Strong with { Size = 22, Spacing = 1 }, Theme.Gold).As(out phase)).At(0, -47),
            Row(6, Enumerable.Range(0, NpcManagerExtension.PHASE_IN_STAGE).Select(PhaseBar)).At(0, -84))
        .Sized(404, 80).Pinned(Anchors.Top, 0, -30).With(new SwellOnShow()).Hidden();

    private static GameObject PhaseBar(int phase) =>
        Bar(out var fill, width: 78, Amber, height: 10).With(new PhaseBar(phase, fill));

    private static GameObject Dial(int type, string icon, Color color, float size)
    {
        // The ring is 14 smaller than the disc, so a dial of 136 has a ring of 122 and a rim of 7
        // all round.
        var ring = size - 14;
        // Order matters: the halo comes first, to lie behind the disc, and the lock comes last, to
        // cover the icon and gauge.
        var dial = Node("Dial",
            Node("Ready", Halo(color.WithAlpha(0.7f), size * 2)).Hidden().As(out var ready),
            Picture("Ui/Disc").Filling(),
            Icon("Ui/Ring", ring, Track),
            Gauge(ring, color, out var fill),
            Icon(icon, size * 0.62f),
            OutlinedText("", Theme.Small with { Weight = FontWeight.Bold }).At(0, (size / 2) + 16).As(out Label number),
            Node("Locked",
                Icon("Ui/Disc", size, Theme.Ink.WithAlpha(0.6f)),
                Icon("Icons/Lock", 36, Theme.Muted).At(size * 0.3f, -size * 0.3f)).Hidden().As(out var locked));
        var timer = new CooldownTimer
        {
            type = type,
            fill = fill,
            number = number,
            readyLook = ready,
            lockedLook = locked,
        };
        // This dial has a second gauge, outside the first: 116 + 22 gives 138, 11 beyond the disc
        // on each side. It is written straight into the timer, so the timer must be made first.
        // The lightning dial leaves fillSlow unset.
        if (type == CooldownTimer.SlowTime)
            dial.Add(Gauge(size + 22, Theme.Ivory, out timer.fillSlow));

        ready.With(new PingPongEffect { speed = 3, strength = 1.5f });
        return dial.Sized(size, size).With(timer);
    }

    /// <summary>
    /// Starts empty; the fill handed out is what the timer turns.
    /// </summary>
    private static GameObject Gauge(float size, Color color, out Image fill) =>
        Icon("Ui/Ring", size, color)
            .Set<Image>(image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0)).As(out fill);
}
