/*
 * Writes a 20-bar score and renders it through InHall; at 160 beats a minute it lasts 30 s. A
 * four-bar backing of lute, bass and drums is laid down five times, with horns throughout, the
 * flute from bar 8 and a fast koto from bar 16. The note strings carry the timing, so a changed
 * length shifts everything after it in that part.
 */
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;

namespace Vorlakia.Workshop;

/// <summary>The late fight's music: galloping drums, war horns and a shrill flute, in a darker mode.</summary>
internal static class FrenzyTheme
{
    /// <summary>
    /// Each bar totals 16 quarter-beat steps. The four bars rest on D, D, Eb and C, and BassLine
    /// changes root at the same bars, so the two need to be edited together.
    /// </summary>
    private const string Riff = """
        D3:2 D3 D3 Eb3:2 D3 D3 G3:2 D3 D3 A3:2 G3:2   | D3:2 D3 D3 Eb3:2 D3 D3 Bb3:2 A3:2 G3:2 Eb3:2
        Eb3:2 Eb3 Eb3 G3:2 Eb3 Eb3 Bb3:2 Eb3 Eb3 D4:2 Bb3:2 | C3:2 C3 C3 G3:2 C3 C3 Eb4 D4 Bb3 A3 G3:2 Eb3:2
        """;

    private const string BassLine = "D2:3 D2:3 D2:2 D2:3 D2:3 D2:2 Eb2:3 Eb2:3 Eb2:2 C2:3 C2:3 Eb2:2";
    private const string Gallop = "X..X ..X. X.xx X.x.";

    public static Signal[] Compose()
    {
        var score = new Score(beatsPerMinute: 160, beatsPerBar: 4, bars: 20);
        // Five passes of four bars fill the score exactly. A new bar count should stay a multiple
        // of four and also needs new repeat counts below.
        for (var bar = 0; bar < 20; bar += 4)
        {
            score.Play(Lute, new(0.37, -0.4), bar, step: 0.25, Riff);
            score.Play(Bass, new(0.17), bar, step: 0.5, BassLine);
            score.Beat(() => Taiko(73, 0.55), new(0.44), bar, $"{Gallop} {Gallop} {Gallop} X.X. X.X. X... X.XX");
            score.Beat(() => Taiko(117, 0.3), new(0.4, 0.35), bar, ".... X..x .... X.xx", times: 3);
            score.Beat(() => Taiko(117, 0.3), new(0.44, 0.35), bar + 3, ".x.x .x.x XxXx Xx..");
            score.Beat(() => Cymbal(1.6), new(0.24, -0.3), bar, "X");
        }
        score.Beat(TightDrum, new(0.18, -0.2), bar: 0, "Xxxx Xxx. XxXx x.Xx", times: 20);
        score.Beat(() => Steel(2350, 0.14), new(0.08, 0.65), bar: 4, "..X. ..Xx", times: 32);
        score.Beat(() => Gong(73, 3.5), new(0.4, 0.1), bar: 0, "X");
        score.Beat(() => Gong(147, 3), new(0.32, 0.1), bar: 12, "X");
        // One step is a beat, and each line fills four bars. The first chord and its rest take
        // eight beats, two whole bars, before the first "|".
        score.Play(Horn, new(0.15, 0.2), bar: 0, step: 1, """
            D3+A3:6 -:2 | Eb3+Bb3:4 | C3+G3:3 -
            D3+D4:3 Eb3+Eb4 | D3+D4:2 A2+A3:2 | Bb2+Bb3:3 D3+D4 | Eb3+Eb4:2 G3+G4:2
            D3+A3:7 - | Eb3+Bb3:4 | C3+G3:4
            D3+D4:3 Eb3+Eb4 | G3+G4:2 A3+A4:2 | Bb3+Bb4:3 A3+A4 | G3+G4:2 Eb3+Eb4:2
            D3+A3:7 - | Eb3+Bb3:4 | C3+G3:2 Eb3+Bb3:2
            """);
        // The last line is a bar and a half long, so the flute holds its final D6 from the middle
        // of bar 16 to the middle of bar 17, over the koto's entry.
        score.Play(Flute, new(0.24, -0.1), bar: 8, step: 0.5, """
            D6:5 Eb6 D6 Bb5 | A5:3 G5 A5:3 - | Bb5:3 A5 G5:2 Eb5:2 | G5 A5 Bb5 A5 G5:3 -
            A5:3 Bb5 D6:4 | Eb6:2 D6 Bb5 D6:3 - | G6:3 Eb6 D6:2 Bb5:2 | C6:2 Bb5 A5 G5:2 Eb5:2
            D5:2 A5:2 D6:8
            """);
        score.Play(Koto, new(0.4, 0.5), bar: 16, step: 0.25, """
            D5 D5 D5 D5 A4 A4 D5 D5 Eb5 Eb5 D5 D5 A4 A4 G4 G4 | A4 A4 A4 A4 D5 D5 Eb5 Eb5 G5 G5 Eb5 Eb5 D5 D5 A4 A4
            Bb4 Bb4 Bb4 Bb4 Eb5 Eb5 G5 G5 Bb5 Bb5 A5 A5 G5 G5 Eb5 Eb5
            Bb5 A5 G5 Eb5 A5 G5 Eb5 D5 G5 Eb5 D5 Bb4 A4 G4 Eb4:2
            """);
        return score.InHall(wet: 0.16, seconds: 1.3);
    }
}
