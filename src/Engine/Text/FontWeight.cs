namespace Vorlakia.Engine;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontWeight
{
    Bold,
    SemiBold,
}
