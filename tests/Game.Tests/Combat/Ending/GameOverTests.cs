/*
 * Loses runs with a loot box filled to a chosen level and follows the game over popup through its
 * offers, payments and exits. InRun gives 100 Jades and distinct upgrade prices, OffersOf reads
 * which offers can be pressed, and Holdings.Now tells what the player owns. A price is taken
 * before the reward arrives seconds later, so the tests wait before counting or break in between.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;

namespace Vorlakia.Game.Tests;

public sealed class GameOverTests
{
    private const int Jades = 100;
    private const string Open = "Open", Upgrade = "Upgrade with coins", UpgradeFree = "Upgrade with a video";
    private const string Buy = "Buy with coins", BuyFree = "Buy with a video";

    private static int Chips => Difficulty.Tuning.lootBoxRewardChipA;

    /// <summary>
    /// Four rubies do not fill the first level and leave a box to be bought; the fifth makes it one
    /// to open. Level 6 is the top, with nothing to upgrade to.
    /// </summary>
    [Theory]
    [InlineData(1, 4, Buy, BuyFree)]
    [InlineData(1, 5, Open, Upgrade, UpgradeFree)]
    [InlineData(5, 0, Open, Upgrade, UpgradeFree)]
    [InlineData(6, 0, Open)]
    public void TheOffersFollowFromHowFarTheBoxWasFilled(int level, int rubies, params string[] offers)
    {
        using var game = InRun().FillLootBox(level);
        LootBoxManager.instance.Collect(rubies);

        Assert.Equal(offers, OffersOf(game.LoseRun()));
    }

    /// <summary>
    /// An upgrade pays the level above: filled 3 costs 25 and pays level 4, so 4 * Chips and 4
    /// cores. A box filled to 7 still pays level 6.
    /// </summary>
    [Theory]
    [InlineData(1, Buy, 5, 1, 0)]
    [InlineData(1, BuyFree, 0, 1, 0)]
    [InlineData(2, Open, 0, 2, 1)]
    [InlineData(2, UpgradeFree, 0, 3, 3)]
    [InlineData(3, Upgrade, 25, 4, 4)]
    [InlineData(5, Upgrade, 35, 6, 6)]
    [InlineData(7, Open, 0, 6, 6)]
    public void EachOfferTakesItsPriceAndPaysItsLevel(int filled, string offer, int price, int level, int cores)
    {
        using var game = InRun().FillLootBox(filled).LoseRun().Click(offer);
        if (offer is BuyFree or UpgradeFree)
            game.WatchVideo();

        game.WaitUntil(() => game.IsShown("Reward")).Wait(2);
        Assert.True(game.Shows(ToolManager.Gain(level * Chips, Noun.Chips)));
        Assert.Equal(cores > 0, game.Shows(ToolManager.Gain(cores, Noun.Cores)));
        // While the reward is on show the price is gone, but chips and cores are not yet added.
        Assert.Equal(new Holdings(Jades: Jades - price), Holdings.Now);

        game.Wait(1.3f);
        Assert.Equal(new Holdings(level * Chips, Jades - price, cores), Holdings.Now);
        Assert.Equal((1, 1), (Progress($"quest{5 + level}"), Progress($"achievement{15 + level}")));
        Assert.Empty(OffersOf(game));
    }

    [Fact]
    public void FurtherPressesBeforeTheOffersHaveGoneNeitherCostNorPay()
    {
        using var game = InRun().FillLootBox(2).LoseRun();
        var popup = game.The<GameOverPopup>();

        // Calls the handlers directly, as the buttons may be out of reach after the first press.
        // The first call decides: level 2, at no price.
        popup.OnOpenLootBox();
        popup.OnOpenLootBox();
        popup.OnUpgradeLootBoxBuyCoin();
        popup.OnUpgradeLootBoxByWatchAds();
        game.Wait(15);

        Assert.Equal(new Holdings(2 * Chips, Jades, Cores: 1), Holdings.Now);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 2f)]
    [InlineData(false, 2f)]
    public void AfterAFailedVideoTheBoxIsOfferedAgain(bool isRefused, float seconds)
    {
        using var game = InRun().FillLootBox(2).LoseRun();
        // The preference makes the video be refused with a message to confirm; otherwise it starts
        // and is aborted. Neither may use up the box.
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, isRefused);

        game.Click(UpgradeFree).Wait(seconds);
        (isRefused ? game.Click("OK") : game.AbortVideo()).Wait(1);
        Assert.Equal([Open, Upgrade, UpgradeFree], OffersOf(game));

        game.Click(Open).Wait(5);
        Assert.Equal(new Holdings(2 * Chips, Jades, Cores: 1), Holdings.Now);
    }

    [Theory]
    [InlineData("leave", 0.5f)]
    [InlineData("quit", 2f)]
    [InlineData("crash", 0f)]
    [InlineData("crash", 5f)]
    public void ABoxInterruptedOnItsWayIsPaidExactlyOnce(string how, float seconds)
    {
        using var game = InRun().FillLootBox(2).LoseRun().Click(Upgrade).Wait(seconds);

        _ = how switch { "leave" => game.GoTo(Screens.Items), "quit" => game.Restart(), _ => game.Kill() };

        // The upgrade from 2 to 3 costs 20. A crash right after the click, at 0 seconds, must
        // already keep both the price and the box.
        var paid = new Holdings(3 * Chips, Jades - 20, Cores: 3);
        Assert.Equal(paid, Holdings.Now);
        // Another visit and restart give a remembered box the chance to be paid again.
        game.GoTo(Screens.Items).Wait(7).Restart();
        Assert.Equal(paid, Holdings.Now);
        Assert.Equal(1, PreferenceStore.GetInt("quest8_progress"));
    }

    [Fact]
    public void APriceThatCannotBePaidWaitsForTheCoinShop()
    {
        using var game = GameDriver.InSurvival().LoseRun().Click(Buy).Wait(1);
        Assert.Equal([Buy, BuyFree], OffersOf(game));

        game.Click("More Coins").Wait(0.5f).Click("Watch video").WatchVideo().Wait(3).Click(Buy).Wait(5);

        Assert.Equal(new Holdings(Chips, Jades: 15), Holdings.Now);
    }

    [Theory]
    [InlineData("Play again", Screens.Survival)]
    [InlineData("Home", Screens.Home)]
    [InlineData("Items", Screens.Items)]
    [InlineData("Packs", Screens.Packs)]
    [InlineData("Rankings", Screens.Leaderboards)]
    public void EachButtonLeadsToItsScreen(string button, int screen)
    {
        using var game = InRun().LoseRun();
        var popup = game.The<GameOverPopup>();

        // The popup is fetched before the click, as leaving the scene destroys it.
        game.Click(button).WaitForOutside(() => popup.IsDestroyed);

        Assert.Equal(Screens.BuildIndex(screen), SceneManager.ActiveIndex);
    }

    [Fact]
    public void APlayerWhoDoesWellIsAskedForARatingOnce()
    {
        using var game = GameDriver.InSurvival(setup: new() { Saved = { [SaveKeys.NewBestCount] = 9 } });
        Assert.False(game.LoseRun().IsShown("Rating"));

        (SetupManager.isContinuePlay, SetupManager.isBestStage) = (true, 4);
        Assert.True(game.StartRun().LoseRun().IsShown("Rating"));

        // Later counts as an answer, so the next lost run does not ask again.
        Assert.False(game.Click("Later").StartRun().LoseRun().IsShown("Rating"));
    }

    /// <summary>With upgrade prices that all differ, so that taking the wrong one shows.</summary>
    private static GameDriver InRun()
    {
        var game = GameDriver.InSurvival(setup: new() { Saved = { [SaveKeys.Jades] = Jades } });
        // The two digits are the levels: lootBoxUpgrade23 is the price from 2 to 3.
        var tuning = Difficulty.Tuning;
        (tuning.lootBoxUpgrade12, tuning.lootBoxUpgrade23, tuning.lootBoxUpgrade34) = (15, 20, 25);
        (tuning.lootBoxUpgrade45, tuning.lootBoxUpgrade56) = (30, 35);
        return game;
    }

    /// <summary>
    /// A button counts when its control runs and can be reached, so an offer that is there but
    /// cannot be pressed is left out. Names come in the order of the tree under pnlLootBox, which
    /// the tests compare as well.
    /// </summary>
    private static string[] OffersOf(GameDriver game) =>
    [
        .. game.The<GameOverPopup>().pnlLootBox.SelfAndDescendants()
            .Where(node => node.Get<Control>() is { IsRunning: true } control && GameDriver.IsReachable(control))
            .Select(node => node.Name),
    ];

    private static int Progress(string quest) => PreferenceStore.GetInt(SaveKeys.QuestProgress(quest));
}
