/*
 * Shows the tutorial card that matches the first lesson not yet played, choosing it anew each
 * frame from the saved lesson flags. For the first lesson the texts follow the spawner's freeze,
 * and for the second a pair of looping animations is started once. When all three are played, the
 * card is destroyed and a saved flag makes OnStart remove it in later scenes.
 */
namespace Vorlakia.Game.Combat;

/// <summary>The card that explains the lesson being played, until the player has been through all three once.</summary>
public sealed class InGameTutorial : Component
{
    private const float BlockDelay = 0.2f;

    public required GameObject frameTutorial, step1, step2, step3;
    public required Image dotStep1;
    public required Label text1Step1, text2Step1;
    public required SkeletonAnimation animCharStep2, animBossStep2;

    private bool isInitAniStep2;

    protected override void OnStart()
    {
        if (SavedFlag.Get(SaveKeys.ShowTutorialCompleted))
            frameTutorial.Destroy();
    }

    protected override void OnUpdate()
    {
        if (frameTutorial.IsDestroyed)
            return;

        // Lessons count in order: with the first played and the second not, step2 shows whatever
        // the third flag says. Null means that none is left.
        var current = !SetupManager.GetTutorial1Played() ? step1
            : !SetupManager.GetTutorial2Played() ? step2
            : !SetupManager.GetTutorial3Played() ? step3
            : null;
        frameTutorial.SetActive(true);
        step1.SetActive(current == step1);
        step2.SetActive(current == step2);
        step3.SetActive(current == step3);

        if (current == step1)
            ShowWhetherToTap(NpcManager.instance.IsFrozenForTap);
        else if (current == step2 && !isInitAniStep2)
            StartFigures();
        else if (current is null)
            Complete();
    }

    private void ShowWhetherToTap(bool isTime) =>
        (dotStep1.Color, text1Step1.Text, text2Step1.Text, text2Step1.Color) = isTime
            ? (Color.White, "WHITE DOT", "TAP", Color.Green)
            : (Color.Black, "BLACK DOT", "WAIT", Color.White);

    private void StartFigures()
    {
        // Without this flag OnUpdate would set both animations again every frame.
        isInitAniStep2 = true;
        animCharStep2.State.SetAnimation(0, "DaggerAttack0_2", loop: true);
        animBossStep2.State.SetAnimation(0, "block", loop: true).Delay = BlockDelay;
    }

    private void Complete()
    {
        SavedFlag.Set(SaveKeys.ShowTutorialCompleted, true);
        frameTutorial.Destroy();
    }
}
