using System.Numerics;
using Vorlakia.Driver;
using Vorlakia.Engine;
using Vorlakia.Game.Core;
using Vorlakia.Platform;

namespace Vorlakia.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Neither the opening size nor the canvas's shape, so that clicks must allow for the borders.</summary>
    static readonly Viewport Resized = new(800, 600);

    readonly string folder = Directory.CreateTempSubdirectory("vorlakia-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ANewPlayerGetsHomeUnderOpenGl() => ClickThroughToTheHomeScene("", "drawing with OpenGL");

    [WindowFact]
    public void ANewPlayerGetsHomeWithoutOpenGl() => ClickThroughToTheHomeScene("-extension GLX", "with the CPU");

    [WindowFact]
    public void ADamagedSaveIsReportedAndEscapeQuits()
    {
        File.WriteAllText(Path.Combine(folder, SqliteSaveFile.FileName), "not a database");
        using var display = new VirtualDisplay("");
        using var game = new GameProcess(folder, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Opening}");

        display.OnWindow("windowfocus --sync %1");
        game.WaitUntil(
            () =>
            {
                display.Run("key Escape");
                return game.Log.Contains("Quitting");
            },
            "Escape taken");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("Your save was damaged", game.Log);
    }

    void ClickThroughToTheHomeScene(string serverOptions, string renderer)
    {
        var (boxes, ok) = FindConsentControls();
        using var display = new VirtualDisplay(serverOptions);
        using var game = new GameProcess(folder, display);
        game.WaitForLog($"Scene loaded: {SceneNames.Opening}");
        display.Place(Resized);

        // Ticking the boxes in turn comes to both being ticked, whichever round is the first to find them shown.
        var round = 0;
        game.WaitUntil(
            () =>
            {
                display.Run($"{Click(boxes[round++ % boxes.Length])} {Click(ok)}");
                return game.Log.Contains("StartHomeNow");
            },
            "the consent accepted");
        game.WaitForLog($"Scene loaded: {SceneNames.Home}");
        game.AskToEnd();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains(renderer, game.Log);
        Assert.DoesNotContain(" Error ", game.Log);
        using var save = SqliteSaveFile.Open(folder);
        Assert.NotEmpty(save.Load());
    }

    static (Vector2[] Boxes, Vector2 Ok) FindConsentControls()
    {
        using var game = GameDriver.Launch(new GameSetup { TutorialDone = false });
        game.WaitUntil(() => game.IsShown("Consent")).Wait(1);
        var opening = game.The<OpeningSceneManager>();
        return (
            [GameDriver.MiddleOf(opening.togglePrivacy.Object), GameDriver.MiddleOf(opening.toggleTerm.Object)],
            GameDriver.MiddleOf(opening.btnOK.Object));
    }

    static string Click(Vector2 canvasPoint) => VirtualDisplay.Click(canvasPoint, Resized);
}
