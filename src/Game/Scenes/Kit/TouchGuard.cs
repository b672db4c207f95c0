namespace Vorlakia.Game.Scenes;

/// <summary>
/// Takes every touch for a moment after a popup that goes at once has gone, so that the rest of a quick double click
/// on its button does not land on whatever lay behind it.
/// </summary>
public sealed class TouchGuard : Component
{
    /// <summary>About the time a popup that fades takes to go, which guards it in the same way.</summary>
    private const float Seconds = 0.25f;

    private float shownAt;

    /// <summary>Raises a guard each time the popup is hidden.</summary>
    public static GameObject Over(GameObject popup, out GameObject guard)
    {
        guard = Kit.Sheet(popup.Name + " guard").With(new InputBlocker()).With(new TouchGuard()).Hidden();
        popup.Add(new Raiser { Guard = guard });
        return popup;
    }

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnUpdate()
    {
        if (Time.RealNow - shownAt >= Seconds)
            SetActive(false);
    }

    private sealed class Raiser : Component
    {
        public required GameObject Guard;

        protected override void OnDisable() => Guard.SetActive(true);
    }
}
