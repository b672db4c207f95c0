namespace Vorlakia.Game.Scenes;

/// <summary>Lets one object give way to another: it shows only while its rival does not.</summary>
internal sealed class ShownUnless : Component
{
    public required GameObject Shown;
    public required GameObject Rival;

    protected override void OnLayout() => Shown.SetActive(!Rival.IsActive);
}
