using Microsoft.Extensions.Logging;

namespace Vorlakia.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorlakia-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void KeepsTheNewestLinesWithinItsBoundAcrossRuns()
    {
        const int MaxBytes = 1000;
        foreach (var lines in Enumerable.Range(0, 200).Chunk(10))
        {
            using var log = new LogFile(folder.FullName, MaxBytes);
            Array.ForEach(lines, number => log.LogInformation("line {Number}", number));
        }

        var kept = new[] { LogFile.OldFileName, LogFile.FileName }
            .SelectMany(name => File.ReadAllLines(Path.Combine(folder.FullName, name)))
            .Select(line => int.Parse(line.Split(' ')[^1]))
            .ToList();
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count), kept);
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), MaxBytes / 2, 2 * MaxBytes);
    }

    [Fact]
    public void OutlivesAFailedWriteAndThenRecordsErrorsInFull()
    {
        using var log = new LogFile(folder.FullName);
        var obstacle = folder.CreateSubdirectory(LogFile.FileName);
        log.LogInformation("lost");
        obstacle.Delete();

        log.LogError(new InvalidOperationException("the cause"), "the step");
        log.Dispose();

        Assert.Matches("Error +the step\n    .*the cause", File.ReadAllText(obstacle.FullName));
    }
}
