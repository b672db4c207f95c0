/*
 * Holds the tips that the ad card shows, each with a title, advice and what its poster is drawn
 * from. TipOf picks one by the card's number and starts over after the last, and Poster turns its
 * backdrop number and three picture paths into a scene.
 */
namespace Vorlakia.Game.Scenes;

// What the cards say, in turn.
public static partial class AdCardView
{
    /// <summary>
    /// Cards go through these in this order, so moving one changes what follows what. The list must
    /// not be empty: TipOf takes a remainder by its length, and the banner takes its title from the
    /// first entry.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new("Wait for the marker",
            "Strike when the marker under an enemy lights up. A blow that misses leaves you open.",
            Backdrop: 0, "Items/axe3_lvl6", "Items/sword5_lvl6", "Items/spear4_lvl6"),
        new("Bosses carry rubies",
            "Rubies from fallen bosses fill your loot box. The higher its level, the more it pays when the run ends.",
            Backdrop: 1, "Lootbox/2", "Lootbox/6", "Lootbox/4"),
        new("Never fight bareheaded",
            "A good hat has a chance to block a blow that would have ended your run.",
            Backdrop: 2, "Items/hat3", "Items/hat6", "Items/hat1"),
        new("Brutes take two blows",
            "A brute blocks your first blow and strikes back in half a second. Hit him again before he does.",
            Backdrop: 5, "Items/lath2_lvl6", "Items/hammer5_lvl6", "Items/axe4_lvl6"),
        new("Fortune favours the patient",
            "The prize wheel gives you a free spin every five minutes.",
            Backdrop: 3, "Stones/Chip", "Icons/Wheel", "Stones/Coin"),
        new("Watch your back",
            "A blinker slips behind you when he is struck. Turn at once and strike the other side.",
            Backdrop: 4, "Items/knife2_lvl6", "Items/dagger4_lvl6", "Items/polearm3_lvl6"),
    ];

    /// <summary>A piece of advice, and the backdrop and three pictures of its poster.</summary>
    private sealed record Tip(string Title, string Advice, int Backdrop, string Left, string Middle, string Right);
}
