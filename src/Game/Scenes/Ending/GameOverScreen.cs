/*
 * Assembles the game-over popup and everything that can open over it. Build makes the loot cards
 * first, then the window with the summary beside them, then a sheet that adds the reveals, the
 * video offer and the rating popup. Last it adds the GameOverPopup component, which receives all
 * those pieces and drives them. Loot buttons call that component, while the buttons along the
 * bottom call the current SurvivalManager.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The game-over popup: how the run went, its loot box, and the ways on from here.</summary>
public static partial class GameOverScreen
{
    private const float FrameHeight = 660, FrameY = -6;
    private const float SummaryWidth = 680, LootWidth = 1136;

    /// <summary>
    /// Read anew at each click, so the buttons reach the manager of that moment. It must exist by
    /// then, as the null check is only silenced.
    /// </summary>
    private static SurvivalManager Run => SurvivalManager.instance!;

    /// <summary>The popup with everything that comes up in front of it.</summary>
    public static GameObject Build(out GameOverPopup popup)
    {
        // A lambda cannot capture an out parameter, so the buttons use this local, which is set
        // together with popup at the end.
        GameOverPopup made = null!;
        // The three offers share a row that the popup gets as pnlLootBox. The collected card lies
        // beside that row in the tree, not inside it, so hiding all the offers does not hide it.
        var loot = Frame(LootWidth, FrameHeight,
            Row(0,
                ReadyOffer(() => made.OnOpenLootBox(), out var ready, out var readyBox),
                UpgradeOffer(out var upgrade, out var upgradeBox, Payments("Upgrade",
                    () => made.OnUpgradeLootBoxBuyCoin(), () => made.OnUpgradeLootBoxByWatchAds(),
                    out var upgradeButton, out var upgradePrice)),
                BuyOffer(out var buy, Payments("Buy",
                    () => made.OnBuyLootBoxByCoin(), () => made.OnBuyLootBoxBuyWatchAds(),
                    out var buyButton, out var buyPrice))).Named("Loot offers").As(out var offers),
            Collected(out var collected, out var collectedBox));

        var window = Popup("Game over",
            Embers(),
            Heading("Game over", 530).Scaled(1.28f).Pinned(Anchors.TopLeft, Theme.Margin, -46),
            PopupWallet(moreCoins: ShopManager.OpenShop),
            Row(32, Summary(), loot).At(0, FrameY),
            Ways().At(0, -440));

        // The window comes first in the sheet, so that the reveals and popups after it appear in
        // front.
        var view = Sheet("End of the run",
            window.OnBack(() => Run.BackToMainMenu()),
            Reveals.LootBoxUpgrade(out var change).As(out var changeWindow),
            Reveals.LootBox(out var reveal),
            Reveals.Reward(out var reward),
            AdOverlays.VideoOffer(out var video),
            RatingPopups.Build(out var rating));

        // One instance is assigned to both names: popup for the caller, made for the loot buttons
        // above.
        popup = made = window.Add(new GameOverPopup
        {
            pnlLootBox = offers,
            pnlLootBoxReadyOpen = ready,
            lootBoxReadyOpen = readyBox,
            pnlLootBoxUpgrade = upgrade,
            lootBoxUpgrade = upgradeBox,
            btnUpgradeLootBox = upgradeButton,
            upgradeLootBoxPrice = upgradePrice,
            pnlBuyLootBox = buy,
            btnBuyLootBox = buyButton,
            buyLootBoxPrice = buyPrice,
            pnlCollected = collected,
            lootBoxCollected = collectedBox,
            video = video,
            ratingPopup = rating,
            lootBoxAnim = change,
            lootBoxAnimWindow = changeWindow,
            lootBoxAnimController = reveal,
            rewardClaimAnimController = reward,
        });
        return view;
    }

    /// <summary>
    /// The widths add up to 534 + 3 × 290 + 356 + 4 × 22 = 1848, exactly the row above it: 680 + 32
    /// + 1136. Adjust both rows together to keep their edges in line.
    /// </summary>
    private static GameObject Ways() => Row(22,
        PrimaryButton("Play again", () => Run.SurvivalClicked(), "Icons/Replay", 534, 116),
        DarkButton("Home", () => Run.BackToMainMenu(), "Icons/Home", 290),
        DarkButton("Items", () => Run.ItemsClicked(), "Icons/Items", 290),
        DarkButton("Packs", () => Run.PacksClicked(), "Icons/Packs", 290),
        DarkButton("Rankings", () => Run.RankingsClicked(), "Icons/Trophy", 356));
}
