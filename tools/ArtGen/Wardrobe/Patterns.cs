/*
 * Paints repeating fabric prints and the small motifs they are built from. Draw picks a print, and
 * either rules bands straight onto the canvas or hands Grid a callback that places one motif at
 * each grid point. Prints spill over the edges of the given rectangle, so the caller has to set a
 * clip first, as the inner drawing of Pen.Piece does. The motif methods also work alone, at any
 * position and size.
 */
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Fabric prints; every one is drawn over a rectangle and meant to be clipped to the garment piece.</summary>
public enum Print
{
    /// <summary>
    /// Has no case in Draw, so choosing it paints nothing.
    /// </summary>
    Plain,
    Dots,
    Stripes,
    Gingham,
    Flowers,
    Stars,
    Hearts,
    Sparkles,
}

/// <summary>Draws the fabric prints in girl-local units.</summary>
public static class Patterns
{
    /// <summary>Draws print p in colour ink over the rectangle (units, y up: Top is the smaller y).</summary>
    public static void Draw(Pen pen, Print p, SKColor ink, SKRect area, float scale = 1f)
    {
        // The scale multiplies motif size and spacing alike, so density keeps its look. It must be
        // above zero, because the loops below advance by it.
        var c = pen.C;
        switch (p)
        {
            case Print.Dots:
                Grid(area, 0.22f * scale, (x, y) => pen.Ball(x, y, 0.045f * scale, ink, false, false));
                break;
            case Print.Stripes:
                using (var paint = new SKPaint { IsAntialias = true, Color = Tint.A(ink, 170) })
                {
                    // Starting 0.05 before the left edge lets the area open partway through a
                    // stripe. At scale 1, stripes are 0.08 wide with gaps of 0.12.
                    for (float x = area.Left - 0.05f; x < area.Right; x += 0.2f * scale)
                    {
                        c.DrawRect(x, area.Top, 0.08f * scale, area.Height, paint);
                    }
                }
                break;
            case Print.Gingham:
                using (var paint = new SKPaint { IsAntialias = true, Color = Tint.A(ink, 90) })
                {
                    // Bands and gaps are both g wide. The two sets are translucent, so the squares
                    // where they cross come out stronger, which makes the check.
                    float g = 0.16f * scale;
                    for (float x = area.Left; x < area.Right; x += g * 2)
                    {
                        c.DrawRect(x, area.Top, g, area.Height, paint);
                    }
                    for (float y = area.Top; y < area.Bottom; y += g * 2)
                    {
                        c.DrawRect(area.Left, y, area.Width, g, paint);
                    }
                }
                break;
            case Print.Flowers:
                Grid(area, 0.34f * scale, (x, y) => Flower(pen, x, y, 0.075f * scale, ink, Col.Lemon));
                break;
            case Print.Stars:
                Grid(area, 0.3f * scale, (x, y) => Star(pen, x, y, 0.07f * scale, ink));
                break;
            case Print.Hearts:
                Grid(area, 0.3f * scale, (x, y) => Heart(pen, x, y, 0.07f * scale, ink));
                break;
            case Print.Sparkles:
                // This print ignores ink and is drawn in near-opaque white.
                Grid(area, 0.28f * scale, (x, y) => Sparkle(pen, x, y, 0.06f * scale, Tint.A(SKColors.White, 230)));
                break;
        }
    }

    /// <summary>Offset grid: every other row shifted half a step, so prints look hand-placed rather than ruled.</summary>
    private static void Grid(SKRect area, float step, Action<float, float> at)
    {
        int row = 0;
        // Rows start one step before the area and run up to one step past it, so motifs centred
        // outside still fill the edges. With rows 0.86 of a step apart and a half-step shift,
        // diagonal neighbours are also about one step away: the root of 0.5² + 0.86² is 0.995.
        for (float y = area.Top - step; y < area.Bottom + step; y += step * 0.86f, row++)
        {
            float off = (row % 2) * step / 2;
            for (float x = area.Left - step + off; x < area.Right + step; x += step)
            {
                at(x, y);
            }
        }
    }

    /// <summary>A five-petal flower with a centre.</summary>
    public static void Flower(Pen pen, float x, float y, float r, SKColor petal, SKColor centre)
    {
        using var path = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Starting at a quarter turn points the first petal up; the others follow every 72
            // degrees.
            double a = Math.PI / 2 + i * 2 * Math.PI / 5;
            // Petals reach 0.62r + 0.48r = 1.1r from the centre, so a flower is slightly larger
            // than its r.
            path.AddCircle(x + (float)Math.Cos(a) * r * 0.62f, y + (float)Math.Sin(a) * r * 0.62f, r * 0.48f);
        }
        pen.Fill(path, petal);
        pen.Stroke(path, Col.Outline(petal), 0.5f);
        // Drawn last to cover the small gap left between the petals in the middle, along with the
        // inner ends of their outlines.
        pen.Ball(x, y, r * 0.32f, centre, false, false);
    }

    /// <summary>A small filled star.</summary>
    public static void Star(Pen pen, float x, float y, float r, SKColor fill)
    {
        // The path is created for this call and released on return.
        using var path = Motifs.UpStar(x, y, r);
        pen.Fill(path, fill);
    }

    /// <summary>A small filled heart.</summary>
    public static void Heart(Pen pen, float x, float y, float r, SKColor fill)
    {
        using var path = Motifs.UpHeart(x, y, r);
        pen.Fill(path, fill);
    }

    /// <summary>A four-point twinkle.</summary>
    public static void Sparkle(Pen pen, float x, float y, float r, SKColor fill)
    {
        using var p = Motifs.PinchedSparkle(x, y, r);
        pen.Fill(p, fill);
    }
}
