namespace Vorlakia.Game.Core;

/// <summary>The keys of the messages that run through the <see cref="ObserverCenter"/>.</summary>
public static class Messages
{
    /// <summary>A strike: +1 to the right, -1 to the left.</summary>
    public const string Input = "OnInput";

    public const string EnemyKilled = "OnEnemyKilled";

    public const string PlayerKilled = "OnPlayerKilled";
}
