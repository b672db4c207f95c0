/*
 * Builds each combat sound by mixing short layers from the instrument classes, delaying some with
 * After and weighting them with Level. The hits pass their mix to Impact for one shared drive and
 * room, while Shield, Lightning and the three Slow sounds finish their own. Warp supplies the
 * sliding chord for Slow and SlowEnd. No state is kept between calls.
 */
using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Foley;
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>Blows, swings and special moves. <c>pitch</c> is the factor that tells a set's variants apart.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// A higher pitch also shortens the main whoosh: at 1.25 it lasts 0.16 s instead of 0.2 s. The
    /// low second layer keeps its length.
    /// </summary>
    public static Signal Swing(double pitch) =>
        Whoosh(0.2 / pitch, 600 * pitch, 2100 * pitch, 900, 450) + Whoosh(0.16, 180, 380 * pitch, 160).Level(0.45);

    public static Signal UnarmedHit(double pitch) => Impact(
        Thump(88 * pitch, 0.2) + Snap(1300 * pitch, 0.07) + Snap(420 * pitch, 0.13).Level(0.9)
        + Crunch(0.06, 2400).Level(0.3));

    public static Signal ClawHit(double pitch) => Impact(
        Slice(0.15, 5200 * pitch, 1500) + Slice(0.15, 4400 * pitch, 1500).After(0.028)
        + Slice(0.15, 3600 * pitch, 1500).After(0.056)
        + Thump(115 * pitch, 0.14).Level(0.7) + Snap(700, 0.08).Level(0.5));

    public static Signal DaggerHit(double pitch) => Impact(
        Slice(0.16, 6500 * pitch, 2400) + Steel(3100 * pitch, 0.22).Level(0.3) + Thump(135 * pitch, 0.11).Level(0.6)
        + Snap(800 * pitch, 0.07).Level(0.6));

    public static Signal SwordHit(double pitch) => Impact(
        Slice(0.28, 5200 * pitch, 1100) + Steel(1850 * pitch, 0.46).Level(0.38) + Thump(100 * pitch, 0.17).Level(0.75)
        + Crunch(0.12, 1100).Level(0.45).After(0.015));

    public static Signal AxeHit(double pitch) => Impact(
        Thump(62 * pitch, 0.32) + Crunch(0.24, 950 * pitch).Level(0.9) + Wood(240 * pitch, 0.14).Level(0.6)
        + Slice(0.14, 3200, 800).Level(0.7) + Steel(820 * pitch, 0.3).Level(0.22));

    public static Signal PolearmHit(double pitch) => Impact(
        Wood(430 * pitch, 0.15) + Thump(84 * pitch, 0.22).Level(0.85) + Slice(0.2, 3800 * pitch, 1300).Level(0.75)
        + Tone(0.32, 175 * pitch, 0.6, 0.4).Shape(Wobble(27, 0.8)).Decay(0.01).Level(0.25));

    public static Signal Shield() =>
        (Steel(760, 0.8) + Steel(1930, 0.5).Level(0.6) + Snap(3800, 0.05) + Thump(140, 0.12).Level(0.6))
        .Drive(1.6).Room(0.2, 0.6);

    public static Signal Lightning()
    {
        var arc = Saw(0.45, Glide(0.45, 130, 55) * Wander(0.45, 90, 0.5)).HighPass(900).Decay().Level(0.7);
        var crack = Snap(3200, 0.3) + Crackle(0.8, Glide(0.8, 2500, 60)).HighPass(1500).Decay().Level(0.9);
        var thunder = Rumble(2.6, 240).Level(1.3) + Thump(48, 0.7).Level(0.7) + Rumble(2, 170).Level(0.8).After(0.3);
        // The second snap strikes at 75 ms, and the thunder's second rumble enters at 0.32 s, its
        // own 0.3 s plus this 0.02 s.
        return (arc + crack + Snap(2200, 0.2).Level(0.8).After(0.075) + thunder.After(0.02)).Drive(2.4).Room(0.25, 1);
    }

    public static Signal Slow() =>
        (Warp(0.95, 620, 70).Fade(0.01, 0.7) + Whoosh(0.9, 4200, 900, 200).Level(0.7) + Thump(52, 0.5).Level(0.6)
            + Chime(Pitch("A5"), 0.9).Level(0.3)).Room(0.3, 0.7);

    /// <summary>
    /// Reversed turns the whoosh's fades round, so it swells for 0.33 s, dies in 0.11 s and sweeps
    /// upward from 240 Hz. The chime enters at 0.38 s, just before the warp ends at 0.42 s.
    /// </summary>
    public static Signal SlowEnd() =>
        (Warp(0.42, 80, 760).Fade(0.25, 0.08) + Whoosh(0.44, 4800, 1100, 240).Reversed().Level(0.7)
            + Chime(Pitch("D6"), 0.4).Level(0.45).After(0.38)).Room(0.2, 0.5);

    /// <summary>Two heartbeats and a clock's tick under a hum that completes whole cycles within the loop.</summary>
    public static Signal SlowContinued()
    {
        const double Seconds = 2;
        var beat = (Thump(54, 0.3) + Thump(47, 0.34).Level(0.7).After(0.24)).LowPass(420)
            + Wood(1500, 0.05).Level(0.08).After(0.62);
        // The hum has no fade, so both tones must fit the loop: 73.5 and 74 Hz make 147 and 148
        // cycles in 2 s. A replacement needs a multiple of 0.5 Hz.
        var hum = Tone(Seconds, 73.5, 0.6, 0.45, 0.2) + Tone(Seconds, 74, 0.4, 0.3, 0.2);
        // The wind outlasts the loop by the length of its one-second fades and starts and ends at
        // 380 Hz, so its tail matches the opening it overlaps.
        var wind = Noise(Seconds + 1).BandPass(Glide(Seconds + 1, 380, 720, 380), 4).Fade(1, 1);
        return ((beat + beat.After(Seconds / 2)).Room(0.3, 0.9) + hum.Level(0.25) + wind.Level(0.16)).Looped(Seconds);
    }

    private static Signal Impact(Signal layers) => layers.Drive(2.2).Room(0.1, 0.3);

    /// <summary>A chord on a turntable that changes speed.</summary>
    private static Signal Warp(double seconds, double from, double to)
    {
        var pitch = Glide(seconds, from, to);
        // The second saw lies a fifth above the first. The low-pass follows at four times the
        // pitch, from 2480 Hz down to 280 Hz in Slow. Callers add the Fade.
        return (Saw(seconds, pitch) + Saw(seconds, pitch * 1.498)).LowPass(pitch * 4, 2).Level(0.7);
    }
}
