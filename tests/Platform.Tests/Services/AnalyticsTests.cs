/*
 * Checks what LocalAnalytics leaves on disk. The tests log inside a using block and read the file
 * only after it closes, so that the log has been disposed by then. xUnit makes a new instance for
 * each test, which gives each its own folder.
 */
using System.Text.Json.Nodes;

namespace Vorlakia.Platform.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EventsBecomeLinesOfJsonOnceCollectionIsOn()
    {
        using (var analytics = new LocalAnalytics(folder["new/events.jsonl"]))
        {
            analytics.LogEvent("too_early");
            analytics.CollectionEnabled = true;
            analytics.LogEvent("run", ("seconds", 12.5f));
            // JSON has no NaN, so the value must read back as null while the event keeps its line.
            analytics.LogEvent("stopped_clock", ("seconds", float.NaN));
            analytics.LogEvent("a \"quoted\"\nname");
        }

        var lines = File.ReadLines(folder["new/events.jsonl"]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(["run", "stopped_clock", "a \"quoted\"\nname"], lines.Select(line => (string?)line["event"]));
        Assert.Equal(12.5f, (float?)lines[0]["seconds"]);
        Assert.Null(lines[1]["seconds"]);
    }

    [Fact]
    public void TheOldestEventsMakeRoomForNewOnes()
    {
        using (var analytics = new LocalAnalytics(folder["events.jsonl"], 500) { CollectionEnabled = true })
        {
            for (var number = 1; number <= 100; number++)
                analytics.LogEvent($"event_{number}");
        }

        // Sums whatever files the log leaves in the folder, so the total may pass the limit of
        // 500, but not 1200.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 500, 1200);
        Assert.Contains("event_100", File.ReadLines(folder["events.jsonl"]).Last());
    }
}
