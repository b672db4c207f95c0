using Vorlakia.Net;

namespace Vorlakia.Platform;

/// <summary>Tells the duel service and the leaderboards who is playing.</summary>
public interface ISignIn
{
    bool IsSignedIn { get; }

    /// <summary>Empty until the player is signed in.</summary>
    string UserId { get; }

    string UserName { get; }

    /// <summary>The key that proves <see cref="UserId"/> to a server; null until the player is signed in.</summary>
    PlayerIdentity? Identity { get; }

    /// <param name="done">Told on the main thread, in a later frame, whether the player is signed in.</param>
    void SignIn(Action<bool> done);
}
