namespace Vorlakia.Game.Combat;

// In the demo the enemies tap for the player.
public sealed partial class Npc
{
    private const float SlowestSecondTap = 0.25f;
    private const float SecondTapGainPerSpeed = 0.1f;

    private bool owesSecondTap;

    private static void PostTap(int direction) => ObserverCenter.GetInstance().PostMessage(Messages.Input, direction);

    private void PostDemoTaps()
    {
        PostTap(side);
        if (IsThug)
            return;

        owesSecondTap = true;
        var delay = SlowestSecondTap - (SecondTapGainPerSpeed * NpcManagerExtension.instance.GetSpeed());
        RunDelay(MathF.Max(0, delay), () =>
        {
            owesSecondTap = false;
            if (state != States.Dead)
                PostTap(isBlinker ? -side : side);
        });
    }

    /// <summary>A tap may have been lost, or spent as a wrong one.</summary>
    private void RepeatDemoTap()
    {
        if (!owesSecondTap && IsInFront && Player is { state: CharacterController.States.Idle, moveQueue.Count: 0 })
            PostTap(SideToStrike);
    }
}
