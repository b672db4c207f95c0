/*
 * Tests a document's content right after it has been deserialised. Documents hands each overload
 * of Check to a Document, which calls it from Parse. Require throws at the first rule that fails,
 * and Document turns that into a BrokenDocumentException for a shipped copy or into null for a
 * text from elsewhere. Rules run in order, and some index or read what an earlier one has proved
 * present.
 */
namespace Vorlakia.Game.Core;

/// <summary>
/// What the game takes for granted about each document. Every check throws an
/// <see cref="InvalidDataException"/> that names the first fault it finds.
/// </summary>
internal static class DocumentChecks
{
    private const int PhasesInStage = NpcManagerExtension.PHASE_IN_STAGE;

    public static void Check(SetupManager.ConfigRoot config)
    {
        // A count above an index proves that this index and all lower ones exist; the next two
        // lines work the same way.
        Require(config.packItems.Count > PackItems.TimeStone, "A pack item is missing.");
        Require(config.itemCategories.Count > Categories.Showcase, "An item category is missing.");
        Require(config.achievementCategories.Count > AchievementCategories.Duels, "Achievements are missing.");

        // Shared by all categories, so a hat and a weapon may not have the same id either.
        var ids = new HashSet<string>();
        foreach (var category in config.itemCategories)
        {
            Require(category is { items.Count: > 0 }, "An item category is empty.");
            foreach (var item in category.items)
            {
                // The pattern also fails for a null item, so item.id can be read on the next line.
                Require(item is { tier: >= 1 and <= SetupManager.ItemCategory.MaxTiers }, "An item has no valid tier.");
                Require(ids.Add(item.id), $"Two items share the id {item.id}.");
            }
        }
    }

    /// <summary>
    /// With the keys "Play" and "play" the table counts 2 but only 1 distinct key, so it fails.
    /// </summary>
    public static void Check(Dictionary<string, string> texts) => Require(
        texts.Keys.Distinct(StringComparer.OrdinalIgnoreCase).Count() == texts.Count,
        "Two keys differ only in letter case.");

    public static void Check(RemoteConfigValue tuning)
    {
        CheckDemo(tuning.autoPlayConfig);
        CheckPacks(tuning.packSceneConfig);
        CheckStages(tuning.gamePlaySceneConfig);
        CheckLootBox(tuning.gamePlaySceneConfig);
    }

    public static void Check(QuestItemConfig catalogue)
    {
        Require(catalogue.quests.Count > QuestItemConfig.AchievementList, "A quest list is missing.");
        // An empty list passes, since All holds when there is nothing to test; a null list or
        // quest fails.
        Require(
            catalogue.quests.All(list => list is not null && list.items.All(quest => quest is { reward: >= 0 })),
            "A quest is missing or has a negative reward.");
    }

    public static void Check(SpinRemoteConfig wheel)
    {
        Require(wheel.spinPrice >= 0, "The price of a spin is negative.");
        // More slots than needed are accepted, but the next rule covers them too.
        Require(wheel.spinRewards.Count >= SpinRemoteConfig.SlotCount, "The wheel has too few slots.");
        Require(wheel.spinRewards.All(slot => slot is { amount: >= 0, chance: >= 0 }), "A slot is negative.");
    }

    public static void Check(ItemPrice prices) =>
        Require(prices.items.All(row => row is not null && NoneNegative([.. row.prices])), "A price is negative.");

    private static void CheckDemo(AutoPlayConfig demo)
    {
        // Phases count from 0, so PhasesInStage itself is already out of range.
        Require(demo is { stage: >= 0, phase: >= 0 and < PhasesInStage }, "The demo starts outside any stage.");
        // Must come first: the loop below reads every index from Weapon to Cape.
        Require(demo.items.Count > Categories.Cape, "The demo outfit is incomplete.");

        // The outfit is compared with the shipped Config, which is read anew. If that is broken,
        // its BrokenDocumentException passes through the caller's Document, which catches only
        // JsonException and InvalidDataException.
        var categories = Documents.Config.Read().itemCategories;
        for (var index = Categories.Weapon; index <= Categories.Cape; index++)
        {
            // A null entry yields a null id and so ends in the message below, not in a
            // NullReferenceException that Document would let through.
            var id = demo.items[index]?.id;
            Require(categories[index].items.Exists(item => item.id == id), $"The demo wears the unknown item {id}.");
        }

        var families = categories[Categories.Weapon].numberOfSubCategories;
        // Families count from 0: with five of them, 0 to 4 pass and 5 fails.
        Require(
            demo.items[Categories.Weapon].subCategory is >= 0 and var family && family < families,
            "The demo's weapon is of no family.");
    }

    /// <summary>
    /// Zero is allowed, so a pack may be free or leave out one of its rewards.
    /// </summary>
    private static void CheckPacks(PackSceneConfig shop) => Require(
        NoneNegative(
            shop.pack1Price, shop.pack1GetSoul, shop.pack1GetCore,
            shop.pack2Price, shop.pack2GetSoul, shop.pack2GetCore,
            shop.pack3Price, shop.pack3GetSoul, shop.pack3GetCore,
            shop.pack4Price, shop.pack4GetSoul, shop.pack4GetCore,
            shop.pack5Price, shop.pack5GetSoul, shop.pack5GetCore,
            shop.pack6Price, shop.pack6GetSoul, shop.pack6GetCore,
            shop.coin1Reward, shop.buffScorePrice, shop.buffSoulPrice, shop.buffTimePrice, shop.rubyPrice),
        "A price or reward of the packs screen is negative.");

    private static void CheckStages(GamePlaySceneConfig run)
    {
        Require(run.timeInPhase > 0, "A phase must last some time.");

        // The home demo walks at the speed of the second row.
        Require(run.inGameStats.Count >= 2, "There are too few stages.");
        // The pattern also rejects a null stage or a null boss list. Longer boss lists pass, as
        // only one share per phase is needed.
        Require(
            run.inGameStats.All(stage => stage is { allNpcs: > 0, boss.Count: >= PhasesInStage }),
            "Every stage needs enemies, and a boss share for each phase.");
        // The first two bounds are strict: an initSpeedReduce of 1 or a stage speed of -1 fails.
        // The default row may have speed 0 but nothing below.
        Require(
            run.initSpeedReduce < 1 && run.inGameStats.All(stage => stage.speed > -1)
                && run.inGameStatsDefault.speed >= 0,
            "Enemies must be able to walk.");
        Require(run.inGameStatsDefault.npcs >= 0, "Late stages must not run out of enemies.");
    }

    private static void CheckLootBox(GamePlaySceneConfig run)
    {
        // The count is tested separately because All is true for an empty list.
        Require(
            run.lootBoxProgressFill.Count > 0 && run.lootBoxProgressFill.All(fill => fill > 0),
            "Every loot box level needs rubies to fill it.");
        Require(
            NoneNegative(
                run.lootBoxBuyLevel1, run.lootBoxRewardChipA, run.lootBoxRewardCoreB, run.lootBoxUpgrade12,
                run.lootBoxUpgrade23, run.lootBoxUpgrade34, run.lootBoxUpgrade45, run.lootBoxUpgrade56),
            "A price or reward of the loot box is negative.");
    }

    /// <summary>
    /// Both ends of the range are included, so it spans every negative int: 0 passes and -1 fails.
    /// An empty list passes.
    /// </summary>
    private static bool NoneNegative(params ReadOnlySpan<int> amounts) => !amounts.ContainsAnyInRange(int.MinValue, -1);

    /// <summary>
    /// The exception type matters: Document catches InvalidDataException, while most others would
    /// escape from Read and TryParse.
    /// </summary>
    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }
}
