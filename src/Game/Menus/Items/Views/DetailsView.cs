namespace Vorlakia.Game.Menus;

/// <summary>The panel that describes the selected item and holds what can be done with it.</summary>
public sealed class DetailsView
{
    public required GameObject statsPnl;
    public required Label itemNameText;
    public required GameObject starPnl;
    public required Func<Sprite, GameObject> starTemplate;
    public required GameObject levelPnl;
    public required Label currentLevelObj, maxLevelObj;

    /// <summary>The lit look of each level's pip.</summary>
    public required GameObject[] levelPips;

    public required ItemStat[] itemStatContainers;
    public required TierButton[] tierButtons;
    public required GameObject buyButton, equipButton, equippedButton, playButtons;

    /// <summary>The whole upgrade area, and the three panels of which it shows one.</summary>
    public required (GameObject Area, GameObject LevelUp, GameObject TierUp, GameObject Maximum) upgradePanels;

    public required GameObject upgradePanelLevelUpActive, upgradePanelUpgradeActive;
    public required PriceTag buyPriceTag, levelUpPriceTag, tierUpPriceTag;
}
