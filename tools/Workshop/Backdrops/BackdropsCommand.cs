using System.CommandLine;
using SkiaSharp;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Workshop;

/// <summary>Flattens each backdrop's layers into its preview, or shows them all from several places.</summary>
static class BackdropsCommand
{
    const int Width = 1280, Height = 720;
    const int JpegQuality = 90;
    const float FrameSeconds = 1 / 60f;

    /// <summary>Camera shifts: none, onto the lane's join while raised, and far away while lowered.</summary>
    static readonly Vector2[] SheetViews = [Vector2.Zero, new(11, 0.5f), new(-1049.3f, -0.5f)];

    public static Command Create()
    {
        var sheet = new Option<FileInfo>("--sheet") { Description = "Write a contact sheet to this PNG file instead." };
        var command = new Command("backdrops", "Write the preview of every backdrop.") { sheet };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(sheet) is { } file)
                WriteSheet(file);
            else
                WritePreviews();
        });
        return command;
    }

    static void WritePreviews()
    {
        for (var id = 0; id < Backdrops.Count; id++)
        {
            using var picture = Photograph(id, Vector2.Zero);
            using var file = File.Create(Path.Combine(Resources.Folder, Backdrops.PreviewPath(id) + ".jpg"));
            picture.Encode(file, SKEncodedImageFormat.Jpeg, JpegQuality);
        }
    }

    static void WriteSheet(FileInfo file)
    {
        using var sheet = new SKBitmap(Width * SheetViews.Length, Height * Backdrops.Count);
        using var canvas = new SKCanvas(sheet);
        for (var id = 0; id < Backdrops.Count; id++)
        {
            foreach (var (column, shift) in SheetViews.Index())
            {
                using var picture = Photograph(id, shift);
                canvas.DrawBitmap(picture, column * Width, id * Height, SKSamplingOptions.Default);
            }
        }

        sheet.SavePng(file.FullName);
    }

    static SKBitmap Photograph(int id, Vector2 cameraShift)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = id, RethrowErrors = true });
        var camera = Stage.World.Add(new GameObject("Camera").At(0, Backdrops.CameraHeight).With(new Camera()));
        Stage.World.Add(Backdrops.One(id));
        runtime.Step(FrameSeconds);
        camera.Position += cameraShift;
        runtime.Step(FrameSeconds);
        return Snapshot.Take(runtime, Width, Height);
    }
}
