/*
 * Builds the help popup from two layers: a dim, clickable tab for each stat, and over these a page
 * for each stat, with a gold copy of its tab and its explanation. HelpManager receives the pages
 * and the video player, and a click on a dim tab passes it the stat's id. Both layers go through
 * the same Tab method, which keeps a gold tab exactly on its dim one.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the help popup: a tab for each stat, beside the clip that shows it at work.</summary>
internal static class HelpPopup
{
    /// <summary>
    /// The outline is 22 larger than the clip each way, which leaves a border of 11 on every side.
    /// </summary>
    private const float ClipWidth = 1024, ClipHeight = 576, ClipX = 178;
    /// <summary>
    /// A pitch of 99 leaves 13 between tabs. The seventh, at index 6, is centred at 277 - 6 x 99 =
    /// -317.
    /// </summary>
    private const float TabWidth = 320, TabHeight = 86, TabPitch = 99, TabX = -530, FirstTabY = 277;

    /// <summary>
    /// Keyed by the ids in StatLook. A stat without an entry here makes Page throw while the popup
    /// is built.
    /// </summary>
    private static readonly Dictionary<string, string> Explanations = new()
    {
        ["range"] = "How far your weapon reaches. With more range you can strike an enemy sooner.",
        ["drain"] = "How many chips your weapon drains from each enemy you defeat.",
        ["shock"] = "Lightning that strikes every enemy at once. More shock charges it sooner.",
        ["slowTime"] = "Slows the whole fight for a while. More Slow Time charges it sooner.",
        ["block"] = "The chance that your hat takes a blow in your place. Hat and cape add up.",
        ["recovery"] = "How fast you are ready again after a miss. Hat and cape add up.",
        ["luck"] = "How often your stronger enemies drop the rubies that fill your loot box.",
    };

    public static GameObject Build(GameObject character, out HelpManager manager)
    {
        // Captured by the clicks and by Close, and set below once the panel it needs is made.
        HelpManager help = null!;
        // An array, so that the panel and the manager share the same pages. They follow the order
        // of StatLook.All.
        var pages = StatLook.All.Select(Page).ToArray();
        var panel = Frame(1480, 830,
            [
                Masthead("Help", 480),
                ClipScreen(ClipWidth, ClipHeight, out var video).At(ClipX, 32),
                Picture("Ui/Outline", Theme.Gold).Sized(ClipWidth + 22, ClipHeight + 22).At(ClipX, 32),
                .. StatLook.All.Select((stat, index) =>
                    Tab(stat, index, "Ui/PanelDim", Theme.Ivory).Clickable(() => help.OnClickTab(stat.Id))),
                .. pages,
                CloseCorner(Close),
            ]).At(0, -60);

        var popup = Popup("HelpPopup", panel).OnBack(Close);
        // Pages are matched to fields by position alone, so range must come first in StatLook.All
        // and luck seventh; another order would open the wrong page, and a shorter list would
        // throw.
        manager = help = popup.Add(new HelpManager
        {
            character = character,
            pnlHelp = panel,
            videoPlayer = video,
            rangeTab = pages[0],
            drainTab = pages[1],
            shockTab = pages[2],
            slowTimeTab = pages[3],
            blockTab = pages[4],
            recoveryTab = pages[5],
            luckTab = pages[6],
        });
        return popup;

        void Close() => help.Close();
    }

    /// <summary>
    /// The aura is ordered behind the gold face, so it shows only around the tab.
    /// </summary>
    private static GameObject Page(StatLook stat, int index) => Sheet(stat.Id + " page",
        Tab(stat, index, "Ui/PanelGold", Theme.OnGold).Holding(Aura(Theme.GoldGlow).Ordered(-1)),
        Text(Explanations[stat.Id], Theme.Body.Within(ClipWidth) with { Size = 26 }).At(ClipX, -322));

    /// <summary>
    /// The title may take 320 - 116 = 204 from 94 on, past the icon, which leaves 22 free at the
    /// right.
    /// </summary>
    private static GameObject Tab(StatLook stat, int index, string face, Color ink) => Node(stat.Title,
            Picture(face).Filling(),
            Picture("Ui/PanelInset").Sized(62, 62).Holding(Icon("Menu/StatIcons/" + stat.Id, 44))
                .Pinned(Anchors.Left, 14),
            Text(stat.Title, Theme.Subtitle.Within(TabWidth - 116) with { Size = 32 }, ink).Pinned(Anchors.Left, 94))
        .Sized(TabWidth, TabHeight)
        .At(TabX, FirstTabY - (index * TabPitch));
}
