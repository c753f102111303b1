/*
 * Holds decoded samples with their rate and channel count, and parses them from WAV bytes. The
 * parser checks the RIFF and WAVE tags, then walks the chunks: the format chunk must come before
 * the data chunk, and unknown ones are skipped. The first data chunk ends the walk and yields the
 * clip. Rejected input gives null plus a short error text.
 */
namespace MakeoverAtelier.Platform;

/// <summary>A sound clip in memory: 16-bit PCM samples, interleaved when stereo.</summary>
public sealed class AudioClip : EngineObject
{
    /// <summary>Creates a clip.</summary>
    public AudioClip(string name, short[] samples, int sampleRate, int channels)
    {
        this.name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public readonly string name;

    /// <summary>The samples.</summary>
    public short[] Samples { get; }

    /// <summary>Samples per second per channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Length in seconds.</summary>
    public float length => Samples.Length / (float)(SampleRate * Channels);

    /// <summary>Reads a PCM 16-bit WAV file; null and an error text for anything else.</summary>
    public static AudioClip? FromWav(string name, byte[] bytes, out string? error)
    {
        error = null;
        try
        {
            using var r = new BinaryReader(new MemoryStream(bytes));
            if (new string(r.ReadChars(4)) != "RIFF")
            {
                error = "not a RIFF file";
                return null;
            }
            // The size stored in the header is ignored; bounds are checked against the real stream
            // length.
            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE")
            {
                error = "not a WAVE file";
                return null;
            }
            int channels = 0, rate = 0, bits = 0;
            // A chunk header takes 8 bytes, so a shorter tail ends the walk.
            while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
            {
                var id = new string(r.ReadChars(4));
                int size = r.ReadInt32();
                // Checked before any skip or allocation relies on the size.
                if (size < 0 || r.BaseStream.Position + size > r.BaseStream.Length)
                {
                    error = "chunk runs past the end";
                    return null;
                }
                if (id == "fmt ")
                {
                    short format = r.ReadInt16();
                    channels = r.ReadInt16();
                    rate = r.ReadInt32();
                    r.ReadInt32();
                    r.ReadInt16();
                    bits = r.ReadInt16();
                    // Skips format fields beyond the 16 bytes just read; a size of 18 skips 2.
                    r.BaseStream.Position += size - 16;
                    if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                    {
                        error = "only 16-bit PCM mono or stereo is supported";
                        return null;
                    }
                }
                else if (id == "data")
                {
                    // An accepted format chunk sets 1 or 2 channels, so 0 means none has been read
                    // yet.
                    if (channels == 0)
                    {
                        error = "data before format";
                        return null;
                    }
                    // Integer division drops an odd last byte: size 5 gives 2 samples.
                    var samples = new short[size / 2];
                    // The reader wraps this same array, so its position is also the source offset.
                    Buffer.BlockCopy(bytes, (int)r.BaseStream.Position, samples, 0, samples.Length * 2);
                    return new AudioClip(name, samples, rate, channels);
                }
                else
                {
                    // RIFF pads odd-sized chunks to an even length, so a size of 5 advances 6
                    // bytes.
                    r.BaseStream.Position += size + (size & 1);
                }
            }
            error = "no data chunk";
            return null;
        }
        catch (EndOfStreamException)
        {
            // Reached when a number is cut short, for example when only two bytes follow the RIFF
            // tag.
            error = "file ends early";
            return null;
        }
    }
}
