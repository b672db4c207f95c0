namespace Vorlakia.Game.Core;

/// <summary>A control that loads a scene without the overlay, or opens an address in the player's browser.</summary>
public sealed class OnClickLoadSomething : Control
{
    public required ResourceTypeOption ResourceTypeToLoad;
    public required string ResourceToLoad;

    public enum ResourceTypeOption : byte
    {
        Scene,
        Web,
    }

    protected override void OnClick()
    {
        if (ResourceTypeToLoad == ResourceTypeOption.Web)
            App.OpenUrl(ResourceToLoad);
        else if (ResourceTypeToLoad == ResourceTypeOption.Scene)
            SceneManager.Load(ResourceToLoad);
    }
}
