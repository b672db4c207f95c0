/*
 * Holds the strings under which duel values are stored and sent, so that writers and readers agree
 * on them. LoginAnswer and RoomPlayer look their values up by these keys, and PropertyTable.Write
 * sends keys as text, so a changed string no longer matches a peer that still uses the old one.
 */
namespace Vorlakia.Net;

/// <summary>The names of a duel's properties, remote calls and room object.</summary>
public static class DuelKeys
{
    public const string Name = "name";
    public const string Mu = "mu";
    public const string Sigma = "sigma";
    public const string WalkOuts = "walkOuts";
    public const string Rating = "rating";
    public const string Mastery = "mastery";
    public const string Multiplier = "multiplier";
    public const string WeaponLevel = "weaponLevel";
    public const string Cape = "cape";
    public const string IsTeam1 = "isTeam1";
    public const string IsReady = "isReady";
    public const string VictoryPose = "victoryPose";
    public const string Skin = "skin";
    public const string IsDead = "isDead";

    public const string Team1Score = "team1Score";
    public const string Team2Score = "team2Score";

    public const string CountdownStart = "CountdownStart";
    public const string GameOver = "GameOver";

    public const string ManagerResource = "Online/DuelManager";

    /// <summary>
    /// A player without a set team flag reads as false in RoomPlayer.IsTeam1, which gives
    /// "team2Score" here.
    /// </summary>
    public static string ScoreOf(bool isTeam1) => isTeam1 ? Team1Score : Team2Score;
}
