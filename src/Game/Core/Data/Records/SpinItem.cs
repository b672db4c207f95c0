namespace Vorlakia.Game.Core;

/// <summary>One slot of the prize wheel.</summary>
public sealed class SpinItem
{
    public int amount;

    /// <summary>A share of 1, of which only whole percents count.</summary>
    public float chance;
}
