using SkiaSharp;

namespace ArtGen.Common;

/// <summary>Where painters write: resource paths are game paths without extension, relative to resources/.</summary>
public sealed class ArtContext
{
    private readonly List<(string Path, string Family)> _pictures = new();

    public ArtContext(string resourcesRoot)
    {
        ResourcesRoot = resourcesRoot;
    }

    /// <summary>Absolute folder of the game's resources.</summary>
    public string ResourcesRoot { get; }

    /// <summary>Every picture written so far, in order, for the contact sheet.</summary>
    public IReadOnlyList<(string Path, string Family)> Pictures => _pictures;

    /// <summary>The family currently painting; set by the runner.</summary>
    public string CurrentFamily { get; set; } = "";

    /// <summary>Writes a bitmap as PNG at resources/{path}.png (path is the game's resource path, no extension).</summary>
    public void SavePng(string path, SKBitmap bitmap)
    {
        var file = Path.Combine(ResourcesRoot, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using (var stream = File.Create(file))
        {
            data.SaveTo(stream);
        }
        _pictures.Add((path, CurrentFamily));
    }

    /// <summary>Writes UTF-8 text (no BOM) at resources/{relativeFile}; the caller gives the extension.</summary>
    public void SaveText(string relativeFile, string text)
    {
        var file = Path.Combine(ResourcesRoot, relativeFile);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text, new System.Text.UTF8Encoding(false));
    }

    /// <summary>Writes mono 16-bit PCM WAV at resources/{path}.wav; samples are -1..1 and are clamped.</summary>
    public void SaveWav(string path, float[] samples, int sampleRate)
    {
        var file = Path.Combine(ResourcesRoot, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = File.Create(file);
        using var w = new BinaryWriter(stream);
        int dataBytes = samples.Length * 2;
        w.Write("RIFF"u8.ToArray());
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray());
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8.ToArray());
        w.Write(dataBytes);
        foreach (var s in samples)
        {
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
    }
}
