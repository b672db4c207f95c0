/*
 * Draws each animation as a row of eight frames, four rows to a sheet. All groups the rows by
 * skeleton, and puts those without a Hip bone together as Props. Strip chooses the moments, poses
 * a separate skeleton at each, and measures the area that they cover together. Figures or Props
 * then fits the row into its cells at one common scale, so that sizes can be compared from frame
 * to frame.
 */
using Vorlakia.Game.Combat;
using Vorlakia.Game.Scenes;

namespace Vorlakia.Workshop;

/// <summary>A row of frames for every animation of every skeleton. The small skeletons share their pages.</summary>
internal static class FrameStrips
{
    private const int Frames = 8, Rows = 4;
    private const float LargestFigure = 0.8f, Ground = 14, Margin = 12, Tick = 1 / 120f;

    /// <summary>A body that travels further than this is thrown, and the frames follow it.</summary>
    private const float ThrownDistance = 60;

    private const float HalfOfALyingBody = 170;

    private static readonly Vector2 Cell = Sheet.CellSize(Frames, Rows);

    public static IEnumerable<Sheet> All() =>
        from path in Sheet.PathsIn("Skeletons")
        let skeleton = SkeletonAnimation.Load(path)
        from animation in skeleton.Animations
        group (path, animation) by IsFigure(new Skeleton(skeleton)) ? Path.GetFileName(path) : "Props" into book
        from page in book.Chunk(Rows).Index()
        select new Sheet(
            $"{book.Key}-{page.Index + 1:00}", Frames, Rows, page.Item.SelectMany(it => Strip(it.path, it.animation)));

    private static bool IsFigure(Skeleton skeleton) => skeleton.FindBone("Hip") is not null;

    private static IEnumerable<(string, GameObject)> Strip(string path, Animation animation)
    {
        // A blow is over in its first moments, so its frames crowd there.
        var crowding = animation.Name.Contains(ComboManager.Attack) ? 2 : 1;
        // A cycle is divided by 8 and stops at 7/8, since its end would repeat its start; others
        // are divided by 7 and reach their end. Squaring crowds a blow: its second frame comes at
        // 1/49 of the duration instead of 1/7.
        var times = Enumerable.Range(0, Frames)
            .Select(frame => MathF.Pow(frame / (animation.IsCycle ? Frames : Frames - 1f), crowding))
            .Select(share => share * animation.Duration).ToArray();
        var frames = Array.ConvertAll(times, time => Posed(path, animation, time));
        var min = frames.Select(frame => frame.Measure().Min).Aggregate(Vector2.Min);
        var max = frames.Select(frame => frame.Measure().Max).Aggregate(Vector2.Max);
        // At least 1 each way, since Props divides by both sides and a flat pose may have none.
        var area = new Rect(min, Vector2.Max(max - min, Vector2.One));
        var cells = IsFigure(frames[0].Skeleton) ? Figures(path, frames, area) : Props(frames, area);

        return cells.Select((cell, index) =>
            (index == 0 ? $"{Path.GetFileName(path)}: {animation.Name}" : $"{times[index]:0.00}", cell));
    }

    private static SkeletonAnimation Posed(string path, Animation animation, float time)
    {
        var figure = new SkeletonAnimation(path) { Speed = 0 };
        if (WeaponKind.All.FirstOrDefault(Wields) is { } kind)
            figure.Skeleton.SetSkin($"{kind.Word}4_lvl1");

        // Played rather than skipped to, so that cloth trails as it does in the game.
        figure.State.SetAnimation(0, animation.Name, loop: false);
        // For time 0 the loop below makes no step, so this one puts the figure into its first
        // pose.
        figure.State.Advance(0);
        for (var left = time; left > 0; left -= Tick)
            figure.State.Advance(MathF.Min(left, Tick));
        return figure;

        bool Wields(WeaponKind it) => animation.Name.Contains(it.Word, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The tighter direction sets the scale. The offset is scaled too, which brings the centre of
    /// the common area to the middle of the cell.
    /// </summary>
    private static IEnumerable<GameObject> Props(SkeletonAnimation[] frames, Rect area)
    {
        var scale = MathF.Min(Cell.X / area.Size.X, Cell.Y / area.Size.Y);
        return frames.Select(frame => new GameObject("Prop") { Position = -area.Centre * scale }
            .With(frame).Scaled(scale));
    }

    // Unless the body is thrown the view stands still, so that a sliding foot shows.
    private static IEnumerable<GameObject> Figures(string path, SkeletonAnimation[] frames, Rect area)
    {
        // One frame with its Body more than 60 from the origin makes the whole row count as
        // thrown. Each frame is then centred on its own Hip, in a view 340 wide, instead of on the
        // middle of the common area.
        var isThrown = frames.Any(frame => MathF.Abs(XOf(frame, "Body")) > ThrownDistance);
        var width = isThrown ? 2 * HalfOfALyingBody : area.Size.X + Margin;
        // The height that must fit is what rises above the origin, because the origin stands on
        // the ground line. The cap keeps small figures from being blown up to fill the cell.
        var scale = MathF.Min(LargestFigure, MathF.Min(Cell.X / width, (Cell.Y - Ground - Margin) / area.Max.Y));
        foreach (var frame in frames)
        {
            frame.InWorldUnits = true;
            var figure = new GameObject("Figure").Scaled(scale * Stage.PixelsPerUnit)
                .At(-(isThrown ? XOf(frame, "Hip") : area.Centre.X) * scale, 0);
            if (path == HeroFigure.SkeletonPath)
                figure.Add(HeroFigure.Costume(frame));
            // The line lies 14 above the cell's lower edge, and the figure hangs from it, so its
            // origin rests on the line.
            yield return new GameObject("Ground").At(0, Ground - (Cell.Y / 2)).Sized(Cell.X, 1).With(new Wash())
                .Holding(figure.Holding(new GameObject("Body").With(frame)));
        }

        static float XOf(SkeletonAnimation frame, string bone) => frame.Skeleton.GetBone(bone).WorldPosition.X;
    }
}
