/*
 * Scales, tints and shows the effect that belongs to a weapon. The EquipEffect overloads all end
 * in Equip, which finds the kind by the word in the item's id and uses its position in
 * WeaponKind.All as the index into Effects, so both lists must keep the same order. Showing goes
 * through ShowOnly, which switches off whatever is not asked for. OnSide works separately and only
 * mirrors, turns and moves objects to match the facing.
 */
using System.Globalization;

namespace Vorlakia.Game.Combat;

/// <summary>Shows the effect of the held weapon's kind, sized by its tier and turned with the figure.</summary>
public sealed class WeaponEffectManager : Component
{
    /// <summary>
    /// Covers dagger and knife, the first two entries of WeaponKind.All, which have an object for
    /// each hand.
    /// </summary>
    private const int PairedKinds = 2;
    private const float HideDelay = 0.05f;

    public required GameObject weaponLeft, weaponRight;
    public required GameObject axeParticle, hammerParticle, lathParticle, spearParticle, polearmParticle;
    public required GameObject daggerLeftVFX, daggerRightVFX, knifeLeftVFX, knifeRightVFX;
    public required GameObject swordVFX, lathVFX, axeVFX, hammerVFX, polearmVFX, spearVFX;

    public static WeaponEffectManager instance => Singleton.Require<WeaponEffectManager>();

    /// <summary>The objects of each effect number.</summary>
    private GameObject[][] Effects => field ??=
    [
        [daggerLeftVFX, daggerRightVFX], [knifeLeftVFX, knifeRightVFX],
        [swordVFX], [lathVFX], [axeVFX], [hammerVFX], [polearmVFX], [spearVFX],
    ];

    /// <summary>
    /// Only the left x depends on the tier: 0.43 at tier 1, 1.3 at tier 5, and 0.5 outside 1 to 5.
    /// </summary>
    public static (Vector2 Left, Vector2 Right) GetPositionInItemScene(int tier) =>
        (new(WeaponKind.OfTier(tier, [0.43f, 0.5f, 0.62f, 0.8f, 1.3f], 0.5f), 0.02f), new(0.1f, -0.22f));

    /// <summary>
    /// Text that is not a whole number counts as tier 1.
    /// </summary>
    public static int ConvertStringToInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 1;

    public void EquipEffect() => EquipEffect(Dresser.Worn(Categories.Weapon));

    public void EquipEffect(SetupManager.Item item) => Equip(item.id, item.tier);

    public void EquipEffect(string itemId) => Equip(itemId, knownTier: null);

    /// <summary>
    /// A number outside the list changes nothing, so the effect already showing stays.
    /// </summary>
    public void ShowVFX(int effectNumber)
    {
        if (effectNumber >= 0 && effectNumber < Effects.Length)
            ShowOnly(Effects[effectNumber]);
    }

    public void HideAllVFX() => RunDelay(HideDelay, () => ShowOnly([]));

    public void OnSide(int side)
    {
        // Taking the absolute value first drops the sign of the previous call, so repeating a side
        // does not flip the object back.
        foreach (var mirrored in (ReadOnlySpan<GameObject>)[weaponLeft, weaponRight, axeParticle, hammerParticle])
            mirrored.Scale = mirrored.Scale with { X = MathF.Abs(mirrored.Scale.X) * side };

        var isLeft = side == Sides.Left;
        lathParticle.Rotation = isLeft ? 180 : 0;
        lathParticle.Position = new Vector2(-0.58f, isLeft ? -0.35f : 0.45f);
        spearParticle.Rotation = polearmParticle.Rotation = isLeft ? 202 : 0;
    }

    protected override void OnCreate()
    {
        if (Singleton.Find<WeaponEffectManager>() is null)
            Singleton.Set(this);
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        if (Object.Name == Dresser.CharacterName)
            EquipEffect();
    }

    private void Equip(string id, int? knownTier)
    {
        // An id that holds none of the words yields a null kind, and the current effect is left
        // untouched.
        var (number, kind) = WeaponKind.All.Index().FirstOrDefault(entry => id.Contains(entry.Item.Word));
        if (kind is null)
            return;

        // The tier is the single character at the index of the word's length: "sword3" gives index
        // 5 and tier 3, while a bare "sword" falls back to 1.
        var tier = knownTier ?? ConvertStringToInt(id.ElementAtOrDefault(kind.Word.Length).ToString());
        var isPair = number < PairedKinds;
        foreach (var root in isPair ? [weaponLeft, weaponRight] : Effects[number])
        {
            root.Scale = new Vector2(kind.EffectScale(tier));
            // Each graphic keeps its own alpha and takes only the glow's colour; nodes without a
            // graphic are skipped.
            foreach (var graphic in root.SelfAndDescendants().Select(node => node.Get<Graphic>()))
                graphic?.Color = WeaponKind.GlowOfTier(tier).WithAlpha(graphic.Alpha);
        }

        if (isPair && SceneManager.ActiveName == SceneNames.Items)
            (weaponLeft.Position, weaponRight.Position) = GetPositionInItemScene(tier);
        ShowVFX(number);
    }

    private void ShowOnly(GameObject[] shown)
    {
        foreach (var effect in Effects.SelectMany(objects => objects))
            effect.SetActive(shown.Contains(effect));
    }
}
