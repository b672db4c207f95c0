/*
 * Checks LocalSignIn, which keeps a key in a file and derives a stable user id from it. The tests
 * go through the SignIn helper, which plays one start of the game and returns the id, empty when
 * signing in failed.
 */
using Vorlakia.Engine;

namespace Vorlakia.Platform.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheKeyIsPrivateAndGivesTheSameIdAtEveryStart()
    {
        var id = SignIn(folder["data/key.pem"]);

        Assert.NotEmpty(id);
        Assert.Equal(id, SignIn(folder["data/key.pem"]));
        // .NET cannot read Unix file modes on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["data/key.pem"]));
    }

    [Fact]
    public void ADamagedKeyIsSetAsideRatherThanLost()
    {
        Assert.NotEmpty(SignIn(folder.Write("key.pem", "half a key")));
        Assert.Equal("half a key", File.ReadAllText(folder["key.pem.damaged"]));
    }

    /// <summary>
    /// The key's parent is a file, so nothing can be stored beneath it.
    /// </summary>
    [Fact]
    public void AKeyThatCannotBeKeptFailsTheSignIn() =>
        Assert.Empty(SignIn(Path.Combine(folder.Write("a-file", ""), "key.pem")));

    private static string SignIn(string keyPath)
    {
        using var runtime = new Runtime(new RuntimeOptions { RethrowErrors = true });
        var signIn = new LocalSignIn(keyPath, () => "Kaede");
        // Null until the callback runs, which keeps "no answer yet" apart from a refusal.
        bool? answer = null;
        signIn.SignIn(success => answer = success);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Steps the engine while waiting, so that a callback queued for its loop gets to run.
            runtime.Step(0);
            return answer is not null;
        }, TimeSpan.FromSeconds(30)));
        Assert.Equal(signIn.IsSignedIn, answer);
        return signIn.UserId;
    }
}
