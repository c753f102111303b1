namespace MakeoverAtelier.Platform;

/// <summary>
/// Resources by path: templates from the registry, and sprites, textures, texts and sound clips from files under the
/// resources folder (path + ".png", ".txt"/".json", ".wav"). Loaded files are kept until <see cref="UnloadUnused"/>;
/// the pictures it lets go of wait in a <see cref="PictureCache"/> bounded by bytes, so a salon visited again gets the
/// same textures back and, while the renderer still has their copies, draws them without reading a file. A missing
/// path gives null and one warning line naming it; a picture that cannot be decoded for lack of memory says so (it
/// is not a bad file).
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextAsset> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private static readonly string[] TextExtensions = { ".txt", ".json" };
    private readonly IPictureCodec _codec;
    private readonly GameLog _log;

    /// <summary>Bytes (width × height × 4) of let-go pictures kept for the next visit (a first visit to the hair salon loads about 160 MB of pictures, start screen and girls included).</summary>
    public const long DefaultPictureBudget = 96L * 1024 * 1024;

    /// <summary>Creates a store over a resources folder.</summary>
    public ResourceStore(string root, IPictureCodec codec, GameLog log)
    {
        Root = root;
        _codec = codec;
        _log = log;
    }

    /// <summary>The resources folder.</summary>
    public string Root { get; }

    /// <summary>Pictures let go of by <see cref="UnloadUnused"/>, kept for the next time they are asked for.</summary>
    public PictureCache Pictures { get; } = new(DefaultPictureBudget);

    /// <summary>Registers a template under its resource path; the template's name is the path's last part.</summary>
    public void RegisterTemplate(string path, Func<GameObject> build)
    {
        var slash = path.LastIndexOf('/');
        _templates[path] = new Template(slash < 0 ? path : path[(slash + 1)..], build);
    }

    /// <summary>True when a template is registered under the path.</summary>
    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>How many pictures the store holds loaded now (for leak checks over long play).</summary>
    public int LoadedTextureCount => _textures.Count;

    /// <summary>The template at a path, or null (with a warning).</summary>
    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var t))
        {
            return t;
        }
        Missing(path, "template");
        return null;
    }

    /// <summary>The texture of a picture file, or null (with a warning).</summary>
    public Texture2D? LoadTexture(string path)
    {
        if (_textures.TryGetValue(path, out var tex))
        {
            return tex;
        }
        var kept = Pictures.Take(path);
        if (kept != null)
        {
            _textures[path] = kept;
            return kept;
        }
        var file = FilePath(path, ".png");
        if (!File.Exists(file))
        {
            Missing(path, "picture");
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(path, $"resource unreadable: \"{path}\" ({e.Message})");
            return null;
        }
        var result = _codec.Decode(bytes);
        if (!result.Ok)
        {
            WarnOnce(path, result.OutOfMemory
                ? $"resource not loaded, out of memory: \"{path}\" ({result.Error})"
                : $"resource is not a picture: \"{path}\" ({result.Error})");
            return null;
        }
        if (result.Incomplete)
        {
            WarnOnce(path, $"picture resource is cut short: \"{path}\" (only its first rows are drawn; the rest is transparent)");
        }
        var p = result.Picture!;
        int width = p.Width, height = p.Height;
        tex = new Texture2D(width, height, p.Pixels, path);
        // The reload closure must hold only the size: holding the decoded picture would keep its pixels alive for
        // as long as the texture lives, long after the texture itself let go of them.
        tex.SetReloadable(() => Redecode(path, width, height));
        _textures[path] = tex;
        return tex;
    }

    /// <summary>A let-go picture's pixels again, straight from its file; null (with a line) when that fails.</summary>
    private Color32[]? Redecode(string path, int width, int height)
    {
        try
        {
            var result = _codec.Decode(File.ReadAllBytes(FilePath(path, ".png")));
            if (result.Ok && result.Picture!.Width == width && result.Picture.Height == height)
            {
                return result.Picture.Pixels;
            }
            _log.Write(LogLevel.Warning, $"resource changed or unreadable while in use: \"{path}\" ({result.Error ?? "size changed"}); shown transparent");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write(LogLevel.Warning, $"resource unreadable: \"{path}\" ({e.Message}); shown transparent");
        }
        return null;
    }

    /// <summary>A whole-picture sprite (pivot in the centre, 100 pixels per unit), or null (with a warning).</summary>
    public Sprite? LoadSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var s))
        {
            return s;
        }
        var tex = LoadTexture(path);
        if (tex == null)
        {
            return null;
        }
        s = Sprite.Whole(tex);
        s.name = path;
        _sprites[path] = s;
        return s;
    }

    /// <summary>A text resource (path + ".txt" or ".json"), or null (with a warning).</summary>
    public TextAsset? LoadText(string path)
    {
        if (_texts.TryGetValue(path, out var t))
        {
            return t;
        }
        foreach (var ext in TextExtensions)
        {
            var file = FilePath(path, ext);
            if (File.Exists(file))
            {
                try
                {
                    t = new TextAsset(path, File.ReadAllText(file));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    WarnOnce(path, $"resource unreadable: \"{path}\" ({e.Message})");
                    return null;
                }
                _texts[path] = t;
                return t;
            }
        }
        Missing(path, "text");
        return null;
    }

    /// <summary>A sound clip (path + ".wav"), or null (with a warning).</summary>
    public AudioClip? LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var c))
        {
            return c;
        }
        var file = FilePath(path, ".wav");
        if (!File.Exists(file))
        {
            Missing(path, "sound");
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(path, $"resource unreadable: \"{path}\" ({e.Message})");
            return null;
        }
        var clip = AudioClip.FromWav(path, bytes, out var error);
        if (clip == null)
        {
            WarnOnce(path, $"resource is not a sound: \"{path}\" ({error}); that sound stays silent");
            return null;
        }
        _clips[path] = clip;
        return clip;
    }

    /// <summary>
    /// Forgets every loaded file; what the scene still shows stays alive. Pictures nothing wrote wait in
    /// <see cref="Pictures"/> (up to its budget) and come back from there when asked again; the rest is loaded afresh.
    /// </summary>
    public void UnloadUnused()
    {
        foreach (var (path, texture) in _textures)
        {
            if (texture.CanReleasePixels)
            {
                Pictures.Keep(path, texture);
            }
        }
        _textures.Clear();
        _sprites.Clear();
        _texts.Clear();
    }

    /// <summary>True when a picture file exists for the path (tests and checks).</summary>
    public bool PictureExists(string path) => File.Exists(FilePath(path, ".png"));

    private string FilePath(string path, string ext)
    {
        // Resource paths come from our own tables and templates; refuse anything that would leave the folder.
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path))
        {
            return Path.Combine(Root, "\0invalid");
        }
        return Path.Combine(Root, path + ext);
    }

    private void WarnOnce(string path, string line)
    {
        if (_warned.Add("bad:" + path))
        {
            _log.Write(LogLevel.Warning, line);
        }
    }

    private void Missing(string path, string kind)
    {
        if (_warned.Add(kind + ":" + path))
        {
            _log.Write(LogLevel.Warning, $"missing {kind} resource: \"{path}\"");
        }
    }
}
