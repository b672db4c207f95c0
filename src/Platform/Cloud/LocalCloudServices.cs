namespace Vorlakia.Platform;

/// <summary>The local services depend on one thing: a data folder that can be written to.</summary>
public sealed class LocalCloudServices(string dataFolder) : ICloudServices
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(Probe);

    private DependencyStatus Probe()
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var probe = Path.Combine(dataFolder, Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return DependencyStatus.Available;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.StorageUnavailable;
        }
    }
}
