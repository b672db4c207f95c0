namespace Vorlakia.Platform;

/// <summary>A heading, a paragraph, a list item, a block of preformatted lines or a row of a table.</summary>
/// <param name="Text">
/// Its text, with white space collapsed; a preformatted block keeps its lines and their indents, and a row holds the
/// texts of its cells, each after a tab but the first.
/// </param>
/// <param name="HeadingLevel">1 to 6 for a heading, else 0.</param>
/// <param name="Indent">The number of lists that it lies in.</param>
/// <param name="Marker">The bullet or number of a list item, else empty.</param>
public sealed record PageBlock(
    string Text, int HeadingLevel = 0, int Indent = 0, string Marker = "", PageBlockKind Kind = PageBlockKind.Text)
{
    public const char CellSeparator = '\t';

    /// <summary>The texts of a row's cells, from left to right; a cell may have several lines.</summary>
    public string[] Cells => Text.Split(CellSeparator);

    /// <summary>
    /// What each of a row's cells holds, from left to right: its own headings, paragraphs and lists; for any other
    /// block, nothing.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<PageBlock>> CellBlocks { get; init; } = [];
}
