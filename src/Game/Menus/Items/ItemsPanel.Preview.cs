using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

// The figure on the pedestal.
public sealed partial class ItemsPanel
{
    private const float EquipAnimationDelay = 0.25f;
    private const float FlourishDelay = 0.1f;

    public required Dresser playerDresser;

    /// <summary>The burst of light that greets a new item or level. It plays each time it is shown.</summary>
    public required GameObject flourish;

    /// <summary>Items are tried on over the equipped outfit rather than on a bare figure.</summary>
    public bool itemsToggled = true;

    private GameObject mainCharacter => playerDresser.Object;

    private SkeletonAnimation playerShowcaseAnim => playerDresser.anim;

    public void EquipItem()
    {
        Selected.Equip();
        UpdateItemButtons();
        InitListItemWeapon();
        PlayEquipAnimation();
        AudioManager.instance.EquipSound();
    }

    /// <summary>Takes off whatever is being tried on, in favour of the equipped outfit.</summary>
    public void Dress()
    {
        playerDresser.DressAll();
        playerDresser.WearSkin();
    }

    private static void TryOn(Dresser dresser, Item item)
    {
        if (item.categoryIndex == Categories.Skin)
            dresser.ToggleSkin(true, item);
        if (item.categoryIndex == Categories.Showcase)
            dresser.anim.State.SetAnimation(0, item.id, loop: true);
        foreach (var slot in item.wieldSlots)
            dresser.DressItem(slot, Dresser.LookOf(item));
    }

    private static void StandAtEase(SkeletonAnimation figure) => figure.PlayOnly(Dresser.GeneralIdle, loop: true);

    private void ResetPreview()
    {
        if (currentCategoryId != Categories.Showcase)
            StandAtEase(playerShowcaseAnim);

        if (itemsToggled)
            Dress();
        else
            playerDresser.UndressAll();
    }

    private void UpdatePreview()
    {
        if (currentCategoryId == Categories.Showcase)
            playerDresser.SetWeaponVisible(false);
        TryOn(playerDresser, Selected);
        StartEquipItemAnimation(EquipAnimationDelay);
    }

    private void StartEquipItemAnimation(float time)
    {
        CancelCalls(nameof(PlayEquipAnimation));
        CallLater(nameof(PlayEquipAnimation), time, PlayEquipAnimation);
    }

    private void PlayEquipAnimation() => playerDresser.EquipItemAnimation(currentCategoryId, currentItemId);

    private void Celebrate()
    {
        flourish.SetActive(false);
        RunDelay(FlourishDelay, () => flourish.SetActive(true));
    }
}
