namespace Vorlakia.Platform;

/// <summary>
/// Shows a card in the game's own window in place of every ad. This is the card's life; the game draws
/// <see cref="Card"/> and reports the passing time and the player's wish to close it.
/// </summary>
public sealed class LocalAdKit : IAdKit
{
    private readonly Queue<AdCard> cards = new();
    private int cardsMade;

    /// <summary>The card that is up. One asked for meanwhile waits its turn.</summary>
    public AdCard? Card => cards.TryPeek(out var card) ? card : null;

    public bool IsBannerOnScreen { get; private set; }

    public bool IsInterstitialAvailable => true;

    public bool IsRewardedVideoAvailable => true;

    public bool IsAppOpenAvailable { get; private set; }

    public void Initialize() => LoadAppOpen();

    public void ShowBanner() => IsBannerOnScreen = true;

    public void HideBanner() => IsBannerOnScreen = false;

    public void LoadAppOpen() => IsAppOpenAvailable = true;

    public void ShowAppOpen(Action? closed = null)
    {
        IsAppOpenAvailable = false;
        Show(AdKind.AppOpen, _ => closed?.Invoke());
    }

    public void ShowInterstitial(Action? closed = null) => Show(AdKind.Interstitial, _ => closed?.Invoke());

    public void LoadRewardedVideo(Action<bool> ready) => MainThread.Post(() => ready(true));

    public void ShowRewardedVideo(Action<bool> completed) => Show(AdKind.Rewarded, completed);

    /// <summary>Counts the card down, and closes it at its end.</summary>
    public void Advance(float seconds)
    {
        if (Card is not { } card)
            return;
        card.SecondsLeft = Math.Max(0, card.SecondsLeft - seconds);
        if (card.SecondsLeft == 0)
            CloseCard();
    }

    public void CloseCard()
    {
        if (cards.TryDequeue(out var card))
            card.Closed(card.SecondsLeft == 0);
    }

    private void Show(AdKind kind, Action<bool> closed) => cards.Enqueue(new AdCard(kind, cardsMade++, closed));
}
