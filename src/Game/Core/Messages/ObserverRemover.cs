namespace Vorlakia.Game.Core;

/// <summary>Takes its object off the <see cref="ObserverCenter"/> when the object is destroyed.</summary>
internal sealed class ObserverRemover : Component
{
    protected override void OnDestroy() => ObserverCenter.instance?.RemoveObserver(Object);
}
