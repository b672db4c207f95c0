/*
 * Holds the fixed table of stat names and colours, and finds a stat's entry or its icon by id.
 */
namespace Vorlakia.Game.Menus;

/// <summary>How a stat is named, coloured and pictured.</summary>
public sealed record StatLook(string Id, string Title, Color Color)
{
    public static readonly IReadOnlyList<StatLook> All =
    [
        new("range", "Range", Color.Hex("#5FD8FF")),
        new("drain", "Soul drain", Color.Hex("#FF6482")),
        new("shock", "Shock", Color.Hex("#FFD860")),
        new("slowTime", "Slow Time", Color.Hex("#B896FF")),
        new("block", "Block", Color.Hex("#7FB4FF")),
        new("recovery", "Recovery", Color.Hex("#6FE8A0")),
        new("luck", "Luck", Color.Hex("#FFB85C")),
    ];

    /// <summary>
    /// Ids are compared exactly, case included, so "slowTime" matches and "slowtime" gives null,
    /// which callers must handle.
    /// </summary>
    public static StatLook? Of(string id) => All.FirstOrDefault(look => look.Id == id);

    public static Sprite? IconOf(string id) => Resources.FindSprite("Graphics/Menu/StatIcons/" + id);
}
