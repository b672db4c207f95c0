namespace Vorlakia.Workshop;

/// <summary>A row of frames for every animation of every skeleton.</summary>
internal static class FrameStrips
{
    private const int Frames = 8, Rows = 5;
    private const float FigureScale = 0.56f, Ground = 16, HipOffset = -28, Tick = 1 / 120f;

    public static readonly string[] Weapons = ["dagger", "knife", "sword", "lath", "axe", "hammer", "polearm", "spear"];

    private static readonly Vector2 Cell = Sheet.CellSize(Frames, Rows);

    public static IEnumerable<Sheet> All() =>
        from path in Sheet.PathsIn("Skeletons")
        from page in SkeletonAnimation.Load(path).Animations.Chunk(Rows).Index()
        select new Sheet(
            $"{Path.GetFileName(path)}-{page.Index + 1:00}", Frames, Rows, page.Item.SelectMany(it => Strip(path, it)));

    private static IEnumerable<(string, GameObject)> Strip(string path, Animation animation)
    {
        // Blows are over in their first moments, so the frames crowd there.
        var times = Enumerable.Range(0, Frames)
            .Select(frame => animation.IsCycle ? frame / (float)Frames : MathF.Pow(frame / (Frames - 1f), 1.6f))
            .Select(share => share * animation.Duration).ToArray();
        var frames = Array.ConvertAll(times, time => Posed(path, animation, time));
        var reach = frames.Select(frame => frame.Measure())
            .Aggregate(Vector2.One, (most, area) => Vector2.Max(most, Vector2.Max(-area.Min, area.Max)));
        var fit = Cell / (2 * reach);

        return frames.Select((frame, index) => (
            index == 0 ? animation.Name : $"{times[index]:0.00}",
            frame.Skeleton.FindBone("Hip") is { } hip
                ? OnGround(frame, hip)
                : new GameObject("Prop").With(frame).Scaled(MathF.Min(fit.X, fit.Y))));
    }

    private static SkeletonAnimation Posed(string path, Animation animation, float time)
    {
        var figure = new SkeletonAnimation(path);
        if (Weapons.FirstOrDefault(it => animation.Name.Contains(it, StringComparison.OrdinalIgnoreCase)) is { } weapon)
            figure.Skeleton.SetSkin($"{weapon}3_lvl1");

        // Played rather than skipped to, so that cloth trails as it does in the game.
        figure.State.SetAnimation(0, animation.Name, loop: false);
        figure.State.Advance(0);
        for (var left = time; left > 0; left -= Tick)
            figure.State.Advance(MathF.Min(left, Tick));
        return figure;
    }

    // The cell follows a body that is thrown out of it.
    private static GameObject OnGround(SkeletonAnimation figure, Bone hip)
    {
        var area = figure.Measure();
        var floor = MathF.Min(Ground, Cell.Y - (area.Max.Y * FigureScale)) - (Cell.Y / 2);
        var x = HipOffset - (hip.WorldPosition.X * FigureScale);
        return new GameObject("Figure").At(0, floor).Holding(
            new GameObject("Ground").Sized(Cell.X, 1).With(new Wash()),
            new GameObject("Skeleton").With(figure).Scaled(FigureScale).At(x, 0));
    }
}
