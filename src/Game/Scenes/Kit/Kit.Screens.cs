namespace Vorlakia.Game.Scenes;

// The furniture of a whole screen.
public static partial class Kit
{
    /// <summary>A menu screen on the indigo backdrop, with its title and the way back, also by the back key.</summary>
    public static GameObject MenuScreen(string title, Action back, params IEnumerable<GameObject> children) =>
        Sheet(title,
            [
                Picture("Menu/Backdrop"),
                .. children,
                Row(22, IconButton("Back", back), Text(title, Theme.Title)).Pinned(Anchors.TopLeft, Theme.Margin, -28),
            ])
            .OnBack(back);

    /// <summary>The three balances in the top right corner. One that is given an action gets a plus to click.</summary>
    public static GameObject Wallet(Action? moreChips = null, Action? moreCoins = null, Action? moreCores = null) =>
        Row(
            Balance("Chips", "Stones/Chip", new SoulsText(), moreChips),
            Balance("Coins", "Stones/Coin", new JadesText(), moreCoins),
            Balance("Cores", "Stones/Core", new RubyText(), moreCores))
            .Named("Wallet")
            .Pinned(Anchors.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>The wallet of a popup. Counting up from 0 again would look as if the balances had dropped.</summary>
    public static GameObject PopupWallet(Action? moreCoins = null)
    {
        var wallet = Wallet(moreCoins: moreCoins);
        foreach (var node in wallet.SelfAndDescendants())
            node.Get<EasingCounter>()?.AppearsAtTarget = true;
        return wallet;
    }

    /// <summary>A plate that counts something the player owns.</summary>
    public static GameObject Balance(string name, string icon, EasingCounter counter, Action? more = null)
    {
        const float Width = 248;

        var plate = Plate(Width, 56,
            Icon(icon, 54).Pinned(Anchors.Left, 6),
            Text("0", Theme.Strong.Within(Width - (more is null ? 80 : 116))).With(counter).Pinned(Anchors.Left, 62));
        if (more is not null)
        {
            plate.Add(Pressable("More " + name, "Ui/PanelDim", more, Icon("Icons/Plus", 30))
                .Sized(42, 42).Pinned(Anchors.Right, -7));
        }

        return plate.Named(name);
    }
}
