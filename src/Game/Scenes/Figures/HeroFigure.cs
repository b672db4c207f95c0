using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Builds the hero with all he can wear. His feet are at the object's position, and the <see cref="Dresser"/> leads
/// to the rest: <c>dresser.anim</c> is his skeleton and <c>dresser.Object</c> the whole figure.
/// </summary>
public static class HeroFigure
{
    public const string SkeletonPath = "Skeletons/Hero";

    private const int BehindAll = -2;

    /// <summary>The fighter, for the world. He dresses himself when the scene starts.</summary>
    public static GameObject Character(out Dresser dresser, out WeaponEffectManager effects)
    {
        var figure = Build(Dresser.CharacterName, out dresser);
        effects = WeaponEffects.AddTo(figure, dresser.anim, unit: 1);
        dresser.WearSkin();

        // An enemy that lands on him stands in front of his cape and trails, and behind him, so that both read.
        foreach (var part in figure.Children)
            part.IsInFront = part.Order > BehindAll;
        return figure;
    }

    /// <summary>An undressed figure at ease, for the canvas.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="scale">1 is his size in the fight, about 230 pixels.</param>
    /// <param name="dresser">Dresses him.</param>
    /// <param name="withEffects">His weapon shows its effect. Only one figure in a scene can have that.</param>
    public static GameObject Showcase(string name, float scale, out Dresser dresser, bool withEffects = false)
    {
        var unit = scale * Stage.PixelsPerUnit;
        var figure = Build(name, out dresser).Scaled(unit);
        dresser.isShowcase = dresser.defaultTexture = true;
        dresser.isEquipEffect = withEffects;
        if (withEffects)
            WeaponEffects.AddTo(figure, dresser.anim, unit);
        return figure;
    }

    /// <summary>The player's own hero at ease, for the canvas.</summary>
    public static GameObject Portrait(float scale) =>
        Showcase("Portrait", scale, out var dresser).With(new OwnOutfit(dresser));

    /// <summary>The bare hero afloat, for a popup: he keeps moving while the game stands still.</summary>
    public static GameObject Meditating(float scale) => Node("Meditating")
        .With(new SkeletonAnimation(SkeletonPath, "VictoryPose4") { OnRealTime = true }).Scaled(scale);

    /// <summary>A red cape and the weapon's trails, for a skeleton that a clip or a tool plays.</summary>
    public static GameObject Costume(SkeletonAnimation anim)
    {
        const string RedCape = "short11";

        var cape = Cape();
        (cape.anim, cape.feelsMovement) = (anim, true);
        cape.Wear(RedCape);
        var costume = Node("Costume").Ordered(BehindAll);
        if (Resources.FindSprite($"Graphics/Items/{anim.Skeleton.Skin}") is { } weapon)
        {
            var isPair = anim.Skeleton.GetSlot("Weapon").Sprite is null;
            foreach (var hand in isPair ? ["LeftHandWeapon", "RightHandWeapon"] : (string[])["LowerHandle"])
            {
                var trail = costume.Add(Node("Trail")).Add(new WeaponTrail(anim));
                var reach = weapon.Bounds.Max.Y / Stage.PixelsPerUnit;
                trail.Follow(anim.Skeleton.GetBone(hand), reach, WeaponKind.GlowOfTier(3));
            }
        }

        return costume.Holding(cape.Object);
    }

    private static GameObject Build(string name, out Dresser dresser)
    {
        var anim = new SkeletonAnimation(SkeletonPath, Dresser.GeneralIdle) { InWorldUnits = true };
        dresser = new Dresser
        {
            anim = anim,
            cloak = Cape(),
            weaponTrail = Trail("Trail", anim),
            weaponTrail2 = Trail("SecondTrail", anim),
        };
        return Node(name).With(dresser).Holding(
            dresser.weaponTrail2.Object.Ordered(BehindAll),
            dresser.weaponTrail.Object.Ordered(BehindAll),
            dresser.cloak.Object.Ordered(BehindAll),
            Node("Body").With(anim));
    }

    private static Cloak Cape()
    {
        const float CollarScale = 0.19f;

        var collar = new SpriteRenderer { Sprite = Resources.Sprite("Graphics/Items/collar"), AtOrigin = true };
        return Node("Cape")
            .With(new LineRenderer(), out var line)
            .Holding(Node("Collar").With(collar).Scaled(CollarScale))
            .Hidden()
            .Add(new Cloak { lineRenderer = line, cloakSprite = collar, lengthMultiplier = 1.6f });
    }

    private static WeaponTrail Trail(string name, SkeletonAnimation anim) =>
        Node(name).Hidden().Add(new WeaponTrail(anim));
}
