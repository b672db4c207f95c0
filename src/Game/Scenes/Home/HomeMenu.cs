/*
 * Puts together the home screen: a menu sheet, with the quest window, the prize wheel and the duel
 * search laid over it as its siblings. Each popup is built first, because it gives out the button
 * or the action that the menu then places.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The logo, the buttons and the popups that lie over the demo.</summary>
public static class HomeMenu
{
    public static GameObject Build()
    {
        // Made empty, since the popups need the menu before it can be filled with their buttons.
        var menu = Sheet("Menu");
        var search = DuelSearch.Build(out var beginDuel);
        var quests = QuestPopup.Build(menu, out var questButton);
        var wheel = PrizeWheel.Build(menu, out var wheelButton);

        // The parts are named on the way, so that the animator can shift each from its own edge:
        // the top by 50 up, the side by 70 to the right, the bottom by 80 down.
        menu.Holding(
                Logo(),
                Sheet("Top",
                    RatingBadge(),
                    Wallet(MainMenuPanel.PacksClicked, MainMenuPanel.StoreClickled, MainMenuPanel.PacksClicked))
                    .As(out var top),
                Column(46, questButton, wheelButton).Pinned(Anchors.TopRight, -44, -142).As(out var side),
                Row(
                    SurvivalButton(),
                    DarkButton("Duel", beginDuel, "Icons/Duel"),
                    DarkButton("Items", MainMenuPanel.ItemsClicked, "Icons/Items"),
                    DarkButton("Packs", MainMenuPanel.PacksClicked, "Icons/Packs"))
                    .Pinned(Anchors.Bottom, 0, 46).As(out var bottom))
            .With(new CanvasGroup(), out var group)
            .With(new PanelAnimator
            {
                Group = group,
                // The logo only fades, in the place where the loading overlay shows it too.
                Parts = [(top, new(0, 50)), (side, new(70, 0)), (bottom, new(0, -80))],
            }, out var animator)
            .With(new MenuPanel { animator = animator }, out var panel)
            .With(new StartingSequence { main = panel });

        // The popups stay outside the menu, or the quest window would vanish with the menu it
        // hides.
        return Sheet("Home", menu, quests, wheel, search).With(new QuitOnEscapeOrBack());
    }

    /// <summary>
    /// The aura is ordered at -1 to lie behind the button's face.
    /// </summary>
    private static GameObject SurvivalButton()
    {
        var style = Theme.ButtonText with { Size = 68, Spacing = 2 };
        return Pressable("Survival", "Ui/ButtonPrimary", MainMenuPanel.SurvivalClicked,
                Row(22, Picture("Ui/PlayEmblem"), Text("Survival", style, Theme.OnOrange)).At(0, 4))
            .Sized(560, 132)
            .Holding(Aura(Theme.OrangeGlow).Ordered(-1));
    }
}
