/*
 * Builds the hidden popup that compares an item's current level with the next and offers two ways
 * to pay. Build collects the changeable parts in a LevelUpView, while the clicks go to the
 * ItemsPanel, looked up only when they happen. The comparison rows and pay buttons come from
 * OfferParts.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>Builds the level-up popup, which takes the place of the panels beside the hero.</summary>
internal static class LevelUpPopup
{
    public static GameObject Build(Func<ItemsPanel> panel, out LevelUpView view)
    {
        var levelStyle = Theme.Subtitle with { Size = 56 };
        // The sentence about level 4 is fixed text and enforces nothing, so it must be kept in
        // step with the actual rule. UpgradeItem receives true for chips and false for cores.
        var frame = Frame(ItemsScene.PanelWidth, 780,
            Masthead("Level up", 520),
            Text("", Theme.Subtitle.Within(ItemDetails.InnerWidth) with { Size = 54 }).As(out Label name).At(0, 262),
            Row(28,
                Text("", levelStyle, Theme.Muted).As(out Label current),
                Icon("Icons/Next", 48, Theme.Gold),
                Text("", levelStyle, OfferParts.Gain).As(out Label next)).At(0, 180),
            Rule(ItemDetails.InnerWidth).At(0, 124),
            OfferParts.Comparison(ItemDetails.InnerWidth, out var rows).At(0, -46),
            Text("From level 4 on, only cores will do.", Theme.Small with { Size = 24 }, Theme.Muted).At(0, -222),
            Row(36,
                OfferParts.Pay("Pay chips", Currency.Souls, () => panel().UpgradeItem(true), out var souls, out _),
                OfferParts.Pay("Pay cores", Currency.Cores, () => panel().UpgradeItem(false), out var cores,
                    out var orange)).At(0, -306),
            CloseCorner(Close));

        // Where both can be paid, the chips are the suggestion.
        cores.Marker.Add(new ShownUnless { Shown = orange, Rival = souls.Marker });

        // The swell sits on the frame alone, while the input blocker, the back key and the hiding
        // apply to the whole sheet.
        var popup = Sheet("LevelUpPopup", frame.With(new SwellOnShow()).At(ItemsScene.PanelX - 14, -40))
            .With(new InputBlocker())
            .OnBack(Close)
            .Hidden();
        view = new LevelUpView
        {
            levelUpPopupPnl = popup,
            namLevelUpText = name,
            currentLevel = current,
            nextLevelUp = next,
            levelUpItemContainers = rows,
            levelUpSoulBtn = souls,
            levelUpCoreButton = cores,
        };
        return popup;

        // The corner button and the back key both end here, leaving the hiding to the panel.
        void Close() => panel().HideLevelUpPopup();
    }
}
