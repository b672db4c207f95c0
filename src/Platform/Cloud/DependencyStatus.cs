namespace Vorlakia.Platform;

/// <summary>Whether the cloud services have what they need on this machine.</summary>
public enum DependencyStatus
{
    Available,
    StorageUnavailable,
}
