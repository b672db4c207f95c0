namespace Vorlakia.Platform;

/// <summary>A store's permission to show its review prompt once.</summary>
public sealed record ReviewInfo(string Ticket);
