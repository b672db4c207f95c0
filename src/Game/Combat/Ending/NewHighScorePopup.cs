namespace Vorlakia.Game.Combat;

/// <summary>Celebrates a run that reached the best score: first the banner, then the number.</summary>
public sealed class NewHighScorePopup : PopUp
{
    private const float ScoreDelaySeconds = 0.75f;

    public required GameObject newHighScoreObject;
    public required Label highScore;

    public override void Open()
    {
        base.Open();
        newHighScoreObject.SetActive(true);
        highScore.Text = ToolManager.SetNumberFormat(PreferenceStore.GetInt(SaveKeys.HighestScore));
        RunDelay(ScoreDelaySeconds, () => highScore.SetActive(true));
    }

    public override void Close()
    {
        base.Close();
        newHighScoreObject.SetActive(false);
        highScore.SetActive(false);
    }
}
