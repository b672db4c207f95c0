/*
 * Writes a 16-bar score as text and renders it through InHall; at 128 beats a minute it lasts 30
 * s. The accompaniment is a four-bar pattern laid down four times, over which the koto and flute
 * take eight bars each. Every part's lengths must add up to the bars it covers.
 */
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;

namespace Vorlakia.Workshop;

/// <summary>The fight's music: a lute riff over taiko, a tune on the koto, and the flute's answer.</summary>
internal static class FightTheme
{
    /// <summary>
    /// A number after a colon is a length in steps, "-" is a rest and "|" takes no time. With a
    /// step of a quarter beat, each bar must total 16.
    /// </summary>
    private const string Riff = """
        D3:2 D3 D4 - D3 C4:2 A3:2 D3 G3 A3:2 C4:2   | D3:2 D3 D4 - D3 F4:2 D4:2 C4 A3 G3:2 A3:2
        Bb2:2 Bb2 Bb3 - Bb2 F3:2 Bb3:2 F3 Bb3 D4:2 Bb3:2 | C3:2 C3 C4 - C3 G3:2 C4:2 D4 C4 A3:2 G3:2
        """;

    private const string BassLine = "D2:3 D2:3 D2:2 D2:3 D2:3 A2:2 Bb1:3 Bb1:3 F2:2 C2:3 C2:3 G2:2";
    private const string Groove = "X..x ..X. ..x. X...";

    public static Signal[] Compose()
    {
        var score = new Score(beatsPerMinute: 128, beatsPerBar: 4, bars: 16);
        for (var bar = 0; bar < 16; bar += 4)
        {
            score.Play(Lute, new(0.33, -0.4), bar, step: 0.25, Riff);
            score.Play(Bass, new(0.17), bar, step: 0.5, BassLine);
            // One step is a whole bar here, so the chords last two, one and one bars.
            score.Play(Drone, new(0.09, 0.3), bar, step: 4, "D3+A3:2 D3+Bb3 C3+G3");
            // Three bars of groove and one of fill. The higher taiko splits the same way, with its
            // fill placed at bar + 3.
            score.Beat(() => Taiko(73, 0.7), new(0.44), bar, $"{Groove} {Groove} {Groove} X..x ..X. X... X.X.");
            score.Beat(() => Taiko(110, 0.35), new(0.36, 0.3), bar, ".... X... .... X..x", times: 3);
            score.Beat(() => Taiko(110, 0.35), new(0.4, 0.3), bar + 3, ".... X... .xXx .xXX");
        }
        score.Beat(TightDrum, new(0.17, -0.2), bar: 0, "X.xx X.x. x.Xx x.X.", times: 16);
        // Four marks make one beat, so 48 repeats fill the twelve bars from bar 4 to the end.
        score.Beat(Shaker, new(0.1, 0.6), bar: 4, "x.Xx", times: 48);
        score.Beat(() => Gong(147, 3), new(0.3, 0.2), bar: 0, "X");
        score.Beat(() => Cymbal(2), new(0.22, -0.3), bar: 8, "X");
        score.Play(Koto, new(0.55, 0.35), bar: 0, step: 0.5, """
            D5:3 A4:3 C5 D5 | F5:2 D5 C5 D5:4 | F4:3 Bb4:3 D5:2 | C5:2 A4 G4 A4:4
            D5:3 A4:3 C5 D5 | F5:2 G5 F5 A5:4 | G5 F5 D5:2 F5 D5 Bb4:2 | C5 D5 F5 G5 A5 G5 C5:2
            """);
        score.Play(Flute, new(0.24, 0.15), bar: 8, step: 0.5, """
            A5:6 G5 A5 | C6:2 A5 G5 A5:3 - | F5:3 G5 F5:2 D5:2 | G5:6 -:2
            A5:3 C6 D6:4 | C6:2 A5 G5 A5:2 F5:2 | G5:3 F5 D5:2 F5:2 | C5:2 D5:5 -
            """);
        score.Play(Koto, new(0.3, 0.55), bar: 12, step: 0.5, """
            D4 A4 D5 A4 F5 A4 D5 A4 | D4 A4 D5 A4 F5 A4 D5 A4 | D4 F4 Bb4 F4 D5 F4 Bb4 F4 | C4 G4 C5 G4 F4 G4 A4 C5
            """);
        return score.InHall(wet: 0.18, seconds: 1.5);
    }
}
