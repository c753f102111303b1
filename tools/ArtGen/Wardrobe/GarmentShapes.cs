using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Garment outlines shaped around the shared body (girl-local units, y up).</summary>
public static class GarmentShapes
{
    /// <summary>Hem height at x for a hem that dips toward the centre by curve (front-view perspective).</summary>
    public static float HemY(float x, float yHem, float wHem, float curve) => yHem - curve * (1 - (x / wHem) * (x / wHem));

    /// <summary>A flared skirt from a waist line to a scalloped hem; bulge pushes the sides out (ball gowns, tutus).</summary>
    public static SKPath Skirt(float yTop, float wTop, float yHem, float wHem, int lobes, float depth, float bulge, float curve = 0.12f)
    {
        var p = new SKPath();
        float h = yTop - yHem;
        p.MoveTo(-wTop, yTop);
        p.CubicTo(-wTop - bulge * 0.4f, yTop - h * 0.3f, -wHem - bulge, yHem + h * 0.35f, -wHem, HemY(-wHem, yHem, wHem, curve));
        float step = 2 * wHem / lobes;
        for (int i = 0; i < lobes; i++)
        {
            float x0 = -wHem + i * step, x1 = x0 + step, xm = (x0 + x1) / 2;
            p.QuadTo(xm, HemY(xm, yHem, wHem, curve) - depth * 2, x1, HemY(x1, yHem, wHem, curve));
        }
        p.CubicTo(wHem + bulge, yHem + h * 0.35f, wTop + bulge * 0.4f, yTop - h * 0.3f, wTop, yTop);
        p.QuadTo(0, yTop - 0.05f, -wTop, yTop);
        p.Close();
        return p;
    }

    /// <summary>Soft fold shadows from the waist down to each hem joint and sheen down each lobe.</summary>
    public static void SkirtFolds(Pen pen, SKColor fill, float yTop, float wTop, float yHem, float wHem, int lobes, float curve = 0.12f, float strength = 1f)
    {
        float step = 2 * wHem / lobes;
        var dark = Tint.A(Tint.Scaled(fill, 0.62f), (byte)(110 * strength));
        var light = Tint.A(SKColors.White, (byte)(90 * strength));
        for (int i = 1; i < lobes; i++)
        {
            float x = -wHem + i * step;
            using var fold = new SKPath();
            float xt = x * wTop / wHem * 0.8f;
            fold.MoveTo(xt, yTop - 0.12f);
            fold.QuadTo((xt + x) / 2 + x * 0.05f, (yTop + yHem) / 2, x, HemY(x, yHem, wHem, curve) + 0.02f);
            pen.Soft(fold, dark, 5, 3.5f);
        }
        for (int i = 0; i < lobes; i++)
        {
            float x = -wHem + (i + 0.5f) * step;
            using var sheen = new SKPath();
            float xt = x * wTop / wHem * 0.8f;
            sheen.MoveTo(xt, yTop - 0.3f);
            sheen.QuadTo((xt + x) / 2, (yTop + yHem) / 2, x * 0.98f, HemY(x, yHem, wHem, curve) + 0.18f);
            pen.Soft(sheen, light, 6, 5);
        }
    }

    /// <summary>Sweetheart bodice from under the arms to the waist.</summary>
    public static SKPath Sweetheart(float yWaist = 0.12f)
    {
        var p = new SKPath();
        p.MoveTo(-0.76f, 1.26f);
        p.CubicTo(-0.72f, 1.44f, -0.52f, 1.56f, -0.36f, 1.5f);
        p.QuadTo(-0.1f, 1.47f, 0, 1.3f);
        p.QuadTo(0.1f, 1.47f, 0.36f, 1.5f);
        p.CubicTo(0.52f, 1.56f, 0.72f, 1.44f, 0.76f, 1.26f);
        p.CubicTo(0.7f, 0.9f, 0.58f, 0.5f, 0.56f, yWaist);
        p.QuadTo(0, yWaist - 0.06f, -0.56f, yWaist);
        p.CubicTo(-0.58f, 0.5f, -0.7f, 0.9f, -0.76f, 1.26f);
        p.Close();
        return p;
    }

    /// <summary>Straight-topped bodice (for strap dresses and camisoles).</summary>
    public static SKPath StraightBodice(float yWaist = 0.12f, float yTop = 1.32f)
    {
        var p = new SKPath();
        p.MoveTo(-0.76f, yTop - 0.04f);
        p.QuadTo(0, yTop + 0.06f, 0.76f, yTop - 0.04f);
        p.CubicTo(0.7f, 0.9f, 0.58f, 0.5f, 0.56f, yWaist);
        p.QuadTo(0, yWaist - 0.06f, -0.56f, yWaist);
        p.CubicTo(-0.58f, 0.5f, -0.7f, 0.9f, -0.76f, yTop - 0.04f);
        p.Close();
        return p;
    }

    /// <summary>Round-necked bodice that covers the shoulders; hemHalf widens the hem for tops worn loose.</summary>
    public static SKPath RoundNeck(float yBottom, float hemHalf = 0.56f, float neckDip = 1.74f)
    {
        var p = new SKPath();
        p.MoveTo(-0.27f, 1.93f);
        p.QuadTo(0, neckDip - 0.08f, 0.27f, 1.93f);
        p.CubicTo(0.5f, 1.87f, 0.72f, 1.76f, 0.88f, 1.56f);
        p.CubicTo(0.85f, 1.42f, 0.79f, 1.3f, 0.76f, 1.18f);
        p.CubicTo(0.68f, 0.8f, hemHalf - 0.02f, 0.45f, hemHalf, yBottom);
        p.QuadTo(0, yBottom - 0.07f, -hemHalf, yBottom);
        p.CubicTo(-hemHalf + 0.02f, 0.45f, -0.68f, 0.8f, -0.76f, 1.18f);
        p.CubicTo(-0.79f, 1.3f, -0.85f, 1.42f, -0.88f, 1.56f);
        p.CubicTo(-0.72f, 1.76f, -0.5f, 1.87f, -0.27f, 1.93f);
        p.Close();
        return p;
    }

    /// <summary>A puffed short sleeve on the side given by sign (+1 right, -1 left).</summary>
    public static SKPath Puff(float sign, float size = 1f)
    {
        var p = new SKPath();
        void M(float x, float y) => p.MoveTo(sign * x, y);
        void Q(float x1, float y1, float x, float y) => p.QuadTo(sign * x1, y1, sign * x, y);
        void Cu(float x1, float y1, float x2, float y2, float x, float y) => p.CubicTo(sign * x1, y1, sign * x2, y2, sign * x, y);
        float s = size;
        M(0.66f, 1.72f);
        Cu(0.9f, 1.9f + 0.06f * s, 1.12f + 0.06f * s, 1.7f, 1.13f + 0.05f * s, 1.36f - 0.05f * s);
        Q(1.12f + 0.04f * s, 1.18f - 0.03f * s, 0.98f, 1.12f - 0.03f * s);
        Q(0.86f, 1.1f, 0.76f, 1.16f);
        Q(0.66f, 1.42f, 0.66f, 1.72f);
        p.Close();
        return p;
    }

    /// <summary>Gathered lines on a puff sleeve.</summary>
    public static void PuffGathers(Pen pen, float sign, SKColor fill)
    {
        for (int i = 0; i < 3; i++)
        {
            using var g = new SKPath();
            float x = 0.8f + i * 0.1f;
            g.MoveTo(sign * (x - 0.04f), 1.7f - i * 0.05f);
            g.QuadTo(sign * (x + 0.04f), 1.45f, sign * (x - 0.01f), 1.18f);
            pen.Soft(g, Tint.A(Tint.Scaled(fill, 0.6f), 110), 3, 2);
        }
        using var hl = new SKPath();
        hl.MoveTo(sign * 0.78f, 1.72f);
        hl.QuadTo(sign * 0.95f, 1.8f, sign * 1.04f, 1.62f);
        pen.Soft(hl, Tint.A(SKColors.White, 150), 5, 3);
    }

    /// <summary>Cuff band along the bottom of a puff sleeve.</summary>
    public static SKPath PuffCuff(float sign)
    {
        var p = new SKPath();
        p.MoveTo(sign * 0.76f, 1.2f);
        p.QuadTo(sign * 0.9f, 1.12f, sign * 1.12f, 1.17f);
        p.LineTo(sign * 1.1f, 1.08f);
        p.QuadTo(sign * 0.9f, 1.03f, sign * 0.76f, 1.11f);
        p.Close();
        return p;
    }

    /// <summary>Rounded collar flap on the side given by sign.</summary>
    public static SKPath CollarFlap(float sign)
    {
        var p = new SKPath();
        p.MoveTo(0, 1.72f);
        p.CubicTo(sign * -0.02f, 1.55f, sign * 0.3f, 1.52f, sign * 0.4f, 1.66f);
        p.QuadTo(sign * 0.42f, 1.84f, sign * 0.28f, 1.93f);
        p.QuadTo(sign * 0.14f, 1.78f, 0, 1.72f);
        p.Close();
        return p;
    }

    /// <summary>A horizontal band (waistband, belt) following the waist.</summary>
    public static SKPath Band(float yTop, float yBottom, float halfTop, float halfBottom, float sag = 0.04f)
    {
        var p = new SKPath();
        p.MoveTo(-halfTop, yTop);
        p.QuadTo(0, yTop - sag, halfTop, yTop);
        p.LineTo(halfBottom, yBottom);
        p.QuadTo(0, yBottom - sag, -halfBottom, yBottom);
        p.Close();
        return p;
    }

    /// <summary>A thin strap from the bodice top over the shoulder.</summary>
    public static SKPath Strap(float sign, float yFrom = 1.3f)
    {
        var p = new SKPath();
        p.MoveTo(sign * 0.38f, yFrom);
        p.LineTo(sign * 0.47f, yFrom);
        p.LineTo(sign * 0.55f, 1.79f);
        p.LineTo(sign * 0.46f, 1.83f);
        p.Close();
        return p;
    }

    /// <summary>One trouser or shorts leg on the side given by sign, from the hip line down to yHem.</summary>
    public static SKPath Leg(float sign, float yTop, float yHem, float hemInner, float hemOuter)
    {
        var p = new SKPath();
        float s = sign;
        p.MoveTo(s * 0.0f, yTop);
        p.LineTo(s * 0.6f, yTop);
        p.CubicTo(s * 0.76f, yTop - 0.4f, s * 0.8f, -0.7f, s * hemOuter, yHem);
        p.QuadTo(s * (hemInner + hemOuter) / 2, yHem - 0.05f, s * hemInner, yHem);
        p.CubicTo(s * (hemInner - 0.02f), yHem + 0.5f, s * 0.05f, -0.9f, s * 0.02f, -0.75f);
        p.LineTo(0, -0.7f);
        p.Close();
        return p;
    }
}
