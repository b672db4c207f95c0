namespace Vorlakia.Workshop;

/// <summary>One page: a grid of captioned cells, laid out on the canvas.</summary>
internal sealed record Sheet(
    string Name, int Columns, int Rows, IEnumerable<(string Caption, GameObject Content)> Cells)
{
    private static readonly Color Paper = Color.Hex("#B98A8E");
    private static readonly TextStyle CaptionStyle = new(14);

    public static Vector2 CellSize(int columns, int rows) => Stage.CanvasSize / new Vector2(columns, rows);

    /// <summary>The resource paths of the files directly in a content folder.</summary>
    public static string[] PathsIn(string folder) =>
    [
        .. Directory.GetFiles(Path.Combine(Resources.Folder, folder))
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(),
    ];

    /// <summary>The height of the rows that so many cells take up.</summary>
    public int HeightOf(int cells) => (int)(MathF.Ceiling(cells / (float)Columns) * CellSize(Columns, Rows).Y);

    public GameObject Build()
    {
        var size = CellSize(Columns, Rows);
        return new GameObject(Name).Filling().Holding(Cells.Select((cell, index) => new GameObject("Cell")
            .Sized(size.X - 1, size.Y - 1)
            .Pinned(Anchors.TopLeft, index % Columns * size.X, -(index / Columns) * size.Y)
            .With(new Wash { Color = Paper })
            .Clipping()
            .Holding(cell.Content, Caption(cell.Caption))));
    }

    private static GameObject Caption(string text) => new GameObject("Caption")
        .With(new Label { Text = text, Style = CaptionStyle, OutlineWidth = 1.5f })
        .Pinned(Anchors.TopLeft, 4, -2);
}
