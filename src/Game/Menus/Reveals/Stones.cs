/*
 * Looks each picture up by its resource path whenever a property is read, so a renamed asset needs
 * its path changed here.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The pictures of the currencies and boosters.</summary>
public static class Stones
{
    public static Sprite Chip => Resources.Sprite("Graphics/Stones/Chip");

    public static Sprite Core => Resources.Sprite("Graphics/Stones/Core");

    public static Sprite Coin => Resources.Sprite("Graphics/Stones/Coin");

    public static Sprite Ruby => Resources.Sprite("Graphics/Stones/Ruby");

    public static Sprite Score => Resources.Sprite("Graphics/Stones/Score");

    /// <summary>
    /// The wheel shows this for its x2 chips prize, while a plain gain of souls shows Chip.
    /// </summary>
    public static Sprite Soul => Resources.Sprite("Graphics/Stones/Soul");

    public static Sprite Time => Resources.Sprite("Graphics/Stones/Time");
}
