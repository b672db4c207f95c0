namespace Vorlakia.Game.Menus;

/// <summary>A panel that makes an entrance, a moment after it is asked to, and an exit.</summary>
public class MenuPanel : Component
{
    private const float EntranceDelay = 0.66f;

    public required PanelAnimator animator;

    public bool isOpen { get; private set; }

    public virtual void Open() => CallLater(nameof(DelayedOpen), EntranceDelay, DelayedOpen);

    public virtual void Close()
    {
        isOpen = false;
        animator.Play(PanelAnimator.State.Close);
    }

    /// <summary>Open without an entrance, as if it had always been.</summary>
    public void OpenAtOnce()
    {
        isOpen = true;
        animator.Settle(PanelAnimator.State.Open);
    }

    public void DelayedOpen()
    {
        isOpen = true;
        animator.Play(PanelAnimator.State.Open);
    }
}
