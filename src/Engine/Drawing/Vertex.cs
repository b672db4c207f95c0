using System.Numerics;

namespace Vorlakia.Engine;

/// <summary>
/// A corner of a textured strip. <paramref name="Uv"/> runs from 0 to 1, from the picture's top left.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
