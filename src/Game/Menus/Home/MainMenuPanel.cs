/*
 * Sends each button of the home menu to its screen or to the shop. Survival goes by way of the
 * pre-run screen and plays its click here.
 */
namespace Vorlakia.Game.Menus;

/// <summary>Where the buttons of the home menu lead.</summary>
public static class MainMenuPanel
{
    public static void ItemsClicked() => SceneLoader.instance.LoadScene(Screens.Items);

    public static void PacksClicked() => SceneLoader.instance.LoadScene(Screens.Packs);

    public static void SurvivalClicked()
    {
        AudioManager.instance.ScreenClick();
        SceneLoader.instance.LoadScene(Screens.PreRun);
    }

    public static void StoreClickled() => ShopManager.OpenShop();
}
