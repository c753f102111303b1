namespace MakeoverAtelier.Platform;

/// <summary>A rectangle of texture pixels (origin bottom left, maxima exclusive).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>True when the rectangle holds no pixel.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle holding both.</summary>
    public PixelRect Union(PixelRect o)
    {
        if (IsEmpty)
        {
            return o;
        }
        if (o.IsEmpty)
        {
            return this;
        }
        int x0 = Math.Min(X, o.X), y0 = Math.Min(Y, o.Y);
        int x1 = Math.Max(X + Width, o.X + o.Width), y1 = Math.Max(Y + Height, o.Y + o.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
