using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>
/// The girl and hair painters' own drawing kit: canvas matrices, smooth outlines and the shaded shape style. Shapes are built in girl-local units (y up);
/// the canvas matrix maps them onto whichever picture is being painted, so outline widths given in units
/// come out the same on the body canvas and, after the 1.6 display scale, on the hair canvas.
/// </summary>
public static class GirlInk
{
    /// <summary>Outline width in girl-local units: 3 px at body scale.</summary>
    public const float Line = 0.03f;

    /// <summary>Matrix that maps girl-local units onto the body canvas.</summary>
    public static SKMatrix BodyMatrix =>
        SKMatrix.CreateScaleTranslation(GirlGeometry.PixelsPerUnit, -GirlGeometry.PixelsPerUnit,
            GirlGeometry.CanvasW / 2f, GirlGeometry.CanvasH / 2f);

    /// <summary>Matrix that maps girl-local units onto the hair canvas (painted at 1/1.6 density).</summary>
    public static SKMatrix HairMatrix
    {
        get
        {
            float s = GirlGeometry.PixelsPerUnit / GirlGeometry.HairScale;
            return SKMatrix.CreateScaleTranslation(s, -s, GirlGeometry.HairCanvasW / 2f, GirlGeometry.HairCanvasH / 2f);
        }
    }

    /// <summary>Matrix that shows the local rectangle centred on (cx, cy) with the given half width in a square picture of size px.</summary>
    public static SKMatrix Frame(float cx, float cy, float halfWidth, int px)
    {
        float s = px / (2f * halfWidth);
        return SKMatrix.CreateScaleTranslation(s, -s, px / 2f - cx * s, px / 2f + cy * s);
    }

    /// <summary>Darker shade of a colour (t from 0 to 1 towards a deep plum rather than pure black, which keeps pastels warm).</summary>
    public static SKColor Dark(SKColor c, float t) => Tint.Mix(c, new SKColor(40, 20, 40), t);

    /// <summary>Lighter shade of a colour towards white.</summary>
    public static SKColor Light(SKColor c, float t) => Tint.Mix(c, SKColors.White, t);

    /// <summary>Closed smooth path through the points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Smooth(params (float X, float Y)[] pts) => Smooth(pts, true);

    /// <summary>Smooth path through the points, closed or open.</summary>
    public static SKPath Smooth((float X, float Y)[] pts, bool closed, float tension = 1f)
    {
        var pathB = new SKPathBuilder();
        int n = pts.Length;
        if (n < 2)
        {
            return pathB.Detach();
        }
        pathB.MoveTo(pts[0].X, pts[0].Y);
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            float k = tension / 6f;
            pathB.CubicTo(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k,
                p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k, p2.X, p2.Y);
        }
        if (closed)
        {
            pathB.Close();
        }
        return pathB.Detach();
    }

    /// <summary>Closed outline of a limb or lock: a centre line with a half width at each point, round ends.</summary>
    public static SKPath Limb((float X, float Y)[] centre, float[] halfWidths, bool roundStart = true, bool roundEnd = true)
    {
        int n = centre.Length;
        var left = new List<(float, float)>();
        var right = new List<(float, float)>();
        for (int i = 0; i < n; i++)
        {
            var a = centre[Math.Max(i - 1, 0)];
            var b = centre[Math.Min(i + 1, n - 1)];
            float dx = b.X - a.X, dy = b.Y - a.Y;
            float len = MathF.Max(1e-5f, MathF.Sqrt(dx * dx + dy * dy));
            float nx = -dy / len, ny = dx / len;
            left.Add((centre[i].X + nx * halfWidths[i], centre[i].Y + ny * halfWidths[i]));
            right.Add((centre[i].X - nx * halfWidths[i], centre[i].Y - ny * halfWidths[i]));
        }
        var pts = new List<(float, float)>(left);
        if (roundEnd)
        {
            var e = centre[n - 1];
            var d = Dir(centre[n - 2], e);
            pts.Add((e.X + d.X * halfWidths[n - 1] * 0.9f, e.Y + d.Y * halfWidths[n - 1] * 0.9f));
        }
        right.Reverse();
        pts.AddRange(right);
        if (roundStart)
        {
            var s = centre[0];
            var d = Dir(centre[1], s);
            pts.Add((s.X + d.X * halfWidths[0] * 0.9f, s.Y + d.Y * halfWidths[0] * 0.9f));
        }
        return Smooth(pts.ToArray(), true);
    }

    private static (float X, float Y) Dir((float X, float Y) from, (float X, float Y) to)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y;
        float len = MathF.Max(1e-5f, MathF.Sqrt(dx * dx + dy * dy));
        return (dx / len, dy / len);
    }

    /// <summary>
    /// Fills a shape with its base colour, shades it on the side away from the light (soft blurred rim),
    /// adds a soft sheen near the light, and outlines it in the given darker colour.
    /// </summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, SKColor shade, SKColor outline,
        float rimX = 0.06f, float rimY = 0.06f, float sheen = 0.25f, float outlineWidth = Line)
    {
        using (var p = Paints.Fill(shade))
        {
            c.DrawPath(path, p);
        }
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var p = Paints.Fill(fill))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.035f))
        {
            p.MaskFilter = blur;
            var moved = new SKPath(path);
            moved.Transform(SKMatrix.CreateTranslation(-rimX, rimY));
            c.DrawPath(moved, p);
            moved.Dispose();
        }
        if (sheen > 0)
        {
            var b = path.Bounds;
            using var p = Paints.Fill(SKColors.White.WithAlpha((byte)(sheen * 255)));
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, b.Width * 0.12f);
            p.MaskFilter = blur;
            c.DrawOval(new SKRect(b.Left + b.Width * 0.12f, b.Bottom - b.Height * 0.38f, b.Left + b.Width * 0.55f, b.Bottom - b.Height * 0.08f), p);
        }
        c.Restore();
        if (outlineWidth > 0)
        {
            using var o = Paints.Stroke(outline, outlineWidth);
            c.DrawPath(path, o);
        }
    }

    /// <summary>Soft shadow of a shape, drawn before it (offset down-right, blurred).</summary>
    public static void SoftShadow(SKCanvas c, SKPath path, SKColor color, float dx = 0.04f, float dy = -0.05f, float blur = 0.06f)
    {
        using var p = Paints.Fill(color);
        using var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        p.MaskFilter = mf;
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        c.DrawPath(moved, p);
        moved.Dispose();
    }

    /// <summary>Draws strokes clipped to a shape (strand lines, patterns).</summary>
    public static void Inside(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>New transparent bitmap with a canvas using the given matrix.</summary>
    public static (SKBitmap Bitmap, SKCanvas Canvas) Begin(int w, int h, SKMatrix matrix)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(matrix);
        return (bmp, canvas);
    }
}
