namespace Vorlakia.Game.Menus;

/// <summary>An amount beside the picture of its currency.</summary>
public sealed class PriceTag : Component
{
    public required Image icon;
    public required Label amount;

    public static string PictureOf(Currency currency) => currency switch
    {
        Currency.Souls => "Stones/Chip",
        Currency.Jades => "Stones/Coin",
        _ => "Stones/Core",
    };

    /// <summary>Shows the price; without one, the tag is left as it is.</summary>
    public void Show(Price? price)
    {
        if (price is not var (currency, asked))
            return;

        icon.Sprite = Resources.Sprite("Graphics/" + PictureOf(currency));
        amount.Text = ToolManager.SetNumberFormat(asked);
    }
}
