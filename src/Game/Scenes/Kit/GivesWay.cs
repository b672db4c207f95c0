namespace Vorlakia.Game.Scenes;

/// <summary>
/// Steps out of sight while another object is shown, so that the two never lie over each other, and comes back after.
/// What it hides goes on as it would, on its own clock.
/// </summary>
internal sealed class GivesWay : Component
{
    private const float ReturnSeconds = 0.25f;

    public required CanvasGroup Group;
    public required GameObject Rival;

    protected override void OnLayout() =>
        Group.Alpha = Rival.IsActive ? 0 : Group.Alpha + (Time.RealDelta / ReturnSeconds);
}
