/*
 * Cuts every SVG drawing in one folder into six pictures, one a level, and writes them to another
 * as id_lvl1.svg to id_lvl6.svg, replacing those already there. Each picture starts as a copy of
 * the whole drawing and loses the parts that come at a higher level.
 */
using System.CommandLine;
using System.Xml.Linq;

namespace Vorlakia.Workshop;

/// <summary>Writes each weapon's six pictures from one drawing, whose parts name the level they come at.</summary>
internal static class GearCommand
{
    private const int MaxLevel = 6;
    private const string LevelAttribute = "data-level";

    public static Command Create()
    {
        var drawings = new Option<DirectoryInfo>("--from")
        {
            Description = "The folder of weapon drawings.",
            DefaultValueFactory = _ => new("tools/Workshop/Gear/Weapons"),
        };
        var items = new Option<DirectoryInfo>("--to")
        {
            Description = "The folder of item pictures.",
            DefaultValueFactory = _ => new("content/Graphics/Items"),
        };
        var command = new Command("gear", "Write every level of every weapon.") { drawings, items };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(drawings), parsed.GetRequiredValue(items)));
        return command;
    }

    private static void Write(DirectoryInfo drawings, DirectoryInfo items)
    {
        items.Create();
        foreach (var file in drawings.EnumerateFiles("*.svg"))
        {
            var drawing = XElement.Load(file.FullName);
            var id = Path.GetFileNameWithoutExtension(file.Name);
            for (var level = 1; level <= MaxLevel; level++)
                File.WriteAllText(Path.Combine(items.FullName, $"{id}_lvl{level}.svg"), AtLevel(drawing, level));
        }
    }

    private static string AtLevel(XElement drawing, int level)
    {
        // Removal changes the tree, so it works on a copy; the later levels still need the parts
        // that this one drops.
        var picture = new XElement(drawing);
        // A part marked 4 is missing from pictures 1 to 3 and present in 4 to 6. An unmarked part
        // compares as null, which is never greater, so it stays at each level.
        picture.Descendants().Where(part => (int?)part.Attribute(LevelAttribute) > level).Remove();
        picture.Descendants().Attributes(LevelAttribute).Remove();
        picture.AddFirst(new XComment(" Written by Workshop gear: edit the drawing in tools/Workshop/Gear/Weapons. "));
        return picture.ToString(SaveOptions.DisableFormatting) + "\n";
    }
}
