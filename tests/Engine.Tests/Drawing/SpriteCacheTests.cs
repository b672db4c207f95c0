/*
 * Checks how SVG files are drawn and cached when some are broken and when the picture changes
 * size. The constructor replaces the inherited runtime by one that reads a temporary folder and
 * logs to an ErrorCounter; without RethrowErrors, a failure reaches that log instead of the test.
 * Show writes a file and puts its sprite on the canvas, and Dispose removes the folder.
 */
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Vorlakia.Engine.Tests;

public sealed class SpriteCacheTests : EngineTest
{
    private readonly string content = Directory.CreateTempSubdirectory("vorlakia-").FullName;
    private readonly ErrorCounter log = new();

    public SpriteCacheTests() => Restart(new RuntimeOptions { ContentFolder = content, Logger = log });

    [Fact]
    public void WhatCannotBeDrawnIsLoggedOnceAndTheRestIsStillDrawn()
    {
        Show("Cut", "<path d=");
        Stage.Canvas.Add(new GameObject("failing").With(new FailingGraphic()));
        Show("Sound", """<path d="M0,0H2V1H0Z" fill="#0f0"/>""");

        Snapshot.Take(Runtime, 192, 108).Dispose();
        using var picture = Snapshot.Take(Runtime, 384, 216);

        // One error is for the cut file and one for the failing graphic; the second snapshot,
        // though of another size, adds none.
        Assert.Equal(2, log.Errors);
        Assert.Equal(SKColors.Lime, picture.GetPixel(192, 108));
    }

    [Fact]
    public void AfterASlightResizeEdgesAreSharpAgainAndTheOldPixelsAreGone()
    {
        Show("Half", """<path d="M0,0H1V1H0Z" fill="#0f0"/><path d="M1,0H2V1H1Z" fill="#f00"/>""");
        Snapshot.Take(Runtime, 1920, 1080).Dispose();
        var bytes = SpriteCache.Bytes;

        using var picture = Snapshot.Take(Runtime, 2016, 1134);

        // At 1.05 times the first width, the edge between green and red falls exactly at 2016 / 2
        // = 1008, so the pixels on either side must not blend.
        Assert.InRange(picture.GetPixel(1007, 567).Red, 0, 2);
        Assert.InRange(picture.GetPixel(1008, 567).Red, 253, 255);
        // At four bytes a pixel, growing from 400 by 200 to 420 by 210 adds 32800 bytes. Keeping
        // the old pixels too would add 352800 and break the limit of 80000.
        Assert.InRange(SpriteCache.Bytes - bytes, 1, 400 * 200);
    }

    public override void Dispose()
    {
        // The runtime is disposed before the folder it reads from is deleted.
        base.Dispose();
        Directory.Delete(content, recursive: true);
    }

    private void Show(string name, string shapes)
    {
        // Shapes are in units of 200, so a path to H2V1 fills the picture.
        File.WriteAllText(
            Path.Combine(content, name + ".svg"),
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200"><g transform="scale(200)">{shapes}</g></svg>
            """);
        Stage.Canvas.Add(new GameObject(name).Sized(400, 200).With(new Image { Sprite = Resources.Sprite(name) }));
    }

    private sealed class FailingGraphic : Graphic
    {
        protected internal override void Draw(Painter painter) => throw new InvalidOperationException();

        protected internal override void Preload(Painter painter)
        {
        }
    }

    private sealed class ErrorCounter : ILogger
    {
        public int Errors { get; private set; }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) => Errors += logLevel == LogLevel.Error ? 1 : 0;
    }
}
