namespace Vorlakia.Game.Combat;

// In the tutorial an enemy freezes the game until the player taps its way.
public sealed partial class Npc
{
    private const float TutorialFreezeAfter = 0.25f;
    private const float MarkerBlinkSeconds = 0.5f;

    private Tween? tweenFadeRangeMarker;

    private void FreezeAtMarking()
    {
        tweenFadeRangeMarker = rangeMarker.TweenAlpha(0, MarkerBlinkSeconds)
            .Eased(Ease.InQuad).SwingingForever().InRealTime();
        StopTime();
    }

    private void StopTime() => manager.FreezeForTap(SideToStrike);

    private void TakeTutorialTap()
    {
        if (!manager.IsWaitingForTap || SurvivalManager.instance?.IsSettingPopupOpen() == true)
            return;

        // Of the two thugs, the one on the right is taught first.
        if (!IsTriggered && side == Sides.Left && manager.GetFrontNpc(Sides.Right) is not null)
            return;

        foreach (var touch in Input.Touches)
        {
            if (Sides.Of(touch) != SideToStrike)
                continue;

            manager.EndFreeze();
            Player.moveQueue.Enqueue(SideToStrike);
            return;
        }
    }
}
