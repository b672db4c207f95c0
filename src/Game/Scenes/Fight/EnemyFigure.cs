/*
 * Puts an enemy together as a tree of nodes, collects the parts through out variables as the tree
 * is built, and wires them into one Npc on the root. Lane hands Build to the spawner as its
 * template and lays the specimens under the spawner's node. What the tree exposes and what the Npc
 * receives must stay in step.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds an enemy with its marker, its effects and its kill popup. Its feet are at the origin.</summary>
public static class EnemyFigure
{
    private const float Pixel = 1 / Stage.PixelsPerUnit;

    /// <summary>
    /// Null stands for the thug. A kind that isn't listed gets no specimen.
    /// </summary>
    private static readonly Npc.BossType?[] Kinds =
        [null, Npc.BossType.Assasin, Npc.BossType.Ninja, Npc.BossType.Gladiator, Npc.BossType.Zombie];

    /// <summary>One of each kind, never shown, so that their pictures are ready before the first walks in.</summary>
    public static GameObject Specimens() => Node("Specimens", Kinds.Select(kind => Build(kind).Object)).Hidden();

    /// <param name="kind">Null for a thug.</param>
    public static Npc Build(Npc.BossType? kind)
    {
        // The name also picks the skeleton, so Ninja loads Skeletons/Ninja: a renamed enum member
        // needs its skeleton renamed with it.
        var name = kind?.ToString() ?? "Thug";
        var anim = new SkeletonAnimation("Skeletons/" + name);
        var marker = new SpriteRenderer { Sprite = Resources.Sprite("Graphics/Effects/Marker") };
        // Two rows, score above souls. Each icon and label is hidden by itself while the node
        // stays shown, so each piece has to be shown separately.
        var popup = Node("KillPopup",
            PopupIcon("Icons/Score", 40, y: 0.52f).As(out Image scoreIcon),
            PopupText(40, Theme.Ivory, y: 0.52f).As(out Label score),
            PopupIcon("Stones/Chip", 64, y: 0).As(out Image soulIcon),
            PopupText(60, Theme.Cyan, y: 0).As(out Label souls)).At(-0.3f, 3.1f).InFront();
        var figure = Node(name,
            FightEffects.Shadow().As(out var shadow),
            Node("Marker").With(marker).At(0, -0.08f),
            Node("Hip", FightEffects.Blood(out var blood)).With(new BoneFollower(anim, "Hip")).As(out var hip),
            Node("Body").With(anim),
            Node("Head", FightEffects.BlockSparks(out var sparks)).With(new NpcHead { anim = anim }).As(out var head),
            FightEffects.BlinkSmoke(out var smoke),
            FightEffects.Bolt(out var bolt).Ordered(-1),
            Node("Foreground", FightEffects.HitStar().As(out var star), FightEffects.RubyDrop(out var rubies), popup)
                .Ordered(Lane.ForegroundOrder).As(out var foreground));

        // Comparing a null kind gives false both ways, so a thug is neither blinker nor brute. His
        // bossType falls back to the enum's zero value and can't tell him apart.
        return figure.Add(new Npc
        {
            isBlinker = kind < Npc.BossType.Brute,
            isBrute = kind >= Npc.BossType.Brute,
            bossType = kind ?? default,
            anim = anim,
            rangeMarker = marker,
            audioSource = figure.Add(new AudioSource()),
            shadow = shadow,
            hip = hip,
            head = head,
            foreground = foreground,
            hitEffect = star,
            blood = blood,
            blinkParticles = smoke,
            blockParticles = sparks,
            lightningParticles = bolt,
            rubyDrop = rubies,
            textSoulAni = souls,
            imageSoulAni = soulIcon,
            textCoinAni = score,
            imageCoinAni = scoreIcon,
        });
    }

    private static GameObject PopupIcon(string path, float size, float y) =>
        Icon(path, size).Scaled(Pixel).At(-0.28f, y).Hidden();

    /// <summary>
    /// Pivoted at its left edge, so a longer number grows to the right, away from the icon. The
    /// font size is in pixels and is scaled down to world units.
    /// </summary>
    private static GameObject PopupText(float size, Color color, float y) =>
        OutlinedText("", Theme.Display with { Size = size }, color)
            .Pivoted(Anchors.Left).Scaled(Pixel).At(0, y).Hidden();
}
