namespace Vorlakia.Game.Menus;

/// <summary>What the menus' buttons share: a pressed look, and a punch of their scale at each click.</summary>
public abstract class PressButton : Control
{
    private const float PunchAmount = -0.2f;
    private const float PunchSeconds = 0.25f;

    public required GameObject normalImage;
    public required GameObject clickedImage;

    private bool _isPressAnimtaionComplete = true;

    public enum State
    {
        Normal,
        Pressed,
    }

    public Action? onClick { get; set; }

    public State state => IsPressed ? State.Pressed : State.Normal;

    protected virtual bool PlaysClick => true;

    public void OnPress()
    {
        if (!_isPressAnimtaionComplete)
            return;

        if (PlaysClick)
            AudioManager.instance.ScreenClick();

        // On real time, or a button of a popup that pauses the game would never spring back.
        _isPressAnimtaionComplete = false;
        Object.PunchScale(PunchAmount, PunchSeconds).InRealTime().OnComplete(() => _isPressAnimtaionComplete = true);
    }

    protected override void OnClick()
    {
        OnPress();
        onClick?.Invoke();
    }

    protected override void OnPointerDown() => ShowState();

    protected override void OnPointerUp() => ShowState();

    protected virtual void ShowState() => clickedImage.SetActive(state == State.Pressed);
}
