namespace Vorlakia.Platform;

/// <summary>The game's one way to the outside services. Whoever starts the game sets them first.</summary>
public static class Outside
{
    public static PlatformServices Services
    {
        get => field ?? throw new InvalidOperationException("The platform services have not been set.");
        set;
    }
}
