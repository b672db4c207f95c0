namespace Vorlakia.Game.Scenes;

/// <summary>Lets one object give way to another: it shows only while its rival does not.</summary>
internal sealed class ShownUnless : Component
{
    public required GameObject Shown { get; init; }

    public required GameObject Rival { get; init; }

    protected override void OnLayout() => Shown.SetActive(!Rival.IsActive);
}
