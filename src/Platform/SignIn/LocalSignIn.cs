using System.Text;
using Vorlakia.Net;

namespace Vorlakia.Platform;

/// <summary>
/// Signs the player in with a key that is made on first use and kept in a file only its owner can read.
/// </summary>
public sealed class LocalSignIn(string keyPath, Func<string> playerName) : ISignIn
{
    private readonly Lock keyFile = new();

    public bool IsSignedIn => Identity is not null;

    public string UserId => Identity?.UserId ?? "";

    public string UserName => playerName();

    public PlayerIdentity? Identity { get; private set; }

    public void SignIn(Action<bool> done) => Task.Run(() =>
    {
        var identity = TryOpenKey();
        MainThread.Post(() =>
        {
            Identity ??= identity;
            done(IsSignedIn);
        });
    });

    private PlayerIdentity? TryOpenKey()
    {
        try
        {
            lock (keyFile)
                return ReadKey() ?? CreateKey();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sign-in failed: {error.Message}");
            return null;
        }
    }

    private PlayerIdentity? ReadKey()
    {
        if (!File.Exists(keyPath))
            return null;
        FileKind.RequireFile(keyPath);
        if (PlayerIdentity.Import(File.ReadAllText(keyPath)) is { } identity)
            return identity;

        // The player's rating hangs on this key, so what is left of it is kept for whoever can repair it.
        Log.Warning("The sign-in key is damaged. It is set aside and a new one is made.");
        File.Move(keyPath, keyPath + ".damaged", overwrite: true);
        return null;
    }

    private PlayerIdentity CreateKey()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var identity = PlayerIdentity.Create();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(keyPath))!);
        using var file = new FileStream(keyPath, options);
        file.Write(Encoding.ASCII.GetBytes(identity.Export()));
        file.Flush(flushToDisk: true);
        return identity;
    }
}
