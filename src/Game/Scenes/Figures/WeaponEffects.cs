using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>
/// Hangs the eight weapon effects on a figure. Each is a glow and particles around the middle of the weapon's head,
/// with x along the weapon; the manager sizes and colours them by tier.
/// </summary>
internal static partial class WeaponEffects
{
    /// <summary>Shrinks the manager's shifts of an effect, so that it stays on the blade.</summary>
    private const float Damping = 0.2f;

    private const int MiddleTier = 3;
    private const int BehindTheWeapon = -1;

    /// <param name="figure">The figure's object.</param>
    /// <param name="anim">Its skeleton.</param>
    /// <param name="unit">The size of the figure's unit in the world or on the canvas, where particles fall.</param>
    public static WeaponEffectManager AddTo(GameObject figure, SkeletonAnimation anim, float unit)
    {
        var (leftPlace, rightPlace) = WeaponEffectManager.GetPositionInItemScene(MiddleTier);
        var sword = Effect("Sword", 1.7f, 0.5f, Emit(Glints));
        var lath = Effect("Lath", 1.9f, 1, Shifted(out var embers));
        var axe = Effect("Axe", 1.3f, 1.6f, Emit(Flames).As(out var flames));
        var hammer = Effect("Hammer", 1.3f, 1.7f, Emit(Arcs).As(out var arcs));
        var polearm = Effect("Polearm", 1.2f, 0.7f, Emit(Petals).As(out var petals));
        var spear = Effect("Spear", 1.2f, 0.8f, Emit(Ripples).As(out var ripples));
        figure.Holding(
            Hand("LeftHandWeapon", leftPlace, out var left, out var daggerLeft, out var knifeLeft),
            Hand("RightHandWeapon", rightPlace, out var right, out var daggerRight, out var knifeRight),
            OnBone("LowerHandle",
                Head(0.82f, WeaponKind.GetSwordScale, sword),
                Head(1.12f, WeaponKind.GetPolearmScale, polearm)),
            OnBone("LowerHandle",
                Head(0.85f, WeaponKind.GetLathScale, lath),
                Head(0.82f, WeaponKind.GetAxeScale, axe),
                Head(0.8f, WeaponKind.GetHammerScale, hammer),
                Head(1.22f, WeaponKind.GetSpearScale, spear)).Ordered(BehindTheWeapon));

        return figure.Add(new WeaponEffectManager
        {
            weaponLeft = left,
            weaponRight = right,
            daggerLeftVFX = daggerLeft,
            daggerRightVFX = daggerRight,
            knifeLeftVFX = knifeLeft,
            knifeRightVFX = knifeRight,
            swordVFX = sword,
            lathVFX = lath,
            lathParticle = embers,
            axeVFX = axe,
            axeParticle = flames,
            hammerVFX = hammer,
            hammerParticle = arcs,
            polearmVFX = polearm,
            polearmParticle = petals,
            spearVFX = spear,
            spearParticle = ripples,
        });

        GameObject OnBone(string bone, params GameObject[] effects) =>
            Node(bone).With(new BoneFollower(anim, bone)).Holding(effects);

        GameObject Emit(ParticleStyle style) => Emitter(style with { Gravity = style.Gravity * unit });

        GameObject Shifted(out GameObject particles) =>
            Node("Damper").Scaled(Damping).Holding(particles = Emit(Embers).Scaled(1 / Damping));

        GameObject Hand(string bone, Vector2 place, out GameObject root, out GameObject dagger, out GameObject knife)
        {
            root = Node("Weapon").At(place.X, place.Y).Holding(
                Effect("Dagger", 0.8f, 0.4f, Emit(Drips)).Scaled(1 / Damping).As(out dagger),
                Effect("Knife", 0.8f, 0.45f, Emit(Splinters)).Scaled(1 / Damping).As(out knife));
            var damper = Node("Damper", root).At(-place.X * Damping, -place.Y * Damping).Scaled(Damping);
            return OnBone(bone, Head(0.45f, WeaponKind.GetDaggerScale, damper));
        }
    }

    /// <summary>A place on the weapon, in which a middle-tier effect comes out at the size it is written at.</summary>
    private static GameObject Head(float fromGrip, Func<int, float> scaleOfTier, GameObject effect) =>
        Node("Head").At(0, fromGrip).Turned(90).Scaled(1 / scaleOfTier(MiddleTier)).Holding(effect);

    private static GameObject Effect(string kind, float length, float width, GameObject particles)
    {
        var glow = new SpriteRenderer { Sprite = EffectSprite("Glow"), Alpha = 0.3f };
        return Node(kind + "Effect").Hidden().Holding(
            Node("Glow").With(glow).Scaled(length / glow.Size.X, width / glow.Size.Y), particles);
    }
}
