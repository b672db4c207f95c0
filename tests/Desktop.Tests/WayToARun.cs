using System.Numerics;
using Vorlakia.Driver;
using Vorlakia.Engine;
using Vorlakia.Game.Core;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Desktop.Tests;

/// <summary>Where on the canvas a new player clicks, found by going the same way without a window.</summary>
/// <param name="PreRun">A battleground, the play button and the start button.</param>
internal sealed record WayToARun(Vector2[] Boxes, Vector2 Ok, Vector2 Survival, Vector2[] PreRun)
{
    public static WayToARun Find()
    {
        using var game = GameDriver.Launch(new GameSetup { TutorialDone = false });
        var opening = game.WaitUntil(() => game.IsShown("Consent")).Wait(1).The<OpeningSceneManager>();
        Vector2[] boxes = [Click(opening.togglePrivacy.Object), Click(opening.toggleTerm.Object)];
        var ok = Click(opening.btnOK.Object);
        game.WaitForScene(Screens.Home).Wait(2);
        var survival = Click(Named("Survival"));
        game.WaitForScene(Screens.PreRun);
        string[] preRun = [Backdrops.TitleOf(0), "Play", "Start"];
        return new(boxes, ok, survival, [.. preRun.Select(Named).Select(Click)]);

        GameObject Named(string name) =>
            game.Controls.First(control => control.Object.Name == name && GameDriver.IsReachable(control)).Object;

        Vector2 Click(GameObject target)
        {
            var middle = GameDriver.MiddleOf(target);
            game.ClickAt(middle).Wait(1);
            return middle;
        }
    }
}
