namespace Vorlakia.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();
}
