namespace Vorlakia.Platform;

/// <summary>A push message. Every member is optional.</summary>
public sealed record PushMessage(
    PushNotification? Notification = null,
    string? From = null,
    string? Link = null,
    OrderedDictionary<string, string>? Data = null);
