namespace Vorlakia.Game.Scenes;

// The player as several screens show them: their standing, their sign-in and their figure.
public static partial class Kit
{
    /// <summary>The scale of a figure that suits the podium.</summary>
    public const float PodiumScale = 2.1f;

    /// <summary>The player's rating and mastery, in the top left corner.</summary>
    public static GameObject RatingBadge() =>
        Node("Badge",
                Plate(290, 64,
                    Stat("Rating", 100, out var rating).At(-42, 0),
                    Stat("Mastery", 90, out var mastery).At(76, 0)).Pinned(Anchors.Right),
                Picture("Ui/RatingBadge").Pinned(Anchors.Left, 0, -2))
            .Sized(356, 64)
            .Pinned(Anchors.TopLeft, Theme.Margin - 8, -Theme.Margin)
            .With(new Badge { ratingText = rating, multiplierText = mastery });

    /// <summary>The <c>loadingObject</c> to hand to <see cref="SocialSignIn"/>. It starts hidden.</summary>
    public static GameObject SigningIn() => BusyOverlay("SigningIn",
        Emblem(Theme.Gold, Picture("Ui/RatingBadge").Scaled(1.6f)),
        Text("", Theme.Subtitle).As(out Label line).With(new SocialLoadingText { text = line }));

    /// <summary>A number under its caption.</summary>
    public static GameObject Stat(string caption, float width, out Label value) =>
        Node(caption,
            Text(caption, Theme.Caption.Within(width) with { Size = 17, Spacing = 1 }, Theme.Muted).At(0, 15),
            Text("0", Theme.Strong.Within(width)).At(0, -10).As(out value)).Sized(width, 56);

    /// <summary>A figure on a pedestal before the moon window; the object's position is at its feet.</summary>
    public static GameObject Podium(GameObject figure) =>
        Node("Podium", Picture("Menu/MoonWindow").At(0, 300), Picture("Menu/Pedestal").At(0, 60), figure);

    public static GameObject Podium(out Dresser dresser) =>
        Podium(HeroFigure.Showcase("Figure", PodiumScale, out dresser));
}
