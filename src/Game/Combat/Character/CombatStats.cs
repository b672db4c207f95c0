namespace Vorlakia.Game.Combat;

/// <summary>What the stats of the items in use are worth in a fight.</summary>
public static class CombatStats
{
    /// <summary>The stat at which range and recovery have their plain values.</summary>
    private const int PlainStat = 10;

    private const float PlainRange = 2, StatPerUnitOfRange = 20;
    private const float PlainRecovery = 0.7f, StatPerSecondOfRecovery = 40;
    private const float LongestCooldown = 100, CooldownSavedPerStat = 1.5f;

    public static float Range(int stat) => PlainRange + ((stat - PlainStat) / StatPerUnitOfRange);

    public static float Cooldown(int stat) => LongestCooldown - (stat * CooldownSavedPerStat);

    public static float Recovery(int stat) => PlainRecovery - ((stat - PlainStat) / StatPerSecondOfRecovery);

    public static int OfWeapon(int stat) => Of(Categories.Weapon, stat);

    /// <summary>The hat's and the cape's together.</summary>
    public static int OfClothes(int stat) => Of(Categories.Hat, stat) + Of(Categories.Cape, stat);

    // The demo's outfit only names its items, and may name one that this build lacks.
    private static int Of(int category, int stat) =>
        SetupManager.items.GetValueOrDefault(SetupManager.InUse(category).id)?.GetStat(stat) ?? 0;
}
