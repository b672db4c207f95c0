namespace Vorlakia.Platform;

/// <summary>What a push message wants shown to the player.</summary>
public sealed record PushNotification(string? Title = null, string? Body = null, string? ChannelId = null);
