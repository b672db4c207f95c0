using Vorlakia.Platform;

namespace Vorlakia.Workshop;

/// <summary>Every item picture and every backdrop side by side, and each help clip as a storyboard.</summary>
static class ContactSheets
{
    const int ItemColumns = 18, ItemRows = 5, BackdropSide = 3, ClipSide = 4;
    const float ItemMargin = 8, Tick = 1 / 60f;

    public static IEnumerable<Sheet> All() => [.. Items(), Backdrops(), .. Sheet.PathsIn("Videos").Select(Storyboard)];

    static IEnumerable<Sheet> Items() => Sheet.PathsIn("Graphics/Items")
        .OrderBy(path => !path.Contains("_lvl"))
        .Chunk(ItemColumns * ItemRows)
        .Select((page, index) => new Sheet(
            $"Items-{index + 1:00}", ItemColumns, ItemRows,
            page.Select(path => (Path.GetFileName(path), Picture(path).Filling(ItemMargin)))));

    static Sheet Backdrops() => new("Backdrops", BackdropSide, BackdropSide,
        from id in Enumerable.Range(0, Game.Scenes.Backdrops.Count)
        let path = Game.Scenes.Backdrops.PreviewPath(id)
        select (Path.GetFileName(Path.GetDirectoryName(path)), Picture(path).Filling()));

    static GameObject Picture(string path) =>
        new GameObject(path).With(new Image { Sprite = Resources.Sprite(path), KeepsAspect = true });

    static Sheet Storyboard(string clip) => new(
        $"Clip-{Path.GetFileName(clip)}", ClipSide, ClipSide,
        Enumerable.Range(1, ClipSide * ClipSide).Select(frame => Still(clip, frame / ((ClipSide * ClipSide) + 1f))));

    static (string, GameObject) Still(string clip, float share)
    {
        var size = Sheet.CellSize(ClipSide, ClipSide);
        var screen = new GameObject("Screen").Sized(size.X, size.Y).With(new VideoPlayer { Clip = clip }, out var player);
        player.Play();
        var time = share * player.Length;
        for (var left = time; left > 0; left -= Tick)
            player.Advance(MathF.Min(left, Tick));
        return ($"{time:0.0}", screen);
    }
}
