/*
 * Starts the set-up on a prepared save and checks the state it leaves in the static SetupManager.
 * Tests fill Saved or edit the shipped Config before they call Start, then inspect items, settings
 * and the values written back. A second Start plays a restart, so what holds after it must have
 * outlived the first run.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class SetupTests : CoreTest
{
    private static bool[,] WeaponLocks => SetupManager.data.itemCategories[Categories.Weapon].categoryTierLocks;

    [Fact]
    public void AFreshInstallOwnsAndWearsTheFirstItemOfEachCategory()
    {
        Start();

        Assert.Equal(
            ["dagger1", "hat0", "bracelet0", "nocape", "white", "VictoryPose0"],
            SetupManager.items.Values.Where(item => item.purchaseState == 1).Select(item => item.id));
        // The leading number is the level of the worn weapon: it is 2 in the restart test, after
        // one Upgrade. The owned pose has no place in this string.
        Assert.Equal("1;dagger1;hat0;bracelet0;nocape;white", SetupManager.GetItemsJsonString());
        Assert.Equal(("Nameless Warrior", 1000), (SetupManager.playerName, SetupManager.rating));
        Assert.Equal(Clock.Now.ToUnixTimeMilliseconds(), Saved["Game_Session"]);
    }

    [Fact]
    public void WhatWasChangedIsStillThereAfterARestart()
    {
        Start();
        var sword = SetupManager.items["sword2"];
        sword.UnlockTier();
        sword.Buy();
        sword.Upgrade();
        sword.Equip();
        SetupManager.data.packItems[PackItems.TimeStone].Gain(3);
        SetupManager.ToggleBlood();
        Step();

        Start();

        Assert.Equal("2;sword2;hat0;bracelet0;nocape;white", SetupManager.GetItemsJsonString());
        // Unlocking through sword2 moved the lock for sword1 too, but not for axe1: a tier lock
        // belongs to a family, not to one item.
        Assert.Equal(2, SetupManager.items["sword1"].GetLockedTier());
        Assert.Equal(1, SetupManager.items["axe1"].GetLockedTier());
        Assert.Equal(3, SetupManager.data.packItems[PackItems.TimeStone].amount);
        Assert.Equal((false, true), (SetupManager.isBloodRed, SetupManager.isVibrate));
        Assert.Equal([0, 1, 5], Achieved(AchievementCategories.Weapons));
        Assert.Equal(2L, Saved["itemLevelweaponsword2"]);
    }

    /// <summary>
    /// The id "gone" names nothing, while sword1 is a real item of another category, so finding the
    /// id is not enough to wear it as a hat.
    /// </summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("sword1")]
    public void AnEquippedIdThatNamesNoItemOfTheCategoryFallsBackToItsFirst(string id)
    {
        Saved["equippedhat"] = id;

        Start();

        Assert.Equal("hat0", SetupManager.Equipped(Categories.Hat).id);
    }

    [Fact]
    public void Version2CarriesTheTierLocksOverForGood()
    {
        Ship("Config", "\"version\": 1", "\"version\": 2");
        Saved["tutorial1Played"] = 1L;
        Saved["categoryTierLock3-2"] = 0L;

        for (var start = 0; start < 2; start++)
        {
            Start();
            Assert.Equal([4, 5], Enumerable.Range(0, 8).Where(family => !WeaponLocks[family, 2]));
        }
    }

    /// <summary>
    /// With the tutorial played, 5 + 2 + 4 = 11 lands in the first slot and the others are empty;
    /// without it, 5 and 2 stay where they were. The second Start must not convert again.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 11, 0, 0, 0 })]
    [InlineData(0, new[] { 5, 0, 2, 0 })]
    public void Version3TurnsAReturningPlayersConsumablesIntoCoresOnce(long tutorialPlayed, int[] counts)
    {
        Ship("Config", "\"version\": 1", "\"version\": 3");
        Saved["tutorial1Played"] = tutorialPlayed;
        (Saved["updatedPackItem0"], Saved["updatedPackItem2"], Saved["updatedPackItem7"]) = (5L, 2L, 4L);

        Start();
        Start();

        Assert.Equal(counts, SetupManager.data.packItems.Select(item => item.amount));
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-1")]
    public void AnUnreadableFreeSpinClockStartsNowAndThenHolds(string stored)
    {
        Saved["LastFreeSpin"] = stored;
        var firstStart = Clock.Now;
        Start();

        // Had the fallback time not been saved, the second start would give a time one hour later.
        Clock.Now += TimeSpan.FromHours(1);
        Start();

        Assert.Equal(firstStart, SetupManager.lastFreeSpin);
        Assert.StartsWith("-", (string)Saved["LastFreeSpin"]);
    }

    [Fact]
    public void TheDemoSeesTutorialsAsPlayedAndCannotChangeThem()
    {
        Start();
        SetupManager.SetTutorial2ReplayState(1);

        SetupManager.isAutoPlay = true;
        SetupManager.SetTutorial1Played(true);
        // With isAutoPlay on, the getters answer true and 0 whatever is stored, and setting has no
        // effect; turning it off brings back the stored values.
        Assert.Equal((true, 0), (SetupManager.GetTutorial2Played(), SetupManager.GetTutorial2ReplayState()));

        SetupManager.isAutoPlay = false;
        Assert.Equal((false, 1), (SetupManager.GetTutorial1Played(), SetupManager.GetTutorial2ReplayState()));
    }
}
