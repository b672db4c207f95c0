using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>A throat: a rough buzz and some breath, shaped into vowels by resonances.</summary>
/// <param name="Size">The vocal tract's length against a man's; a larger one resonates lower.</param>
/// <param name="Growl">From 0 for a clear voice to 1 for a roar.</param>
/// <param name="Breath">The share of air in the sound.</param>
internal sealed record Voice(double Size, double Growl, double Breath)
{
    private static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [780, 1220, 2600, 3500],
        ['e'] = [560, 1800, 2550, 3500],
        ['i'] = [330, 2200, 2950, 3600],
        ['o'] = [520, 860, 2500, 3400],
        ['u'] = [350, 760, 2350, 3300],
        ['v'] = [290, 1150, 2200, 3300],
        ['m'] = [250, 950, 2200, 3200],
        ['r'] = [470, 1300, 1650, 3200],
    };

    private static readonly (double Strength, double Q)[] Resonances = [(1, 6), (1, 9), (0.7, 12), (0.4, 13)];

    /// <summary>Slides through <paramref name="vowels"/> and <paramref name="pitches"/>, both evenly spaced.</summary>
    public Signal Say(string vowels, double seconds, params double[] pitches)
    {
        var pitch = Glide(seconds, pitches) * Wander(seconds, 140, 0.02 + (0.06 * Growl));
        var folds = Saw(seconds, pitch).Shape(Wobble(pitches[0] * 0.37, 0.7 * Growl) * Wander(seconds, 60, 0.25));
        var source = folds + Noise(seconds).Shape(Glide(seconds, 1.4, 0.6, 0.8, 1.6) * Breath);
        var mouth = Resonances.Select((resonance, i) => source
            .BandPass(Glide(seconds, [.. vowels.Select(vowel => Formants[vowel][i] / Size)]), resonance.Q)
            .Shape(resonance.Strength));
        return (Signal.Sum(mouth) + folds.LowPass(300).Shape(0.15)).Drive(1.2 + (1.6 * Growl)).LowPass(6000).Level(1);
    }

    /// <summary>A cry forced out by a blow: loudest at once, then running out of air.</summary>
    public Signal Cry(string vowels, double seconds, params double[] pitches) =>
        Say(vowels, seconds, pitches).Shape(Glide(seconds, 1, 1, 0.7, 0.3)).Fade(0.018, seconds * 0.35).Level(1);
}
