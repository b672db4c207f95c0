/*
 * Builds the help popup, whose tabs, arrows and close button all call one TutorialPopupManager.
 * The manager receives the panel, both tabs, the video player and the page dots, so that a change
 * of tab or page can be shown in all of them.
 */
using static Vorlakia.Game.Combat.TutorialPopupManager;
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The help popup: a tab for each family of enemies, over a clip that can be paged.</summary>
public static class TutorialPopup
{
    private const float TabWidth = 340;

    public static GameObject Build(out TutorialPopupManager help)
    {
        TutorialPopupManager popup = null!;
        // ToArray is needed: the row and the manager must hold the same dots, and a lazy query
        // would make new ones each time it is read.
        var dots = Enumerable.Range(0, Pages).Select(_ => Node("Dot").Sized(28, 28).Add(new Image())).ToArray();
        var panel = Panel("Help",
            Masthead("How to fight"),
            Row(
                Tab("Green: blinks", () => popup.OnClickTab(Green), out _, out var green, TabWidth),
                Tab("Red: blocks", () => popup.OnClickTab(Red), out _, out var red, TabWidth)),
            Row(28,
                ArrowButton(Sides.Left, () => popup.OnPage(-1)),
                Recess(912, 520, ClipScreen(896, 504, out var video)),
                ArrowButton(Sides.Right, () => popup.OnPage(+1))),
            Row(12, dots.Select(dot => dot.Object)),
            CloseCorner(() => popup.Close()));

        var overlay = Popup("HelpPopup", panel);
        help = popup = overlay.Add(new TutorialPopupManager
        {
            pnlTutorial = panel,
            greenTab = green,
            redTab = red,
            videoPlayer = video,
            indicator = dots,
        });
        // Binds to the manager at once, so it must follow its creation.
        return overlay.OnBack(popup.Close);
    }
}
