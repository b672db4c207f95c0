/*
 * Writes a 16-bar score of three beats to the bar and renders it through InHall; at 90 beats a
 * minute it lasts 32 s. Drone, koto and flute each span the whole piece, and two quick koto runs
 * fill the flute's long rests.
 */
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;

namespace Vorlakia.Workshop;

/// <summary>The menus' music: a slow air in three-time for flute over rippling koto.</summary>
internal static class MenuTheme
{
    public static Signal[] Compose()
    {
        var score = new Score(beatsPerMinute: 90, beatsPerBar: 3, bars: 16);
        // A step of six beats gives each chord two bars, so the eight chords fill the score.
        score.Play(Drone, new(0.11, 0.1), bar: 0, step: 6, "D2+A2 Bb2+F3 G2+D3 A2+E3 D2+A2 Bb2+F3 G2+D3 A2+E3");
        score.Play(Koto, new(0.5, -0.4), bar: 0, step: 0.5, """
            D3 A3 D4 E4 F4:2  | A3 E4 F4 A4:3   | Bb2 F3 D4 F4 A4:2 | F3 D4 F4 E4:3
            G2 D3 Bb3 D4 A4:2 | G3 D4 F4 D4:3   | A2 E3 A3 D4 E4:2  | A3 Bb3 A3 E3:3
            D3 A3 D4 E4 F4 A4 | D5 A4 F4 E4 D4 A3 | Bb2 F3 Bb3 D4 F4 A4 | Bb4 A4 F4 D4 Bb3 F3
            G2 D3 G3 Bb3 D4 F4 | A4 F4 D4 Bb3 G3 D3 | A2 E3 A3 D4 E4 A4 | E4:2 A3:4
            """);
        score.Play(Flute, new(0.19, 0.2), bar: 0, step: 0.5, """
            -:4 A4:2 | D5:4 E5 F5 | F5:3 E5 D5:2 | A4:5 -
            Bb4:2 D5:2 E5 F5 | E5:2 D5:2 Bb4:2 | A4:9 -:3
            A5:4 Bb5 A5 | F5:3 E5 F5:2 | D5:4 F5 A5 | Bb5:3 A5 F5 -
            G5:3 F5 D5:2 | Bb4:2 D5:2 F5 E5 | E5:8 -:4
            """);
        // The rest of six quarter beats ends just as the flute's A4 does, one and a half beats
        // into bar 7.
        score.Play(Koto, new(0.26, 0.55), bar: 7, step: 0.25, "-:6 D4 E4 F4 A4 Bb4 D5 E5:4");
        // The run starts when the flute's last E5 stops, and its closing D4 falls on beat 48, the
        // downbeat after the final bar.
        score.Play(Koto, new(0.26, 0.55), bar: 15, step: 0.25, "-:4 A5 F5 E5 D5 Bb4 A4 F4 E4 D4:4");
        score.Play(Chime, new(0.09, 0.7), bar: 0, step: 3, "D6:3 A6:3 E6:2 D6:3 A6:3 E6:2");
        // The 24 marks span two bars, with the soft stroke on the last beat of the second.
        score.Beat(() => Taiko(58, 1.2), new(0.36), bar: 0, "X... .... .... .... .... x...", times: 8);
        score.Beat(() => Wood(880), new(0.09, 0.5), bar: 8, ".... x... x... .... x... X.x.", times: 4);
        return score.InHall(wet: 0.3, seconds: 2.4);
    }
}
