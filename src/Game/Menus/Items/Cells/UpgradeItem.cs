using System.Globalization;

namespace Vorlakia.Game.Menus;

/// <summary>A stat before and after a purchase or a level-up.</summary>
public sealed class UpgradeItem : StatRow
{
    public required Label valueCurLevel, valueNextLevel;

    public void UpdateStatus(string id, int curValue, int nextValue)
    {
        ShowStat(id);
        valueCurLevel.Text = curValue.ToString(CultureInfo.InvariantCulture);
        valueNextLevel.Text = nextValue.ToString(CultureInfo.InvariantCulture);
    }
}
