using System.Numerics;

namespace Vorlakia.Engine;

// Where the object is and how large. y points up, and angles are degrees, counter-clockwise.
public sealed partial class GameObject
{
    /// <summary>From the parent's <see cref="Anchor"/> point to this object's <see cref="Pivot"/>.</summary>
    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of the parent's rectangle that the position counts from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of the object's own rectangle that stands at its position.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>When set, the rectangle is the parent's, less this margin on each side.</summary>
    public Vector2? Inset { get; set; }

    public Vector2 Size
    {
        get => Inset is { } margin && Parent is not null ? Parent.Size - (2 * margin) : field;
        set
        {
            field = value;
            Inset = null;
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The object's rectangle in its own coordinates.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public Matrix3x2 LocalMatrix => Maths.Placement(AnchorPoint + Position, Rotation, Scale);

    /// <summary>From the object's own coordinates to world units or, on the canvas, to canvas units.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public bool IsInWorld => this == Stage.World || Parent is { IsInWorld: true };

    private Vector2 AnchorPoint =>
        Parent is null || Anchor == Parent.Pivot ? Vector2.Zero : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
