namespace Vorlakia.Game.Menus;

/// <summary>Opens the loot box at the end of a survival run.</summary>
public sealed class LootBoxAnimController : RevealController
{
    public LootBoxAnimController() => (timeDelayShowAnimAfter, timeDelayShowAnimExplosion) = (0.65f, 0.2f);

    /// <param name="level">From 1 to 6.</param>
    public void Show(int level) => Reveal($"{level}", "animation");
}
