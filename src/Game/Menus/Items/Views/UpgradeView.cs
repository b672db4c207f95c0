namespace Vorlakia.Game.Menus;

/// <summary>The parts of the popup that sells an item or its next tier. Left is before, right is after.</summary>
public sealed class UpgradeView
{
    public required GameObject upgradePopupPnl;
    public required Label upgradeName;
    public required Action<SetupManager.Item> showWare;
    public required Dresser leftPlayerDresser, rightPlayerDresser;
    public required Image[] leftStar, rightStar;
    public required UpgradeItem[] upgradeItemContainers;
    public required PayButton upgradeSoulBtn, upgradeCoinButton;

    public SkeletonAnimation leftCharacter => leftPlayerDresser.anim;

    public SkeletonAnimation rightCharacter => rightPlayerDresser.anim;
}
