using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>Finds what on the canvas is foremost in the way of a touch or a key.</summary>
public static class HitTest
{
    public static bool IsScreenCovered =>
        Foremost(Stage.Canvas, null, static node => node.Get<InputBlocker>()) is not null;

    /// <summary>The control, scroll view or blocker that a touch at a canvas point would land on.</summary>
    public static TouchTarget? At(Vector2 point) =>
        (TouchTarget?)Foremost(Stage.Canvas, point, static node => node.Get<TouchTarget>());

    internal static BackKeyListener? BackKeyListener() =>
        Foremost(Stage.Canvas, null, static node => node.Get<BackKeyListener>() ?? (Component?)node.Get<InputBlocker>())
            as BackKeyListener;

    /// <summary>The foremost upright list, unless a blocker stands in front of it.</summary>
    internal static ScrollView? KeyScroller() =>
        Foremost(Stage.Canvas, null, static node =>
            node.Get<ScrollView>() is { Axis: Axis.Vertical } list ? list : (Component?)node.Get<InputBlocker>())
        as ScrollView;

    private static Component? Foremost(GameObject node, Vector2? point, Func<GameObject, Component?> pick)
    {
        if (!node.IsActive || node.Group is { BlocksInput: false } || (node.ClipsChildren && !Covers(node, point)))
            return null;

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Foremost(children[i], point, pick) is { } inFront)
                return inFront;
        }

        return pick(node) is { IsRunning: true } found && (found is InputBlocker || Covers(node, point)) ? found : null;
    }

    private static bool Covers(GameObject node, Vector2? point) =>
        point is not { } spot || node.Bounds.Contains(node.ToLocal(spot));
}
