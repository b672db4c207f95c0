namespace Vorlakia.Game.Core;

/// <summary>Holds the root tuning document for the whole run; a copy fetched later waits for the next start.</summary>
public sealed class RemoteConfigValueManager : Component
{
    public RemoteConfigValue remoteValue { get; private set; } = null!;

    public static RemoteConfigValueManager GetInstance() => Singleton.FindOrCreate<RemoteConfigValueManager>();

    protected override void OnCreate() => LoadData();

    private void LoadData() => remoteValue = Documents.Tuning.Read();
}
