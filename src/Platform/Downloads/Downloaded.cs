namespace Vorlakia.Platform;

/// <summary>The bytes of a document that was read.</summary>
/// <param name="Charset">The character set that its server declared for it, if any.</param>
public sealed record Downloaded(MemoryStream Bytes, string? Charset);
