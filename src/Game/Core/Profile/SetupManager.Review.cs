namespace Vorlakia.Game.Core;

// When the player is asked to rate the game.
public sealed partial class SetupManager
{
    private const int ReviewUnanswered = 0;
    private const int ReviewPressed = 1;
    private const int ReviewDone = 2;

    private static readonly ShowRatingConfig DefaultRatingTrigger = new() { newBestNum = 2, stageNum = 2 };

    public static int reviewState;

    public static void PressedReviewButton() => SetReviewState(ReviewPressed);

    /// <summary>Whether the player has yet to answer the rating prompt and has done well enough to be asked.</summary>
    public static bool CheckShowRatingPopup()
    {
        if (reviewState != ReviewUnanswered)
            return false;

        var trigger = GetShowRatingRemoteConfigValue() ?? DefaultRatingTrigger;
        return PreferenceStore.GetInt(SaveKeys.NewBestCount) >= trigger.newBestNum
            && PreferenceStore.GetInt(SaveKeys.CurStage) > trigger.stageNum;
    }

    public static ShowRatingConfig? GetShowRatingRemoteConfigValue() => Documents.RatingTrigger.ReadStored();

    private static void SetReviewState(int state)
    {
        reviewState = state;
        PreferenceStore.SetInt(SaveKeys.ReviewState, state);
    }
}
