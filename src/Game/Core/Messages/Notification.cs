namespace Vorlakia.Game.Core;

/// <summary>One queued message for one receiver.</summary>
internal readonly record struct Notification(Action<object> Method, object Data, GameObject Receiver);
