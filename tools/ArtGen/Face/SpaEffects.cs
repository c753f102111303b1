/*
 * Draws the shower's water pictures onto a Picture supplied by the caller, who also saves it.
 * Spray layers a blurred mist, seven dashed streams and nine loose drops from back to front, while
 * Splash hands over to SpaMarks.Drop.
 */
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>The shower's spray: a fan of water streams (top centre is the nozzle) and one splash droplet for particles.</summary>
internal static class SpaEffects
{
    public static void Spray(Picture k)
    {
        var c = k.Canvas;
        float cx = k.W / 2f;
        // The fixed seed repeats the same spray on each run; an added or removed random call
        // changes everything drawn after it.
        var rng = new Random(5000);
        using (var mist = Paints.Fill(Tint.Alpha(Pastel.Sky, 0.55f)))
        {
            mist.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
            using var fan = new SKPath();
            fan.MoveTo(cx - 14, 4);
            fan.LineTo(cx + 14, 4);
            fan.LineTo(cx + 52, k.H - 16);
            fan.LineTo(cx - 52, k.H - 16);
            fan.Close();
            c.DrawPath(fan, mist);
        }
        // Streams start 3.5 pixels apart and end 15 apart, so the outermost runs from 10.5 to 45
        // pixels off centre, inside the mist's 14 and 52.
        for (int i = -3; i <= 3; i++)
        {
            float endX = cx + i * 15f;
            using var stream = Paints.Stroke(Pastel.Hex("7BBDEB"), 3.6f);
            stream.PathEffect = SKPathEffect.CreateDash(new[] { 18f + (float)rng.NextDouble() * 10, 8f }, (float)rng.NextDouble() * 20);
            c.DrawLine(cx + i * 3.5f, 6, endX, k.H - 22, stream);
            using var core = Paints.Stroke(Tint.Alpha(SKColors.White, 0.85f), 1.2f);
            // Sharing the dash effect keeps the white cores exactly on the blue dashes.
            core.PathEffect = stream.PathEffect;
            c.DrawLine(cx + i * 3.5f, 6, endX, k.H - 22, core);
        }
        for (int i = 0; i < 9; i++)
        {
            float x = cx + (float)(rng.NextDouble() - 0.5) * 100f;
            float y = k.H - 30 + (float)rng.NextDouble() * 20f;
            using var drop = SpaMarks.DropPath(x, y - 9, 3.5f, y);
            using var f = Paints.Fill(Tint.Alpha(Pastel.Hex("A9DAF7"), 0.9f));
            c.DrawPath(drop, f);
        }
    }

    public static void Splash(Picture k) => SpaMarks.Drop(k);
}
