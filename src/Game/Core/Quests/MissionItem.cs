using System.Text.Json.Serialization;

namespace Vorlakia.Game.Core;

/// <summary>A daily quest or a long-term achievement, and a view of the progress that the save holds for it.</summary>
public sealed class MissionItem
{
    public string id = "";
    public string title = "";
    public string description = "";
    public int type;

    /// <summary>The souls paid when it is claimed.</summary>
    public int reward;

    public int rewardType;

    /// <summary>The progress that completes it.</summary>
    public int amount;

    [JsonIgnore]
    public int Progress
    {
        get => PreferenceStore.GetInt(SaveKeys.QuestProgress(id));
        set => PreferenceStore.SetInt(SaveKeys.QuestProgress(id), value);
    }

    /// <summary>Stays set after the claim.</summary>
    [JsonIgnore]
    public bool IsCompleted
    {
        get => SavedFlag.Get(SaveKeys.QuestCompleted(id));
        set => SavedFlag.Set(SaveKeys.QuestCompleted(id), value);
    }

    [JsonIgnore]
    public bool IsClaimed
    {
        get => SavedFlag.Get(SaveKeys.QuestClaimed(id));
        set => SavedFlag.Set(SaveKeys.QuestClaimed(id), value);
    }

    [JsonIgnore]
    public bool IsClaimable => IsCompleted && !IsClaimed;
}
