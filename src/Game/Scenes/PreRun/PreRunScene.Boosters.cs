/*
 * Builds the popup where boosters are chosen before a run is started or continued. Each of the
 * three cards carries a full set of looks, for disabled, ready and used, both for its face and for
 * its button, and passes them on in a BoosterCard. The BoosterPopup is added last and receives the
 * cards and the two run buttons. Clicks on the cards and buttons call its methods.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

// The booster popup.
public static partial class PreRunScene
{
    /// <summary>
    /// Three cards and two gaps of 32 take 3 * 400 + 2 * 32 = 1264, which leaves 64 on either side
    /// of the 1392 frame.
    /// </summary>
    private const float CardWidth = 400, CardHeight = 590, StoneY = 96;

    private static GameObject Boosters(out BoosterPopup popup)
    {
        // Lambdas cannot capture an out parameter, so they capture this local, which is null until
        // the popup is made below.
        BoosterPopup made = null!;
        var view = Popup("Boosters",
            Frame(1392, 880,
                Masthead("Boosters"),
                Row(32,
                    Booster(PackItems.ScoreStone, "Score", Theme.Orange, () => made.ChossingScoreBooster(),
                        out var score),
                    Booster(PackItems.SoulStone, "Soul", Theme.Azure, () => made.ChoosingSoulBooster(),
                        out var soul),
                    Booster(PackItems.TimeStone, "Time", Theme.Violet, () => made.ChoosingTimeBooster(),
                        out var time))
                    .At(0, 48),
                Row(32,
                    Pressable("Continue", "Ui/ButtonSecondary", () => made.OnContinue(),
                            Text("Continue", Theme.ButtonText).At(0, 16),
                            Text("", Theme.Small.Within(340) with { Size = 26 }, Theme.Gold)
                                .At(0, -22).As(out Label stage))
                        .Sized(CardWidth, 108).As(out var onward),
                    PrimaryButton("Start", () => made.OnStartRun(), "Icons/Play", CardWidth, 108).As(out var start))
                    .At(0, -338),
                CloseCorner(() => made.Close())).At(0, -50));

        // Sets the local and the out parameter together, once the cards and buttons that the popup
        // needs exist. No handler may run before this.
        popup = made = view.OnBack(() => made.Close()).Add(new BoosterPopup
        {
            startButton = start,
            continueButton = onward,
            stageInfo = stage,
            score = score,
            soul = soul,
            time = time,
        });
        return view;
    }

    /// <summary>
    /// The packItem is an index into the loaded packItems, so the data must be there first. The
    /// stone names the icon and the skin, while the shown texts come from the item's id.
    /// </summary>
    private static GameObject Booster(int packItem, string stone, Color color, Action choose, out BoosterCard card)
    {
        var id = SetupManager.data.packItems[packItem].id;
        var name = Translator.TranslateText(id + "Name");
        var ani = new SkeletonAnimation("Skeletons/Booster");
        // The skins are named in lower case, so "Score" selects "score"; the invariant form keeps
        // the player's culture from changing the name.
        ani.Skeleton.SetSkin(stone.ToLowerInvariant());

        // The three faces fill the same card and none is hidden here; the set goes to the
        // BoosterCard as valueLooks.
        var faces = new BoosterLooks(
            Sheet("None", Picture("Ui/PanelDim").Filling()),
            Sheet("Ready", LitFace(color, 0.6f), Picture("Ui/Outline", color.WithAlpha(0.6f)).Filling()),
            Sheet("Used", Aura(Theme.Gold.WithAlpha(0.7f)), LitFace(color, 1),
                Picture("Ui/Outline", Theme.Gold).Filling()));
        var style = Theme.ButtonText with { Size = 30 };
        // Same order of states as the faces. Without a stone to use, the button's place is taken
        // by a hint on where to get more.
        var buttons = new BoosterLooks(
            Row(14, Icon("Icons/Packs", 58),
                Text("Get more in Packs,\non the Items page", Theme.Small with { Alignment = 0 }, Theme.Gold)),
            Picture("Ui/ButtonSecondary").Filling().Holding(Text("Use", style)),
            Picture("Ui/PanelGold").Filling().Holding(Row(10,
                Icon("Icons/Check", 40, Theme.OnGold), Text("Selected", style, Theme.OnGold))));

        // The faces come first so that the rest lies over them. The faint icon and the animated
        // stone share one spot, and both go to the card, the icon as unSelected.
        var view = Node(name,
            faces.Disable, faces.ReadyToUse, faces.Used,
            Text(name, Theme.Subtitle.Within(CardWidth - 48)).At(0, 246),
            Icon("Stones/" + stone, 180, Theme.Muted.WithAlpha(0.45f)).At(0, StoneY).As(out var missing),
            Node("Stone").With(ani).Scaled(1.4f).At(0, StoneY),
            Plate(220, 48, Row(12,
                Text("Owned", Theme.Caption, Theme.Muted),
                Text("", Theme.Strong.Within(100)).As(out Label count))).At(0, -50),
            Text(Translator.TranslateText(id + "Description"),
                Theme.Body.WrappedAt(CardWidth - 56) with { Size = 25, MaxHeight = 80 }).At(0, -130),
            Node("Button", buttons.Disable, buttons.ReadyToUse, buttons.Used).Sized(CardWidth - 64, 76).At(0, -230));

        card = new BoosterCard(packItem)
        {
            value = count,
            valueLooks = faces,
            btnLooks = buttons,
            unSelected = missing,
            ani = ani,
        };
        // The action belongs to the whole card; the button looks are plain pictures and rows with
        // no action of their own.
        return view.Sized(CardWidth, CardHeight).Clickable(choose);
    }

    /// <summary>
    /// Brightness becomes the alpha of the rays: 0.6 for a ready card, 1 for a used one. The rays,
    /// sized 600, are larger than the 400 wide card, so the sheet around them clips. They are
    /// centred on StoneY to shine from behind the stone.
    /// </summary>
    private static GameObject LitFace(Color color, float brightness) => Picture("Ui/PanelDim").Filling().Holding(
        Sheet("Light", Fanfare.Rays(color.WithAlpha(brightness), 600).At(0, StoneY)).Filling(3).Clipping());
}
