namespace Vorlakia.Game.Core;

/// <summary>Sits on a screen that reveals rewards, and pays them at once if the screen goes away first.</summary>
internal sealed class RewardGuard : Component
{
    private readonly List<PendingReward> watched = [];

    public static void Watch(Component screen, PendingReward reward)
    {
        if (!screen.Object.IsActiveInScene)
        {
            reward.Credit();
            return;
        }

        var guard = screen.Object.Get<RewardGuard>() ?? screen.Object.Add(new RewardGuard());
        guard.watched.RemoveAll(earlier => earlier.IsCredited);
        guard.watched.Add(reward);
    }

    protected override void OnDisable() => watched.ForEach(reward => reward.Credit());
}
