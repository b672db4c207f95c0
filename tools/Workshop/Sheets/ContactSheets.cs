namespace Vorlakia.Workshop;

/// <summary>Every item picture and every backdrop, side by side.</summary>
static class ContactSheets
{
    const int ItemColumns = 18, ItemRows = 5, BackdropColumns = 3;
    const float ItemMargin = 8;

    public static IEnumerable<Sheet> All() =>
        Sheet.PathsIn("Graphics/Items").OrderBy(path => !path.Contains("_lvl")).Chunk(ItemColumns * ItemRows)
            .Select((page, index) => new Sheet($"Items-{index + 1:00}", ItemColumns, ItemRows, page.Select(Item)));

    static (string, GameObject) Item(string path) => (
        Path.GetFileName(path),
        new GameObject("Item").Filling(ItemMargin).With(new Image { Sprite = Resources.Sprite(path), KeepsAspect = true }));
}
