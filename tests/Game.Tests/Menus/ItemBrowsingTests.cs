/*
 * Checks how the items screen selects, scrolls, previews and explains items, without looking at
 * what a purchase costs. Each test first fills Saved and then touches Game or Panel; that first
 * touch starts the game, so the order matters. Panel.Selected tells which item is chosen, and
 * LitCell tells which cell of the grid is highlighted. The two can differ, because one cell stands
 * for a whole family of tiers.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;
using Vorlakia.Game.Menus;
using Vorlakia.Platform;

namespace Vorlakia.Game.Tests;

public sealed class ItemBrowsingTests : ItemsScreenTest
{
    /// <summary>
    /// Single throws when no cell or more than one is lit, so each use also checks that exactly one
    /// highlight is running.
    /// </summary>
    private string LitCell =>
        Game.All<ItemWeapon>().Single(cell => cell.selectedBg.IsRunning).selectedBg.Object.Parent!.Name;

    [Fact]
    public void TheScreenOpensOnTheEquippedTierAndAFamilyIsPickedAtItsHighest()
    {
        OwnDaggers(6, 6, 1);
        // Replaces the dagger3 that OwnDaggers has just put down as equipped, so it has to come
        // after that call.
        Saved[SaveKeys.Equipped("weapon")] = "dagger2";
        Assert.Equal(("dagger2", "dagger3"), (Panel.Selected.id, LitCell));
        Assert.True(Game.IsShown("Equipped"));

        // The fourth tier is not owned here, and the click leaves the selection where it was.
        Game.Click("Tier IV");
        Assert.Equal("dagger2", Panel.Selected.id);

        Game.Click("Previous");
        Assert.Equal(("spear1", "spear1"), (Panel.Selected.id, LitCell));

        // Coming back from the spear picks the family at its highest owned tier, dagger3, and no
        // longer the equipped dagger2. The restart shows that the choice was saved.
        Game.Click("Next").Click("Equip").Restart();
        Assert.Equal("dagger3", SetupManager.Equipped(Categories.Weapon).id);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(99, 6)]
    public void ASavedLevelOutOfRangeReadsAsTheNearestOne(int saved, int level)
    {
        OwnDaggers(saved);
        Game.Wait(1);

        Assert.Equal(("dagger1", level), (Panel.Selected.id, Item("dagger1").level));
        Assert.True(Game.Shows($"Lv.{level}"));
        var dagger = Item("dagger1");
        // The levels run from 1 to 6, and the two ends must give the base and the maximum stat
        // exactly: a saved 99 reads as 6 and yields the maximum.
        var range = level == 1 ? dagger.GetBaseStat(Stats.Range) : dagger.GetMaxStat(Stats.Range);
        Assert.Equal(range, dagger.GetStat(Stats.Range));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Previous")]
    public void TheArrowsKeepTheSelectedCellInView(string arrow)
    {
        Game.Click("skin");
        // One press for each skin, so that the check is made at every step of a walk as long as
        // the list.
        foreach (var _ in SetupManager.data.itemCategories[Categories.Skin].items)
        {
            Game.Click(arrow).Wait(1);
            Assert.True(GameDriver.IsReachable(Game.Controls.Single(cell => cell.Object.Name == Panel.Selected.id)));
        }
    }

    [Fact]
    public void OnlyCellsThatTheBalanceCanImproveWearABadge()
    {
        // With no cores, a badge has to be earned by the 9,000 chips alone. knife1 and axe1 share
        // level 6, yet only the knife is expected, so the level does not decide by itself.
        OwnDaggers(6, 6, 6, 6, 6);
        (Saved[SaveKeys.Souls], Saved[SaveKeys.PackItem(PackItems.Core)]) = (9_000, 0);
        foreach (var (id, level) in new[] { ("knife1", 6), ("sword1", 1), ("lath1", 2), ("axe1", 6), ("hammer1", 4) })
            (Saved[$"itemPurchaseStateweapon{id}"], Saved[$"itemLevelweapon{id}"]) = (1, level);
        Saved[SaveKeys.Equipped("weapon")] = "knife1";

        var badged = Game.All<ItemWeapon>().Where(cell => cell.levelUp.IsRunning);
        Assert.Equal(["knife1", "sword1"], badged.Select(cell => cell.levelUp.Object.Parent!.Name));
    }

    [Theory]
    [InlineData("Level up")]
    [InlineData("Help")]
    [InlineData("Buy")]
    public void EscapeClosesAPopupFirstAndTheScreenComesBackAsItWas(string opener)
    {
        // The Buy button needs an item that is not owned yet; the other two popups are opened from
        // dagger1.
        var id = opener == "Buy" ? "sword1" : "dagger1";
        Game.Click(id).Wait(0.5f).Click(opener).Wait(0.5f).Press(Key.Back).Wait(2);

        Assert.Equal(id, LitCell);
        Assert.Equal(Dresser.GeneralIdle, Panel.playerDresser.anim.State.GetCurrent(0)!.Animation.Name);
        // The first press closed only the popup; this second one leaves the screen.
        Game.Press(Key.Back).WaitForScene(Screens.Home);
    }

    [Fact]
    public void HelpOpensOnTheCategorysStatAndEveryTabPlaysItsClip()
    {
        var video = Game.Click("bracelet").Click("Help").The<VideoPlayer>();
        Assert.Equal("Videos/luck", video.Clip);
        foreach (var stat in StatLook.All)
        {
            Game.Click(stat.Title);
            Assert.True(video.IsPlaying && video.Clip == "Videos/" + stat.Id && Game.IsShown(stat.Id + " page"));
        }

        Game.Click("Close");
        Assert.False(video.IsPlaying);
    }

    [Theory]
    [InlineData("cape", true)]
    [InlineData("skin", false)]
    [InlineData("showcase", false)]
    public void HelpIsCountedInEveryCategoryAndOpensWhereThereAreStats(string category, bool opens)
    {
        Game.Click(category).Click("Help").Wait(0.5f);

        Assert.Equal(opens, Game.IsShown("HelpPopup"));
        // The click is logged once even in the categories where no popup opens.
        Assert.Single(Game.Log.Lines, line => line == "LogClickHelp");
    }

    [Fact]
    public void WhatIsOnlyTriedOnComesOffAgain()
    {
        var skeleton = Panel.playerDresser.anim.Skeleton;
        // Yellow is bought and pink only tried on. Leaving by another button or by another tab
        // must both bring the yellow tint back.
        Game.Click("skin").Click("yellow").Click("Buy").Click("Pay chips").Wait(0.3f).Click("pink").Click("Outfit");
        Assert.Equal(Color.Hex(Item("yellow").color), skeleton.Tint);

        Game.Click("pink").Click("hat");
        Assert.Equal(Color.Hex(Item("yellow").color), skeleton.Tint);
    }

    [Theory]
    [InlineData("Play", Screens.PreRun)]
    [InlineData("Packs", Screens.Packs)]
    [InlineData("Rankings", Screens.Leaderboards)]
    public void TheSideButtonsLeadOn(string button, int screen) =>
        Game.Click(button).WaitForOutside(() => SceneManager.ActiveIndex == Screens.BuildIndex(screen));

    [Fact]
    public void TheIdleScreenAllocatesNothing()
    {
        // Starting the game and its opening animations allocate, so they have to be over before
        // the first reading. The counter covers this thread alone.
        Game.Wait(15);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
