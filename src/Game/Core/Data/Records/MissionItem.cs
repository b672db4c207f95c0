namespace Vorlakia.Game.Core;

/// <summary>A daily quest or a long-term achievement.</summary>
public sealed partial class MissionItem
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
}
