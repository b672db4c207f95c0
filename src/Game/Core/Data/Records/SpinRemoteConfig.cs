namespace Vorlakia.Game.Core;

/// <summary>The prize wheel's document.</summary>
public sealed class SpinRemoteConfig
{
    public const int SlotCount = 8;

    /// <summary>The souls that a bought spin costs.</summary>
    public int spinPrice;

    public List<SpinItem> spinRewards = [];
}
