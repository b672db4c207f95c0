/*
 * Buys chests, items and coins on the packs screen and compares the whole of Holdings before,
 * during and after each reveal. The price is taken when the purchase starts and the contents
 * arrive at the end, so most tests look at both sides of that moment. Others break off in between,
 * by leaving, quitting or a kill, and expect the contents once. Prices and rewards are read from
 * Config, so the expectations follow the configuration that the game uses.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;
using Vorlakia.Game.Services;

namespace Vorlakia.Game.Tests;

public sealed class PacksTests
{
    private static PackSceneConfig Config => RemoteConfigValueManager.GetInstance().remoteValue.packSceneConfig;

    [Fact]
    public void EachChestCostsAndPaysWhatItsCardSays()
    {
        using var game = new Holdings(Jades: 100_000).StartOn(Screens.Packs);
        (int Price, int Souls, int Cores)[] rows =
        [
            (Config.pack1Price, Config.pack1GetSoul, Config.pack1GetCore),
            (Config.pack2Price, Config.pack2GetSoul, Config.pack2GetCore),
            (Config.pack3Price, Config.pack3GetSoul, Config.pack3GetCore),
            (Config.pack4Price, Config.pack4GetSoul, Config.pack4GetCore),
            (Config.pack5Price, Config.pack5GetSoul, Config.pack5GetCore),
            (Config.pack6Price, Config.pack6GetSoul, Config.pack6GetCore),
        ];
        foreach (var (index, (price, souls, cores)) in rows.Index())
        {
            // The fifth chest is on the next page. The sixth shares that page, so the page is
            // turned only once.
            if (index == 4)
                game.Click("Next").Wait(1);
            // Worked out before the click: the state with the price gone and the contents still to
            // come. It holds 5.5 seconds into the opening, and 0.2 seconds later the contents are
            // added to it.
            var (panel, paid) = (game.The<PacksPanel>(), Holdings.Now with { Jades = Holdings.Now.Jades - price });
            var (card, popup) = (panel.packs[index], panel.rewardClaimAnimController.Object);
            string[] contents = [ToolManager.Gain(souls, Noun.Chips), ToolManager.Gain(cores, Noun.Cores)];
            string[] shown = [card.Price.Text, card.Chips.Text, card.Cores.Text];
            // The card and the later reward popup are held against the same formatted texts, so
            // the offer and the prize cannot drift apart.
            Assert.Equal([ToolManager.SetNumberFormat(price), .. contents], shown);

            game.Click($"Buy pack {index + 1}").Wait(5.5f);
            Assert.Equal($"Pack {index + 1}", panel.chestAnimController.chestSkeleton.Skeleton.Skin);
            Assert.Equal(["Reward", .. contents], GameDriver.TextsOf(popup));
            Assert.Equal(paid, Holdings.Now);

            game.Wait(0.2f);
            Assert.Equal(paid with { Souls = paid.Souls + souls, Cores = paid.Cores + cores }, Holdings.Now);
            Assert.Contains($"LogBuyPackage: {index}", game.Log.Lines);
        }
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void AChestInterruptedWhileItOpensIsPaidExactlyOnce(string how)
    {
        using var game = new Holdings().StartOn(Screens.Packs);
        // Exactly the price, so the purchase leaves no coins and the expected Holdings below need
        // only chips and cores.
        EconomyManager.GetInstance().GainJade(Config.pack1Price);
        game.Step().Click("Buy pack 1").Wait(1);

        // Three ways to break off one second into the opening: another screen, an orderly restart,
        // or a kill.
        _ = how switch { "leave" => game.GoTo(Screens.Home), "quit" => game.Restart(), _ => game.Kill() };

        var paid = new Holdings(Souls: Config.pack1GetSoul, Cores: Config.pack1GetCore);
        Assert.Equal(paid, Holdings.Now);
        // Six seconds on the packs screen outlast a whole opening, so a chest paid a second time
        // would show up in the last comparison.
        game.GoTo(Screens.Packs).Wait(6).Restart();
        Assert.Equal(paid, Holdings.Now);
    }

    [Fact]
    public void AnOfferOneShortOfItsPriceIsDisabledAndRefused()
    {
        using var game = new Holdings().StartOn(Screens.Packs);
        // Each balance is one below its price: coins for the first chest, chips for the core.
        EconomyManager.GetInstance().GainJade(Config.pack1Price - 1);
        EconomyManager.GetInstance().GainSoul(Config.rubyPrice - 1);
        var (panel, before) = (game.Step().The<PacksPanel>(), Holdings.Now);

        // Called directly, because a disabled button would never let a click get this far.
        panel.BuyPack(0);
        panel.BuyBuff(PackItems.Core);

        Assert.True(panel.packs[0].Button.isDisable && panel.buffs[PackItems.Core].Button.isDisable);
        Assert.False(game.Step().IsShown("Chest") || game.IsShown("Reward"));
        // Longer than a chest takes to pay out, so that a late payment would be seen too.
        game.Wait(6);
        Assert.Equal(before, Holdings.Now);
    }

    [Fact]
    public void EachItemIsBoughtAtItsOwnPriceAndOutlivesACrashInItsReveal()
    {
        using var game = new Holdings(Souls: 100_000).StartOn(Screens.Packs);
        (string Name, int Price, Holdings Owned)[] items =
        [
            ("Core", Config.rubyPrice, new(Cores: 1)),
            ("x2 score", Config.buffScorePrice, new(Cores: 1, Score: 1)),
            ("x2 chips", Config.buffSoulPrice, new(Cores: 1, Score: 1, Soul: 1)),
            ("Cool down", Config.buffTimePrice, new(Cores: 1, Score: 1, Soul: 1, Time: 1)),
        ];
        // The owned counts build up from row to row, since all four items are bought in one game:
        // the third row expects a core, an x2 score and an x2 chips.
        foreach (var (name, price, owned) in items)
        {
            var left = Holdings.Now.Souls - price;
            game.Click("Items").Click("Buy " + name).Wait(1);
            Assert.Equal(["Reward", name], GameDriver.TextsOf(game.The<RewardClaimAnimController>().Object));

            // The kill comes one second into the reveal. Going to the packs screen again also sets
            // up the next round, which starts by choosing the Items tab.
            game.Kill().GoTo(Screens.Packs);
            Assert.Equal(owned with { Souls = left }, Holdings.Now);
        }
    }

    [Fact]
    public void TheCoinsPagePaysOnlyForAWholeVideo()
    {
        using var game = new Holdings().StartOn(Screens.Packs);
        // An amount unlike the usual reward shows that the text and the payment both come from the
        // configuration.
        Config.coin1Reward = 37;

        game.Click("More Coins");
        Assert.Equal([false, true, false], game.All<PackTabItem>().Select(tab => tab.selected.IsActive));
        // An aborted video must pay nothing, even after the time that a reward would need to
        // arrive.
        game.Click("Watch video").AbortVideo().Wait(3);
        Assert.Equal(0, Holdings.Now.Jades);

        game.Click("Watch video").WatchVideo().Wait(2.3f);
        // The reward is on show after 2.3 seconds but not yet credited; by 2.7 seconds it is
        // credited and the popup is gone.
        Assert.Equal((true, 0), (game.Shows("+37 coins"), Holdings.Now.Jades));
        game.Wait(0.4f);
        Assert.Equal((false, 37), (game.IsShown("Reward"), Holdings.Now.Jades));
    }

    [Fact]
    public void TheCoinShopSaysWhenThereIsNoVideoAndElsePaysAtOnce()
    {
        using var game = new Holdings().StartOn(Screens.Packs);
        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, true);
        ShopManager.OpenShop();
        Assert.True(game.Wait(0.5f).Click("Watch video").IsShown("No video"));

        PreferenceStore.SetBool(ServiceKeys.IsHideRewardAds, false);
        game.Click("OK").Click("Watch video").WatchVideo();

        // Looked up in the save right after the video, with no wait: the coins are stored before
        // the "+20" has finished showing.
        Assert.Equal((false, 20L), (game.IsShown("Coin shop"), game.Save.Values[SaveKeys.Jades]));
        Assert.True(game.Wait(1).Shows("+20"));
        Assert.False(game.Wait(1.2f).Shows("+20"));
    }

    [Fact]
    public void APopThatInterruptsAnotherIsSeenWholeAndAtTheUsualHeight()
    {
        using var game = new Holdings().StartOn(Screens.Packs);
        GameEvents.OnShowAddCoinAnimation!(20);
        game.Wait(1);

        // Interrupts the first pop one second in. The check comes 2.2 seconds after the first
        // started, so the end of the first must not hide the second.
        GameEvents.OnShowAddCoinAnimation(200);

        Assert.True(game.Wait(1.2f).Shows("+200"));
        // The second pop must come to rest at 50 and not be shifted by where the first was when it
        // was cut short.
        Assert.Equal(50, BuyCompleteAnimation.instance.addCoinAnimation.Y);
    }
}
