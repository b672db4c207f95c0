namespace Vorlakia.Game.Menus;

/// <summary>A stat of the selected item, as a share of what it reaches at its last level.</summary>
public sealed class ItemStat : StatRow
{
    public required Label value;
    public required Image progress;

    public void UpdateStatus(string id, int value, int maxValue)
    {
        ShowStat(id);
        this.value.Text = FormattableString.Invariant($"{value}/{maxValue}");
        progress.FillAmount = maxValue == 0 ? 0 : (float)value / maxValue;
        progress.Color = StatLook.Of(id)?.Color ?? progress.Color;
    }
}
