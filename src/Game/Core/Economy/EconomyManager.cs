namespace Vorlakia.Game.Core;

/// <summary>The player's two balances: souls, shown as chips, and jades, shown as coins.</summary>
public sealed class EconomyManager : Component
{
    public int souls { get; private set; } = PreferenceStore.GetInt(SaveKeys.Souls);

    public int jades { get; private set; } = PreferenceStore.GetInt(SaveKeys.Jades);

    public static EconomyManager GetInstance() => Singleton.FindOrCreate<EconomyManager>();

    /// <summary>Adds souls and returns how many. They are stored by the next <see cref="SaveSouls"/>.</summary>
    public int GainSoul(int amount)
    {
        var credited = int.CreateSaturating((float)amount);
        souls = Saturating.Add(souls, credited);
        return credited;
    }

    public void GainJade(int amount)
    {
        jades = Saturating.Add(jades, amount);
        SaveJades();
    }

    public bool TryBuyWithSoul(int amount)
    {
        if (!Covers(souls, amount))
            return false;

        souls -= amount;
        SaveSouls();
        return true;
    }

    public bool TryBuyWithJade(int amount)
    {
        if (!Covers(jades, amount))
            return false;

        jades -= amount;
        SaveJades();
        return true;
    }

    public void SaveSouls()
    {
        PreferenceStore.SetInt(SaveKeys.Souls, souls);
        SetupManager.data.achievementCategories[AchievementCategories.Souls].CompleteHighestBelow(souls);
    }

    public void SaveJades() => PreferenceStore.SetInt(SaveKeys.Jades, jades);

    // The end of the run is the only thing that destroys it.
    protected override void OnDestroy() => SaveSouls();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveSouls();
    }

    private static bool Covers(int balance, int price) => price >= 0 && price <= balance;
}
