/*
 * Builds each cell picture through Badge, which paints a shaded disc, a mannequin, the hair and
 * two rings. The four public painters differ in their disc colours and in the callback that draws
 * the hair, which runs while the canvas is clipped to the disc and set to girl-local units. Plain
 * and Gradient share Dyed, which multiplies a tint over pale hair, while Style and Highlight start
 * from chestnut hair. The returned bitmap belongs to the caller.
 */
using SkiaSharp;

namespace ArtGen.Girls;

/// <summary>Round cell badges of the hair salon: a hairstyle on a little mannequin, plain, dyed, gradient-dyed or streaked.</summary>
public static class HairIcons
{
    /// <summary>Side of a hairstyle cell picture.</summary>
    public const int StyleCellSize = 130;

    /// <summary>Side of a colour, gradient or highlight cell picture.</summary>
    public const int ColorCellSize = 112;

    private static readonly SKColor Skin = new(0xFF, 0xE4, 0xD6);
    private static readonly SKColor Shirt = new(0xFF, 0xF6, 0xE8);

    /// <summary>Hairstyle cell: the style in natural chestnut.</summary>
    public static SKBitmap Style(HairStyle st) =>
        Badge(StyleCellSize, new SKColor(0xFF, 0xF6, 0xE8), new SKColor(0xF7, 0xC6, 0xD9), st,
            c => HairArt.Draw(c, st, HairPalette.Chestnut));

    /// <summary>Plain colour cell: the style dyed exactly as the brush would (near-white hair times the colour).</summary>
    public static SKBitmap Plain(HairStyle st, SKColor color) =>
        Badge(ColorCellSize, GirlInk.Light(color, 0.85f), GirlInk.Light(color, 0.55f), st, c => Dyed(c, st, p =>
        {
            p.Color = color;
        }));

    /// <summary>Gradient cell: the style dyed with the gradient in its direction ("left" along x, otherwise bottom to top).</summary>
    public static SKBitmap Gradient(HairStyle st, IReadOnlyList<SKColor> keys, string direction)
    {
        // The bounds are in y-up units, so Top, the smaller y, is the lowest edge of the hair and
        // Bottom is its highest.
        var b = Bounds(st);
        SKPoint from, to;
        if (direction == "left")
        {
            from = new SKPoint(b.Left, 0);
            to = new SKPoint(b.Right, 0);
        }
        else
        {
            // The brush runs "up" gradients from the bottom of the hair (first key) to its top.
            from = new SKPoint(0, b.Top);
            to = new SKPoint(0, b.Bottom);
        }
        // Spreads the keys evenly: three keys give 0, 0.5 and 1. A single key gets 0 directly,
        // since the division would be 0 by 0. An empty list is not accepted, because keys[0] is
        // read below.
        var pos = keys.Select((_, i) => keys.Count == 1 ? 0f : i / (keys.Count - 1f)).ToArray();
        return Badge(ColorCellSize, GirlInk.Light(keys[0], 0.85f), GirlInk.Light(keys[^1], 0.6f), st, c => Dyed(c, st, p =>
        {
            // Runs under the badge's matrix, so the end points are girl-local like the bounds.
            // Clamp carries the end colours on to the outline, which reaches slightly past the
            // shapes.
            p.Shader = SKShader.CreateLinearGradient(from, to, keys.ToArray(), pos, SKShaderTileMode.Clamp);
        }));
    }

    /// <summary>Highlight cell: chestnut hair with its streaks in the highlight colour.</summary>
    public static SKBitmap Highlight(HairStyle st, SKColor color) =>
        Badge(ColorCellSize, GirlInk.Light(color, 0.85f), GirlInk.Light(color, 0.5f), st, c =>
        {
            HairArt.Draw(c, st, HairPalette.Chestnut);
            // A layer of its own limits the multiply to the streaks; without it the tint would
            // also recolour the chestnut hair, mannequin and disc. Empty pixels stay empty, and a
            // streak's green of 251 times a tint green of 111 gives about 109, close to the tint
            // itself.
            c.SaveLayer();
            HairArt.DrawStreaks(c, st, new SKColor(0xFC, 0xFB, 0xFB));
            using var tint = new SKPaint { Color = color, BlendMode = SKBlendMode.Modulate };
            c.DrawRect(new SKRect(-10, -10, 10, 10), tint);
            c.Restore();
        });

    /// <summary>
    /// Draws pale hair into a separate layer and multiplies the tint over it, so only hair pixels
    /// change. The callback must set a colour or a shader, as a new paint is opaque black and would
    /// blacken the hair. A shader it sets is disposed here, after the drawing.
    /// </summary>
    private static void Dyed(SKCanvas c, HairStyle st, Action<SKPaint> setTint)
    {
        c.SaveLayer();
        HairArt.Draw(c, st, HairPalette.Paintable);
        using var tint = new SKPaint { BlendMode = SKBlendMode.Modulate, IsAntialias = true };
        setTint(tint);
        c.DrawRect(new SKRect(-10, -10, 10, 10), tint);
        tint.Shader?.Dispose();
        c.Restore();
    }

    private static SKRect Bounds(HairStyle st)
    {
        // Starting from the first part keeps the point (0, 0) out of the union, which an empty
        // rectangle would pull in. The style therefore needs at least one part.
        var r = st.Parts[0].Shape.Bounds;
        foreach (var p in st.Parts)
        {
            r.Union(p.Shape.Bounds);
        }
        return r;
    }

    private static SKBitmap Badge(int size, SKColor inner, SKColor outer, HairStyle st, Action<SKCanvas> hair)
    {
        var bmp = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        // The 5 px margin leaves room for the outer half of the ring and the shifted shadow; a 130
        // px cell gets a radius of 60.
        float r = size / 2f - 5f;
        var centre = new SKPoint(size / 2f, size / 2f);
        using (var shadow = Paints.Fill(new SKColor(0xB0, 0x80, 0xA8, 90)))
        using (var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f))
        {
            shadow.MaskFilter = mf;
            c.DrawCircle(centre.X + 1, centre.Y + 2.5f, r, shadow);
        }
        // The gradient starts up and left of the centre. The farthest rim point lies about 1.46 r
        // from there, so a radius of 1.5 r brings the rim almost to the outer colour.
        using (var bg = new SKPaint { IsAntialias = true })
        using (var sh = SKShader.CreateRadialGradient(new SKPoint(centre.X - r * 0.3f, centre.Y - r * 0.35f), r * 1.5f,
            new[] { SKColors.White, inner, outer }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp))
        {
            bg.Shader = sh;
            c.DrawCircle(centre, r, bg);
        }
        // The clip is set while units are still pixels and keeps its place when the matrix is
        // replaced. Its radius of r - 2 meets the inner edge of the 4 px ring, and Restore brings
        // pixel units back for both rings.
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(centre.X, centre.Y, r - 2f);
            using var clipPath = clip.Detach();
            c.ClipPath(clipPath, SKClipOperation.Intersect, true);
        }
        c.SetMatrix(GirlInk.Frame(0, st.IconCentreY, st.IconHalfWidth, size));
        // The mannequin comes first because HairArt.Draw cuts the head, torso and arms out of the
        // back hair, letting this body show through as if in front of it. Both must keep using the
        // same GirlShapes outlines.
        Mannequin(c);
        hair(c);
        c.Restore();
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = GirlInk.Dark(outer, 0.3f) })
        {
            c.DrawCircle(centre, r, ring);
        }
        using (var inRing = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = SKColors.White.WithAlpha(200) })
        {
            c.DrawCircle(centre, r - 4f, inRing);
        }
        return bmp;
    }

    private static void Mannequin(SKCanvas c)
    {
        // Same mixing amounts as GirlLook uses for skins with a red of 170 or more.
        var skinShade = Tint.Mix(Skin, new SKColor(190, 90, 90), 0.16f);
        var skinLine = Tint.Mix(Skin, new SKColor(110, 40, 40), 0.42f);
        GirlInk.Shape(c, GirlShapes.Torso(), Skin, skinShade, skinLine, 0.08f, 0.05f, 0.1f);
        for (int s = -1; s <= 1; s += 2)
        {
            GirlInk.Shape(c, GirlShapes.Arm(s), Skin, skinShade, skinLine, 0.06f, 0.03f, 0.1f);
        }
        var shirtLine = GirlInk.Dark(Shirt, 0.35f);
        GirlInk.Shape(c, GirlShapes.PajamaTop(), Shirt, GirlInk.Dark(Shirt, 0.1f), shirtLine, 0.08f, 0.05f, 0.2f);
        for (int s = -1; s <= 1; s += 2)
        {
            // The sign of s flips the sideways rim offset, so the shade falls on the outer side of
            // each sleeve.
            GirlInk.Shape(c, GirlShapes.Sleeve(s), Shirt, GirlInk.Dark(Shirt, 0.1f), shirtLine, 0.06f * s, 0.04f, 0.2f);
        }
        GirlInk.Shape(c, GirlShapes.Head(), Skin, skinShade, skinLine, 0.1f, 0.05f, 0.2f);
        using var lash = Paints.Stroke(new SKColor(0x3A, 0x24, 0x32), 0.07f);
        for (int s = -1; s <= 1; s += 2)
        {
            // With y up, the control point at 2.9 pulls the line down to 3.01 in the middle, which
            // draws a closed eye.
            var eye = new SKPathBuilder();
            eye.MoveTo(0.48f * s - 0.24f, 3.12f);
            eye.QuadTo(0.48f * s, 2.9f, 0.48f * s + 0.24f, 3.12f);
            using var e = eye.Detach();
            c.DrawPath(e, lash);
        }
        using var blush = Paints.Fill(new SKColor(0xFF, 0x86, 0xA8, 90));
        using var mf = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f);
        blush.MaskFilter = mf;
        c.DrawOval(new SKRect(-0.95f, 2.6f, -0.5f, 2.84f), blush);
        c.DrawOval(new SKRect(0.5f, 2.6f, 0.95f, 2.84f), blush);
        using var mouth = Paints.Stroke(new SKColor(0xC4, 0x50, 0x6A), 0.05f);
        var m = new SKPathBuilder();
        m.MoveTo(-0.13f, 2.52f);
        m.QuadTo(0, 2.4f, 0.13f, 2.52f);
        using var mp = m.Detach();
        c.DrawPath(mp, mouth);
    }
}
