namespace Vorlakia.Game.Core;

/// <summary>The word that follows an amount: the first form for one, the second for any other amount.</summary>
public sealed record Noun(string One, string Many)
{
    public static readonly Noun Chips = new("chip", "chips");
    public static readonly Noun Coins = new("coin", "coins");
    public static readonly Noun Cores = new("core", "cores");

    public string For(int amount) => amount is 1 or -1 ? One : Many;
}
