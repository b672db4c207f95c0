/*
 * Checks that LogFile stays within its size bound and survives trouble on the disk. The tests
 * write through the logging interface and then read the raw files back, so they judge line ends,
 * character ends and order as they stand on disk.
 */
using Microsoft.Extensions.Logging;
using Vorlakia.Driver;

namespace Vorlakia.Platform.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeepsTheNewestLinesWithinItsBoundAcrossRuns()
    {
        const int MaxBytes = 1000;
        // Twenty runs of ten lines, each with a new LogFile, so the bound has to count what
        // earlier runs left.
        foreach (var lines in Enumerable.Range(0, 200).Chunk(10))
        {
            using var log = new LogFile(folder.Root, MaxBytes);
            Array.ForEach(lines, number => log.LogInformation("line {Number}", number));
        }

        // The old file is read first, so the numbers come out in the order of writing.
        var kept = new[] { LogFile.OldFileName, LogFile.FileName }
            .SelectMany(name => File.ReadAllLines(folder[name]))
            .Select(line => int.Parse(line.Split(' ')[^1]))
            .ToList();
        // What is kept has to be an unbroken tail: with 30 lines left, exactly 170 to 199.
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count), kept);
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), MaxBytes / 2, 2 * MaxBytes);
    }

    [Fact]
    public void OutlivesAFailedWriteAndThenRecordsErrorsInFull()
    {
        using var log = new LogFile(folder.Root);
        // A folder with the log's name makes the write fail. It can be created only because the
        // open LogFile has not yet made a file there.
        var obstacle = Directory.CreateDirectory(folder[LogFile.FileName]);
        log.LogInformation("lost");
        obstacle.Delete();

        log.LogError(new InvalidOperationException("the cause"), "the step");
        log.Dispose();

        Assert.Matches("Error +the step\n    .*the cause", File.ReadAllText(obstacle.FullName));
    }

    [DiskFact]
    public void AFullDiskCutsNoLineShortAndLinesComeWholeOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        using var log = new LogFile(disk.Root);
        log.LogInformation("before");
        // Ten entries of over 3000 bytes each cannot fit in 8192, so some write runs out of room
        // partway.
        disk.Fill(leaveBytes: 8192);
        foreach (var number in Enumerable.Range(0, 10))
            log.LogInformation("{Number} {Padding}", number, new string('x', 3000));

        disk.Free();
        log.LogInformation("after");
        log.Dispose();

        var text = File.ReadAllText(disk[LogFile.FileName]);
        Assert.EndsWith("\n", text);
        var entry = @"^\d{4}-\d\d-\d\d .* (before|after|\d x{3000})$";
        Assert.All(text.TrimEnd('\n').Split('\n'), line => Assert.Matches(entry, line));
        Assert.Contains(" after", text);
    }

    [Fact]
    public void AnEntryLongerThanTheBoundIsCutAtTheEndOfACharacterAndStillEndsItsLine()
    {
        const int MaxBytes = 1000;
        // Each of the two characters takes three bytes in UTF-8, so the text is 3000 bytes, three
        // times the bound.
        using (var log = new LogFile(folder.Root, MaxBytes))
            log.LogInformation("{Text}", string.Concat(Enumerable.Repeat("忍び", 500)));

        var bytes = File.ReadAllBytes(folder[LogFile.FileName]);
        Assert.InRange(bytes.Length, MaxBytes - 8, MaxBytes);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        Assert.EndsWith("…\n", text);
        // Decoding a character cut in half would give U+FFFD.
        Assert.DoesNotContain('\uFFFD', text);
    }
}
