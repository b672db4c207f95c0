namespace Vorlakia.Game.Services;

/// <summary>The overlay that takes all input in the seconds before the interstitial of a game over.</summary>
public sealed class AdUIManager : Component
{
    public required GameObject loading;

    public static AdUIManager instance => Singleton.Require<AdUIManager>();

    public void ShowLoading() => loading.SetActive(true);

    public void HideLoading() => loading.SetActive(false);

    protected override void OnCreate() => Singleton.Keep(this);
}
