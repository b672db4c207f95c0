using Vorlakia.Driver;
using Vorlakia.Game.Core;
using Vorlakia.Game.Services;

namespace Vorlakia.Workshop;

/// <summary>A purchase, rehearsed without a window to learn where to click and what may come of it.</summary>
/// <param name="Save">What the player starts with.</param>
/// <param name="Clicks">From the home menu on. The last one pays.</param>
/// <param name="RevealSeconds">From the payment until nothing is owed.</param>
internal sealed record Errand(
    string Name, Dictionary<string, object> Save, Vector2[] Clicks, float RevealSeconds, Outcome[] Outcomes)
{
    public static readonly Holdings Means = new(Souls: 5_000_000, Jades: 5000, Cores: 50);

    public static Errand[] RehearseAll() =>
    [
        Rehearse("pack", "Packs", "Buy pack 2"),
        Rehearse("booster", "Packs", "Items", $"Buy {ScoreStoneName()}"),
        Rehearse("wheel", "Wheel", "Buy spin"),
        Rehearse("weapon", "Items", "axe1", "Buy", "Pay chips"),
        Rehearse("level", "Items", "Level up", "Pay cores"),
    ];

    private static string ScoreStoneName() =>
        Translator.TranslateText(SetupManager.data.packItems[PackItems.ScoreStone].id + "Name");

    private static Errand Rehearse(string name, params string[] route)
    {
        using var game = GameDriver.On(Screens.Home, new GameSetup { Saved = Means.ToSave() });

        // The app-open ad is wanted: it cuts the opening scene short.
        var save = game.Save.Values.Where(entry => entry.Key != ServiceKeys.IsHideOpenAds)
            .ToDictionary();

        var clicks = new List<Vector2>();
        foreach (var control in route)
        {
            clicks.Add(GameDriver.MiddleOf(game.Wait(2).Reachable(control)));
            game.ClickAt(clicks[^1]);
        }

        var paidAt = Time.RealNow;
        game.WaitUntil(() => Holdings.OwedIn(game.Save.Values) == Holdings.None);
        var outcomes = name == "wheel"
            ? Deal.PaidSpins.Select(spin => new Outcome(spin.Change))
            : [Outcome.Of(game.Save.Values)];
        return new Errand(name, save, [.. clicks], Time.RealNow - paidAt, [.. outcomes]);
    }
}
