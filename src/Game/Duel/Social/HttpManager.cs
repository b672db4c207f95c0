namespace Vorlakia.Game.Duel;

/// <summary>
/// The place for the client of a score service. The game has no such service, so every request sends nothing and no
/// callback is ever called. Whoever adds one must deliver the answers on the main thread.
/// </summary>
public sealed class HttpManager : Component
{
    public delegate void Callback(string answer);

    public static HttpManager instance => Singleton.FindOrCreate<HttpManager>();

    public void SendNewScore(int score) { }

    public void Authenticate() { }

    /// <summary>The answer is a JSON array of <see cref="LeaderboardsPanel.LeaderboardData"/>.</summary>
    public void GetLeaderboardsData(bool isNormal, bool isOverall, Callback callback) { }

    /// <summary>The answer is a <see cref="SetupManager.PlayerData"/> in JSON.</summary>
    public void GetStartupData(Callback callback) { }
}
