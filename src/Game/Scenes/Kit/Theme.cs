namespace Vorlakia.Game.Scenes;

/// <summary>The colours, text styles and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The room left between the edge of the screen and what is pinned to it.</summary>
    public const float Margin = 36;

    public static readonly Color Ivory = Color.Hex("#FFF4DF");
    public static readonly Color Muted = Color.Hex("#98A3CC");
    public static readonly Color Gold = Color.Hex("#E8BE6E");
    public static readonly Color Orange = Color.Hex("#FF9A2E");
    public static readonly Color Cyan = Color.Hex("#5FE6FF");
    public static readonly Color Crimson = Color.Hex("#F0263C");
    public static readonly Color Jade = Color.Hex("#2BE879");
    public static readonly Color Azure = Color.Hex("#3C90F0");
    public static readonly Color Violet = Color.Hex("#A860F0");
    public static readonly Color Ink = Color.Hex("#0B0D21");

    /// <summary>Text on an orange button, and on a gold tab.</summary>
    public static readonly Color OnOrange = Color.Hex("#3E1006"), OnGold = Color.Hex("#1A1836");

    public static readonly Color Dimmer = Color.Hex("#050612CC");

    /// <summary>The light around an orange button, and around a chosen tab.</summary>
    public static readonly Color OrangeGlow = Orange.WithAlpha(0.3f), GoldGlow = Gold.WithAlpha(0.35f);

    /// <summary>Sparks and the lightning's dial; all that belongs to slow time.</summary>
    public static readonly Color Spark = Color.Hex("#FFD870"), Lilac = Color.Hex("#B08CFF");

    public static readonly TextStyle Display = new(84) { Italic = true };
    public static readonly TextStyle Title = new(48) { Italic = true, Capitals = true, Spacing = 3 };
    public static readonly TextStyle Subtitle = new(38) { Italic = true };
    public static readonly TextStyle ButtonText = new(34) { Italic = true, Capitals = true, Spacing = 1.5f };
    public static readonly TextStyle Strong = new(28);
    public static readonly TextStyle Body = new(28) { Weight = FontWeight.SemiBold, LineHeight = 1.4f };
    public static readonly TextStyle Small = new(22) { Weight = FontWeight.SemiBold };
    public static readonly TextStyle Caption = new(19) { Capitals = true, Spacing = 2 };

    /// <summary>The style, set smaller wherever the text would be wider than that.</summary>
    public static TextStyle Within(this TextStyle style, float width) => style with { MaxWidth = width };

    public static TextStyle WrappedAt(this TextStyle style, float width) =>
        style with { MaxWidth = width, Wraps = true };
}
