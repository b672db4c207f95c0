namespace Vorlakia.Game.Combat;

/// <summary>The loot box during a run: bosses drop rubies, and an overfilled bar raises the box a level.</summary>
public sealed partial class LootBoxManager : Component
{
    /// <summary>The best box there is. One filled beyond it takes no more rubies and is worth the same.</summary>
    public const int TopLevel = 6;

    private const double UnlistedFillShare = 0.3;
    private const int Percent = 100;
    private const int LuckPerPercent = 100;

    private bool isCompleteLootBox;
    private int curRuby;

    public static LootBoxManager instance => Singleton.Require<LootBoxManager>();

    public LootBoxItem lootBoxItem { get; private set; } = new(level: 1, rewardChipBase: 0, rewardCoreBase: 0);

    private static GamePlaySceneConfig Tuning => Difficulty.Tuning;

    private int Level => lootBoxItem.level;

    public static int GetRubyBossDrop() => Tuning.lootBoxRubyBossDrop;

    public static bool HaveDropRuby()
    {
        var luck = CharacterController.player.baseLuck / LuckPerPercent;
        return (int)(Tuning.lootBoxBaseRubyDrop * Percent) + luck >= Rng.Range(0, Percent);
    }

    public void InitLootBox()
    {
        lootBoxItem = new LootBoxItem(level: 1, Tuning.lootBoxRewardChipA, Tuning.lootBoxRewardCoreB);
        (isCompleteLootBox, curRuby) = (false, 0);
        UpdateLootBoxImage();
        UpdateProgressFill();
    }

    public void CalculateDropRuby(Npc npc)
    {
        if (SetupManager.isAutoPlay || Level > TopLevel || !HaveDropRuby())
            return;

        AudioManager.instance.GemPop();
        npc.ShowRubyDrop();
        Collect(GetRubyBossDrop());
    }

    /// <summary>Adds the rubies of one drop, which raise the box by one level at most.</summary>
    public void Collect(int rubies)
    {
        var fill = GetProgressFill();
        curRuby += rubies;
        ShowProgressAnim(isFull: curRuby >= fill);
        if (curRuby > fill)
        {
            if (Level < TopLevel)
                ShowChangeLootBox(ChangeName(Level));
            curRuby -= fill;
            isCompleteLootBox = true;
            lootBoxItem = lootBoxItem with { level = Level + 1 };
            if (Level > TopLevel)
                UpdateLootBoxImage();
        }

        UpdateProgressFill();
    }

    public int GetCurRuby() => curRuby;

    public bool IsCompleteLootBox() => isCompleteLootBox;

    /// <summary>The rubies that fill the bar at the current level.</summary>
    public int GetProgressFill()
    {
        var fills = Tuning.lootBoxProgressFill;
        return Level <= fills.Count ? fills[Level - 1] : (int)(fills[^1] * UnlistedFillShare);
    }

    public int GetUpgradePrice() => Level switch
    {
        2 => Tuning.lootBoxUpgrade23,
        3 => Tuning.lootBoxUpgrade34,
        4 => Tuning.lootBoxUpgrade45,
        5 => Tuning.lootBoxUpgrade56,
        _ => Tuning.lootBoxUpgrade12,
    };

    protected override void OnCreate() => Singleton.Set(this);
}
