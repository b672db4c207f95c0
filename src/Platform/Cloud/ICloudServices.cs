namespace Vorlakia.Platform;

/// <summary>
/// The kit behind analytics, push messages and remote configuration, checked once before they are used.
/// </summary>
public interface ICloudServices
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
