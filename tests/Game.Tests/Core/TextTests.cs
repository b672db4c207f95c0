/*
 * Checks the helpers that turn keys and numbers into the text players read. Only the translation
 * test calls Start first; the others call static formatters directly.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Game.Tests;

public sealed class TextTests : CoreTest
{
    [Theory]
    [InlineData("YOUWIN", "You win!")]
    [InlineData("noSuchKey", "txt_not_found")]
    [InlineData(null, "txt_not_found")]
    public void TranslationIgnoresCaseAndNeverFails(string? key, string text)
    {
        Start();

        Assert.Equal(text, Translator.TranslateText(key));
    }

    [Fact]
    public void NumbersAreGroupedWithDots() => Assert.Equal(
        ["0", "999", "1.000", "1.234.567", "-1.500"],
        new[] { 0, 999, 1000, 1234567, -1500 }.Select(ToolManager.SetNumberFormat));

    /// <summary>
    /// Only 1 takes the singular, so 0 reads "0 coins". The string overload groups text that is a
    /// number, returns other text unchanged and turns null into an empty string.
    /// </summary>
    [Fact]
    public void AmountsAreGroupedAndTheirWordAgreesWithThem() => Assert.Equal(
        ["+1 core", "+2 cores", "+1.500 chips", "0 coins", "12.000", "-7", "x", ""],
        [
            ToolManager.Gain(1, Noun.Cores), ToolManager.Gain(2, Noun.Cores), ToolManager.Gain(1500, Noun.Chips),
            ToolManager.Amount(0, Noun.Coins), ToolManager.SetNumberFormat("12000"), ToolManager.SetNumberFormat("-7"),
            ToolManager.SetNumberFormat("x"), ToolManager.SetNumberFormat((string?)null),
        ]);

    /// <summary>
    /// 11, 13 and 112 take "th" despite their last digit, while 101 and 22 follow theirs.
    /// </summary>
    [Fact]
    public void RanksReadAsOrdinals() => Assert.Equal(
        ["0th", "1st", "2nd", "3rd", "4th", "11th", "13th", "22nd", "101st", "112th"],
        new[] { 0, 1, 2, 3, 4, 11, 13, 22, 101, 112 }.Select(CurrencyTools.Ordinal));
}
