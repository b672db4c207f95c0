namespace Vorlakia.Platform;

/// <summary>The local services depend on one thing: a data folder that can be written to.</summary>
public sealed class LocalCloudServices(string dataFolder) : ICloudServices, IDisposable
{
    private Task<DependencyStatus>? check;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => check = Task.Run(Probe);

    /// <summary>Waits for a check under way, which would otherwise leave its probe behind.</summary>
    public void Dispose() => check?.Wait();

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
