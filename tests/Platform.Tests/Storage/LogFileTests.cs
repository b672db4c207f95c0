using Microsoft.Extensions.Logging;

namespace Vorlakia.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeepsTheNewestLinesWithinItsBoundAcrossRuns()
    {
        const int MaxBytes = 1000;
        foreach (var lines in Enumerable.Range(0, 200).Chunk(10))
        {
            using var log = new LogFile(folder.Root, MaxBytes);
            Array.ForEach(lines, number => log.LogInformation("line {Number}", number));
        }

        var kept = new[] { LogFile.OldFileName, LogFile.FileName }
            .SelectMany(name => File.ReadAllLines(folder[name]))
            .Select(line => int.Parse(line.Split(' ')[^1]))
            .ToList();
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count), kept);
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), MaxBytes / 2, 2 * MaxBytes);
    }

    [Fact]
    public void OutlivesAFailedWriteAndThenRecordsErrorsInFull()
    {
        using var log = new LogFile(folder.Root);
        var obstacle = Directory.CreateDirectory(folder[LogFile.FileName]);
        log.LogInformation("lost");
        obstacle.Delete();

        log.LogError(new InvalidOperationException("the cause"), "the step");
        log.Dispose();

        Assert.Matches("Error +the step\n    .*the cause", File.ReadAllText(obstacle.FullName));
    }
}
