/*
 * Pairs each sound's file name with a delayed recipe that yields its mastered wave. Reading All
 * only builds the list; synthesis starts when a caller invokes Make, which runs the recipe and
 * hands its signal to Mastering with a target loudness. Recipes that draw on Sources.Chance need
 * Sources.Seed called first on the same thread. The name serves as both seed and file name, so it
 * must be unique, and renaming an entry changes its random details.
 */
namespace Vorlakia.Workshop;

/// <summary>Every file of content/Audio with its recipe and its loudness in decibels.</summary>
internal static class SoundCatalogue
{
    /// <summary>
    /// Targets for measured loudness, not peaks. Mastering limits the gain, so a sound with sharp
    /// peaks can end up below its target.
    /// </summary>
    private const double Faint = -26, Quiet = -21, Even = -17, Loud = -14.5;

    /// <summary>
    /// The length also sets how many files each set yields, even for recipes that ignore pitch.
    /// </summary>
    private static readonly double[] VariantPitches = [1, 0.88, 1.13];

    public static IEnumerable<(string Name, Func<Wave> Make)> All =>
    [
        Music("soundtrack0", MenuTheme.Compose, -20),
        Music("soundtrack1", FightTheme.Compose, -19),
        Music("soundtrack2", FrenzyTheme.Compose, -18),

        Effect("button", MenuSounds.Button, Quiet),
        Effect("screenClick", MenuSounds.ScreenClick, Quiet),
        Effect("scroll", MenuSounds.Scroll, Faint),
        Effect("popupAppear", MenuSounds.PopupAppear, Quiet),
        Effect("popupDisappear", MenuSounds.PopupDisappear, Quiet),
        Effect("gemPop", MenuSounds.GemPop, Quiet),
        Effect("equip", MenuSounds.Equip, Even),
        Effect("buyItem", MenuSounds.BuyItem, Even),
        Effect("treasureOpen", MenuSounds.TreasureOpen, Even),
        Effect("upgrade", MenuSounds.Upgrade, Even),
        Effect("tierUp", MenuSounds.TierUp, Loud),
        Effect("lootBoxUpgrade", MenuSounds.LootBoxUpgrade, Even),

        Effect("starting", Stingers.Starting, Even),
        Effect("ending", Stingers.Ending, Even),
        Effect("changePhase", Stingers.ChangePhase, Even),
        Effect("changeStage", Stingers.ChangeStage, Loud),
        Effect("gameOverBg", Stingers.GameOverBg, Even),
        Effect("gameOverVoice", VoiceSounds.GameOver, Loud),

        Effect("shield", CombatSounds.Shield, Loud),
        Effect("lightning", CombatSounds.Lightning, Loud),
        Effect("slow", CombatSounds.Slow, Even),
        Effect("slowEnd", CombatSounds.SlowEnd, Even),
        ("slowContinued", () => Mastering.LoopedEffect(CombatSounds.SlowContinued(), -28)),

        .. PitchedSet("swing", CombatSounds.Swing, Quiet),
        .. PitchedSet("unarmedHit", CombatSounds.UnarmedHit, Loud),
        .. PitchedSet("clawHit", CombatSounds.ClawHit, Loud),
        .. PitchedSet("daggerHit", CombatSounds.DaggerHit, Loud),
        .. PitchedSet("swordHit", CombatSounds.SwordHit, Loud),
        .. PitchedSet("axeHit", CombatSounds.AxeHit, Loud),
        .. PitchedSet("polearmHit", CombatSounds.PolearmHit, Loud),
        .. Set("thugScream", VoiceSounds.ThugScream, Quiet),
        .. Set("blinkerScream", VoiceSounds.BlinkerScream, Quiet),
        .. Set("bruteScream", VoiceSounds.BruteScream, Even),
    ];

    /// <summary>
    /// Compose runs inside the lambda, so its random draws happen after the caller has seeded.
    /// </summary>
    private static (string, Func<Wave>) Music(string name, Func<Signal[]> compose, double decibels) =>
        (name, () => Mastering.Music(compose(), decibels));

    private static (string, Func<Wave>) Effect(string name, Func<Signal> recipe, double decibels) =>
        (name, () => Mastering.Effect(recipe(), decibels));

    /// <summary>
    /// Only the index reaches the recipe, and it is also the suffix: "thugScream" gives thugScream0
    /// to thugScream2.
    /// </summary>
    private static IEnumerable<(string, Func<Wave>)> Set(string name, Func<int, Signal> recipe, double decibels) =>
        VariantPitches.Select((_, variant) => Effect(name + variant, () => recipe(variant), decibels));

    /// <summary>
    /// Turns the index into a pitch factor, so swing1 comes from Swing(0.88).
    /// </summary>
    private static IEnumerable<(string, Func<Wave>)> PitchedSet(
        string name, Func<double, Signal> recipe, double decibels) =>
        Set(name, variant => recipe(VariantPitches[variant]), decibels);
}
