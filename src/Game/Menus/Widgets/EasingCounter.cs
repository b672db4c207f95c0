namespace Vorlakia.Game.Menus;

/// <summary>Makes the label on its object count toward a number instead of jumping to it.</summary>
public abstract class EasingCounter : Component
{
    private const float Rate = 4;

    /// <summary>Aiming this far beyond the number lets the truncated value reach it.</summary>
    private const double Bias = 0.9;

    // A float would stall short of a balance in the millions.
    private double shown;
    private int? written;

    /// <summary>Shows the number outright each time it appears, and counts only through later changes.</summary>
    public bool AppearsAtTarget { get; set; }

    protected abstract int Target { get; }

    protected override void OnEnable()
    {
        if (AppearsAtTarget)
            shown = Target;
    }

    protected override void OnUpdate()
    {
        shown += (Target + Bias - shown) * Maths.Clamp01(Rate * Time.Delta);
        if (written == (int)shown)
            return;

        written = (int)shown;
        Object.Get<Label>()!.Text = ToolManager.SetNumberFormat(written.Value);
    }
}
