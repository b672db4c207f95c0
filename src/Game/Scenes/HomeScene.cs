namespace Vorlakia.Game.Scenes;

public static class HomeScene
{
    public static Scene Build()
    {
        var search = DuelSearch.Build(out var beginDuel);
        var menu = Sheet("Home", Picture("Menu/Backdrop"), DuelWidgets.RatingBadge(), Wallet(), DarkButton("Duel", beginDuel, "Icons/Duel"));
        return new([], [menu, search]);
    }
}
