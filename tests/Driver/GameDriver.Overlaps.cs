namespace Vorlakia.Driver;

// Texts that the player would see printed over one another.
public sealed partial class GameDriver
{
    /// <summary>Squares of a few pixels where both texts show; fewer is the blur of letters that nearly meet.</summary>
    private const int TouchingSquares = 3;

    /// <summary>The one skeleton that spells: its numerals are pictures.</summary>
    private const string Countdown = "Countdown";

    /// <summary>
    /// Every pair of texts whose letters show on top of each other, or touch, in the present frame. A text that a
    /// panel covers, a list clips or a fade hides is not seen, so it overlaps nothing.
    /// </summary>
    public IReadOnlyList<(string Under, string Over)> OverlappingTexts()
    {
        var texts = Wordings().ToList();
        var meeting = (
            from under in texts.Index()
            from over in texts.Skip(under.Index + 1)
            let shared = under.Item.Pixels.Within(over.Pixels)
            where !shared.IsEmpty
            select (Under: under.Item, Over: over, Shared: shared)).ToList();
        if (meeting.Count == 0)
            return [];

        using var sight = new Sight(Runtime);
        var masks = new Dictionary<Graphic, Sight.Mask>();
        return
        [
            .. from pair in meeting
               where MaskOf(pair.Under.Graphic).Meetings(MaskOf(pair.Over.Graphic), pair.Shared) >= TouchingSquares
               select (pair.Under.Words, pair.Over.Words),
        ];

        Sight.Mask MaskOf(Graphic graphic) =>
            masks.TryGetValue(graphic, out var mask) ? mask : masks[graphic] = sight.Of([graphic]);
    }

    /// <summary>The texts of the frame in drawing order, world first, with where on the screen they may show.</summary>
    private static IEnumerable<(string Words, Graphic Graphic, Sight.RectI Pixels)> Wordings() =>
        from tree in new[] { Stage.World, Stage.Canvas }
        from node in tree.SelfAndDescendants()
        where IsVisible(node)
        from graphic in node.Components.ToArray().OfType<Graphic>()
        let words = WordsOf(graphic)
        where words.Length > 0 && graphic.Enabled
        let area = AreaOf(graphic)
        let onCanvas = node.IsInWorld ? Maths.Enclose(area, node.WorldMatrix * Camera.WorldToCanvas)
            : Maths.Enclose(area, node.WorldMatrix)
        let pixels = Sight.PixelsOf(onCanvas)
        where !pixels.IsEmpty
        select (words, graphic, pixels);

    /// <summary>A label's text, or the number that the countdown shows as a picture named for it.</summary>
    private static string WordsOf(Graphic graphic) => graphic switch
    {
        Label label => label.Text.Trim(),
        SkeletonAnimation { Skeleton.Data.Path: var path } skeleton when path.Contains(Countdown) => string.Concat(
            from slot in skeleton.Skeleton.Slots
            where slot.Color.A > 0 && slot.Sprite is not null
            let name = Path.GetFileName(slot.Sprite)
            where name.All(char.IsAsciiDigit)
            select name),
        _ => "",
    };

    /// <summary>In the units of the graphic's object, with a margin for outlines and for letters that lean.</summary>
    private static Rect AreaOf(Graphic graphic)
    {
        const float Margin = 8;

        var area = graphic is SkeletonAnimation skeleton ? Scaled(skeleton.Measure(), skeleton.UnitsPerPixel)
            : graphic.Object.Bounds;
        return new Rect(area.Min - new Vector2(Margin), area.Size + new Vector2(2 * Margin));

        static Rect Scaled(Rect rect, float scale) => new(rect.Min * scale, rect.Size * scale);
    }
}
