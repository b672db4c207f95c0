using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>Where a bone sits on its parent, or a picture on its bone.</summary>
internal abstract class PlacementDocument
{
    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float Scale { get; set; } = 1;
    public float? ScaleX { get; set; }
    public float? ScaleY { get; set; }

    public Vector2 Scales() => new(ScaleX ?? Scale, ScaleY ?? Scale);
}
