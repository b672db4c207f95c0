namespace Vorlakia.Game.Menus;

/// <summary>A popup's button for one currency, with the marker that lights while its price can be paid.</summary>
public sealed record PayButton(PackUIButton Button, Label PriceText, GameObject Marker)
{
    private const string NotOffered = "---";

    private static readonly Color OutOfReach = Color.Grey(0.84f);

    /// <summary>Asks that price; without one, the currency is not taken.</summary>
    public void Ask(Price? price)
    {
        var isAffordable = price is { IsAffordable: true };
        Button.UpdateDisableState(!isAffordable);
        Marker.SetActive(isAffordable);
        PriceText.Color = isAffordable ? Color.White : OutOfReach;
        PriceText.Text = price switch
        {
            null => NotOffered,
            { Currency: Currency.Cores } cores => $"{Written(cores.Balance)}/{Written(cores.Amount)}",
            { Amount: var amount } => Written(amount),
        };
    }

    private static string Written(int amount) => ToolManager.SetNumberFormat(amount);
}
