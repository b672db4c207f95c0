/*
 * Tweens join on construction; one put in a sequence is dropped here, because the sequence seeks
 * it itself.
 */
namespace Vorlakia.Engine;

/// <summary>Advances every living tween once a frame.</summary>
internal static class TweenPlayer
{
    private static readonly List<Tween> Playing = [];

    public static void Add(Tween tween) => Playing.Add(tween);

    public static void Advance()
    {
        Playing.RemoveAll(static tween => !tween.IsAlive || tween.IsInSequence);
        // The count is fixed first, so tweens added by callbacks wait for the next pass.
        for (int i = 0, count = Playing.Count; i < count; i++)
            Log.Guard(Playing[i].Owner.Name, Playing[i], static tween => tween.Advance());
    }

    public static void Reset() => Playing.Clear();
}
