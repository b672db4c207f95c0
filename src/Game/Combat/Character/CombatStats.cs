namespace Vorlakia.Game.Combat;

/// <summary>What the stats of the items in use are worth in a fight.</summary>
public static class CombatStats
{
    public static float Range(int stat) => ((stat - 10) / 20f) + 2;

    public static float Cooldown(int stat) => (stat * -1.5f) + 100;

    public static float Recovery(int stat) => ((stat - 10) / -40f) + 0.7f;

    public static int OfWeapon(int stat) => Of(Categories.Weapon, stat);

    /// <summary>The hat's and the cape's together.</summary>
    public static int OfClothes(int stat) => Of(Categories.Hat, stat) + Of(Categories.Cape, stat);

    // The demo's outfit only names its items, and may name one that this build lacks.
    private static int Of(int category, int stat) =>
        SetupManager.items.GetValueOrDefault(SetupManager.InUse(category).id)?.GetStat(stat) ?? 0;
}
