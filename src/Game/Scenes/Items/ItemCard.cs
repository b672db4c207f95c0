/*
 * Listens for the selection of an item while enabled, and replaces its card with one built for
 * that item. Show looks the item up by id, finds the note for its category and passes both to
 * Build, which reads the counts from the category. A category without a note, such as weapons,
 * gets no card.
 */
using static Vorlakia.Game.Scenes.Kit;
using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Fills the room that a category without tiers leaves in the details panel: the selected item's picture, what its
/// kind is for, and how much of the collection the player has.
/// </summary>
internal sealed class ItemCard : Component
{
    /// <summary>
    /// FullHeight is for a category without stats; Build takes off the height of a row for each
    /// stat.
    /// </summary>
    private const float FullHeight = 296, Bottom = 136;

    /// <summary>
    /// This table also decides which categories get a card at all, so a new one needs an entry here
    /// to show.
    /// </summary>
    private static readonly Dictionary<int, (string Kind, string Use)> Notes = new()
    {
        [Categories.Hat] = ("Hat", "A hat may take a blow meant for you."),
        [Categories.Bracelet] = ("Bracelet", "A lucky bracelet brings more rubies, and rubies fill your loot box."),
        [Categories.Cape] = ("Cape", "A cape adds to the block and recovery of your hat."),
        [Categories.Skin] = ("Skin", "Your colour in every fight, and the one your rivals will remember."),
        [Categories.Showcase] = ("Victory pose", "How you celebrate when you win a duel. Your opponent gets to watch."),
    };

    private GameObject? card;

    /// <summary>
    /// Paired with OnDisable: without the removal, a disabled card would go on answering
    /// selections.
    /// </summary>
    protected override void OnEnable() => GameEvents.OnSelectWeaponId += Show;

    protected override void OnDisable() => GameEvents.OnSelectWeaponId -= Show;

    private static GameObject Build(Item item, string kind, string use)
    {
        var category = SetupManager.data.itemCategories[item.categoryIndex];
        // The card shrinks by what the stat rows take up, so that rows and card together fill the
        // same room.
        var height = FullHeight - (category.stats.Count * ItemDetails.StatHeight);
        var (owned, all) = (category.GetBoughtItemsCount(), category.items.Count);
        // The picture is a square that leaves 10 above and below; the notes get the width that
        // remains beside it.
        var (side, width) = (height - 20, ItemDetails.InnerWidth - height - 44);

        var card = Recess(ItemDetails.InnerWidth, height,
            ItemCell.Framed(item, side).Pinned(Anchors.Left, 10),
            Node("Notes",
                Text(use, Theme.Body.WrappedAt(width) with { Size = 25, Alignment = 0 }).Pinned(Anchors.TopLeft),
                Text("Collected", Theme.Caption, Theme.Muted).Pinned(Anchors.BottomLeft, 0, 24),
                Text(FormattableString.Invariant($"{owned}/{all}"), Theme.Strong, Theme.Gold)
                    .Pinned(Anchors.BottomRight, 0, 20),
                Bar(out var collected, width).Pinned(Anchors.Bottom))
                .Sized(width, height - 48).Pinned(Anchors.Right, -28));
        // The cast keeps the fraction: 3 of 12 fills a quarter, where whole-number division would
        // give 0.
        collected.FillAmount = (float)owned / all;

        return Sheet(kind,
            Text(kind, Theme.Caption with { Size = 24 }, Theme.Muted).Pinned(Anchors.Left, 46, 192),
            card.Pinned(Anchors.Bottom, 0, Bottom));
    }

    private void Show(string id)
    {
        // Removed before the category is checked, so that choosing an item without a note clears
        // the last card.
        card?.Destroy();
        var item = SetupManager.items[id];
        if (Notes.TryGetValue(item.categoryIndex, out var note))
            card = Object.Add(Build(item, note.Kind, note.Use));
    }
}
