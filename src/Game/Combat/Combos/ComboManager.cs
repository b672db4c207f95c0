/*
 * Builds animation names from the weapon in use and from a position in a combo that both sides of
 * the fight share. OnStart builds the combo, and GetHitString fails without it. Each call of
 * GetHitString moves the position on; GetMovementType and GetGotHitString only read it, so the
 * attack has to be taken before the fall that it causes is named.
 */
using static Vorlakia.Game.Combat.HitAnimationInfo;

namespace Vorlakia.Game.Combat;

/// <summary>Names the fighters' animations: the weapon's idle, its attacks in turn, and varied falls.</summary>
public sealed class ComboManager : Component
{
    /// <summary>What the name of every attack animation contains.</summary>
    public const string Attack = "Attack0_";

    public const int StruckByThug = 0;
    public const int StruckByBlinker = 1;
    public const int StruckByBrute = 2;

    private const double PauseThatRestarts = 10;

    private static readonly string[] GotHitFamilies = ["Side", "Up", "Down"];
    private static readonly int[] FistMovements = [Sideways, Sideways, Up, Down];
    private static readonly int[] PlainMovements = [Sideways, Sideways, Sideways, Sideways];

    private static readonly int[][] MovementsByFamily =
    [
        [Sideways, Sideways, Up, Down],
        [Up, Down, Sideways, Down],
        [Down, Up, Up, Sideways],
        [Down, Up, Sideways, Up],
        [Sideways, Sideways, Down, Up],
    ];

    /// <summary>
    /// Runs parallel to GotHitFamilies, both indexed by Sideways, Up and Down: how many falls each
    /// family has, numbered from 0.
    /// </summary>
    private readonly int[] gotHitTypeCounts = [3, 2, 2];
    private readonly List<List<HitAnimationInfo>> combos = [];
    private readonly int[] lastGotHitIndex = new int[3];
    private int currentComboIndex;

    /// <summary>The last attack taken, counted from 1; 0 before the first.</summary>
    private int currentHitIndex;

    private double lastHitTime;

    public static ComboManager instance => Singleton.Require<ComboManager>();

    private List<HitAnimationInfo> Combo => combos[currentComboIndex];

    public static string GetTypeString(int subCategory) => subCategory switch
    {
        0 or 1 => "Dagger",
        2 or 3 => "Sword",
        4 or 5 => "Axe",
        6 or 7 => "Polearm",
        _ => "",
    };

    public static string GetIdleString() => GetIdleString(SetupManager.InUse(Categories.Weapon));

    public static string GetIdleString(SetupManager.Item item) => GetTypeString(item.subCategory) + "Idle0";

    /// <summary>Takes the next attack. A thug's strike, with its own prefix, takes a step of the same combo.</summary>
    public string GetHitString(string? prefix = null)
    {
        currentHitIndex++;
        // Past the last attack, or after more than 10 seconds without one, the combo starts over.
        // OnStart adds a single combo, so AnyOtherThan hands back the same index here.
        if (currentHitIndex > Combo.Count || Time.Now - lastHitTime > PauseThatRestarts)
        {
            currentComboIndex = AnyOtherThan(currentComboIndex, combos.Count);
            currentHitIndex = 1;
        }

        lastHitTime = Time.Now;
        // Names count from 0 while currentHitIndex counts from 1: the second step with the prefix
        // Fist is FistAttack0_1.
        return prefix is null ? Combo[currentHitIndex - 1].hitString : $"{prefix}{Attack}{currentHitIndex - 1}";
    }

    public int GetMovementType() => currentHitIndex == 0 ? Sideways : Combo[currentHitIndex - 1].gotHitType;

    /// <param name="isPlayer">The character is hit, rather than an enemy.</param>
    /// <param name="kind">For the character, who struck: one of the <c>StruckBy</c> values.</param>
    public string GetGotHitString(bool isPlayer, int kind = StruckByThug)
    {
        // An enemy falls the way the last attack throws it. For a thug's strike FistMovements is
        // read at the combo's position, so it needs at least as many entries as the longest combo.
        var type = !isPlayer ? GetMovementType() : kind switch
        {
            StruckByThug when currentHitIndex > 0 => FistMovements[currentHitIndex - 1],
            StruckByBlinker => Down,
            _ => Sideways,
        };
        lastGotHitIndex[type] = AnyOtherThan(lastGotHitIndex[type], gotHitTypeCounts[type]);
        return $"GotHit{GotHitFamilies[type]}{lastGotHitIndex[type]}";
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        var family = SetupManager.InUse(Categories.Weapon).subCategory;
        // Rows exist for subcategories 0 to 4; any other gets PlainMovements, where each attack
        // throws sideways.
        var movements = MovementsByFamily.ElementAtOrDefault(family) ?? PlainMovements;
        var attack = GetTypeString(family) + Attack;
        combos.Add([.. movements.Select((type, index) => new HitAnimationInfo(attack + index, type))]);
    }

    /// <summary>
    /// Draws from one value fewer and steps over the last one: with last 1 and count 3, a pick of 0
    /// stays 0 and a pick of 1 becomes 2. With a count of 2 the results simply alternate.
    /// </summary>
    private static int AnyOtherThan(int last, int count)
    {
        if (count < 2)
            return last;

        var pick = Rng.Range(0, count - 1);
        return pick >= last ? pick + 1 : pick;
    }
}
