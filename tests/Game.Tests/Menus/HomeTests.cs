/*
 * Drives the home screen through clicks, the back key and timed waits, then checks scenes,
 * balances, quest state and red dots. Quest progress is made through QuestHelper or set on the
 * quest itself, and claims go through the QuestManager popup. Most tests start from AtHome, which
 * lets half a second pass on the home screen; the ones about the first frame, the counters and the
 * early red dot start the game themselves.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;

namespace Vorlakia.Game.Tests;

public sealed class HomeTests
{
    private static List<MissionItem> Dailies => Documents.Quests.Read().quests[QuestManager.DailyTab].items;

    private static int Souls => EconomyManager.GetInstance().souls;

    [Theory]
    [InlineData("Survival", Screens.PreRun)]
    [InlineData("Items", Screens.Items)]
    [InlineData("Packs", Screens.Packs)]
    public void AButtonLeadsToItsScreenAndTheBackKeyLeadsHome(string button, int screen)
    {
        using var game = AtHome();
        game.Click(button).WaitForScene(screen).Press(Key.Back).WaitForScene(Screens.Home);
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void HomesFirstFrameShowsTheLogoAndTheButtonsWhetherFromTheOpeningOrFromAnotherScreen()
    {
        using var game = GameDriver.Launch();
        AssertMenuWholeInTheFirstFrame();

        SceneLoader.instance.LoadScene(Screens.Items);
        game.WaitForScene(Screens.Items);
        SceneLoader.instance.LoadScene(Screens.Home);
        AssertMenuWholeInTheFirstFrame();

        void AssertMenuWholeInTheFirstFrame()
        {
            // The wait ends as soon as Home is the active scene and nothing is stepped afterwards,
            // so a menu that faded in or was built a frame later would fail here.
            game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Home);
            var menu = Stage.Canvas.SelfAndDescendants().Single(node => node.Name == "Menu");
            Assert.Equal(1, menu.Get<CanvasGroup>()!.Alpha);
            Assert.True(GameDriver.IsVisible(menu.Children[0]) && game.IsShown("Survival"));
        }
    }

    [Fact]
    public void TheCountersReachEvenATenDigitBalance()
    {
        using var game = GameDriver.On(Screens.Home, new GameSetup { Saved = { [SaveKeys.Souls] = int.MaxValue } });
        // The counter climbs to the balance, hence the long limit. The popup below gets a single
        // frame, too short for a second climb.
        game.WaitUntil(() => game.Shows("2.147.483.647"), withinSeconds: 8);

        // A popup's own wallet takes over without counting up again.
        Assert.True(game.Click("Quests").Step().Shows("2.147.483.647"));
    }

    [Fact]
    public void AQuestIsClaimedOnceAndOnlyWhenComplete()
    {
        using var game = AtHome();
        var (done, open) = (Dailies[^1], Dailies[0]);
        // This one trigger completes the last daily quest and leaves the first one open, which
        // gives exactly one claim button that can be pressed.
        QuestHelper.instance.TriggerUpgradeWeapon();
        var popup = game.Click("Quests").Wait(0.5f).The<QuestManager>();
        Assert.True(popup.questRedDot.IsActive);

        game.Click(game.Controls.Single(control => control is { Object.Name: "Claim", Interactable: true }).Object);
        // Called directly, past the buttons: a second claim while the first is still being
        // revealed, and a claim on an unfinished quest. Neither may add to the reward.
        popup.OnClaim(done);
        popup.OnClaim(open);
        Assert.Equal(0, Souls);
        game.Wait(2.1f);

        Assert.Equal(done.reward, Souls);
        Assert.False(open.IsClaimed || popup.redDot.IsActive);
        game.Press(Key.Back).Wait(0.5f);
        Assert.False(App.QuitRequested || game.IsShown("Quest list"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(-1)]
    public void TheQuestListScrollsToTheWaitingQuestWithNoRowCutAtItsTop(int waiting)
    {
        using var game = AtHome();
        // A negative number counts from the end, so -1 with ten quests would mean index 9.
        var index = waiting < 0 ? Dailies.Count + waiting : waiting;
        Dailies[index].IsCompleted = true;
        var list = game.Click("Quests").Wait(0.5f).The<QuestManager>().scrollRect.Object;

        var (top, bottom) = EdgesOf(list);
        var rows = list.Get<ScrollView>()!.Content.Children.ToArray().Select(EdgesOf).ToList();
        // World Y grows upward. The waiting row must lie between the list's edges, with one unit
        // of slack for rounding.
        Assert.InRange(rows[index].Top, bottom, top + 1);
        Assert.InRange(rows[index].Bottom, bottom - 1, top);
        // A row is cut when it straddles the top edge. With the edge at 500, a row from 480 to 520
        // fails, while one from 499.5 to 540 is as good as hidden and passes.
        Assert.DoesNotContain(rows, row => row.Top > top + 1 && row.Bottom < top - 1);

        static (float Top, float Bottom) EdgesOf(GameObject node) =>
            (node.ToWorld(new Vector2(0, node.Bounds.Max.Y)).Y, node.ToWorld(node.Bounds.Min).Y);
    }

    [Fact]
    public void AClaimSurvivesTheGameBeingKilledDuringItsReveal()
    {
        using var game = AtHome();
        QuestHelper.instance.TriggerUseX2Score();
        // The reward reaches the balance only later in the reveal, so the kill after half a second
        // lands between the claim and the payout.
        game.Click("Quests").Wait(0.5f).Click("Claim").Wait(0.5f).Kill().Restart();

        Assert.Equal(Dailies[0].reward, Souls);
        Assert.True(Dailies[0].IsClaimed);
    }

    [Fact]
    public void TheRedDotShowsAWaitingAchievementBeforeThePopupIsOpened()
    {
        using var game = GameDriver.Launch();
        QuestHelper.instance.TriggerReachStage3();
        var popup = game.GoTo(Screens.Home).Wait(0.5f).The<QuestManager>();
        Assert.True(popup.redDot.IsActiveInScene);

        game.Click("Quests").Wait(0.5f);
        Assert.Equal((false, true), (popup.questRedDot.IsActive, popup.achievementRedDot.IsActive));
    }

    private static GameDriver AtHome() => GameDriver.On(Screens.Home).Wait(0.5f);
}
