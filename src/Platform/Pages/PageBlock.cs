namespace Vorlakia.Platform;

/// <summary>A heading, a paragraph or a list item.</summary>
/// <param name="Text">Its text, with white space collapsed.</param>
/// <param name="HeadingLevel">1 to 6 for a heading, else 0.</param>
/// <param name="Indent">The number of lists that it lies in.</param>
/// <param name="Marker">The bullet or number of a list item, else empty.</param>
public sealed record PageBlock(string Text, int HeadingLevel = 0, int Indent = 0, string Marker = "");
