using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>What a save shows of purchases: how the holdings have changed, and the items and levels bought.</summary>
internal sealed record Outcome(Holdings Change, string Gear = "")
{
    public static readonly Outcome Nothing = new(Holdings.None);

    /// <summary>Rewards that are still owed count as the player's.</summary>
    public static Outcome Of(IReadOnlyDictionary<string, object> save) => new(
        Holdings.SavedIn(save) + Holdings.OwedIn(save) - Errand.Means,
        string.Join(", ", save.Where(entry => IsGear(entry.Key)).Select(entry => $"{entry}").Order()));

    private static bool IsGear(string key) => key.StartsWith("item") || key.StartsWith("equipped");
}
