/*
 * Builds the menu sounds from struck wood, steel and chimes, with whooshes for movement. Run turns
 * a string of note names into a quick figure, and After places each layer against the others, so a
 * change to one length or gap often calls for a new delay elsewhere. Anvil is the strike that
 * Upgrade and TierUp share. All but Scroll end in a Room.
 */
using static Vorlakia.Workshop.Curve;
using static Vorlakia.Workshop.Foley;
using static Vorlakia.Workshop.Melodic;
using static Vorlakia.Workshop.Percussion;
using static Vorlakia.Workshop.Sources;

namespace Vorlakia.Workshop;

/// <summary>The menus' sounds: wood and paper for handling things, strings and bells for rewards.</summary>
internal static class MenuSounds
{
    public static Signal Button() => (Wood(620, 0.11) + Thump(170, 0.05).Level(0.35)).Room(0.1, 0.2);

    public static Signal ScreenClick() => (Wood(880) + Wood(1320, 0.06).Level(0.4).After(0.022)).Room(0.1, 0.2);

    public static Signal Scroll() => Wood(1700, 0.035) + Slice(0.07, 4200, 2600).Level(0.3);

    /// <summary>
    /// The whoosh climbs to 2600 Hz while the notes rise from A4 to D5; PopupDisappear mirrors
    /// both, falling to 380 Hz and D4.
    /// </summary>
    public static Signal PopupAppear() =>
        (Whoosh(0.2, 450, 1100, 2600).Level(0.7) + Run(Wood, "A4 D5", 0.06, 0.2).After(0.06)).Room(0.14, 0.3);

    public static Signal PopupDisappear() =>
        (Whoosh(0.2, 2200, 950, 380).Level(0.7) + Run(Wood, "A4 D4", 0.055, 0.16).After(0.03)).Room(0.14, 0.3);

    public static Signal Equip() =>
        (Whoosh(0.12, 900, 2400).Level(0.5) + (Thump(130, 0.12) + Steel(1500, 0.14).Level(0.6)).After(0.07)
            + (Slice(0.2, 3200, 7000).Level(0.5) + Steel(2640, 0.36).Level(0.5)).After(0.12)).Room(0.12, 0.3);

    /// <summary>
    /// The tone lasts 70 ms and the chimes start at 25 and 75 ms, so the second rings out just as
    /// the pop ends.
    /// </summary>
    public static Signal GemPop() =>
        (Tone(0.07, Glide(0.07, 420, 1500), 0.2).Decay(0.003) + Run(Chime, "A6 D7", 0.05, 0.32).Level(0.6).After(0.025))
        .Room(0.15, 0.35);

    public static Signal BuyItem() =>
        (Coins(8, 0.26) + Run(Chime, "D6 A6", 0.08, 0.6).Level(0.8) + Thump(150, 0.09).Level(0.4)).Room(0.14, 0.4);

    public static Signal TreasureOpen()
    {
        var latch = Steel(1100, 0.1).Level(0.6) + Wood(300).Level(0.7);
        var glow = Taiko(82, 0.5).Level(0.8) + Run(Chime, "D5 G5 A5 D6 E6 A6", 0.05, 0.9)
            + Shimmer(1, 3500, 9000, attack: 0.15).Level(0.25);
        // The creak runs from 0.04 to 0.28 s, so the glow at 0.24 s comes in under its closing
        // fade.
        return (latch + Creak(0.24).Level(0.5).After(0.04) + glow.After(0.24)).Room(0.22, 0.7);
    }

    public static Signal Upgrade() =>
        (Anvil() + Run(Chime, "D6 G6 A6", 0.07, 0.55).Level(0.7).After(0.1)).Room(0.16, 0.5);

    public static Signal TierUp()
    {
        var crown = Taiko(73, 0.6) + Run(Chime, "D6 A6 D7", 0.03, 1.1).Level(0.7) + Cymbal(1.1).Level(0.3)
            + Run(Horn, "D4 A4", 0, 0.45).Level(0.45);
        // The sixth koto note falls at 0.275 s, just ahead of the crown at 0.33 s. Each string
        // rings for 0.9 s and so carries on beneath it.
        return (Anvil().Level(0.7) + Run(Koto, "D4 G4 A4 D5 E5 A5", 0.045, 0.1).After(0.05) + crown.After(0.33))
            .Room(0.2, 0.7);
    }

    public static Signal LootBoxUpgrade()
    {
        var burst = Thump(95, 0.25) + Run(Chime, "G5 D6 G6 B6", 0.04, 0.75) + Coins(5, 0.25).Level(0.3);
        // Reversed, the whoosh swells for 0.195 s and then drops away, which is where the burst
        // lands at 0.22 s.
        return (Whoosh(0.26, 4500, 1500, 400).Reversed().Level(0.6) + Run(Wood, "G4 A4 D5 E5", 0.05, 0.16).Level(0.6)
            + burst.After(0.22)).Room(0.2, 0.5);
    }

    private static Signal Anvil() =>
        (Steel(1175, 0.45) + Snap(3000, 0.03).Level(0.7) + Thump(120, 0.12).Level(0.7)).Level(1);
}
