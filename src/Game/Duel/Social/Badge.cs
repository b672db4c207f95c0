namespace Vorlakia.Game.Duel;

/// <summary>Shows the player's duel rating and mastery.</summary>
public sealed class Badge : Component
{
    public required Label multiplierText;
    public required Label ratingText;

    private int oldMastery;
    private int oldRating;

    protected override void OnUpdate()
    {
        if (SetupManager.mastery != oldMastery)
            multiplierText.Text = ToolManager.SetNumberFormat(oldMastery = SetupManager.mastery);
        if (SetupManager.rating != oldRating)
            ratingText.Text = ToolManager.SetNumberFormat(oldRating = SetupManager.rating);
    }
}
