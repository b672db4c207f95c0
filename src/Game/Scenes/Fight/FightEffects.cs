/*
 * Builds each effect from particle styles: Flash makes the basic style, Light and Spray vary it,
 * and each effect overrides what differs. The styles then become systems in one of two main ways.
 * OnShow hides the node, and showing it plays the effect; OnCue leaves the node shown and hands
 * out systems that stay idle until the caller plays them. EnemyFigure passes the cued systems to
 * the Npc, and Lane gives the hero his own. The special moves in the other half of the class use
 * the same helpers.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The effects of blows, in world units, for a figure that faces right.</summary>
public static partial class FightEffects
{
    private static readonly Color BloodRed = Color.Hex("#DC0A2D");
    private static readonly Color Dust = Color.Hex("#FFF0E080");

    /// <summary>
    /// Order -2 puts it beneath the parts at -1, such as the enemy's smoke and bolt.
    /// </summary>
    public static GameObject Shadow() => Node("Shadow").At(0, -0.08f).Ordered(-2).With(new SpriteRenderer
    {
        Sprite = Resources.Sprite("Graphics/Effects/Shadow"),
        Color = Color.White.WithAlpha(0.45f),
    });

    /// <summary>Two fans that ride on the body, and drops that fall where they were shed.</summary>
    public static GameObject Blood(out ParticleSystem[] systems)
    {
        // Shared by both fans. The high speed against a strong drag makes the splash leap out and
        // brake almost at once.
        var fan = Flash("Splash", size: 2, seconds: 0.5f, BloodRed) with
        {
            Burst = 2,
            Growth = 1.5f,
            Speed = 24,
            Drag = 20,
            FacesMotion = true,
            Fade = (0, 0.35f),
        };
        // Angles are in degrees, with 0 straight ahead, 90 up and 180 behind. The first fan goes
        // out behind the figure; the second, smaller and slower, goes ahead. The drops fly up and
        // back before gravity takes them. The systems come out in this order: rear fan, front fan,
        // drops.
        return OnCue("Blood", out systems,
            fan with { Direction = (150, 185) },
            fan with { Direction = (0, 35), Size = 1.6f, Speed = 19 },
            Spray("Drop", count: 22, BloodRed) with
            {
                Speed = (3, 10),
                Direction = (95, 200),
                Gravity = new Vector2(0, -16),
                Size = (0.1f, 0.26f),
                Lifetime = (0.35f, 0.6f),
            }).At(0, 0.35f);
    }

    /// <summary>
    /// The streaks cut Spray's usual lifetime of 0.25 to 0.45 seconds, so the whole star is gone
    /// within 0.22. The burst may be turned to any angle, so repeated hits needn't look alike.
    /// </summary>
    public static GameObject HitStar() => OnShow("HitStar",
        Light(size: 2.4f, seconds: 0.16f, Color.White.WithAlpha(0.6f)),
        Flash("Burst", size: 1.5f, seconds: 0.2f, Color.White) with { Growth = 1.6f, Rotation = (0, 360) },
        Spray("Streak", count: 7, Color.White)
            with
        { Speed = (8, 15), Size = (0.4f, 0.8f), Lifetime = (0.12f, 0.22f) });

    /// <summary>
    /// The offset is from the node that holds it, which is the head in EnemyFigure, and puts the
    /// sparks a little ahead of the face. They spread from 50 degrees below straight ahead to just
    /// past upright.
    /// </summary>
    public static GameObject BlockSparks(out ParticleSystem[] systems) => OnCue("BlockSparks", out systems,
        Light(size: 2.2f, seconds: 0.18f, Theme.Orange.WithAlpha(0.6f)),
        Flash("Burst", size: 1.2f, seconds: 0.2f, Color.White) with { Growth = 1.6f, Rotation = (0, 360) },
        Flash("Ring", size: 0.6f, seconds: 0.25f, Theme.Spark) with { Growth = 3.5f },
        Spray("Streak", count: 18, Theme.Spark) with
        {
            Speed = (5, 13),
            Direction = (-50, 110),
            Gravity = new Vector2(0, -18),
            Size = (0.4f, 0.8f),
            EndColor = Color.Hex("#FF5A1E"),
        }).At(0.7f, -0.3f);

    /// <summary>Stays where it was played, so one system serves where the enemy left and where it lands.</summary>
    public static GameObject BlinkSmoke(out ParticleSystem[] systems) => OnCue("BlinkSmoke", out systems,
        Spray("Smoke", count: 9, Color.Hex("#B8FFD8C0")) with
        {
            Area = new Vector2(0.6f, 1.7f),
            Speed = (0.6f, 2.4f),
            Size = (0.6f, 1),
            Growth = 1.7f,
            Lifetime = (0.25f, 0.45f),
            Fade = (0, 0.8f),
        },
        Spray("Spark", count: 12, Theme.Jade)
            with
        { Area = new Vector2(0.6f, 1.8f), Speed = (2, 6), Size = (0.18f, 0.4f) })
        .At(0, 1.05f).Ordered(-1);

    /// <summary>
    /// Starts from a bare style, so it gets none of Spray's drag. A ruby thrown straight up at 8
    /// peaks after 8 / 17, about 0.47 seconds, and is back at its starting height after about 0.94,
    /// just within its lifetime of 1. There is one style and so one system, which is handed out by
    /// itself instead of in an array.
    /// </summary>
    public static GameObject RubyDrop(out ParticleSystem rubies) => OnCue("RubyDrop", out _,
        new ParticleStyle
        {
            Sprite = Resources.Sprite("Graphics/Stones/Ruby"),
            Burst = 3,
            Speed = (7, 9),
            Direction = (70, 110),
            Gravity = new Vector2(0, -17),
            Size = (0.45f, 0.6f),
            Spin = (-200, 200),
            Lifetime = 1,
            Fade = (0, 0.25f),
        }).At(0, 1.3f).As(out rubies);

    /// <summary>Streaks behind the figure, and dust at its feet.</summary>
    public static GameObject Dash() => Node("Dash",
        Emitter(Spray("Streak", count: 6, Color.White.WithAlpha(0.75f)) with
        {
            Area = new Vector2(1.4f, 1.6f),
            Speed = (2, 6),
            Direction = 180,
            Size = (1.1f, 2.1f),
            Lifetime = (0.16f, 0.3f),
            LeavesTrail = false,
        }).At(-1.3f, 0.9f),
        Emitter(Spray("Smoke", count: 4, Dust) with
        {
            Area = new Vector2(0.9f, 0.1f),
            Speed = (1, 4),
            Direction = (155, 180),
            Size = (0.3f, 0.5f),
            Growth = 2,
        }).At(0, 0.1f)).Hidden();

    /// <summary>One picture that appears at once and fades.</summary>
    private static ParticleStyle Flash(string sprite, float size, float seconds, Color color) => new()
    {
        Sprite = EffectSprite(sprite),
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        StartColor = color,
    };

    /// <summary>
    /// Additive, so the glow brightens what is behind it instead of covering it.
    /// </summary>
    private static ParticleStyle Light(float size, float seconds, Color color) =>
        Flash("Glow", size, seconds, color) with { Blend = Blend.Additive, Fade = (0, 1) };

    /// <summary>Pieces that fly off in every direction and slow down.</summary>
    private static ParticleStyle Spray(string sprite, int count, Color color) => Flash(sprite, 0.3f, 1, color) with
    {
        Burst = count,
        Lifetime = (0.25f, 0.45f),
        Drag = 3,
        FacesMotion = true,
        LeavesTrail = true,
    };

    /// <summary>An effect that plays each time it is shown.</summary>
    private static GameObject OnShow(string name, params ParticleStyle[] styles) =>
        Node(name, styles.Select(Emitter)).Hidden();

    /// <summary>An effect that waits for its systems to be played.</summary>
    private static GameObject OnCue(string name, out ParticleSystem[] systems, params ParticleStyle[] styles)
    {
        var effect = Node(name);
        // The spread runs the query here, and that is what adds the systems to the node; a query
        // left unread would add none. The array keeps the order of the styles, one system for
        // each.
        systems = [.. styles.Select(style => effect.Add(new ParticleSystem { Style = style, PlaysOnEnable = false }))];
        return effect;
    }
}
