/*
 * Carries six balances as one immutable value, so that a price, a prize and the player's whole
 * wealth can be added, subtracted and compared in one step. Now reads the running game, while
 * SavedIn and OwedIn take a save dictionary through Read; these and Of end in Each, which asks a
 * lookup for the pack items. Both operators and Capped go through With, which works count by
 * count.
 */
using Vorlakia.Game.Core;

namespace Vorlakia.Driver;

/// <summary>Everything that a purchase or a prize can change, to compare and to reckon with in one piece.</summary>
public sealed record Holdings(
    long Souls = 0, long Jades = 0, long Cores = 0, long Score = 0, long Soul = 0, long Time = 0)
{
    public static readonly Holdings None = new();

    public static Holdings Now => Each(
        EconomyManager.GetInstance().souls,
        EconomyManager.GetInstance().jades,
        item => SetupManager.data.packItems[item].amount);

    /// <summary>
    /// Or-ing longs keeps a sign bit that is set in any of them, so one negative count is enough: 5
    /// | -1 is -1.
    /// </summary>
    public bool IsNegative => (Souls | Jades | Cores | Score | Soul | Time) < 0;

    /// <summary>As the game would hold it: no count goes beyond the largest int.</summary>
    public Holdings Capped => With(this, (count, _) => Math.Min(count, int.MaxValue));

    public static Holdings operator +(Holdings left, Holdings right) => left.With(right, (a, b) => a + b);

    /// <summary>
    /// Counts may go below zero here, which is how a price is written: None less 5 Souls has Souls
    /// at -5.
    /// </summary>
    public static Holdings operator -(Holdings left, Holdings right) => left.With(right, (a, b) => a - b);

    public static Holdings Of(Reward reward) =>
        Each(reward.Souls, reward.Jades, item => item == reward.PackItem ? reward.PackAmount : 0);

    public static Holdings SavedIn(IReadOnlyDictionary<string, object> save) =>
        Read(save, SaveKeys.Souls, SaveKeys.Jades, SaveKeys.PackItem);

    /// <summary>The rewards that are earned but still being revealed.</summary>
    public static Holdings OwedIn(IReadOnlyDictionary<string, object> save) =>
        Read(save, SaveKeys.PendingSouls, SaveKeys.PendingJades, SaveKeys.PendingPackItem);

    /// <summary>The preferences of a player who has this much.</summary>
    public Dictionary<string, object> ToSave() => new()
    {
        [SaveKeys.Souls] = Souls,
        [SaveKeys.Jades] = Jades,
        [SaveKeys.PackItem(PackItems.Core)] = Cores,
        [SaveKeys.PackItem(PackItems.ScoreStone)] = Score,
        [SaveKeys.PackItem(PackItems.SoulStone)] = Soul,
        [SaveKeys.PackItem(PackItems.TimeStone)] = Time,
    };

    public GameDriver StartOn(int screen) => GameDriver.On(screen, new GameSetup { Saved = ToSave() });

    /// <summary>
    /// Souls are printed as chips and Jades as coins.
    /// </summary>
    public override string ToString() =>
        $"{Souls} chips, {Jades} coins, {Cores} cores, {Score}/{Soul}/{Time} boosters";

    private static Holdings Read(
        IReadOnlyDictionary<string, object> save, string souls, string jades, Func<int, string> packItem)
    {
        return Each(Count(souls), Count(jades), item => Count(packItem(item)));

        // A missing key counts as 0, and so does a value that is not a boxed long, even an int.
        long Count(string key) => save.GetValueOrDefault(key) as long? ?? 0;
    }

    /// <summary>
    /// The arguments go by position and are all longs, so a swapped pair would compile and mix up
    /// two balances.
    /// </summary>
    private static Holdings Each(long souls, long jades, Func<int, long> count) => new(
        souls, jades, count(PackItems.Core), count(PackItems.ScoreStone), count(PackItems.SoulStone),
        count(PackItems.TimeStone));

    private Holdings With(Holdings other, Func<long, long, long> combine) => new(
        combine(Souls, other.Souls), combine(Jades, other.Jades), combine(Cores, other.Cores),
        combine(Score, other.Score), combine(Soul, other.Soul), combine(Time, other.Time));
}
