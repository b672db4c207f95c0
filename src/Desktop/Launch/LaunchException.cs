namespace Vorlakia.Desktop;

/// <summary>The game cannot run here, for a reason that the player can be told in one line.</summary>
public sealed class LaunchException(string reason, Exception? cause = null) : Exception(reason, cause);
