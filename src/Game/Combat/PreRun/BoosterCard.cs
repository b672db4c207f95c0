namespace Vorlakia.Game.Combat;

/// <summary>One booster in the <see cref="BoosterPopup"/>: whether it is chosen, and the looks that say so.</summary>
/// <param name="packItem">Which of the <see cref="PackItems"/> it spends.</param>
public sealed class BoosterCard(int packItem)
{
    public required Label value;
    public required BoosterLooks valueLooks;
    public required BoosterLooks btnLooks;

    /// <summary>Stands in for the animation while none is owned.</summary>
    public required GameObject unSelected;

    public required SkeletonAnimation ani;

    public bool isUsed { get; set; }

    public bool IsOwned => Count > 0;

    private int Count => Math.Max(0, SetupManager.data.packItems[packItem].amount);

    public void Refresh()
    {
        value.Text = ToolManager.SetNumberFormat(Count);
        valueLooks.Show(IsOwned, isUsed);
        btnLooks.Show(IsOwned, isUsed);
        unSelected.SetActive(!IsOwned);
        ani.SetActive(IsOwned);

        var animation = isUsed ? "equiped" : "active";
        if (IsOwned && ani.State.GetCurrent(0)?.Animation.Name != animation)
            ani.State.SetAnimation(0, animation, loop: true);
    }
}
