namespace Vorlakia.Game.Scenes;

// Particles, for the lane and the canvas alike.
public static partial class Kit
{
    /// <summary>One of the pictures of "Graphics/Effects".</summary>
    public static Sprite EffectSprite(string name) => Resources.Sprite("Graphics/Effects/" + name);

    /// <summary>Gives off particles each time it is shown.</summary>
    public static GameObject Emitter(ParticleStyle style) =>
        Node(style.Sprite.Name).With(new ParticleSystem { Style = style });

    /// <summary>Sparks that drift up across the whole screen.</summary>
    public static GameObject Embers() => Embers(Stage.CanvasSize.X, Stage.CanvasSize.Y);

    /// <summary>Sparks that drift up across the rectangle of that size.</summary>
    public static GameObject Embers(float width, float height) => Emitter(new ParticleStyle
    {
        Sprite = EffectSprite("Glow"),
        Blend = Blend.Additive,
        Rate = width * height / 260_000,
        Prewarm = true,
        Area = new Vector2(width, height),
        Lifetime = (3, 6),
        Speed = (18, 55),
        Direction = (60, 110),
        Sway = 12,
        Size = (10, 28),
        StartColor = Theme.Gold,
        EndColor = Theme.Orange,
        Fade = (0.25f, 0.5f),
        InRealTime = true,
    }).Named("Embers");
}
