namespace Vorlakia.Game.Services;

/// <summary>
/// Keeps the card of the local ad kit on screen and counts it down. The game stands still behind every card but the
/// app-open one, whose callers decide that for themselves.
/// </summary>
public sealed class AdCardPresenter : Component
{
    public required LocalAdKit Kit;
    public required GameObject Window;
    public required GameObject Banner;
    public required Image Dial;
    public required Label Seconds;

    /// <summary>Fills the window for a card that has just come up.</summary>
    public required Action<AdCard> Dress;

    /// <summary>Has the pictures of the next card made ready, since it may come up in the middle of a run.</summary>
    public required Action Preload;

    private AdCard? shownCard;
    private int shownSeconds;

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnSceneLoaded(int buildIndex) => Preload();

    // Capped, so that time spent minimised does not count as watching.
    protected override void OnUpdate()
    {
        if (shownCard == Kit.Card)
            Kit.Advance(MathF.Min(Time.RealDelta, Time.LongestFrame));
    }

    protected override void OnEndOfFrame()
    {
        Banner.SetActive(Kit.IsBannerOnScreen);
        if (Kit.Card != shownCard)
            Present(Kit.Card);
        if (shownCard is null)
            return;

        Dial.FillAmount = shownCard.SecondsLeft / shownCard.Seconds;
        var seconds = (int)MathF.Ceiling(shownCard.SecondsLeft);
        if (seconds != shownSeconds)
            (shownSeconds, Seconds.Text) = (seconds, $"{seconds}");
    }

    private void Present(AdCard? card)
    {
        shownCard = card;
        if (card is not null)
            Dress(card);
        Window.SetActive(card is not null);
        if (card is { Kind: not AdKind.AppOpen })
            Time.Hold(this);
        else
            Time.Release(this);
    }
}
