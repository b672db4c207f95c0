/*
 * Groups the popup's controls for ItemsPanel, which fills them on opening and checks the panel's
 * active state before charging.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The parts of the level-up popup.</summary>
public sealed class LevelUpView
{
    public required GameObject levelUpPopupPnl;
    public required Label namLevelUpText, currentLevel, nextLevelUp;
    public required UpgradeItem[] levelUpItemContainers;
    public required PayButton levelUpSoulBtn, levelUpCoreButton;
}
