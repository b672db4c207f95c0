using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The run's loot box and its ruby bar, in the bottom right corner of the HUD.</summary>
public static class LootBoxHud
{
    private const float BarWidth = 160, BarX = 14, BarY = -14;

    /// <summary>The picture is shown a little under its own size, and the skeleton is 2.5 times as large.</summary>
    private const float BoxScale = 0.86f, ChangeScale = 0.4f;

    public static GameObject Build()
    {
        var bar = Plate(290, 86,
            Icon("Stones/Ruby", 54).Pinned(Anchors.Left, 14),
            Text("", Theme.Strong.Within(BarWidth) with { Size = 25 }).Pinned(Anchors.Left, 80, 15).As(out Label count),
            Bar(out var fill, BarWidth, Theme.Crimson).At(BarX, BarY),
            Node("Gleam").With(new SkeletonAnimation("Skeletons/LootProgress"), out var gleam).At(BarX, BarY));

        var box = Node("Box",
            // The overfull box is the one picture that the skeleton does not have made ready.
            Picture($"Lootbox/{LootBoxManager.TopLevel + 1}").As(out Image picture),
            Node("Change").With(new SkeletonAnimation("Skeletons/LootBoxUpgrade"), out var change)
                .Scaled(ChangeScale).Hidden());

        return Node("Loot box", bar.Pinned(Anchors.Left, 0, -18),
                Picture("Ui/Disc").Sized(142, 142).Holding(box.Scaled(BoxScale).At(0, 4)).Pinned(Anchors.Right))
            .Sized(388, 142)
            .Pinned(Anchors.BottomRight, -Theme.Margin, 28)
            .With(new LootBoxManager
            {
                progressAnim = gleam,
                progressFill = fill,
                progressText = count,
                lootBoxAnim = change,
                lootBoxImage = picture,
            });
    }
}
