using Item = Vorlakia.Game.Core.SetupManager.Item;

namespace Vorlakia.Game.Menus;

/// <summary>
/// The items screen: the player browses the categories, sees the selected item on a figure, and buys, equips, levels
/// up and tiers up.
/// </summary>
public sealed partial class ItemsPanel : Component
{
    private const float InitializeDelay = 0.1f;

    public required GameObject categoryPnl, itemsPnl, nextPnl;
    public required DetailsView details;
    public required HelpManager helpManager;
    public required GameObject signingIn;

    /// <summary>The jades that the offers on screen were last held against; null until the screen is filled.</summary>
    private int? jadesSeen;

    private static List<SetupManager.ItemCategory> categories => SetupManager.data.itemCategories;

    public void Initialize()
    {
        UpdateCategoryButtons();
        ChangeCategory(Categories.Weapon);
        TriggerUpdateQuest();
        TriggerUpdateQuest2();
        jadesSeen = EconomyManager.GetInstance().jades;
    }

    /// <summary>Brings the cape achievement up to the most level-ups that one cape has had.</summary>
    public static void TriggerUpdateQuest()
    {
        var highestLevel = categories[Categories.Cape].tier[0].Max(cape => (int?)cape.level) ?? 0;
        QuestHelper.instance.TriggerUpgradeCloak(highestLevel - 1);
    }

    /// <summary>Brings the weapon achievement up to the number of families owned.</summary>
    public static void TriggerUpdateQuest2() =>
        QuestHelper.instance.TriggerOwnWeapon(categories[Categories.Weapon].tier[0].Count(weapon => weapon.IsOwned));

    public void ClickInfoHelp()
    {
        if (HelpManager.Covers(currentCategoryId))
            helpManager.Show(currentCategoryId);
        TrackingManager.LogClickHelp();
    }

    public static void Back() => SceneLoader.instance.LoadScene(Screens.Home);

    public static void PacksClicked() => SceneLoader.instance.LoadScene(Screens.Packs);

    public static void SurvivalClicked() => SceneLoader.instance.LoadScene(Screens.PreRun);

    public static void ShopClicked() => ShopManager.OpenShop();

    public void RankingsClicked() => SocialSignIn.OpenLeaderboards(signingIn);

    protected override void OnStart()
    {
        CallLater(nameof(Initialize), InitializeDelay, Initialize);
        if (SetupManager.socialId is not null)
            HttpManager.instance.GetStartupData(SetupManager.OnPlayerData);
    }

    // The shop opens over this screen and pays out while it stands.
    protected override void OnUpdate()
    {
        var jades = EconomyManager.GetInstance().jades;
        if (jadesSeen is null || jadesSeen == jades)
            return;

        jadesSeen = jades;
        InitListItemWeapon();
        UpdateItemButtons();
        if (offer is not null)
            Ask(offer.Price);
    }

    protected override void OnEnable() => GameEvents.OnClickWeaponItem += OnClickWeaponItem;

    protected override void OnDisable() => GameEvents.OnClickWeaponItem -= OnClickWeaponItem;

    private static string NameOf(Item item) => Translator.TranslateText(item.id + "Name");

    private static string LevelText(int level) => FormattableString.Invariant($"Lv.{level}");

    private static Sprite Star(bool isActive) =>
        Resources.Sprite(isActive ? "Graphics/Active_star" : "Graphics/Inactive_star");
}
