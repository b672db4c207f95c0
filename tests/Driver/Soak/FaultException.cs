namespace Vorlakia.Driver;

/// <summary>The game has done something that it must never do.</summary>
public sealed class FaultException(string message) : Exception(message);
