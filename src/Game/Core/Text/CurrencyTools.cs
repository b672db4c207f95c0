/*
 * Picks the suffix from the last two digits, so 21 gives 21st but 111 gives 111th.
 */
namespace Vorlakia.Game.Core;

/// <summary>Writes ranks as English ordinals.</summary>
public static class CurrencyTools
{
    public static string Ordinal(int number) => (number / 10 % 10, number % 10) switch
    {
        (not 1, 1) => $"{number}st",
        (not 1, 2) => $"{number}nd",
        (not 1, 3) => $"{number}rd",
        _ => $"{number}th",
    };
}
