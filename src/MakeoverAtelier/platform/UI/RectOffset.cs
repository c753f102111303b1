namespace MakeoverAtelier.Platform;

/// <summary>Padding of a layout group in canvas units.</summary>
public sealed class RectOffset
{
    public int left;
    public int right;
    public int top;
    public int bottom;
}
