using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>The tweens that can be started on an object, a graphic or a group.</summary>
public static class Tweening
{
    extension(GameObject node)
    {
        public Tween TweenValue(Func<float> get, Action<float> set, float to, float seconds) =>
            Start(node, get, set, to, seconds, float.Lerp);

        public Tween TweenPosition(Vector2 to, float seconds) =>
            Start(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

        /// <summary>Turns through the whole difference in degrees, however many turns that is.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            node.TweenValue(() => node.Rotation, value => node.Rotation = value, to, seconds);

        /// <summary>Knocks the scale off by an amount and lets it swing back to what it was.</summary>
        /// <param name="amount">The size of the first swing.</param>
        /// <param name="seconds">How long the swinging lasts.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Tween(node, seconds, () =>
            {
                var rest = node.Scale;
                var swings = Math.Max(2, (int)(vibrato * seconds));
                return t =>
                {
                    var swing = float.SinPi(MathF.Sqrt(t) * swings) * (1 - t);
                    node.Scale = rest * (1 + (amount * (swing < 0 ? swing * elasticity : swing)));
                };
            }).Eased(Ease.Linear);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Object.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.Object.TweenValue(() => group.Alpha, value => group.Alpha = value, to, seconds);

    private static Tween Start<T>(
        GameObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(blend(from, to, t));
        });
}
