using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// Lines up its object's active children in a row or a column and gives the object the size of the whole. Children that
/// fill their parent are left alone, so a stack can carry its own background.
/// </summary>
public sealed class StackLayout : Component
{
    public required Axis Axis { get; init; }

    public float Gap { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>Where the narrower children stand across the stack: 0 left or bottom, 1 right or top.</summary>
    public float Alignment { get; init; } = 0.5f;

    public void Arrange()
    {
        var (along, across) = Axis == Axis.Horizontal ? (0, 1) : (1, 0);
        var whole = Vector2.Zero;
        foreach (var child in Object.Children)
        {
            if (!TakesRoom(child))
                continue;

            child.Get<StackLayout>()?.Arrange();
            whole[along] += child.Size[along] + Gap;
            whole[across] = MathF.Max(whole[across], child.Size[across]);
        }

        whole[along] = MathF.Max(0, whole[along] - Gap);
        Object.Size = whole + (2 * Padding);

        var used = 0f;
        foreach (var child in Object.Children)
        {
            if (!TakesRoom(child))
                continue;

            var corner = Vector2.Zero;
            corner[along] = Axis == Axis.Horizontal ? used : whole.Y - used - child.Size.Y;
            corner[across] = (whole[across] - child.Size[across]) * Alignment;
            child.Anchor = Anchors.BottomLeft;
            child.Position = Padding + corner + (child.Pivot * child.Size);
            used += child.Size[along] + Gap;
        }
    }

    protected internal override void OnLayout() => Arrange();

    protected override void OnAttach() => Arrange();

    private static bool TakesRoom(GameObject child) => child.IsActive && child.Inset is null;
}
