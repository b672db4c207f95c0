/*
 * Adds to the shared reveal a skin and height for each pack and an effect that starts with the
 * chest, which Hide has to switch off itself.
 */
namespace Vorlakia.Game.Menus;

/// <summary>Opens the chest of a pack that has just been bought.</summary>
public sealed class ChestAnimController : RevealController
{
    private const float FirstChestY = -180;
    private const float OtherChestY = -70;

    public required GameObject chestEffectBefore;

    public ChestAnimController() => (timeDelayShowAnimAfter, timeDelayShowAnimExplosion) = (1.2f, 0.3f);

    public void Show(int index)
    {
        chestSkeleton.Object.At(0, index == 0 ? FirstChestY : OtherChestY);
        // The index counts from 0 but the skins from 1, so index 0 opens "Pack 1".
        Reveal($"Pack {index + 1}", "Open_chest", chestEffectBefore);
    }

    public override void Hide()
    {
        base.Hide();
        chestEffectBefore.SetActive(false);
        chestSkeleton.State.ClearTracks();
    }
}
