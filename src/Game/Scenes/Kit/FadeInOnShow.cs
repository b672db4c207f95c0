namespace Vorlakia.Game.Scenes;

/// <summary>Keeps a group unseen for a moment after its object is shown, and then fades it in.</summary>
public sealed class FadeInOnShow(CanvasGroup group, float delay) : Component
{
    private const float Seconds = 0.4f;

    protected override void OnEnable()
    {
        group.Alpha = 0;
        group.TweenAlpha(1, Seconds).Delayed(delay).InRealTime();
    }
}
