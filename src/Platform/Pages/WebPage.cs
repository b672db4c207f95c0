namespace Vorlakia.Platform;

/// <summary>The readable text of a page, from top to bottom.</summary>
public sealed record WebPage(string Url, string Title, IReadOnlyList<PageBlock> Blocks);
