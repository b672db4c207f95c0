/*
 * Finds what the player did by comparing the game with what the ledger noted at the last audit.
 * Due joins the findings of Claims, Purchases, Run, Duel and Videos; each array in it holds
 * alternatives, of which Book must find one that fits the balances. Offers lists deals that may
 * have been made but leave no other trace here. The iterators update the ledger's notes as they
 * run, so Due must be enumerated once per audit.
 */
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Game.Menus;
using Vorlakia.Game.Services;
using Vorlakia.Platform;

namespace Vorlakia.Driver;

// What the player has done since the last frame, and what is on offer.
internal sealed partial class Ledger
{
    private readonly Dictionary<SetupManager.Item, (bool IsOwned, int Level)> items =
        SetupManager.items.Values.ToDictionary(item => item, item => (item.IsOwned, item.level));

    private readonly MissionItem[] quests = [.. Documents.Quests.Read().quests.SelectMany(list => list.items)];
    /// <summary>
    /// Mixes preference keys, quests, booster icons and duels; Add returns false the second time,
    /// so each is paid for once.
    /// </summary>
    private readonly HashSet<object> booked = [];
    private DateTimeOffset lastFreeSpin = SetupManager.lastFreeSpin;
    /// <summary>
    /// The promise is worked out when the card is first seen, because the scene may have changed by
    /// the time the video ends.
    /// </summary>
    private (AdCard Card, Deal[] Promise)? video;
    private bool isOpened;

    private IEnumerable<Deal[]> Due()
    {
        // ToList runs the iterators even at the first look, whose result is dropped; otherwise
        // their notes would stay stale and old deeds would be booked a frame later.
        var due = Claims().Concat(Purchases()).Concat(Run()).Concat(Duel()).Concat(Videos()).ToList();

        // What stands in the save at the first look was paid in an earlier life.
        var wasOpened = isOpened;
        isOpened = true;
        return wasOpened ? due : [];
    }

    private IEnumerable<Deal> Offers() => SceneManager.ActiveName switch
    {
        SceneNames.Packs => Deal.Packs.Concat(Deal.Boosters),
        SceneNames.Home => Deal.PaidSpins,
        SceneNames.Survival when game.IsShown("Game over") => Boxes(),
        _ => [],
    };

    private IEnumerable<Deal[]> Claims()
    {
        if (PreferenceStore.GetBool(ServiceKeys.IsReviewGame) && booked.Add(ServiceKeys.IsReviewGame))
            yield return [new("thanks for a rating", new(Jades: RatingManager.ThankYouJades))];

        if (lastFreeSpin != SetupManager.lastFreeSpin)
            yield return [.. Deal.Spins("free spin")];
        lastFreeSpin = SetupManager.lastFreeSpin;

        foreach (var quest in quests.Where(quest => !booked.Contains(quest) && quest.IsClaimed))
        {
            booked.Add(quest);
            yield return [new("quest", new(Souls: quest.reward))];
        }
    }

    private IEnumerable<Deal[]> Purchases()
    {
        foreach (var item in SetupManager.items.Values)
        {
            var (wasOwned, level) = items[item];
            items[item] = (item.IsOwned, item.level);
            if (item.IsOwned != wasOwned)
                yield return [.. PricesOf(item).Select(price => Deal.Paying(item.tier > 1 ? "tier" : "item", price))];

            // Each level gained is a payment of its own: going from 3 to 5 yields the prices at
            // level 3 and at level 4.
            for (; level < item.level; level++)
                yield return [.. PricesOfLevel(item, level).Select(price => Deal.Paying("level", price))];
        }
    }

    // An item is sold at its own price, or as a tier-up at that of the tier below.
    private static IEnumerable<Price> PricesOf(SetupManager.Item item) =>
        new[] { item, item.InTier(item.tier - 2) }.OfType<SetupManager.Item>().Select(priced => item.jadePrice != 0
            ? new Price(Currency.Jades, priced.jadePrice)
            : new Price(Currency.Souls, ItemPricing.GetSoulPrice(priced)));

    private static IEnumerable<Price> PricesOfLevel(SetupManager.Item item, int level)
    {
        // The item has already moved on to its new level, so the price is asked of a copy that
        // stands at the old one.
        var before = new SetupManager.Item
        {
            categoryIndex = item.categoryIndex,
            tier = item.tier,
            maxLevel = item.maxLevel,
            level = level,
            purchaseState = 1,
        };
        // OfType drops a null, so a currency in which this level has no price is no alternative.
        return new[] { ItemPricing.LevelUpInSouls(before), ItemPricing.LevelUpInCores(before) }.OfType<Price>();
    }

    private IEnumerable<Deal[]> Videos()
    {
        var card = ((LocalAdKit)Outside.Services.Ads).Card;
        if (video is var (ended, promise) && ended != card)
        {
            video = null;
            // A card that goes with seconds left was closed early and earns nothing.
            if (ended.SecondsLeft == 0)
                yield return promise;
        }

        // Comes after the check for an ended video, so that a card which replaces another within
        // one frame is still followed.
        if (video is null && card is { Kind: AdKind.Rewarded })
            video = (card, Promise());
    }

    /// <summary>
    /// The arms are tried in order: a shop video wins over the scene, and a revive over the loot
    /// box. A revive changes no balance but still counts as a deal. With a box of level 3 the video
    /// promises level 4, without one level 1.
    /// </summary>
    private Deal[] Promise() => SceneManager.ActiveName switch
    {
        _ when ShopManager.instance.video.IsUnderWay => [new("video for coins", new(Jades: ShopManager.VideoJades))],
        SceneNames.Packs => [new("video for coins", new(Jades: Documents.Tuning.Read().packSceneConfig.coin1Reward))],
        SceneNames.Home => [.. Deal.Spins("video spin")],
        _ when game.IsShown("Revive") => [new("revive", Holdings.None)],
        SceneNames.Survival when game.IsShown("Game over") => [Deal.Box(HasBox ? BoxLevel + 1 : 1)],
        SceneNames.Duel => [new("video after a duel", new(Souls: DuelManager.instance!.soulsCollected))],
        _ => throw new FaultException("A video plays for which nothing is offered."),
    };
}
