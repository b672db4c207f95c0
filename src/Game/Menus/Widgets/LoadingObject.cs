namespace Vorlakia.Game.Menus;

/// <summary>A busy indicator that gives up by itself, so that a lost answer cannot block the screen for good.</summary>
public sealed class LoadingObject : Component
{
    private const float PatienceSeconds = 10;

    public void Close() => SetActive(false);

    protected override void OnEnable() => CallLater(nameof(Close), PatienceSeconds, Close);
}
