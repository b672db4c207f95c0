using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Combat;

/// <summary>Puts an outfit on a figure: weapon, hat, bracelet, cape and skin, with the weapon's trails.</summary>
public sealed partial class Dresser : Component
{
    /// <summary>The name of the object of the figure that fights.</summary>
    public const string CharacterName = "Character";

    public const string GeneralIdle = "GeneralIdle";

    private const float SurvivalCapeDelay = 0.3f;
    private const float FlourishSeconds = 1.7f;

    public required SkeletonAnimation anim;
    public required Cloak cloak;
    public required WeaponTrail weaponTrail;
    public required WeaponTrail weaponTrail2;

    /// <summary>The figure has a colour of its own, to which it returns when its skin is taken off.</summary>
    public bool defaultTexture;

    /// <summary>Idles at ease rather than in its weapon's stance.</summary>
    public bool isShowcase;

    /// <summary>Dressing also sets the scene's weapon effects, so there must be a manager of them.</summary>
    public bool isEquipEffect = true;

    private Bone? trackedBone;
    private Bone? trackedBone2;
    private TrackEntry? flourish;

    /// <summary>Readies the figure that fights; any other is left as it is.</summary>
    public void Initialize()
    {
        if (Object.Name != CharacterName)
            return;

        DressAll();
        var weapon = Worn(Categories.Weapon);
        var isPair = weapon.subCategory is 0 or 1;
        trackedBone = anim.Skeleton.GetBone(isPair ? "RightHandWeapon" : "LowerHandle");
        trackedBone2 = isPair ? anim.Skeleton.GetBone("LeftHandWeapon") : null;
        ShowTrails(weapon);
    }

    /// <summary>Shows off a newly chosen weapon.</summary>
    public void EquipItemAnimation(int categoryIndex, int position)
    {
        if (categoryIndex != Categories.Weapon)
            return;

        if (WeaponKind.All.ElementAtOrDefault(position) is { } kind)
            anim.State.SetAnimation(0, "Equip_" + kind.Word, loop: false);

        // Whatever has been started since, a later flourish or a victory pose, is not cut short.
        var started = flourish = anim.State.GetCurrent(0);
        RunDelay(FlourishSeconds, () => EndFlourish(started));
    }

    /// <summary>The equipped item of a category, or the demo's where the demo is playing.</summary>
    internal static Item Worn(int category) =>
        SceneManager.ActiveName is "SurvivalAutoPlay" or SceneNames.Home
            ? SetupManager.InUse(category)
            : SetupManager.Equipped(category);

    protected override void OnStart()
    {
        Initialize();
        if (SceneManager.ActiveName == SceneNames.Survival)
            RunDelay(SurvivalCapeDelay, WearCape);
    }

    // Hiding the figure cancels the timer that would have ended its flourish.
    protected override void OnEnable() => EndFlourish(flourish);

    private void EndFlourish(TrackEntry? started)
    {
        if (isShowcase && started is not null && anim.State.GetCurrent(0) == started)
            Loop(GeneralIdle);
    }

    private void ShowTrails(Item weapon)
    {
        Show(weaponTrail, trackedBone);
        Show(weaponTrail2, trackedBone2);

        void Show(WeaponTrail trail, Bone? bone)
        {
            if (bone is not null)
                trail.Follow(bone, weapon.trailLength, WeaponKind.GlowOfTier(weapon.tier));
            trail.SetActive(bone is not null);
        }
    }

    private void Loop(string animation) => anim.State.SetAnimation(0, animation, loop: true);
}
