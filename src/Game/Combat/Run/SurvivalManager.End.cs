namespace Vorlakia.Game.Combat;

// From the character's death to the game-over popup, and the ways out of the scene.
public sealed partial class SurvivalManager
{
    private const float GameOverScreenAfter = 2;
    private const float NewBestSeconds = 5;

    public required PopUp gameOverPopUp, newHighScorePopup;

    /// <summary>Shown while the sign-in for the leaderboards runs.</summary>
    public required GameObject loadingObject;

    public void ItemsClicked() => SceneLoader.instance.LoadScene(Screens.Items);

    public void PacksClicked() => SceneLoader.instance.LoadScene(Screens.Packs);

    public void BackToMainMenu()
    {
        (SetupManager.isContinuePlay, SetupManager.isBestStage) = (false, 0);
        SceneLoader.instance.LoadScene(Screens.Home);
    }

    /// <summary>Plays again, from the stage where this run ended.</summary>
    public void SurvivalClicked()
    {
        // A run that began with a lesson has left the stones chosen for it unspent.
        SetupManager.isUseScoreBuff = SetupManager.isUseSoulBuff = SetupManager.isUseTimeBuff = false;
        SetupManager.isContinuePlay = true;
        SceneLoader.instance.LoadScene(Screens.Survival);
    }

    public void RankingsClicked() => SocialSignIn.OpenLeaderboards(loadingObject);

    private void OnPlayerKilledReceived(int playerId) => GameOver();

    private void GameOver()
    {
        // A wrong tap can be fatal while the player is still being counted back in.
        EndCountDown();
        EconomyManager.GetInstance().SaveSouls();
        CallLater(nameof(GameOverScreen), GameOverScreenAfter, GameOverScreen);
    }

    private void GameOverScreen()
    {
        TrackingManager.LogTimeInEachTurn((WallClock.UnixMilliseconds - startTimeInSession) / 1000f);
        CheckScoreAchievements();
        hudPopUp.Close();
        if (!isHighScore)
        {
            OpenGameOverPopup();
            return;
        }

        newHighScorePopup.Open();
        AudioManager.instance.BuyItem();
        RunDelay(NewBestSeconds, () =>
        {
            newHighScorePopup.Close();
            OpenGameOverPopup();
        });
    }

    private void CheckScoreAchievements() =>
        SetupManager.data.achievementCategories[AchievementCategories.Score].CompleteHighestBelow(score);

    private void OpenGameOverPopup()
    {
        AdManagerss.instance.Gameover();
        gameOverPopUp.Open();
        AudioManager.instance.GameOverBg();
        AudioManager.instance.GameOverVoice();
    }
}
