namespace Vorlakia.Platform;

/// <summary>Why the push service refused a request.</summary>
public enum PushError
{
    InvalidTopicName,
    TopicUnavailable,
}
