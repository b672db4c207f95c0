/*
 * Builds one-shot pieces in which a brief lead-in gives way to a main drum stroke, except in
 * GameOverBg, where the gong and drum sound at once. Run spreads note names by a gap in seconds; a
 * gap of 0 makes a chord.
 */
using static Vorlakia.Workshop.Foley;
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>The short pieces that mark a run's turning points.</summary>
internal static class Stingers
{
    public static Signal Starting() =>
        (Wood(1250).Level(0.6) + Wood(1250).Level(0.7).After(0.14)
            + (Taiko(73, 0.7) + Run(Lute, "D3 A3 D4", 0.015, 0.4).Level(0.7)).After(0.28)).Room(0.2, 0.6);

    /// <summary>
    /// The taiko's delay is three gaps of 0.11 s, which puts it exactly on the last note, D4.
    /// Change the two together.
    /// </summary>
    public static Signal Ending() =>
        (Run(Koto, "A4 F4 E4 D4", 0.11, 0.05) + Taiko(62, 0.7).Level(0.8).After(0.33)).Room(0.2, 0.6);

    public static Signal ChangePhase() =>
        (Taiko(98, 0.3).Level(0.75) + (Taiko(73, 0.6) + Run(Lute, "A3 D4 A4", 0.014, 0.35).Level(0.7)
            + Cymbal(0.7).Level(0.2)).After(0.14)).Room(0.2, 0.6);

    public static Signal ChangeStage()
    {
        // The strokes fall 0.08 s apart, and Shape raises them from 0.35 towards 0.8 as a
        // crescendo into the main blow at 0.34 s.
        var roll = Run(Taiko, "G2 G2 G2 G2", 0.08, 0.25).Shape(Curve.Glide(0.3, 0.35, 0.8));
        var call = Flute(Pitch("A5"), 0.14) + Flute(Pitch("D6"), 0.7).After(0.14);
        return (roll + (Taiko(65, 0.8) + Gong(Pitch("D3"), 1.8).Level(0.9) + call.Level(0.25)).After(0.34))
            .Room(0.2, 0.8);
    }

    public static Signal GameOverBg() =>
        (Gong(Pitch("D2"), 2.8) + Taiko(52, 1.1).Level(0.8) + Rumble(2, 110).Level(0.35)
            + Run(Drone, "D3 A3", 0, 1.4).Level(0.3) + Run(Koto, "Bb4 A4 F4 E4 D4", 0.25, 0.3).Level(0.5).After(0.3))
        .Room(0.25, 1);
}
