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

    private static readonly Noun ScoreStones = new("x2 score", "x2 score"), SoulStones = new("x2 chips", "x2 chips");
    private static readonly Noun TimeStones = new("Cool down", "Cool down"), Cores = new("Core", "Cores");

    public static (Sprite Icon, Noun Name, Reward Reward) PrizeOf(SpinRewardType type, int amount) => type switch
    {
        SpinRewardType.COIN or SpinRewardType.COINS => (Stones.Coin, Noun.Coins, new(Jades: amount)),
        SpinRewardType.CHIP or SpinRewardType.CHIPS => (Stones.Chip, Noun.Chips, new(Souls: amount)),
        SpinRewardType.X2SCORE => (Stones.Score, ScoreStones, new(PackAmount: amount, PackItem: PackItems.ScoreStone)),
        SpinRewardType.X2CHIPS => (Stones.Soul, SoulStones, new(PackAmount: amount, PackItem: PackItems.SoulStone)),
        SpinRewardType.COOLDOWN => (Stones.Time, TimeStones, new(PackAmount: amount, PackItem: PackItems.TimeStone)),
        _ => (Stones.Core, Cores, new(PackAmount: amount, PackItem: PackItems.Core)),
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
            text.Text = ToolManager.SetNumberFormat(slot.amount);
    }

    /// <param name="chance">In whole percent.</param>
    public sealed record SpinRewardConfig(SpinRewardType type, int amount, int chance);
}
