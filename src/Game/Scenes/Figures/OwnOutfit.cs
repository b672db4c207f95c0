namespace Vorlakia.Game.Scenes;

/// <summary>Dresses a figure on the canvas in what the player has equipped, each time it is shown.</summary>
public sealed class OwnOutfit(Dresser dresser) : Component
{
    protected override void OnEnable()
    {
        dresser.DressAll();
        dresser.WearSkin();
    }
}
