namespace Vorlakia.Game.Core;

/// <summary>
/// A reward that the player has earned and is still watching being revealed. It is in the save from the frame
/// it is earned, and is paid exactly once: by <see cref="Credit"/>, or else when its screen is disabled or
/// destroyed, or else at the next start.
/// </summary>
public sealed class PendingReward
{
    private readonly Reward reward;

    private PendingReward(Reward reward) => this.reward = reward;

    public bool IsCredited { get; private set; }

    /// <summary>Call this in the frame of the payment, win or claim, so that both are saved together.</summary>
    /// <param name="screen">The component whose timers reveal the reward.</param>
    public static PendingReward Earn(Component screen, Reward reward)
    {
        var pending = new PendingReward(reward);
        Book(reward, +1);
        RewardGuard.Watch(screen, pending);
        return pending;
    }

    /// <summary>Pays the reward and saves the balances, unless that has already happened.</summary>
    public void Credit()
    {
        if (IsCredited)
            return;

        IsCredited = true;
        Book(reward, -1);
        Pay(reward);
    }

    /// <summary>Pays what was still owed when the game last ended.</summary>
    internal static void CreditLeftovers()
    {
        Pay(new Reward(Souls: TakeOwed(SaveKeys.PendingSouls), Jades: TakeOwed(SaveKeys.PendingJades)));
        foreach (var item in SetupManager.data.packItems)
            Pay(new Reward(PackAmount: TakeOwed(SaveKeys.PendingPackItem(item.index)), PackItem: item.index));
    }

    // The save holds only the totals owed: after a restart nobody asks which reveal they came from.
    private static void Book(Reward reward, int sign)
    {
        AddOwed(SaveKeys.PendingSouls, (long)sign * reward.Souls);
        AddOwed(SaveKeys.PendingJades, (long)sign * reward.Jades);
        AddOwed(SaveKeys.PendingPackItem(reward.PackItem), (long)sign * reward.PackAmount);
    }

    private static void AddOwed(string key, long amount)
    {
        if (amount != 0)
            PreferenceStore.SetLong(key, PreferenceStore.GetLong(key) + amount);
    }

    private static int TakeOwed(string key)
    {
        var owed = PreferenceStore.GetLong(key);
        AddOwed(key, -owed);
        return int.CreateSaturating(owed);
    }

    private static void Pay(Reward reward)
    {
        var economy = EconomyManager.GetInstance();
        if (reward.Souls > 0)
        {
            economy.GainSoul(reward.Souls);
            economy.SaveSouls();
        }

        if (reward.Jades > 0)
            economy.GainJade(reward.Jades);

        if (reward.PackAmount > 0)
            SetupManager.data.packItems[reward.PackItem].Gain(reward.PackAmount);
    }
}
