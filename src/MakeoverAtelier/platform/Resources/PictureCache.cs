namespace MakeoverAtelier.Platform;

/// <summary>
/// Pictures of files the game let go of, kept by resource path up to a number of bytes (width × height × 4 each),
/// least recently used first out. Going home and back into a salon then finds the same textures here instead of
/// making new ones; a texture whose copy the renderer still holds is drawn from it without reading its file, and one
/// that has let go of its pixels and lost its copy decodes its file again when next drawn.
/// </summary>
public sealed class PictureCache
{
    private readonly Dictionary<string, LinkedListNode<(string Path, Texture2D Texture)>> _byPath = new(StringComparer.Ordinal);
    private readonly LinkedList<(string Path, Texture2D Texture)> _order = new();

    /// <summary>Creates a cache holding at most <paramref name="budgetBytes"/> of pictures.</summary>
    public PictureCache(long budgetBytes) => BudgetBytes = budgetBytes;

    /// <summary>Most bytes of pictures kept.</summary>
    public long BudgetBytes { get; }

    /// <summary>Bytes of pictures kept now.</summary>
    public long Bytes { get; private set; }

    /// <summary>Pictures kept now.</summary>
    public int Count => _byPath.Count;

    /// <summary>Bytes a picture counts for.</summary>
    public static long SizeOf(Texture2D t) => (long)t.width * t.height * 4;

    /// <summary>Keeps a picture (the most recently used from now on); the oldest go when the budget is passed.</summary>
    public void Keep(string path, Texture2D texture)
    {
        if (_byPath.TryGetValue(path, out var old))
        {
            Bytes -= SizeOf(old.Value.Texture);
            _order.Remove(old);
        }
        long size = SizeOf(texture);
        if (size > BudgetBytes)
        {
            _byPath.Remove(path);
            return;
        }
        _byPath[path] = _order.AddLast((path, texture));
        Bytes += size;
        while (Bytes > BudgetBytes && _order.First is { } oldest)
        {
            _order.RemoveFirst();
            _byPath.Remove(oldest.Value.Path);
            Bytes -= SizeOf(oldest.Value.Texture);
        }
    }

    /// <summary>Takes a kept picture out again, or null.</summary>
    public Texture2D? Take(string path)
    {
        if (!_byPath.Remove(path, out var node))
        {
            return null;
        }
        _order.Remove(node);
        Bytes -= SizeOf(node.Value.Texture);
        return node.Value.Texture;
    }

    /// <summary>Forgets every picture.</summary>
    public void Clear()
    {
        _byPath.Clear();
        _order.Clear();
        Bytes = 0;
    }
}
