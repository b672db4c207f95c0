namespace Vorlakia.Engine;

/// <summary>
/// Answers the back key. Only the foremost listener on the canvas hears it, and none behind a blocker.
/// </summary>
public abstract class BackKeyListener : Component
{
    protected internal abstract void OnBack();
}
