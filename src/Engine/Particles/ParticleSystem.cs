/*
 * Playing gives off a burst and opens a span of steady emission; each move then ages, shifts,
 * removes and adds particles, and drawing derives scale, sway and colour from age. When Posing
 * lets it wait, the animate step only records its seconds, and Posing has the move made later, in
 * its turn. Playing, stopping, drawing and a change of style settle that move first, so they work
 * on current particles.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vorlakia.Engine;

/// <summary>Gives off sprites that fly, turn, grow and fade. Hiding its object clears them.</summary>
public sealed class ParticleSystem : Graphic, IPosed
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];
    private float emittingLeft;
    private float owed;

    /// <summary>The seconds of a move that was left for later, and its place among the owed.</summary>
    private (float Seconds, int Place)? owedMove;

    public required ParticleStyle Style
    {
        get;
        set
        {
            // The move still owed belongs to the old style, so it is made before the new one takes
            // over.
            CatchUp();
            field = value;
        }
    }

    /// <summary>Plays each time the object is shown; else it waits for <see cref="Play"/>.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    string IPosed.Name => Object.Name;

    public void Play()
    {
        CatchUp();
        particles.EnsureCapacity(Style.Burst + (int)(Style.Rate * (Style.Lifetime.Max + Time.LongestFrame)) + 1);
        emittingLeft = Style.Duration;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
        // Steps are whole, so a longest lifetime of 0.25 takes three. They also use up the style's
        // duration.
        for (var warmed = 0f; Style.Prewarm && warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    /// <summary>Gives off no more; what is in the air flies on.</summary>
    public void Stop()
    {
        CatchUp();
        emittingLeft = 0;
    }

    void IPosed.CatchUp()
    {
        if (owedMove is not { } owed)
            return;

        // Cleared before the move, so the same seconds cannot be applied twice.
        owedMove = null;
        Advance(owed.Seconds);
    }

    protected internal override void OnAnimate()
    {
        var seconds = Style.InRealTime ? Time.RealDelta : Time.Delta;
        // An idle system has nothing to move and draws no random numbers, so it needs no place in
        // the queue.
        if (Posing.MayWait && !IsIdle)
            owedMove = (seconds, Posing.Owe(this));
        else
            Advance(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        CatchUp();
        if (particles.Count == 0)
            return;

        // Trail particles are stored in world coordinates, so the inverse cancels the object's own
        // matrix.
        if (Style.LeavesTrail && Matrix3x2.Invert(Object.WorldMatrix, out var toLocal))
            painter.Transform = toLocal * painter.Transform;

        var sprite = Style.Sprite;
        var centred = Matrix3x2.CreateTranslation(-sprite.Bounds.Centre);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * float.Lerp(1, Style.Growth, Ease.OutQuad.At(life)) / sprite.Size.X;
            // Atan2Pi counts in half turns: straight up gives 0.5, hence 90 degrees.
            var heading = Style.FacesMotion ? float.Atan2Pi(particle.Velocity.Y, particle.Velocity.X) * 180 : 0;
            var sway = new Vector2(Style.Sway * MathF.Sin((2 * particle.Age) + particle.Phase), 0);
            var place = Maths.Placement(particle.Position + sway, particle.Rotation + heading, new Vector2(scale));
            painter.DrawSprite(sprite, centred * place, ColorAt(life), Style.Blend);
        }
    }

    protected internal override void Preload(Painter painter) =>
        painter.Preload(Style.Sprite, Style.Size.Max * MathF.Max(1, Style.Growth) / Style.Sprite.Size.X);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        // Stopping first settles the owed move, so its births are cleared too.
        Stop();
        particles.Clear();
    }

    private Color ColorAt(float life)
    {
        var color = Color.Lerp(Style.StartColor, Style.EndColor ?? Style.StartColor, life) * Color;
        var (fadeIn, fadeOut) = Style.Fade;
        // The comparisons also avoid dividing by a zero share. With a fade of (0, 0.5), a life of
        // 0.75 shows 0.25 / 0.5, or half.
        var shown = MathF.Min(life < fadeIn ? life / fadeIn : 1, 1 - life < fadeOut ? (1 - life) / fadeOut : 1);
        return color.WithAlpha(color.A * shown);
    }

    /// <summary>Makes the move that was left for later, if one was.</summary>
    private void CatchUp()
    {
        if (owedMove is { } owed)
            Posing.CatchUpTo(this, owed.Place);
    }

    /// <summary>Most of a crowd's systems wait for a blow, with nothing to move.</summary>
    private bool IsIdle => particles.Count == 0 && emittingLeft <= 0;

    private void Advance(float seconds)
    {
        if (IsIdle)
            return;

        // The span refers to the list's own storage, so adding and removing wait until the loop is
        // over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Dividing keeps strong drag from reversing the flight: speed 10 with drag 2 over 0.5
            // seconds becomes 5.
            particle.Velocity = (particle.Velocity + (Style.Gravity * seconds)) / (1 + (Style.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (emittingLeft <= 0)
            return;

        emittingLeft -= seconds;
        // The fraction carries over: 2.5 owed emits two and leaves 0.5. Newborns first move in the
        // next step.
        for (owed += Style.Rate * MathF.Min(seconds, Time.LongestFrame); owed >= 1; owed--)
            Emit();
    }

    private void Emit()
    {
        var space = Style.LeavesTrail ? Object.WorldMatrix : Matrix3x2.Identity;
        var spot = Style.Area * new Vector2(Rng.Cosmetic(-0.5f, 0.5f), Rng.Cosmetic(-0.5f, 0.5f));
        // The order of these draws decides which random number each property gets. Size takes the
        // square root of the area scale, so a trail object scaled 1 by 4 doubles it.
        particles.Add(new Particle
        {
            Position = Vector2.Transform(spot, space),
            Velocity = Vector2.TransformNormal(Maths.Direction(Style.Direction.Draw()) * Style.Speed.Draw(), space),
            Size = Style.Size.Draw() * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
            Lifetime = Style.Lifetime.Draw(),
            Rotation = Style.Rotation.Draw(),
            Spin = Style.Spin.Draw(),
            Phase = Rng.Cosmetic(0, MathF.Tau),
        });
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
    }
}
