/*
 * Builds the chain of popups between the home menu and a duel, and hands back the action that
 * enters it. That action opens the name popup while no name is stored, and otherwise the search.
 * The name popup knows the search popup, and the search knows the failure popup and the sign-in
 * notice, so each step can open the next. They all live on one sheet, next to a SearchAgain
 * component that also holds the search popup.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The popups that lead from the home menu to a duel: the name, the search, and why it failed.</summary>
public static class DuelSearch
{
    /// <summary>The height of the failure's reason, above which it is set smaller, so that its popup fits.</summary>
    private const float LongestReason = 280;

    /// <param name="begin">What the duel button does. The name is asked for before the first duel only.</param>
    public static GameObject Build(out Action begin)
    {
        // Built from the end of the chain to its start, since each popup takes the one it leads to
        // as an argument.
        var failure = FailurePopup();
        var signingIn = SigningIn();
        var search = SearchPopup(signingIn, failure);
        var name = NamePopup(search);
        // The key is looked up at each call, not when the menu is built, so once a name has been
        // stored the next call goes straight to the search.
        begin = () => (PreferenceStore.HasKey(SaveKeys.Name) ? search : name).OpenWithSound();
        return Sheet("DuelSearch", name.Object, search.Object, failure.Object, signingIn)
            .With(new SearchAgain { search = search });
    }

    /// <summary>
    /// The text box and the main button end in Close, while the corner and the back action use
    /// CloseWithSound. Keep the two ways out apart when adding a button.
    /// </summary>
    private static PopUp NamePopup(PopUp search)
    {
        // The buttons are made before the component that they close. They capture this variable,
        // which is assigned on return, so they work only after the method is done.
        PopUp popup = null!;
        var window = Popup("NameSet",
            Panel("Name",
                Masthead("Your name"),
                Emblem(Theme.Gold, Picture("Ui/RatingBadge").Scaled(1.6f)),
                Paragraph("What shall your opponents call you?", 640),
                TextBox(Translator.TranslateText("namelessWarrior"), () => popup.Close(), out var field, 640),
                PrimaryButton("Find a duel", () => popup.Close(), "Icons/Duel", width: 440),
                CloseCorner(() => popup.CloseWithSound())));
        return popup = window.OnBack(() => popup.CloseWithSound())
            .Add(new NameSetPopup { nameText = field, duelPopup = search });
    }

    /// <summary>
    /// Cancel and the back action both call Disconnect instead of closing the popup directly, so
    /// leaving by either way also gives up the search.
    /// </summary>
    private static PopUp SearchPopup(GameObject signingIn, PopUp failure)
    {
        MultiplayerInfoPopup popup = null!;
        // The ring is filled to 0.3 of a full turn, an arc of 108 degrees, so that its turning can
        // be seen. A closed ring would look still.
        var window = Popup("Search",
            Panel("Search",
                Masthead("Duel"),
                Emblem(Theme.Orange,
                    Icon("Ui/Ring", 236, Theme.Orange).With(new Loading())
                        .Set<Image>(arc => (arc.FillMode, arc.FillAmount) = (FillMode.Radial, 0.3f)),
                    Icon("Icons/Duel", 120).With(new PingPongEffect { speed = 1.2f, strength = 0.8f })),
                Node("Status", Text("", Theme.Subtitle).As(out Label status)).Sized(640, 44),
                Node("Waited", Text("", Theme.Strong, Theme.Gold).As(out Label waited)).Sized(640, 30),
                Paragraph("You each fight in your own lane.\nThe higher score wins.", 640, Theme.Muted),
                Button("Cancel", () => popup.Disconnect())));
        return popup = window.OnBack(() => popup.Disconnect())
            .Add(new MultiplayerInfoPopup
            {
                infoText = status,
                waitedText = waited,
                loadingObject = signingIn,
                failurePopup = failure,
            });
    }

    /// <summary>
    /// The reason starts empty and is handed to the PopUp as its description. Its style is replaced
    /// by a copy with a height limit, which leaves the shared paragraph style alone.
    /// </summary>
    private static PopUp FailurePopup()
    {
        PopUp popup = null!;
        var window = Popup("SearchFailed",
            Panel("Failure",
                Masthead("No duel"),
                Emblem(Theme.Crimson, Icon("Icons/Signal", 130)),
                Paragraph("", 640).As(out Label reason)
                    .Set<Label>(label => label.Style = label.Style with { MaxHeight = LongestReason }),
                PrimaryButton("OK", () => popup.Close())));
        return popup = window.OnBack(() => popup.Close()).Add(new PopUp { description = reason });
    }
}
