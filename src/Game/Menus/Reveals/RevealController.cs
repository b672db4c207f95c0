/*
 * Reveal plays the sound, shows the popup and starts the Open routine, which brings on the box,
 * the after effect and the explosion in turn. Subclasses choose the skin and animation, and set
 * the later delays in their constructors.
 */
namespace Vorlakia.Game.Menus;

/// <summary>Shows a box opening, in three timed steps. It grants nothing, and its caller hides it again.</summary>
public abstract class RevealController : Component
{
    public required GameObject chestAnimPopup;
    public required SkeletonAnimation chestSkeleton;
    public required GameObject chestEffectAfter;
    public required GameObject chestEffectExplosion;

    /// <summary>
    /// Each delay counts from the step before it: with 0.1, 1.2 and 0.3 the explosion comes 1.6
    /// seconds after the start.
    /// </summary>
    public float timeDelayShowAnim { get; init; } = 0.1f;

    public float timeDelayShowAnimAfter { get; init; }

    public float timeDelayShowAnimExplosion { get; init; }

    /// <summary>
    /// The effect passed to Reveal as effectBefore is not hidden here, so a subclass that passes
    /// one must override this.
    /// </summary>
    public virtual void Hide()
    {
        chestAnimPopup.SetActive(false);
        chestSkeleton.SetActive(false);
        chestEffectAfter.SetActive(false);
        chestEffectExplosion.SetActive(false);
    }

    protected void Reveal(string skin, string animation, GameObject? effectBefore = null)
    {
        AudioManager.instance.TreasureOpen();
        chestAnimPopup.SetActive(true);
        StartRoutine(Open(skin, animation, effectBefore));
    }

    // Whoever would have hidden it may have lost its timers along with this one.
    protected override void OnDisable() => Hide();

    private IEnumerator<Wait> Open(string skin, string animation, GameObject? effectBefore)
    {
        yield return Wait.Seconds(timeDelayShowAnim);
        chestSkeleton.SetActive(true);
        chestSkeleton.Skeleton.SetSkin(skin);
        chestSkeleton.State.SetAnimation(0, animation, loop: false);
        effectBefore?.SetActive(true);

        yield return Wait.Seconds(timeDelayShowAnimAfter);
        chestEffectAfter.SetActive(true);

        yield return Wait.Seconds(timeDelayShowAnimExplosion);
        chestEffectExplosion.SetActive(true);
    }
}
