/*
 * Builds the command that turns backdrops into pictures. Without an option it writes one JPEG
 * preview for each backdrop and then the title picture, which is backdrop 0 with the logo over it.
 * With a sheet file it writes only a single PNG grid, one row per backdrop and one column per
 * camera shift. Both ways go through Photograph, which builds a fresh stage for each picture and
 * hands back a bitmap that its caller must dispose.
 */
using System.CommandLine;
using SkiaSharp;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Workshop;

/// <summary>Flattens each backdrop's layers into its preview, or shows them all from several places.</summary>
internal static class BackdropsCommand
{
    private const int JpegQuality = 90;
    private const float FrameSeconds = 1 / 60f;

    private static readonly SKSizeI TitleSize = new(2560, 1440), PreviewSize = new(1920, 1080);
    private static readonly SKSizeI CellSize = new(1280, 720);

    /// <summary>Camera shifts: none, onto the lane's join while raised, and far away while lowered.</summary>
    private static readonly Vector2[] SheetViews = [Vector2.Zero, new(11, 0.5f), new(-1049.3f, -0.5f)];

    public static Command Create()
    {
        var sheet = new Option<FileInfo>("--sheet") { Description = "Write a contact sheet to this PNG file instead." };
        var command = new Command("backdrops", "Write every backdrop's preview, and the title picture.") { sheet };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(sheet) is { } file)
                WriteSheet(file);
            else
                WritePreviews();
        });
        return command;
    }

    private static void WritePreviews()
    {
        for (var id = 0; id < Backdrops.Count; id++)
            WriteJpeg(Backdrops.PreviewPath(id), Photograph(id, Vector2.Zero, PreviewSize));
        WriteJpeg(OpeningScene.TitlePicture, Photograph(0, Vector2.Zero, TitleSize, Kit.Logo));
    }

    /// <summary>
    /// Takes the picture over and disposes it once it is encoded, so a caller must not use the
    /// bitmap afterwards.
    /// </summary>
    private static void WriteJpeg(string resourcePath, SKBitmap picture)
    {
        using var file = File.Create(Path.Combine(Resources.Folder, resourcePath + ".jpg"));
        using (picture)
            picture.Encode(file, SKEncodedImageFormat.Jpeg, JpegQuality);
    }

    private static void WriteSheet(FileInfo file)
    {
        // Three views of 1280 pixels make the sheet 3840 wide, and each backdrop adds 720 to its
        // height.
        using var sheet = new SKBitmap(CellSize.Width * SheetViews.Length, CellSize.Height * Backdrops.Count);
        using var canvas = new SKCanvas(sheet);
        for (var id = 0; id < Backdrops.Count; id++)
        {
            foreach (var (column, shift) in SheetViews.Index())
            {
                using var picture = Photograph(id, shift, CellSize);
                canvas.DrawBitmap(picture, column * CellSize.Width, id * CellSize.Height, SKSamplingOptions.Default);
            }
        }

        sheet.SavePng(file.FullName);
    }

    private static SKBitmap Photograph(int id, Vector2 cameraShift, SKSizeI size, Func<GameObject>? overlay = null)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = id, RethrowErrors = true });
        var camera = Stage.World.Add(new GameObject("Camera").At(0, Backdrops.CameraHeight).With(new Camera()));
        Stage.World.Add(Backdrops.One(id));
        if (overlay is not null)
            Stage.Canvas.Add(overlay());
        // The first step runs with the camera at its starting place and the second with it
        // shifted, so the picture shows how the backdrop answers to a camera that has moved, not
        // one that began there.
        runtime.Step(FrameSeconds);
        camera.Position += cameraShift;
        runtime.Step(FrameSeconds);
        return Snapshot.Take(runtime, size.Width, size.Height);
    }
}
