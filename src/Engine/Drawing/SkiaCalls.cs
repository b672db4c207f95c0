/*
 * Wraps a few native Skia functions that take raw handles and pointers. A tint becomes a colour
 * filter on the paint, where it stays until the next tint replaces it; a mesh is built, drawn and
 * released within one call. The texture comes from the paint's shader, so the caller sets that
 * before drawing a mesh.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakia.Engine;

/// <summary>
/// Tints and meshes change every frame, and their managed wrappers would be garbage every frame. These calls go to the
/// drawing library directly instead.
/// </summary>
internal static unsafe partial class SkiaCalls
{
    private const string Library = "libSkiaSharp";
    private const uint White = 0xFFFFFFFF;

    public static void SetTint(SKPaint paint, SKColor tint)
    {
        // Multiplying by white changes nothing, so white gets no filter, and passing 0 on also
        // clears the tint of an earlier draw.
        var filter = (uint)tint == White ? 0 : sk_colorfilter_new_mode((uint)tint, SKBlendMode.Modulate);
        sk_paint_set_colorfilter(paint.Handle, filter);
        // The paint holds its own reference, so only the one from creation is given up here;
        // without this, each tinted draw would leak a filter.
        if (filter != 0)
            sk_colorfilter_unref(filter);
    }

    public static void DrawMesh(
        SKCanvas canvas, SKVertexMode mode,
        Span<Vector2> points, Span<Vector2> texels, Span<uint> colors, SKPaint paint)
    {
        fixed (void* firstPoint = points, firstTexel = texels, firstColor = colors)
        {
            // The count comes from the points alone, so texels and colours must be at least as
            // long, or native code reads past their end.
            var mesh = sk_vertices_make_copy(mode, points.Length, firstPoint, firstTexel, firstColor, 0, null);
            sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(mesh);
        }
    }

    /// <summary>Draws triangles whose corners are picked from the vertices by the indices, three at a time.</summary>
    public static void DrawMesh(
        SKCanvas canvas,
        Span<Vector2> points, Span<Vector2> texels, Span<uint> colors, Span<ushort> indices, SKPaint paint)
    {
        fixed (void* firstPoint = points, firstTexel = texels, firstColor = colors, firstIndex = indices)
        {
            // Indices let triangles share corners: 0, 1, 2, 2, 1, 3 makes two triangles from four
            // vertices.
            var mesh = sk_vertices_make_copy(
                SKVertexMode.Triangles, points.Length, firstPoint, firstTexel, firstColor, indices.Length, firstIndex);
            // Modulate multiplies each vertex colour with the shader's texel.
            sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(mesh);
        }
    }

    [LibraryImport(Library)]
    private static partial nint sk_colorfilter_new_mode(uint color, SKBlendMode mode);

    [LibraryImport(Library)]
    private static partial void sk_colorfilter_unref(nint filter);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_colorfilter(nint paint, nint filter);

    [LibraryImport(Library)]
    private static partial nint sk_vertices_make_copy(
        SKVertexMode mode, int count, void* points, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(nint mesh);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint mesh, SKBlendMode mode, nint paint);
}
