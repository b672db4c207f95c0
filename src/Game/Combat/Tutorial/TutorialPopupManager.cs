/*
 * Show opens the popup, takes a hold on Time and starts the green tab. Tab and page clicks then go
 * through ChangeVideo, which keeps curTab, curPage, the clip and the dots in step. Close stops the
 * clip and releases the hold.
 */
namespace Vorlakia.Game.Combat;

/// <summary>The help popup: two short clips each about the green enemies and the red ones.</summary>
public sealed class TutorialPopupManager : PopUp
{
    public const string Green = "green", Red = "red";
    public const int Pages = 2;

    public required GameObject pnlTutorial, greenTab, redTab;
    public required VideoPlayer videoPlayer;
    public required Image[] indicator;

    private string curTab = Green;
    private int curPage;

    public void Show()
    {
        OpenWithSound();
        Time.Hold(this);
        pnlTutorial.SetActive(true);
        OnClickTab(Green);
    }

    public void OnClickTab(string id)
    {
        greenTab.SetActive(id == Green);
        redTab.SetActive(id == Red);
        ChangeVideo(id, 0);
    }

    /// <summary>
    /// Pages is added so that stepping back from page 0 wraps: (0 - 1 + 2) % 2 is page 1. This
    /// works for steps down to -Pages.
    /// </summary>
    public void OnPage(int step) => ChangeVideo(curTab, (curPage + step + Pages) % Pages);

    public override void Close()
    {
        // Keeps a repeated Close from releasing the hold twice.
        if (!isOpen)
            return;

        CloseWithSound();
        pnlTutorial.SetActive(false);
        videoPlayer.Stop();
        Time.Release(this);
    }

    private void ChangeVideo(string tab, int page)
    {
        PlaySoundClick();
        (curTab, curPage) = (tab, page);
        videoPlayer.Clip = $"Videos/{tab}_{page}";
        videoPlayer.Play();
        UpdateIndicator();
    }

    private void UpdateIndicator()
    {
        foreach (var (page, dot) in indicator.Index())
            dot.Sprite = Resources.Sprite(page == curPage ? "Indicator/Active" : "Indicator/Inactive");
    }
}
