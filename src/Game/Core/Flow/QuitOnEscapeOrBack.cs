namespace Vorlakia.Game.Core;

/// <summary>Lets the back key quit the game, unless a popup in front takes the key.</summary>
public sealed class QuitOnEscapeOrBack : BackKeyListener
{
    protected override void OnBack() => App.Quit();
}
