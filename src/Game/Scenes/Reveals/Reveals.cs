using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// The windows that show a reward. Each goes into something that fills the screen, in front of what it covers, and
/// takes all input while it is up; the reward popup goes in front of a box.
/// </summary>
public static class Reveals
{
    private const float BoxScale = 1.6f;

    /// <summary>Where a box stands before scaling, and how far above its middle it opens.</summary>
    private const float BoxY = -70, MouthY = 20;

    private static readonly Color Blaze = Color.Hex("#FFB432");

    public static GameObject Chest(out ChestAnimController controller)
    {
        // The controller sets the first chest far lower than the others; a shrunken parent makes little of that.
        const float Shrink = 0.1f;

        var before = Fanfare.Gathering().Hidden();
        var window = BoxWindow("Chest", out var skeleton, out var after, out var explosion);
        skeleton.Object.Scaled(1 / Shrink).Parent!.Scaled(Shrink).At(0, BoxY * (1 - Shrink))
            .Parent!.Add(before.At(0, BoxY).Ordered(-1));
        return Sheet("Chest reveal", window).With(new ChestAnimController
        {
            chestAnimPopup = window,
            chestSkeleton = skeleton,
            chestEffectBefore = before,
            chestEffectAfter = after,
            chestEffectExplosion = explosion,
        }, out controller);
    }

    public static GameObject LootBox(out LootBoxAnimController controller)
    {
        var window = BoxWindow("LootBox", out var skeleton, out var after, out var explosion);
        return Sheet("Loot box reveal", window).With(new LootBoxAnimController
        {
            chestAnimPopup = window,
            chestSkeleton = skeleton,
            chestEffectAfter = after,
            chestEffectExplosion = explosion,
        }, out controller);
    }

    /// <summary>The loot box turning into the next, just where <see cref="LootBox"/> then opens it.</summary>
    public static GameObject LootBoxUpgrade(out SkeletonAnimation skeleton) => Window("Upgrading", Node("Stage",
        Node("Box").With(new SkeletonAnimation("Skeletons/LootBoxUpgrade"), out skeleton).At(0, BoxY))
        .Scaled(BoxScale));

    public static GameObject Reward(out RewardClaimAnimController controller)
    {
        var window = Window("Reward",
            Node("Ground").With(new SkeletonAnimation("Skeletons/Reward"), out var skeleton),
            OutlinedText("Reward", Theme.Title with { Size = 56 }).At(0, 196),
            Fanfare.Twinkles(640, 120, rate: 16).At(0, 200).As(out var onName),
            Fanfare.Twinkles(1500, 800, rate: 22).As(out var flying),
            Row(40, Place(out var first), Place(out var second)).At(0, -66));
        return Sheet("Reward reveal", window).With(new RewardClaimAnimController
        {
            rewardAnimPopup = window,
            rewardSkeleton = skeleton,
            particleFly = flying,
            particleAppearName = onName,
            item1 = first,
            item2 = second,
        }, out controller);
    }

    private static GameObject BoxWindow(
        string box, out SkeletonAnimation skeleton, out GameObject after, out GameObject explosion)
    {
        after = Node("After",
            Fanfare.Rays(Blaze, 860).With(new SwellOnShow { From = 0.2f }), Fanfare.Flash(300));
        explosion = Node("Explosion",
            Fanfare.Fountain(Stones.Chip, 18), Fanfare.Fountain(Stones.Core, 5), Fanfare.Flash(220));
        explosion.Scaled(1 / BoxScale);

        var figure = Node("Box").At(0, BoxY).Hidden()
            .With(new SkeletonAnimation("Skeletons/" + box) { PreloadsAllSkins = true }, out skeleton);
        return Window(box, Node("Stage",
            after.At(0, BoxY + MouthY).Hidden(),
            Node("Stand", figure.Holding(explosion.At(0, MouthY).Hidden()))).Scaled(BoxScale));
    }

    /// <summary>It hides the screen: there is no panel to keep the screen's texts out of the picture.</summary>
    private static GameObject Window(string name, params IEnumerable<GameObject> children)
    {
        // Hidden scenery is not made ready by itself, and this is too slow to make in the frame that shows it.
        var backdrop = Picture("Menu/Backdrop").As(out Image picture);
        SpriteCache.Preload(picture.Sprite!);
        return Overlay(name, children).Holding(backdrop.Ordered(-1));
    }

    private static GameObject Place(out RewardRow row)
    {
        const float IconY = 44;

        var reveal = Node("Reveal",
            Fanfare.Rays(Theme.Gold.WithAlpha(0.7f), 440).At(0, IconY),
            Node("Stone", Picture("Stones/Chip").As(out Image icon)).Scaled(1.4f).At(0, IconY),
            OutlinedText("", Theme.Subtitle.Within(440) with { Size = 52 }).At(0, -122).As(out Label info),
            Fanfare.Flash(220).At(0, IconY));
        var holder = Node("Prize",
            Picture("Ui/Disc").Sized(236, 236).At(0, IconY),
            reveal.With(new SwellOnShow { From = 0.3f }).Hidden());
        row = new RewardRow(holder, reveal, icon, info);
        return holder.Sized(460, 320).Hidden();
    }
}
