/*
 * Polls the two numbers in SetupManager on every update and formats a label only when its number
 * differs from the last one written, so code that changes a rating need not tell the badge.
 */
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
        ShowIfChanged(multiplierText, SetupManager.mastery, ref oldMastery);
        ShowIfChanged(ratingText, SetupManager.rating, ref oldRating);
    }

    private static void ShowIfChanged(Label label, int value, ref int shown)
    {
        if (value == shown)
            return;
        shown = value;
        label.Text = ToolManager.SetNumberFormat(value);
    }
}
