namespace Vorlakia.Game.Core;

/// <summary>An amount in one currency, held against what the player owns.</summary>
public readonly record struct Price(Currency Currency, int Amount)
{
    public int Balance => Currency switch
    {
        Currency.Souls => EconomyManager.GetInstance().souls,
        Currency.Jades => EconomyManager.GetInstance().jades,
        _ => Cores.amount,
    };

    public bool IsAffordable => Amount >= 0 && Amount <= Balance;

    private static SetupManager.PackItem Cores => SetupManager.data.packItems[PackItems.Core];

    /// <summary>Takes the amount from the player, or nothing if they have less.</summary>
    public bool TryPay()
    {
        if (Currency == Currency.Souls)
            return EconomyManager.GetInstance().TryBuyWithSoul(Amount);
        if (Currency == Currency.Jades)
            return EconomyManager.GetInstance().TryBuyWithJade(Amount);
        if (!IsAffordable)
            return false;

        Cores.Use(Amount);
        return true;
    }
}
