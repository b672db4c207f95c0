namespace Vorlakia.Game.Core;

/// <summary>
/// A window that opens at once and fades on real time, so that it works while the game is paused. Closing only starts
/// the fade: the window takes input until it is gone, and is then deactivated.
/// </summary>
public class PopUp : Component
{
    private const float FadePerSecond = 4;

    /// <summary>The group on the popup's own object.</summary>
    public CanvasGroup canvasGroup => Object.Get<CanvasGroup>()!;

    public bool isOpen { get; protected set; }

    /// <summary>The labels of a plain popup, which whoever opens it fills in.</summary>
    public Label? title { get; init; }

    public Label? description { get; init; }

    public virtual void OpenWithSound()
    {
        AudioManager.instance.PopupOpen();
        Open();
    }

    public virtual void Open()
    {
        SetActive(true);
        canvasGroup.BlocksInput = canvasGroup.Interactable = isOpen = true;
    }

    public virtual void Close() => isOpen = false;

    public virtual void CloseWithoutSound() => isOpen = false;

    public virtual void CloseWithSound()
    {
        AudioManager.instance.PopupClose();
        isOpen = false;
    }

    public virtual void PlaySoundClick() => AudioManager.instance.ScreenClick();

    protected override void OnAttach()
    {
        if (Object.Get<CanvasGroup>() is null)
            Object.Add(new CanvasGroup { Alpha = 0 });
    }

    protected override void OnUpdate()
    {
        canvasGroup.Alpha += (isOpen ? FadePerSecond : -FadePerSecond) * Time.RealDelta;
        if (isOpen || canvasGroup.Alpha > 0)
            return;

        canvasGroup.BlocksInput = canvasGroup.Interactable = false;
        SetActive(false);
    }
}
