namespace MakeoverAtelier.Platform.Desktop;

/// <summary>
/// Where the window's drawing area was and how big it was (screen pixels, origin top left), as kept between runs in
/// the data folder's window file.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>Smallest side kept or restored (the same floor as <c>--window</c>).</summary>
    public const int MinSide = 64;

    /// <summary>
    /// The placement moved and, if need be, shrunk so it lies wholly inside one monitor's usable area: the monitor it
    /// overlaps most, or the first (the primary) when it overlaps none, as when it was saved on a monitor that is gone.
    /// Runs once at start, before the window is placed.
    /// </summary>
    public WindowPlacement FitInto(IReadOnlyList<WindowPlacement> usableAreas)
    {
        if (usableAreas.Count == 0)
        {
            return this;
        }
        var area = usableAreas[0];
        long best = 0;
        foreach (var candidate in usableAreas)
        {
            long overlap = Overlap(candidate);
            if (overlap > best)
            {
                best = overlap;
                area = candidate;
            }
        }
        int w = Math.Clamp(Width, MinSide, Math.Max(MinSide, area.Width));
        int h = Math.Clamp(Height, MinSide, Math.Max(MinSide, area.Height));
        int x = Math.Clamp(X, area.X, Math.Max(area.X, area.X + area.Width - w));
        int y = Math.Clamp(Y, area.Y, Math.Max(area.Y, area.Y + area.Height - h));
        return new WindowPlacement(x, y, w, h);
    }

    private long Overlap(WindowPlacement other)
    {
        long w = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        long h = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
