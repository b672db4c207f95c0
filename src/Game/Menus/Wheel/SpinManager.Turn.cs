/*
 * RequestSpin settles the slot and earns its reward before the wheel moves, so the turn only acts
 * out a result already drawn. The end of the turn starts a short delay, after which GetSpinReward
 * presents the prize and rebuilds the slots. TryGenerateRewards must have filled the slot table
 * before a spin.
 */
namespace Vorlakia.Game.Menus;

// One spin, from the draw to the prize.
public sealed partial class SpinManager
{
    private const float TurnSeconds = 5.5f;
    private const float PrizeDelaySeconds = 0.5f;
    private const int StopScatterDegrees = 10;
    private const int FewestTurns = 12, MostTurns = 17;

    private static readonly Ease[] Easings =
        [Ease.OutSine, Ease.OutQuad, Ease.OutCubic, Ease.OutQuart, Ease.OutQuint, Ease.OutExpo, Ease.OutCirc];

    private Tween? turn;
    private Routine? prizeDelay;

    private void RequestSpin()
    {
        var slot = Draw(sConfigReward!, Rng.Range(0, 100));
        var scatter = Rng.Range(-StopScatterDegrees, StopScatterDegrees);
        var turns = Rng.Range(FewestTurns, MostTurns + 1);
        var (icon, name, reward) = PrizeOf(slot.type, slot.amount);
        var won = PendingReward.Earn(this, reward);

        // With the last spin's whole turns still on it, the wheel would barely move, or run backwards.
        RotateObject.Rotation %= 360;
        // Slot 2 with scatter 4 and 12 turns gives 90 - 4 - 4320 = -4234, which rests at 86
        // degrees. The scatter of at most 10 stays within the slot's half-width of 22.5.
        turn = RotateObject.TweenRotation((SlotDegrees * (int)slot.type) - scatter - (360 * turns), TurnSeconds)
            .Eased(Easings[Rng.Range(0, Easings.Length)])
            .OnComplete(() => CRGetReward(icon, ToolManager.Gain(slot.amount, name), won));
    }

    private void CRGetReward(Sprite icon, string text, PendingReward won) =>
        prizeDelay = RunDelay(PrizeDelaySeconds, () => GetSpinReward(icon, text, won));

    private void GetSpinReward(Sprite icon, string text, PendingReward won)
    {
        // Cleared first, so that mIsSpinning no longer counts this delay when UpdateUI reads it
        // below.
        prizeDelay = null;
        rewardClaimAnimController.Present(icon, text, won);
        ClearSlots();
        TryGenerateRewards();
        UpdateUI();
    }
}
