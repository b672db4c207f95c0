/*
 * Explains stats in a popup with one tab and one clip for each. Show opens it on the tab that
 * suits the item category, and OnClickTab changes tab and clip together. The screen's figure is
 * hidden while it is up, and Close brings it back and stops the clip.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The popup that explains each stat with a short clip.</summary>
public sealed class HelpManager : PopUp
{
    /// <summary>
    /// The index is the category id, so ids 0 to 3 are covered.
    /// </summary>
    private static readonly string[] FirstTabOfCategory = ["range", "block", "luck", "block"];

    /// <summary>The screen's figure, which makes way for the popup.</summary>
    public required GameObject character;

    public required GameObject pnlHelp;
    public required VideoPlayer videoPlayer;
    public required GameObject rangeTab, drainTab, shockTab, slowTimeTab, blockTab, recoveryTab, luckTab;

    public static bool Covers(int categoryId) => categoryId >= 0 && categoryId < FirstTabOfCategory.Length;

    public void Show(int categoryId)
    {
        OpenWithSound();
        character.SetActive(false);
        pnlHelp.SetActive(true);
        if (Covers(categoryId))
            OnClickTab(FirstTabOfCategory[categoryId]);
    }

    public void OnClickTab(string id)
    {
        AudioManager.instance.ScreenClick();
        // Zip pairs by position, so this order must match StatLook.All; a mismatch would light the
        // wrong tab without an error.
        GameObject[] tabs = [rangeTab, drainTab, shockTab, slowTimeTab, blockTab, recoveryTab, luckTab];
        foreach (var (tab, stat) in tabs.Zip(StatLook.All))
            tab.SetActive(stat.Id == id);

        videoPlayer.Clip = "Videos/" + id;
        videoPlayer.Play();
    }

    public override void Close()
    {
        AudioManager.instance.PopupClose();
        character.SetActive(true);
        pnlHelp.SetActive(false);
        videoPlayer.Stop();
        base.Close();
    }
}
