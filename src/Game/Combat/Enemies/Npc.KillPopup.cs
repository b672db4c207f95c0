/*
 * Builds the tween sequence that shows a kill's reward, and works that reward out as the sequence
 * starts. SetScore runs in the start callback ahead of SetActive, so the labels hold their numbers
 * before they are switched on.
 */
namespace Vorlakia.Game.Combat;

// The two lines that rise over a dead enemy: the souls and the score it was worth.
public sealed partial class Npc
{
    private const float PopupRiseSeconds = 1;
    /// <summary>
    /// The fade runs from 0.6 to 1.1 seconds, so it ends a tenth of a second after the rise.
    /// </summary>
    private const float PopupFadeDelay = 0.6f;
    private const float PopupFadeSeconds = 0.5f;

    public required Label textSoulAni, textCoinAni;
    public required Image imageSoulAni, imageCoinAni;

    private void ShowSoulAndCoinAnimation(EnemyKillInfo info)
    {
        if (SetupManager.isAutoPlay)
            return;

        Graphic[] parts = [textCoinAni, imageCoinAni, textSoulAni, imageSoulAni];
        var sequenceSoulAndCoinAni = new Sequence(Object);
        foreach (var part in parts)
        {
            sequenceSoulAndCoinAni
                .Join(part.Object.TweenPosition(part.Object.Position + Vector2.UnitY, PopupRiseSeconds))
                .Join(part.TweenAlpha(0, PopupFadeSeconds).Delayed(PopupFadeDelay));
        }

        sequenceSoulAndCoinAni
            .OnStart(() =>
            {
                SetScore(info);
                Array.ForEach(parts, part => part.SetActive(true));
            })
            .OnComplete(() => Array.ForEach(parts, part => part.SetActive(false)));
    }

    /// <summary>
    /// Outside survival the souls pass through GainSoul, and the label shows what that returns, not
    /// the figure from KillReward.
    /// </summary>
    private void SetScore(EnemyKillInfo info)
    {
        var (souls, score) = KillReward.For(info);

        // A survival run pays for its kills itself.
        if (!manager.isSurvival)
            souls = EconomyManager.GetInstance().GainSoul(souls);
        textSoulAni.Text = ToolManager.Gain(souls);
        // Where a DuelManager exists, its points replace the score.
        textCoinAni.Text = ToolManager.Gain(DuelManager.instance?.PointsFor(info) ?? score);
    }
}
