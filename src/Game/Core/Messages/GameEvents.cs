namespace Vorlakia.Game.Core;

/// <summary>
/// The events of the user interface, raised and received at once. Components attach when they are enabled and detach
/// when they are disabled.
/// </summary>
public static class GameEvents
{
    public static Action<int>? OnChooseBackground { get; set; }

    public static Action<int>? OnShowAddCoinAnimation { get; set; }

    public static Action<int>? OnShowAddChestAnimation { get; set; }

    public static Action<string>? OnSelectWeaponId { get; set; }

    public static Action<int>? OnClickWeaponItem { get; set; }

    public static Action<int>? OnPackTabChoose { get; set; }

    public static Action<int>? OnQuestTabChoose { get; set; }

    public static Action<MissionItem>? OnQuestClaim { get; set; }

    public static Action? OnQuestComplete { get; set; }

    internal static void Reset()
    {
        OnChooseBackground = OnShowAddCoinAnimation = OnShowAddChestAnimation = null;
        OnClickWeaponItem = OnPackTabChoose = OnQuestTabChoose = null;
        (OnSelectWeaponId, OnQuestClaim, OnQuestComplete) = (null, null, null);
    }
}
