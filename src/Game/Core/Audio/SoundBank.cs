/*
 * Loads clips by name while its fields are initialised, which happens when AudioManager is
 * constructed. Load turns a name into a path under Audio, and LoadSet does so for numbered
 * variants of one name. The strings are the only link to the assets, so a renamed asset needs its
 * string changed here. HitClipsOf then picks a hit set by weapon family.
 */
namespace Vorlakia.Game.Core;

/// <summary>Every clip of the game. Their samples are read during the opening scene, never first in a fight.</summary>
internal sealed class SoundBank
{
    /// <summary>
    /// Applies to every set, the soundtrack included: AudioManager indexes that one with track
    /// numbers 0 to 2, so a smaller value would put the climax track out of range.
    /// </summary>
    private const int Variants = 3;

    public readonly AudioClip buttonClip = Load("button");
    public readonly AudioClip scrollClip = Load("scroll");
    public readonly AudioClip startingClip = Load("starting");
    public readonly AudioClip endingClip = Load("ending");
    public readonly AudioClip shieldClip = Load("shield");
    public readonly AudioClip lightningClip = Load("lightning");
    public readonly AudioClip slowClip = Load("slow");
    public readonly AudioClip slowEnd = Load("slowEnd");
    public readonly AudioClip slowContinuedClip = Load("slowContinued");
    public readonly AudioClip screenClickClip = Load("screenClick");
    public readonly AudioClip treasureOpenClip = Load("treasureOpen");
    public readonly AudioClip buyItemClip = Load("buyItem");
    public readonly AudioClip popupAppearClip = Load("popupAppear");
    public readonly AudioClip popupDisappearClip = Load("popupDisappear");
    public readonly AudioClip gemPopClip = Load("gemPop");
    public readonly AudioClip gameOverVoiceClip = Load("gameOverVoice");
    public readonly AudioClip gameOverBgClip = Load("gameOverBg");
    public readonly AudioClip lootBoxUpgradeClip = Load("lootBoxUpgrade");
    public readonly AudioClip changeStageClip = Load("changeStage");
    public readonly AudioClip changePhaseClip = Load("changePhase");
    public readonly AudioClip upgradeClip = Load("upgrade");
    public readonly AudioClip tierUpClip = Load("tierUp");
    public readonly AudioClip equipClip = Load("equip");

    /// <summary>
    /// Serves three cases: the weapon fist1, a family HitClipsOf does not list, and the blows in
    /// playGotHitSound.
    /// </summary>
    public readonly AudioClip[] unarmedHitClips = LoadSet("unarmedHit");
    public readonly AudioClip[] clawHitClips = LoadSet("clawHit");
    public readonly AudioClip[] daggerHitClips = LoadSet("daggerHit");
    public readonly AudioClip[] swordHitClips = LoadSet("swordHit");
    public readonly AudioClip[] axeHitClips = LoadSet("axeHit");
    public readonly AudioClip[] polearmHitClips = LoadSet("polearmHit");
    public readonly AudioClip[] thugScreamClips = LoadSet("thugScream");
    public readonly AudioClip[] blinkerScreamClips = LoadSet("blinkerScream");
    public readonly AudioClip[] bruteScreamClips = LoadSet("bruteScream");
    public readonly AudioClip[] swingClips = LoadSet("swing");

    /// <summary>The music of the menus, of a stage's first two phases, and of its last.</summary>
    public readonly AudioClip[] soundtrackList = LoadSet("soundtrack");

    /// <summary>
    /// Family 0 holds both claws and fist1. For fist1 the guard fails and no other arm matches 0,
    /// so it falls to the last arm and gets the unarmed set, as does a family above 4.
    /// </summary>
    public AudioClip[] HitClipsOf(SetupManager.Item weapon) => weapon.subCategory switch
    {
        0 when weapon.id != "fist1" => clawHitClips,
        1 => daggerHitClips,
        2 => swordHitClips,
        3 => axeHitClips,
        4 => polearmHitClips,
        _ => unarmedHitClips,
    };

    private static AudioClip Load(string name) => Resources.Audio($"Audio/{name}");

    /// <summary>
    /// Element n is variant n: "swing" loads swing0, swing1 and swing2 in that order. The
    /// soundtrack depends on this order, whereas the other sets are drawn from at random.
    /// </summary>
    private static AudioClip[] LoadSet(string name) =>
        [.. Enumerable.Range(0, Variants).Select(variant => Load($"{name}{variant}"))];
}
