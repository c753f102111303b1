using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>
/// Pictures cost memory once: a file's picture lets go of its pixels when nothing needs them and reads back the same
/// pixels when something does, a salon visited again finds its pictures without decoding them again (within a byte
/// budget), and a decode that runs out of memory is reported as that, not as a bad file.
/// </summary>
public sealed class PictureMemoryTests : IDisposable
{
    /// <summary>Counts decodes and can pretend to run out of memory.</summary>
    private sealed class CountingCodec : IPictureCodec
    {
        private readonly SkiaPictureCodec _inner = new();
        public int Decodes;
        public bool OutOfMemory;
        public readonly List<WeakReference> Decoded = new();

        public DecodeResult Decode(ReadOnlySpan<byte> bytes)
        {
            Decodes++;
            if (OutOfMemory)
            {
                return new DecodeResult(null, "out of memory: test") { OutOfMemory = true };
            }
            var result = _inner.Decode(bytes);
            if (result.Picture != null)
            {
                Decoded.Add(new WeakReference(result.Picture.Pixels));
            }
            return result;
        }

        public byte[] EncodePng(DecodedPicture picture) => _inner.EncodePng(picture);

        public byte[] EncodeJpeg(DecodedPicture picture, int quality) => _inner.EncodeJpeg(picture, quality);

        public (IReadOnlyList<(DecodedPicture Frame, float Seconds)>? Frames, string? Error) DecodeGif(ReadOnlySpan<byte> bytes, int maxSide, long maxTotalPixels) =>
            _inner.DecodeGif(bytes, maxSide, maxTotalPixels);
    }

    private readonly string _root = Path.Combine(Path.GetTempPath(), "atelier-pictures-" + Guid.NewGuid().ToString("N"));
    private readonly CountingCodec _codec = new();
    private readonly MemoryLogSink _log = new();
    private readonly ResourceStore _store;

    public PictureMemoryTests()
    {
        Directory.CreateDirectory(_root);
        for (int i = 0; i < 4; i++)
        {
            // 64 × 32 pictures (8 KB each counted) with a gradient, so a wrong reload would show.
            var px = new Color32[64 * 32];
            for (int k = 0; k < px.Length; k++)
            {
                px[k] = new Color32((byte)(k % 64 * 4), (byte)(k / 64 * 8), (byte)(i * 60), 255);
            }
            File.WriteAllBytes(Path.Combine(_root, $"p{i}.png"), new SkiaPictureCodec().EncodePng(new DecodedPicture(64, 32, px)));
        }
        var log = new GameLog();
        log.AddSink(_log);
        _store = new ResourceStore(_root, _codec, log);
    }

    public void Dispose() => Directory.Delete(_root, true);

    [Fact]
    public void A_released_file_picture_reads_back_the_same_pixels_and_a_written_one_keeps_its_own()
    {
        var tex = _store.LoadTexture("p1")!;
        var original = tex.GetPixels32();
        Assert.True(tex.ReleasePixels());
        Assert.False(tex.HasPixelsInMemory);
        Assert.Equal(original, tex.GetPixels32());
        Assert.Equal(original[100], tex.GetPixel32(100 % 64, 100 / 64));
        Assert.Equal(original.Select(c => c.ToColor()), tex.GetPixels());

        // Written, the picture is no longer the file's: it keeps its pixels and is not kept for the next visit.
        tex.SetPixel32(0, 0, new Color32(1, 2, 3, 4));
        Assert.False(tex.CanReleasePixels);
        Assert.False(tex.ReleasePixels());
        _store.UnloadUnused();
        var again = _store.LoadTexture("p1")!;
        Assert.NotSame(tex, again);
        Assert.Equal(original, again.GetPixels32());
    }

    [Fact]
    public void Pixels_let_go_of_are_really_gone_while_the_texture_lives_on()
    {
        var tex = LoadAndRelease("p1");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Nothing may keep the decoded array: not the store, not the texture's way back to its file.
        Assert.False(_codec.Decoded[0].IsAlive);
        Assert.False(tex.HasPixelsInMemory);
        Assert.Equal(64, tex.width);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private Texture2D LoadAndRelease(string path)
    {
        var tex = _store.LoadTexture(path)!;
        Assert.True(tex.ReleasePixels());
        return tex;
    }

    [Fact]
    public void A_picture_let_go_comes_back_without_decoding_again_while_it_fits_the_budget()
    {
        var first = _store.LoadTexture("p0")!;
        first.ReleasePixels();
        Assert.Equal(1, _codec.Decodes);
        _store.UnloadUnused();
        Assert.Same(first, _store.LoadTexture("p0"));
        Assert.Equal(1, _codec.Decodes);
    }

    [Fact]
    public void The_kept_pictures_stay_within_their_byte_budget_oldest_out_first()
    {
        var cache = new PictureCache(3 * 64 * 32 * 4);
        var t = Enumerable.Range(0, 4).Select(i => _store.LoadTexture($"p{i}")!).ToList();
        for (int i = 0; i < 4; i++)
        {
            cache.Keep($"p{i}", t[i]);
        }
        Assert.Equal(3, cache.Count);
        Assert.True(cache.Bytes <= cache.BudgetBytes);
        Assert.Null(cache.Take("p0"));
        Assert.Same(t[3], cache.Take("p3"));
    }

    [Fact]
    public void A_choice_read_into_the_last_choices_array_allocates_no_new_one()
    {
        var tex = _store.LoadTexture("p2")!;
        var reuse = new Color[64 * 32];
        Assert.Same(reuse, tex.GetPixels(reuse));
        Assert.Equal(tex.GetPixels(), reuse);
        Assert.NotSame(reuse, tex.GetPixels(new Color[3]));
    }

    [Fact]
    public void Running_out_of_memory_while_decoding_is_not_reported_as_a_bad_file()
    {
        _codec.OutOfMemory = true;
        Assert.Null(_store.LoadTexture("p3"));
        var line = Assert.Single(_log.Lines, l => l.Message.Contains("p3"));
        Assert.Contains("out of memory", line.Message);
        Assert.DoesNotContain("not a picture", line.Message);
    }
}
