using System.Text.Json;

namespace Vorlakia.Game.Core;

// Who the player is, and what a score service knows of them.
public sealed partial class SetupManager
{
    public static string playerName = "";

    /// <summary>The signed-in user's id, or null before the first sign-in.</summary>
    public static string? socialId;

    /// <summary>Added to the score of every survival kill.</summary>
    public static int mastery;

    public static int highestScore;
    public static int dailyHighScore;
    public static string? dailyRewardString;
    public static string? weeklyRewardString;

    /// <summary>The address of the matchmaking server.</summary>
    public static string duelIp = "";

    public static void UpdateSocialId(string id)
    {
        socialId = id;
        PreferenceStore.SetString(SaveKeys.SocialId, id);
    }

    public static void UpdateMastery(int lastLevel)
    {
        var cleared = lastLevel - 1;
        var step = mastery * 1.5 > cleared ? -1 : cleared > 2 * mastery ? 1 : 0;
        if (step != 0)
        {
            mastery += step;
            PreferenceStore.SetInt(SaveKeys.Mastery, mastery);
        }
    }

    /// <summary>The player's outfit as a dress string: weapon level;weapon;hat;bracelet;cape;skin.</summary>
    public static string GetItemsJsonString()
    {
        return string.Join(
            ';',
            Equipped(Categories.Weapon).level,
            WornId(Categories.Weapon),
            WornId(Categories.Hat),
            WornId(Categories.Bracelet),
            Equipped(Categories.Cape).id,
            Equipped(Categories.Skin).id);

        static string WornId(int category) => Equipped(category) is { wieldSlots.Count: > 0 } item ? item.id : "";
    }

    /// <summary>Takes in the score service's answer about the player.</summary>
    public static void OnPlayerData(string text)
    {
        if (JsonSerializer.Deserialize(text, DocumentJson.Default.PlayerData) is not { } player)
            return;

        dailyRewardString = NonEmpty(player.dailyReward) ?? dailyRewardString;
        weeklyRewardString = NonEmpty(player.weeklyReward) ?? weeklyRewardString;
        duelIp = NonEmpty(player.duelIp) ?? duelIp;
        CheckForRewards();
        dailyHighScore = player.dailyHighScore;
        rating = player.rating;
    }

    /// <summary>Settles one outstanding matter: the review, else the weekly reward, else the daily one.</summary>
    public static void CheckForRewards()
    {
        if (reviewState == ReviewPressed)
        {
            SetReviewState(ReviewDone);
        }
        else if (NonEmpty(weeklyRewardString) is not null)
        {
            weeklyRewardString = null;
        }
        else
        {
            dailyRewardString = null;
        }
    }

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
