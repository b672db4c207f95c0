/*
 * Builds the pause popup around one SettingsMenu. Each switch row passes its flip to the menu and
 * hands back its knob, which the menu receives together with the on and off sprites. Going home
 * and opening the help are actions of the caller, so the popup needs to know nothing of the run.
 */
using static Vorlakia.Game.Scenes.Kit;

namespace Vorlakia.Game.Scenes;

/// <summary>The pause popup: five switches, and the ways on.</summary>
public static class PausePopup
{
    /// <summary>
    /// The bottom row shares this width: the resume button takes 700 - 216 = 484, the two square
    /// buttons 176, and 40 is left for the gaps.
    /// </summary>
    private const float RowWidth = 700;

    /// <summary>The pixels in one of the units that a knob slides in.</summary>
    private const float SwitchUnit = 10;

    public static GameObject Build(Action home, Action help, out SettingsMenu settings)
    {
        SettingsMenu menu = null!;
        var popup = Popup("PausePopup", Panel("Settings",
            Masthead("Paused"),
            Column(10,
                Setting("Sound", "Sound", () => menu.toggleSound(), out var sound),
                Setting("Music", "Music", () => menu.toggleMusic(), out var music),
                Setting("Range markers", "Marker", () => menu.toggleRangeMarkers(), out var markers),
                Setting("Red blood", "Blood", () => menu.toggleBlood(), out var blood),
                Setting("Vibration", "Vibration", () => menu.toggleVirate(), out var vibration)),
            Row(
                IconButton("Home", home, size: 88),
                PrimaryButton("Resume", () => menu.Close(), "Icons/Play", width: RowWidth - 216),
                IconButton("Help", help, size: 88))));

        settings = menu = popup.Add(new SettingsMenu
        {
            toggleButtonSound = sound,
            toggleButtonMusic = music,
            toggleButtonRangeMarkers = markers,
            toggleButtonBlood = blood,
            toggleButtonVirate = vibration,
            iconOn = Resources.Sprite("Graphics/Ui/KnobOn"),
            iconOff = Resources.Sprite("Graphics/Ui/KnobOff"),
        });
        // Unlike the handlers above, this method group reads the menu at once, so it has to come
        // after the menu is created.
        return popup.OnBack(menu.OpenOrClose);
    }

    /// <summary>
    /// The slide is scaled up by 10 and the knob down by 10, so the knob keeps its own size while a
    /// move of 1 in its local position covers 10 pixels. The slide starts half the travel left of
    /// the track's centre, which centres a knob that runs from 0 to KnobTravel.
    /// </summary>
    private static GameObject Setting(string name, string icon, Action flip, out Image knob) =>
        Picture("Ui/PanelDim").Named(name).Sized(RowWidth, 84).Holding(
            Icon("Icons/" + icon, 52, Theme.Gold).Pinned(Anchors.Left, 24),
            Text(name, Theme.Strong with { Size = 32 }).Pinned(Anchors.Left, 98),
            Picture("Ui/SwitchTrack").Pinned(Anchors.Right, -20).Holding(
                Node("Slide", Picture("Ui/KnobOn").Scaled(1 / SwitchUnit).As(out knob))
                    .Scaled(SwitchUnit).At(-SwitchUnit * SettingsMenu.KnobTravel / 2, 0)))
        .Clickable(flip);
}
