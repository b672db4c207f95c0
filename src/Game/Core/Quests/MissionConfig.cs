namespace Vorlakia.Game.Core;

/// <summary>One list of the quest catalogue.</summary>
public sealed class MissionConfig
{
    /// <summary>The title of every row of the list.</summary>
    public string name = "";

    public required List<MissionItem> items;
}
