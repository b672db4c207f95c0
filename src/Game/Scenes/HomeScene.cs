/*
 * Builds the home scene with an empty first list in place of a world, and with the prize wheel and
 * duel search laid over the menu.
 */
namespace Vorlakia.Game.Scenes;

public static class HomeScene
{
    public static Scene Build()
    {
        var search = DuelSearch.Build(out var beginDuel);
        var menu = Sheet("Home", Picture("Menu/Backdrop"), DuelWidgets.RatingBadge(), Wallet(moreCoins: ShopManager.OpenShop),
            DarkButton("Duel", beginDuel, "Icons/Duel"));
        var wheel = PrizeWheel.Build(menu, out var wheelButton);
        return new([], [menu.Holding(wheelButton.At(858, 178)), wheel, search]);
    }
}
