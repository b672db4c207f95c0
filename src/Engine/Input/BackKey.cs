namespace Vorlakia.Engine;

/// <summary>Binds the back key to an action, as a button binds a click.</summary>
public sealed class BackKey(Action action) : BackKeyListener
{
    protected internal override void OnBack() => action();
}
