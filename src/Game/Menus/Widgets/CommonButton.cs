namespace Vorlakia.Game.Menus;

/// <summary>A silent button, for actions that make their own sound. Its pressed look replaces its normal one.</summary>
public sealed class CommonButton : PressButton
{
    protected override bool PlaysClick => false;

    protected override void ShowState()
    {
        base.ShowState();
        normalImage.SetActive(state == State.Normal);
    }
}
