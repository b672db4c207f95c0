namespace Vorlakia.Game.Scenes;

/// <summary>Puts off building something costly until its object is first shown.</summary>
public sealed class BuiltOnShow(Func<GameObject> build) : Component
{
    protected override void OnStart() => Object.Add(build());
}
