using System.Globalization;

namespace Vorlakia.Workshop;

/// <summary>A looping stereo piece, written track by track. Bars count from 0.</summary>
internal sealed class Score(double beatsPerMinute, int beatsPerBar, int bars)
{
    private const double MostLateness = 0.006;

    private readonly double beatSeconds = 60 / beatsPerMinute;
    private readonly float[][] channels = [.. Enumerable.Range(0, 2).Select(_ =>
        new float[Signal.SamplesIn(60 / beatsPerMinute * beatsPerBar * bars)])];

    /// <summary>
    /// Plays notes such as <c>"D4 F4:2 - D3+A3:4 |"</c>. Each lasts one <paramref name="step"/>, in beats, or as many
    /// as follow its colon. A dash rests, a plus joins a chord, and bar lines are for the reader.
    /// </summary>
    public void Play(Func<double, double, Signal> instrument, Seat seat, int bar, double step, string notes)
    {
        double beat = bar * beatsPerBar;
        foreach (var word in notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var beats = step * (fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
            foreach (var note in fields[0].Split('+').Where(note => note != "-"))
                Place(instrument(Sources.Pitch(note), beats * beatSeconds), seat, beat, beat % 1 == 0 ? 1 : 0.8);
            beat += beats;
        }
    }

    /// <summary>Beats a pattern of sixteenths, where X is hard, x is soft and a dot rests.</summary>
    public void Beat(Func<Signal> drum, Seat seat, int bar, string pattern, int times = 1)
    {
        var steps = string.Concat(Enumerable.Repeat(pattern.Replace(" ", ""), times));
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] != '.')
                Place(drum(), seat, (bar * beatsPerBar) + (i / 4.0), steps[i] == 'X' ? 1 : 0.5);
        }
    }

    /// <summary>The left and right channels as heard in a hall, whose echo carries over the loop's seam.</summary>
    public Signal[] InHall(double wet, double seconds) => [.. channels.Select((samples, side) =>
    {
        var dry = new Signal(samples);
        var reflections = new Signal(channels[1 - side]).Reverberation(seconds, size: 1.5 + (0.13 * side));
        return (dry + reflections.Shape(wet)).Looped(dry.Seconds);
    })];

    private void Place(Signal sound, Seat seat, double beat, double accent)
    {
        // No player is ever exactly on time or equally strong twice.
        var start = Signal.SamplesIn((beat * beatSeconds) + Sources.Chance(0, MostLateness));
        var level = seat.Level * accent * Sources.Chance(0.88, 1);
        var (right, left) = Math.SinCos((seat.Pan + 1) * Math.PI / 4);
        for (var i = 0; i < sound.Samples.Length; i++)
        {
            var at = (start + i) % channels[0].Length;
            channels[0][at] += (float)(sound.Samples[i] * level * left);
            channels[1][at] += (float)(sound.Samples[i] * level * right);
        }
    }
}
