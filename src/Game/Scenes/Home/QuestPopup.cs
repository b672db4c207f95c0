/*
 * Builds the quest window once, with two list pages, a tab for each and a hidden reward reveal,
 * and gives the parts to a QuestManager that runs them. The clicks reach the manager through
 * variables that are set only after the controls are built, so nothing may be clicked before Build
 * returns. QuestRow goes to the manager as a method, to make the rows of the lists.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The window of the daily quests and achievements, and the round button that opens it.</summary>
public static class QuestPopup
{
    /// <summary>
    /// Five rows of 116 and the four gaps between them make a list 620 high. RowHeight enters only
    /// into that sum: QuestRow sets no size by it, so a row of another height needs this number
    /// changed too.
    /// </summary>
    private const float ListWidth = 1020, RowHeight = 116, RowGap = 10;

    /// <summary>Whole rows, so that a list scrolled to its end has none cut off at its top either.</summary>
    private const float ListHeight = (5 * (RowHeight + RowGap)) - RowGap;

    /// <param name="makesWay">Hidden while the window is open. It may hold the button, but not the window.</param>
    /// <param name="button">For the scene to place.</param>
    public static GameObject Build(GameObject makesWay, out GameObject button)
    {
        // The lambdas below capture the variable, not its value, so they find the manager that is
        // assigned near the end.
        QuestManager quests = null!;
        // Made apart from the window, as it must stay in the menu while the window is closed. Its
        // dot starts hidden and is handed to the manager.
        button = RoundButton("Quests", "Icons/Quests", () => quests.Show())
            .Holding(RedDot().Hidden().As(out var redDot));

        // Both pages lie in the same place. The achievements start hidden, so the daily quests are
        // the page seen first.
        var window = Popup("Quest list",
            Frame(1560, 850,
                Node("Emblem",
                    Fanfare.Rays(Theme.Gold.WithAlpha(0.35f), 440),
                    Icon("Icons/Quests", 190),
                    Heading("Quests", 340).At(0, -140)).At(-550, 240),
                Column(18,
                    TabHeader("Daily", QuestManager.DailyTab, out var dailyDot),
                    TabHeader("Achievements", QuestManager.AchievementTab, out var achievementDot)).At(-550, -80),
                DarkButton("Packs", QuestManager.PacksClicked, "Icons/Packs", width: 340, height: 92).At(-550, -330),
                List("Daily quests start afresh every day.", out var daily).As(out var dailyPage),
                List("Each achievement pays once.", out var achievements).Hidden().As(out var achievementPage),
                CloseCorner(() => quests.Close())).At(0, -44),
            PopupWallet());

        // Added after the frame, so that the reveal lies over the lists. The back action closes
        // the window just as the corner button does.
        window.Holding(Reveals.Reward(out var reward)).OnBack(() => quests.Close());
        quests = window.Add(new QuestManager
        {
            questPnl = dailyPage,
            achievementPnl = achievementPage,
            scrollRect = daily,
            scrollRectAchie = achievements,
            rowTemplate = QuestRow,
            redDot = redDot,
            questRedDot = dailyDot,
            achievementRedDot = achievementDot,
            character = makesWay,
            rewardClaimAnimController = reward,
        });

        // It begins active and unseen, so that its start step sets the red dot.
        window.SetActive(true);
        return window;
    }

    /// <summary>
    /// The same id goes to the click and to tabId, so that a click names the tab it came from. The
    /// dot is given out for the manager to show.
    /// </summary>
    private static GameObject TabHeader(string text, int id, out GameObject redDot)
    {
        // Filled by the out argument at the end of the chain, before a click can read it.
        QuestTabItem item = null!;
        return Tab(text, () => item.OnClick(id), out var normal, out var selected, width: 340)
            .Holding(RedDot().Hidden().As(out redDot))
            .With(new QuestTabItem { normal = normal, selected = selected, tabId = id }, out item);
    }

    /// <summary>
    /// The note stands just above the recess: it is centred at 620 / 2 + 31 = 341, and the recess,
    /// 648 high and moved down by 22, ends at 302. The scroll bar is built from the view that
    /// Scroller gives out, so it has to come after it.
    /// </summary>
    private static GameObject List(string note, out ScrollView view) =>
        Node("Page",
            Text(note, Theme.Small with { Size = 25 }, Theme.Muted).At(0, (ListHeight / 2) + 31),
            Recess(ListWidth + 44, ListHeight + 28,
                Scroller(Axis.Vertical, ListWidth, ListHeight, Column(RowGap), out view).At(-8, 0),
                ScrollBar(view, ListHeight - 16).Pinned(Anchors.Right, -14)).At(0, -22)).At(200, 0);

    /// <summary>
    /// Each call makes a new row with empty texts, which are filled later through the fields of its
    /// QuestItem.
    /// </summary>
    private static QuestItem QuestRow()
    {
        // Needed because the claim button is built before the QuestItem it calls.
        QuestItem row = null!;
        var node = Picture("Quest/Quest_bg").As(out Image frame).Holding(
            Picture("Quest/Quest_pnl_frame_icon").As(out Image iconFrame).Pinned(Anchors.Left, 12).Holding(
                Picture("Quest/Quest_chip").At(0, 13).As(out Image icon),
                OutlinedText("", Theme.Strong.Within(100) with { Size = 23 }).At(0, -28).As(out Label reward)),
            Text("", Theme.Caption with { Size = 18 }).Pinned(Anchors.Left, 146, 34).As(out Label title),
            Text("", Theme.Strong.Within(630)).Pinned(Anchors.Left, 146, 2).As(out Label description),
            Bar(out var progress, 620, height: 14).Pinned(Anchors.Left, 144, -33),
            Picture("Quest/Quest_claim").Named("Claim").Pinned(Anchors.Right, -22)
                .Holding(Text("Claim", Theme.ButtonText with { Size = 27 }, Theme.OnGold).As(out Label caption))
                .Clickable(() => row.OnClaim()).As(out Button claim)
                .With(new DisabledLook { Control = claim, Caption = caption, CaptionColor = Theme.OnGold }),
            Row(8, Icon("Icons/Check", 40, Theme.Jade), Text("Claimed", Theme.Caption, Theme.Muted))
                .Pinned(Anchors.Right, -40).As(out var claimed));

        // The assignment inside the return is what gives the claim button its target; without it a
        // click would meet null.
        return row = node.Named("Quest").Add(new QuestItem
        {
            frameBg = frame,
            frameIconBg = iconFrame,
            iconImg = icon,
            rewardValue = reward,
            title = title,
            description = description,
            progressFill = progress,
            claimButton = claim,
            claimedMark = claimed,
        });
    }
}
