/*
 * Shows the packs screen and keeps its buttons in step with the player's balance. OnStart writes
 * the prices and contents once, while OnUpdate checks the scroll hints and what can be afforded.
 * Tabs are switched through the GameEvents.OnPackTabChoose event: the static handler raises it,
 * and the enabled panel responds in OnPackTabChoose.
 */
namespace Vorlakia.Game.Menus;

/// <summary>The packs screen: chests for jades, jades for a video, and cores and boosters for souls.</summary>
public sealed partial class PacksPanel : Component
{
    public const int PacksTab = 0, CoinsTab = 1, ItemsTab = 2;

    /// <summary>This near to an end of the list, nothing worth a hint lies beyond the edge.</summary>
    private const float EndOfList = 0.05f;

    public required GameObject packPanel;
    public required GameObject coinPanel;
    public required GameObject itemPanel;
    public required ScrollView packScrollRect;
    public required GameObject dimLeft;
    public required GameObject dimRight;

    /// <summary>By pack index.</summary>
    public required PackCard[] packs;

    /// <summary>By position among the <see cref="PackItems"/>.</summary>
    public required BuffCard[] buffs;

    public required Label coin1Reward;

    public static void OnTabChooseTopControl(int index) => GameEvents.OnPackTabChoose?.Invoke(index);

    public static void BackButtonPressed() => SceneLoader.instance.LoadScene(Screens.Home);

    protected override void OnEnable() => GameEvents.OnPackTabChoose += OnPackTabChoose;

    /// <summary>
    /// Mirrors OnEnable. Without it the event would keep a reference to the panel and go on calling
    /// it after it is disabled.
    /// </summary>
    protected override void OnDisable() => GameEvents.OnPackTabChoose -= OnPackTabChoose;

    protected override void OnStart() => UpdateUI();

    protected override void OnUpdate()
    {
        // The position is taken as running from 0 to 1: at 0.03 only the right hint shows, at 0.5
        // both do, and at 0.97 only the left one.
        dimLeft.SetActive(packScrollRect.NormalizedPosition > EndOfList);
        dimRight.SetActive(packScrollRect.NormalizedPosition < 1 - EndOfList);

        // Balances can change while the screen is up, so affordability is worked out again on each
        // update. A balance equal to the price is enough. Packs are held against jades, boosters
        // and cores against souls.
        var economy = EconomyManager.GetInstance();
        for (var index = 0; index < packs.Length; index++)
            packs[index].Button.UpdateDisableState(economy.jades < GetPackPrice(index));
        for (var id = 0; id < buffs.Length; id++)
            buffs[id].Button.UpdateDisableState(economy.souls < GetBuffPrice(id));
    }

    private void UpdateUI()
    {
        foreach (var (index, card) in packs.Index())
        {
            var (souls, cores) = GetPackBough(index);
            card.Chips.Text = ToolManager.Gain(souls, Noun.Chips);
            card.Cores.Text = ToolManager.Gain(cores, Noun.Cores);
            card.Price.Text = ToolManager.SetNumberFormat(GetPackPrice(index));
        }

        // The position in the array doubles as the item id, so the cards must stand in the order
        // of the PackItems values.
        foreach (var (id, card) in buffs.Index())
            card.Price.Text = ToolManager.Amount(GetBuffPrice(id), Noun.Chips);
        coin1Reward.Text = ToolManager.Gain(Config.coin1Reward, Noun.Coins);
    }

    private void OnPackTabChoose(int id)
    {
        AudioManager.instance.ScreenClick();
        if (id == CoinsTab)
            TrackingManager.LogClickIAP();

        // An id other than the coins or items tab falls back to the packs, so one of the three
        // panels is always left showing.
        packPanel.SetActive(id is not (CoinsTab or ItemsTab));
        coinPanel.SetActive(id == CoinsTab);
        itemPanel.SetActive(id == ItemsTab);
    }
}
