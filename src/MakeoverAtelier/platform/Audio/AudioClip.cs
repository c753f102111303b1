using System.Buffers.Binary;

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

    /// <summary>Reads a PCM 16-bit WAV file; null and an error text for anything else, whatever the bytes.</summary>
    public static AudioClip? FromWav(string name, byte[] bytes, out string? error)
    {
        error = null;
        var span = bytes.AsSpan();
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8))
        {
            error = "not a RIFF file";
            return null;
        }
        if (!span.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            error = "not a WAVE file";
            return null;
        }
        int channels = 0, rate = 0;
        long pos = 12;
        while (pos + 8 <= span.Length)
        {
            var id = span.Slice((int)pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(span.Slice((int)pos + 4, 4));
            pos += 8;
            if (pos + size > span.Length)
            {
                error = "a chunk runs past the end of the file";
                return null;
            }
            var body = span.Slice((int)pos, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16)
                {
                    error = "format chunk too short";
                    return null;
                }
                short format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                short bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
                // The rates every audio back end plays (OpenAL through MonoGame refuses others).
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate is < 8000 or > 48000)
                {
                    error = "only 16-bit PCM mono or stereo at 8000 to 48000 Hz is supported";
                    return null;
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    error = "data before format";
                    return null;
                }
                // Whole frames only: a stereo file cut in the middle of a frame loses that half frame.
                var samples = new short[body.Length / 2 / channels * channels];
                body[..(samples.Length * 2)].CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
                return new AudioClip(name, samples, rate, channels);
            }
            pos += size + (size & 1);
        }
        error = "no data chunk";
        return null;
    }
}
