/*
 * Moves the overlay's alpha towards a goal a little each frame until it gets there. FadeIn and
 * FadeOut only record the wanted change; OnUpdate carries it out and then rests in FadedIn or
 * FadedOut. A call made midway takes over from the alpha reached so far.
 */
namespace Vorlakia.Game.Combat;

/// <summary>Darkens the scenery during a special move. Each fight has its own overlay, which starts clear.</summary>
public sealed class FadeManager : Component
{
    public required Graphic sr;

    private float duration = 1;
    private float maxAlpha = 1;

    public enum States { FadingIn, FadingOut, FadedIn, FadedOut }

    public States state { get; private set; } = States.FadedOut;

    public static FadeManager GetInstance() => Singleton.Require<FadeManager>();

    public void FadeIn(float seconds, float alpha) => (duration, maxAlpha, state) = (seconds, alpha, States.FadingIn);

    public void FadeOut(float seconds) => (duration, state) = (seconds, States.FadingOut);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        sr.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (state is States.FadedIn or States.FadedOut)
            return;

        var (goal, arrived) = state == States.FadingIn ? (maxAlpha, States.FadedIn) : (0, States.FadedOut);
        sr.Alpha = Maths.MoveTowards(sr.Alpha, goal, Time.Delta / (duration * maxAlpha));
        // The match is exact, so the step has to land on the goal rather than pass it, or the fade
        // would not settle.
        if (sr.Alpha == goal)
            state = arrived;
    }
}
