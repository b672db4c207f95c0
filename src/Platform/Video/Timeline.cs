using System.Text.Json;

namespace Vorlakia.Platform;

/// <summary>A clip as it is written in content/Videos; docs/content.md describes the format.</summary>
/// <param name="Cast">The skeleton of each actor, by the name that the cues call it, from back to front.</param>
/// <param name="Gauge">The icon of the dial in the corner, if the clip has one.</param>
internal sealed record Timeline(
    float Duration, string Backdrop, OrderedDictionary<string, string> Cast, Cue[] Cues, string? Gauge = null)
{
    public static Timeline Parse(string json)
    {
        var timeline = JsonSerializer.Deserialize(json, TimelineJson.Default.Timeline)!;
        return timeline with { Cues = [.. timeline.Cues.OrderBy(cue => cue.Time)] };
    }
}
