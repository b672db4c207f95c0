/*
 * Walks eight places that show amounts and fails on a text with four digits in a row, or with a
 * plural word after a count of one. The place picks the start screen and the clicks that lead to
 * its texts, and the two regexes then judge those texts.
 */
using System.Text.RegularExpressions;
using Vorlakia.Game.Combat;
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed partial class AmountTests
{
    private static readonly Holdings Rich = new(Souls: 1_234_567, Jades: 54_321, Cores: 1, Score: 1, Time: 2_000);

    public static TheoryData<string> Places =>
        ["home", "quests", "wheel", "packs", "pack reward", "items", "boosters", "ending"];

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryAmountIsWrittenInGroupsAndWithItsWordInTheRightNumber(string place)
    {
        using var game = Rich.StartOn(place is "packs" or "pack reward" ? Screens.Packs : Screens.Home);
        game.Wait(3);
        IEnumerable<string> texts = place switch
        {
            "quests" => game.Click("Quests").Wait(0.5f).Texts,
            "wheel" => game.Click("Wheel").Wait(0.5f).Texts,
            "packs" => [.. game.Texts, .. game.Click("Next").Wait(1).Texts],
            "pack reward" => game.Click("Buy pack 1").Wait(5.5f).Texts,
            "items" => game.GoTo(Screens.Items).Texts,
            "boosters" => game.GoTo(Screens.PreRun).Click("Moonlit Grove").Click("Play").Wait(0.5f).Texts,
            "ending" => GameOver(game),
            _ => game.Texts,
        };

        Assert.Empty(texts.Where(text => Ungrouped().IsMatch(text) || Miscounted().IsMatch(text)).Distinct());
    }

    private static IEnumerable<string> GameOver(GameDriver game)
    {
        // The texts come from two moments: right after the run is lost, and two seconds after the
        // opened box shows its reward.
        game.StartRun().FillLootBox(2);
        game.Defeat(game.Spawn(null, Sides.Left)).Step();
        return [.. game.LoseRun().Texts, .. game.Click("Open").WaitUntil(() => game.IsShown("Reward")).Wait(2).Texts];
    }

    [GeneratedRegex(@"\d{4}")]
    private static partial Regex Ungrouped();

    /// <summary>
    /// The lookbehind skips a 1 that only ends a larger number: "21 coins" and "1.001 coins" pass,
    /// "1 coins" is caught.
    /// </summary>
    [GeneratedRegex(@"(?<![\d.])1 (chips|coins|cores)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Miscounted();
}
