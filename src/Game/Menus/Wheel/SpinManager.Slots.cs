namespace Vorlakia.Game.Menus;

// The eight slots: what they pay and how one is drawn.
public sealed partial class SpinManager
{
    public const float SlotDegrees = 360f / SpinRemoteConfig.SlotCount;

    /// <summary>Outlives the scene, so a new document takes over only after the next prize.</summary>
    private static SpinRewardConfig[]? sConfigReward;

    /// <summary>The slots, clockwise from the top of the wheel.</summary>
    public enum SpinRewardType
    {
        COIN,
        X2SCORE,
        CHIP,
        X2CHIPS,
        COINS,
        COOLDOWN,
        CHIPS,
        CORES,
    }

    /// <summary>The slot that a roll from 0 to 99 falls on. The last takes whatever the others leave.</summary>
    public static SpinRewardConfig Draw(IReadOnlyList<SpinRewardConfig> slots, int roll)
    {
        foreach (var slot in slots)
        {
            if (roll < slot.chance)
                return slot;
            roll -= slot.chance;
        }

        return slots[^1];
    }

    public static (Sprite Icon, string Suffix, Reward Reward) PrizeOf(SpinRewardType type, int amount) => type switch
    {
        SpinRewardType.COIN or SpinRewardType.COINS => (Stones.Coin, " coins", new(Jades: amount)),
        SpinRewardType.CHIP or SpinRewardType.CHIPS => (Stones.Chip, " chips", new(Souls: amount)),
        SpinRewardType.X2SCORE => (Stones.Score, " x2 score", new(PackAmount: amount, PackItem: PackItems.ScoreStone)),
        SpinRewardType.X2CHIPS => (Stones.Soul, " x2 chips", new(PackAmount: amount, PackItem: PackItems.SoulStone)),
        SpinRewardType.COOLDOWN => (Stones.Time, " Cool down", new(PackAmount: amount, PackItem: PackItems.TimeStone)),
        _ => (Stones.Ruby, " Cores", new(PackAmount: amount, PackItem: PackItems.Core)),
    };

    internal static void ClearSlots() => sConfigReward = null;

    private static SpinRemoteConfig GetRemoteConfigValue() => Documents.Wheel.Read();

    /// <summary>Builds the slot table unless there is one, and writes its amounts on the wheel.</summary>
    private void TryGenerateRewards()
    {
        sConfigReward ??=
        [
            .. remoteConfigValue.spinRewards.Take(SpinRemoteConfig.SlotCount)
                .Select((row, slot) => new SpinRewardConfig((SpinRewardType)slot, row.amount, (int)(row.chance * 100))),
        ];
        foreach (var (text, slot) in RewardTexts.Zip(sConfigReward))
            text.Text = $"{slot.amount}";
    }

    /// <param name="chance">In whole percent.</param>
    public sealed record SpinRewardConfig(SpinRewardType type, int amount, int chance);
}
