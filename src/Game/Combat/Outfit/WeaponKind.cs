namespace Vorlakia.Game.Combat;

/// <summary>A family of weapons: the word that its ids begin with, and how large its effect is at each tier.</summary>
public sealed record WeaponKind(string Word, Func<int, float> EffectScale)
{
    /// <summary>In the order of the tier lists; a kind's position is also its effect number.</summary>
    public static readonly IReadOnlyList<WeaponKind> All =
    [
        new("dagger", GetDaggerScale),
        new("knife", GetKnifeScale),
        new("sword", GetSwordScale),
        new("lath", GetLathScale),
        new("axe", GetAxeScale),
        new("hammer", GetHammerScale),
        new("polearm", GetPolearmScale),
        new("spear", GetSpearScale),
    ];

    private static readonly Color[] Glows =
        [Color.Hex("#7CD4FF"), Color.Hex("#2FF0B8"), Color.Hex("#22B8FF"), Color.Hex("#B468FF"), Color.Hex("#FF7A1E")];

    /// <summary>The colour of the trail and the effect, which follows the metal of the tier's weapons.</summary>
    public static Color GlowOfTier(int tier) => OfTier(tier, Glows, Glows[0]);

    public static float GetDaggerScale(int tier) => OfTier(tier, [0.8f, 0.8f, 1, 1.2f, 1.3f], 1);

    public static float GetKnifeScale(int tier) => GetDaggerScale(tier);

    public static float GetSwordScale(int tier) => OfTier(tier, [0.6f, 0.6f, 0.63f, 0.7f, 0.72f], 0.7f);

    public static float GetLathScale(int tier) => GetSwordScale(tier);

    public static float GetAxeScale(int tier) => OfTier(tier, [0.65f, 0.7f, 0.7f, 0.75f, 0.8f], 0.7f);

    public static float GetHammerScale(int tier) => OfTier(tier, [0.5f, 0.6f, 0.6f, 0.7f, 0.75f], 0.7f);

    public static float GetPolearmScale(int tier) => OfTier(tier, [0.83f, 0.85f, 0.88f, 0.94f, 1], 0.9f);

    public static float GetSpearScale(int tier) => GetPolearmScale(tier);

    internal static T OfTier<T>(int tier, ReadOnlySpan<T> byTier, T otherwise) =>
        tier >= 1 && tier <= byTier.Length ? byTier[tier - 1] : otherwise;
}
