namespace Vorlakia.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required GameObject Mark { get; init; }

    public bool IsOn
    {
        get => Mark.IsActive;
        set
        {
            if (value == IsOn)
                return;

            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick() => IsOn = !IsOn;
}
