/*
 * Checks that a purchase, level or tier takes its price once, only in a permitted currency, and is
 * kept after the game is killed. Tests open an offer by clicks, pay, and then often call the
 * panel's own methods as well, which stands for a repeated press that gets past the closed popup.
 * Spent gives the cost as chips, coins and cores, measured against the balances that
 * ItemsScreenTest saves. Changes to Saved must come before the first use of Game or Panel.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class ItemPurchaseTests : ItemsScreenTest
{
    [Theory]
    [InlineData("weapon", "axe1", 16_000, 0)]
    [InlineData("hat", "hat7", 0, 600)]
    [InlineData("bracelet", "bracelet1", 4_000, 0)]
    [InlineData("cape", "short2", 6_000, 0)]
    [InlineData("skin", "black", 0, 80)]
    [InlineData("showcase", "VictoryPose1", 5_000, 0)]
    public void OnePaymentBuysTheShownItemAndSurvivesACrashInTheNextFrame(string tab, string id, int souls, int jades)
    {
        Game.Click(tab);
        StepTo(id);
        Game.Click("Buy").Click(jades > 0 ? "Pay coins" : "Pay chips");
        Assert.False(Game.IsShown("BuyPopup"));
        // The offer is already paid and closed, so both calls must leave the balances alone;
        // otherwise axe1 would cost 32,000 in place of 16,000.
        Panel.BuyWithSoul();
        Panel.BuyWithJade();
        Assert.Equal((souls, jades, 0), Spent);

        // No frame is stepped between the payment and the kill, so the purchase must already be in
        // the save by then.
        Game.Kill();

        Assert.Equal((souls, jades, 0), Spent);
        Assert.True(Item(id) is { IsOwned: true, IsEquipped: true });
    }

    [Fact]
    public void SelectingAnotherItemRightAfterPayingChangesNothingAboutThePurchase()
    {
        Game.Click("axe1").Click("Buy").Click("Pay chips").Wait(0.3f).Click("spear1").Wait(1);

        Assert.Equal("axe1", SetupManager.Equipped(Categories.Weapon).id);
        Assert.False(Item("spear1").IsOwned);
    }

    [Fact]
    public void TheRestOfADoubleClickOnAPayButtonLeavesTheCellBehindItAlone()
    {
        Game.Click("axe1").Click("Buy");
        // The point is taken while the button exists, because the first click closes the popup and
        // uncovers the cell behind it.
        var pay = GameDriver.MiddleOf(Game.Reachable("Pay chips"));
        Game.ClickAt(pay).ClickAt(pay).Wait(1);

        Assert.Equal(("axe1", 16_000), (Panel.Selected.id, Spent.Souls));
        // Shows that the earlier check meant something: the same point does hit a cell, lath1,
        // once a second has passed.
        Game.ClickAt(pay);
        Assert.Equal("lath1", Panel.Selected.id);
    }

    [Fact]
    public void NeitherTooSmallABalanceNorTheWrongCurrencyBuysAnything()
    {
        // One coin below the price of 600. Spent assumes the usual 1,000 coins, so this test
        // compares the balances themselves.
        Saved[SaveKeys.Jades] = 599;
        Game.Click("hat").Click("hat7").Click("Buy").Click("Pay coins").Click("Pay chips");
        Panel.BuyWithJade();
        Panel.BuyWithSoul();

        Assert.False(Item("hat7").IsOwned);
        Assert.Equal((Rich, 599), (EconomyManager.GetInstance().souls, EconomyManager.GetInstance().jades));
        Assert.True(Game.Shows("Golden Dragon Crown") && Game.Shows("---"));
    }

    [Fact]
    public void CoinsEarnedWhileAnOfferIsOpenCanPayForIt()
    {
        Saved[SaveKeys.Jades] = 590;
        Game.Click("hat").Click("hat7").Click("Buy");
        // 590 and 20 make 610, enough for the 600. The extra frame lets the open popup take in the
        // new balance.
        EconomyManager.GetInstance().GainJade(20);
        Game.Step().Click("Pay coins");

        Assert.True(Item("hat7").IsOwned);
    }

    /// <summary>
    /// Chips pay for the step from level 2 but not from 4 or 5, cores still pay from 4, and level 6
    /// takes neither. An unchanged level must go with a cost of zero.
    /// </summary>
    [Theory]
    [InlineData(2, true, 3, 50_000, 0)]
    [InlineData(2, false, 3, 0, 9)]
    [InlineData(4, false, 5, 0, 13)]
    [InlineData(4, true, 4, 0, 0)]
    [InlineData(5, true, 5, 0, 0)]
    [InlineData(6, true, 6, 0, 0)]
    [InlineData(6, false, 6, 0, 0)]
    public void RepeatedPressesBuyOneLevelAndOnlyWithinTheRules(
        int level, bool withSoul, int after, int souls, int cores)
    {
        OwnDaggers(6, level);
        Panel.UpgradeButtonPressed();
        Game.Step().Click(withSoul ? "Pay chips" : "Pay cores");
        // Repeats the payment directly. From level 2 with chips, a second success would end at 4
        // for more than the expected 50,000.
        Panel.UpgradeItem(withSoul);
        Game.Step().Kill();

        Assert.Equal(after, Item("dagger2").level);
        Assert.Equal((souls, 0, cores), Spent);
    }

    /// <summary>
    /// For a hat, the step from 3 to 4 is the last one that chips can pay; from 4 on, chips are
    /// refused and cores are taken.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4, 150_000, 0)]
    [InlineData(3, false, 4, 0, 3)]
    [InlineData(4, true, 4, 0, 0)]
    [InlineData(4, false, 5, 0, 4)]
    public void AHatTakesChipsForItsLevelsUpToTheThirdAndThenOnlyCores(
        int level, bool withSoul, int after, int souls, int cores)
    {
        // The key joins the category and the item id, here "hat" and "hat1".
        Saved["itemPurchaseStatehathat1"] = 1;
        Saved["itemLevelhathat1"] = level;
        Saved[SaveKeys.Equipped("hat")] = "hat1";
        Game.Click("hat").Click("hat1").Click("Level up").Click(withSoul ? "Pay chips" : "Pay cores");
        Panel.UpgradeItem(withSoul);
        Game.Step().Kill();

        Assert.Equal(after, Item("hat1").level);
        Assert.Equal((souls, 0, cores), Spent);
    }

    [Fact]
    public void ATierUpCostsTheOldTiersPriceAndOpensExactlyTheNextOne()
    {
        OwnDaggers(6, 6);
        Game.Click("Tier up").Click("Pay chips");
        // By now the selection has moved to dagger3, which is owned, so this extra call must buy
        // nothing.
        Panel.BuyWithSoul();
        Assert.Equal("dagger3", Panel.Selected.id);
        Game.Wait(1).Restart();

        Assert.Equal((50_000, 0, 0), Spent);
        Assert.True(Item("dagger3") is { IsOwned: true, IsEquipped: true });
        Assert.False(Item("dagger4").IsOwned);
        // Locks count from zero: 3 stands for dagger4, the next tier after the one just bought.
        Assert.Equal(3, Item("dagger3").GetLockedTier());
        Assert.Equal(1L, Game.Save.Values[SaveKeys.QuestProgress("achievement5")]);
    }

    [Fact]
    public void AMaxedLowerTierDoesNotOfferATierThatIsOwned()
    {
        OwnDaggers(6, 1);
        Game.Click("Tier I");
        Panel.NextTierButtonPressed();
        Panel.BuyWithSoul();

        Assert.True(Game.IsShown("Maximum"));
        Assert.False(Game.IsShown("Tier up"));
        Assert.Equal((0, 0, 0), Spent);
    }

    [Fact]
    public void ATierUpIntoATierThatACoreOpenedOpensNoFurtherOne()
    {
        OwnDaggers(6);
        // Spends one core to open the second tier. Buying that tier with chips afterwards must not
        // move the lock again, so it stays at index 2, dagger3.
        Panel.TierUpgrade();
        Game.Step().Click("Tier I").Click("Tier up").Click("Pay chips");

        Assert.Equal((SetupManager.GetLinearWeaponTierSoulPrice(tier: 1, index: 0), 0, 1), Spent);
        Assert.True(Item("dagger2").IsOwned);
        Assert.Equal(2, Item("dagger2").GetLockedTier());
    }

    [Fact]
    public void UnlockingTakesNoCoreWhenNothingIsLocked()
    {
        OwnDaggers(6, 6, 6, 6, 6);
        Panel.TierUpgrade();

        Assert.Equal((0, 0, 0), Spent);
        Assert.Equal("dagger5", Panel.Selected.id);
    }

    [Fact]
    public void PurchasesAndLevelsCountTowardTheirQuestsAtOnce()
    {
        // Three purchases in three categories and two level-ups, one paid with cores and one with
        // chips. The counts are read below without a restart.
        Game.Click("polearm1").Click("Buy").Click("Pay chips").Wait(0.3f).Click("Level up").Click("Pay cores");
        Game.Wait(0.3f).Click("hat").Click("hat1").Click("Buy").Click("Pay chips");
        Game.Wait(0.3f).Click("cape").Click("short1").Click("Buy").Click("Pay chips");
        Game.Wait(0.3f).Click("Level up").Click("Pay chips");

        string[] quests = ["achievement4", "achievement9", "quest12", "achievement1", "achievement2", "achievement3"];
        Assert.Equal([2, 1, 1, 1, 1, 1], quests.Select(id => PreferenceStore.GetInt(SaveKeys.QuestProgress(id))));
    }
}
