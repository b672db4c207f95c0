/*
 * Runs the end of a duel on screen. EndGame opens the popup, dresses both figures, the player's
 * from their own equipment and the opponent's from the profile in their hashTable, and sets up the
 * video offer. Poses follow after a delay through StrikePoses and PlayVictoryPose.
 * DoubleJadeButton then uses up the offer.
 */
namespace Vorlakia.Game.Duel;

// The result screen: both figures in their outfits and poses, the video offer and the ways on.
public sealed partial class DuelHud
{
    private const float PoseDelay = 4;
    private const string TauntPose = "VictoryPose5";

    public required PopUp endgamePopup;
    public required Dresser[] dressers;
    public required SkeletonAnimation[] playerShowcaseAnimations;
    public required Label soulsCollectedText;

    /// <summary>Offers the duel's souls for a video.</summary>
    public required GameObject videoPanel;

    /// <summary>Takes the offer's place once that has been used.</summary>
    public required GameObject offerWallPanel;

    public required GameObject loadingObject;

    public bool gameEnded { get; private set; }

    public void HomeButtonClicked() => SceneLoader.instance.LoadScene(Screens.Home);

    public void ItemsButtonClicked() => SceneLoader.instance.LoadScene(Screens.Items);

    public void PacksButtonClicked() => SceneLoader.instance.LoadScene(Screens.Packs);

    public void RankingsClicked() => SocialSignIn.OpenLeaderboards(loadingObject);

    public void DoubleJadeButton()
    {
        // Noted before the video is asked for, because this is the amount that its reward pays
        // again.
        SetupManager.doubledSoulAmount = DuelManager.instance!.soulsCollected;
        offerWallPanel.SetActive(true);
        videoPanel.SetActive(false);
        AdManagerss.instance.ShowRewardedVideo();
    }

    private void EndGame()
    {
        AdManagerss.instance.Gameover();
        gameEnded = true;
        endgamePopup.Open();

        // The opponent's entry and its hashTable must still be there when the duel ends.
        var profile = Players[Other]!.hashTable!;
        dressers[Own].DressAll();
        dressers[Own].WearSkin();
        DuelProfile.Dress(dressers[Other], profile);
        // Any verdict other than a win or a loss strikes no pose. The winner's choice decides both
        // poses: the player's showcase item id serves as the animation name, and an opponent's
        // comes from their profile.
        if (VerdictFor(Own) == DuelVerdict.Win)
            StrikePoses(winner: Own, SetupManager.Equipped(Categories.Showcase).id);
        else if (VerdictFor(Own) == DuelVerdict.Loss)
            StrikePoses(winner: Other, DuelProfile.VictoryPose(profile));

        soulsCollectedText.Text = ToolManager.Gain(DuelManager.instance!.soulsCollected);
        offerWallPanel.SetActive(false);
        videoPanel.SetActive(true);
        // With no souls collected there is nothing to double, so the offer shows but cannot be
        // pressed.
        videoPanel.Get<Control>()!.Interactable =
            DuelManager.instance.soulsCollected > 0 && AdsRule.CheckRuleShowRewardVideoAds();

        // No prize hangs on this roll.
        SetupManager.DidWinReward();
    }

    private void StrikePoses(int winner, string pose)
    {
        PlayVictoryPose(winner, pose);
        // Sides are 0 and 1, so 1 - winner is the loser. VictoryPose5 is answered by DefeatPose1,
        // any other pose by DefeatPose0.
        PlayVictoryPose(1 - winner, pose == TauntPose ? "DefeatPose1" : "DefeatPose0");
    }

    /// <summary>
    /// Serves the loser's pose too. The body runs only after PoseDelay, and the pose then loops on
    /// track 0.
    /// </summary>
    private void PlayVictoryPose(int side, string animation) => RunDelay(PoseDelay, () =>
    {
        playerShowcaseAnimations[side].State.ClearTracks();
        dressers[side].UndressWeapon();
        playerShowcaseAnimations[side].State.SetAnimation(0, animation, loop: true);
        dressers[side].SetWeaponVisible(false);
    });
}
