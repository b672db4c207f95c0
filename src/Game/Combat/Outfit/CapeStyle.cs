/*
 * Holds the fixed look of each listed cape by item id, from which Dresser colours the collar and
 * Cloak sets the widths of its line.
 */
namespace Vorlakia.Game.Combat;

/// <summary>A cape's collar colour, and its width at the neck as a share of its width at the hem.</summary>
public readonly record struct CapeStyle(Color Collar, float NeckWidth)
{
    /// <summary>
    /// Cloak multiplies NeckWidth by 1.2, so short1 is 0.96 wide at the neck and 1.2 at the hem.
    /// For an absent id Cloak.Wear throws, while Cut and SetCloakColor keep the earlier values.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, CapeStyle> ById = new Dictionary<string, CapeStyle>
    {
        ["short1"] = new(Color.FromBytes(172, 79, 78), 0.8f),
        ["short2"] = new(Color.FromBytes(120, 84, 67), 0.87f),
        ["short3"] = new(Color.FromBytes(35, 35, 35), 0.8f),
        ["short4"] = new(Color.FromBytes(63, 63, 63), 0.67f),
        ["short5"] = new(Color.FromBytes(23, 58, 41), 0.79f),
        ["short6"] = new(Color.FromBytes(11, 16, 72), 0.69f),
        ["short7"] = new(Color.FromBytes(19, 136, 17), 0.46f),
        ["short8"] = new(Color.FromBytes(254, 0, 254), 0.66f),
        ["short9"] = new(Color.FromBytes(247, 185, 30), 0.67f),
        ["short10"] = new(Color.FromBytes(21, 39, 118), 0.5f),
        ["short11"] = new(Color.FromBytes(201, 37, 43), 0.6f),
        ["short12"] = new(Color.FromBytes(236, 197, 77), 0.6f),
    };
}
