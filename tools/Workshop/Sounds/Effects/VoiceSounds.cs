/*
 * Gives each enemy a fixed Voice and picks a cry by variant, where 0 and 1 have their own arms and
 * any other number gets the third. Letters and pitches are spread evenly over the same time, so
 * their counts may differ. Each letter must be a key in Voice's Formants, or the lookup throws.
 */
using static Vorlakia.Workshop.Curve;

namespace Vorlakia.Workshop;

/// <summary>The enemies' cries, three to a kind, and the voice that ends a run.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Size divides the resonances: the first one of "a", 780 Hz, becomes about 907 Hz for Blinker
    /// and 609 Hz for Brute.
    /// </summary>
    private static readonly Voice Thug = new(Size: 1, Growl: 0.4, Breath: 0.3);
    private static readonly Voice Blinker = new(Size: 0.86, Growl: 0.2, Breath: 0.55);
    private static readonly Voice Brute = new(Size: 1.28, Growl: 0.95, Breath: 0.35);
    private static readonly Voice Spirit = new(Size: 1.16, Growl: 0.25, Breath: 0.14);

    public static Signal ThugScream(int variant) => (variant switch
    {
        0 => Thug.Cry("oaar", 0.32, 190, 250, 205, 130),
        1 => Thug.Cry("ouu", 0.24, 200, 180, 115),
        _ => Thug.Cry("eaao", 0.36, 240, 285, 220, 150),
    }).Room(0.1, 0.3);

    public static Signal BlinkerScream(int variant) => (variant switch
    {
        0 => Blinker.Cry("iaaa", 0.34, 340, 480, 420, 290),
        1 => Blinker.Cry("eei", 0.26, 440, 470, 310),
        _ => Blinker.Cry("aaei", 0.38, 390, 530, 450, 330),
    }).Room(0.18, 0.35);

    public static Signal BruteScream(int variant) => (variant switch
    {
        0 => Brute.Cry("roaar", 0.52, 92, 128, 112, 68),
        1 => Brute.Cry("uoor", 0.42, 110, 118, 88, 62),
        _ => Brute.Cry("aaaou", 0.58, 120, 142, 108, 70),
    }).Room(0.12, 0.35);

    /// <summary>"Game over", intoned slowly in a large hall.</summary>
    public static Signal GameOver()
    {
        var g = Percussion.Snap(1900, 0.035).Level(0.3);
        var ame = Spirit.Say("ieeeeimm", 0.5, 96, 108, 100, 90).Shape(Glide(0.5, 0.8, 1, 1, 0.8, 0.3, 0.2));
        // Nine gains match the nine letters, so the dip to 0.12 falls on the "v" at 0.4 s. The
        // noise in v, 0.35 to 0.45 s, is centred on that dip.
        var over = Spirit.Say("ooouvrrrr", 0.8, 98, 106, 84, 72, 60)
            .Shape(Glide(0.8, 1, 1, 1, 0.7, 0.12, 0.8, 0.75, 0.6, 0.4));
        var v = Sources.Noise(0.1).BandPass(4500, 1).Fade(0.04, 0.05).Level(0.05);
        return (g + ame.Fade(0.03, 0.06).After(0.02) + (over.Fade(0.04, 0.22) + v.After(0.35)).After(0.56))
            .Room(0.2, 0.9);
    }
}
