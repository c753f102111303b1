namespace ArtGen.Sound;

/// <summary>
/// Small additive and noise synthesis helpers. Every voice can wrap around the buffer's end, so a loop that is
/// rendered with wrap on has no seam: whatever rings past the end is heard again at the start.
/// </summary>
internal static class Synth
{
    public static float[] Buffer(double seconds, int rate) => new float[(int)Math.Round(seconds * rate)];

    public static double Midi(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>
    /// Adds a tone from start for length seconds (plus release). freq gives Hz at time t since the note began; partials
    /// are (multiple, weight) pairs; the envelope rises in attack seconds, then falls exponentially at decay per second
    /// towards sustain, and releases over release seconds after length.
    /// </summary>
    public static void Tone(float[] buf, int rate, double start, double length, Func<double, double> freq, double amp,
        double attack, double decay, double sustain, double release, (double Mul, double Weight)[] partials, bool wrap = false)
    {
        int s0 = (int)Math.Round(start * rate);
        int n = (int)((length + release) * rate);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            double env = t < attack ? t / attack : sustain + (1 - sustain) * Math.Exp(-(t - attack) * decay);
            if (t > length)
            {
                env *= Math.Max(0, 1 - (t - length) / release);
            }
            phase += 2 * Math.PI * freq(t) / rate;
            double v = 0;
            foreach (var (mul, weight) in partials)
            {
                v += weight * Math.Sin(phase * mul);
            }
            Put(buf, s0 + i, (float)(v * env * amp), wrap);
        }
    }

    /// <summary>Adds filtered white noise with an attack and an exponential decay.</summary>
    public static void Noise(float[] buf, int rate, double start, double length, double amp, double attack, double decay,
        Biquad? filter, Random rnd, bool wrap = false)
    {
        int s0 = (int)Math.Round(start * rate);
        int n = (int)(length * rate);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)rate;
            double env = (t < attack ? t / attack : Math.Exp(-(t - attack) * decay)) * Math.Min(1, (length - t) * 200);
            float x = (float)(rnd.NextDouble() * 2 - 1);
            if (filter != null)
            {
                x = filter.Next(x);
            }
            Put(buf, s0 + i, (float)(x * env * amp), wrap);
        }
    }

    private static void Put(float[] buf, int index, float v, bool wrap)
    {
        if (wrap)
        {
            buf[((index % buf.Length) + buf.Length) % buf.Length] += v;
        }
        else if (index >= 0 && index < buf.Length)
        {
            buf[index] += v;
        }
    }

    /// <summary>Subtracts the mean so the file carries no DC offset; a loop stays continuous across its seam.</summary>
    public static void RemoveDc(float[] buf)
    {
        double mean = buf.Average(x => (double)x);
        for (int i = 0; i < buf.Length; i++)
        {
            buf[i] -= (float)mean;
        }
    }

    /// <summary>Short fades at both ends so a one-shot starts and stops without a click.</summary>
    public static void Fade(float[] buf, int rate, double inSeconds, double outSeconds)
    {
        int a = Math.Max(1, (int)(inSeconds * rate)), b = Math.Max(1, (int)(outSeconds * rate));
        for (int i = 0; i < a && i < buf.Length; i++)
        {
            buf[i] *= i / (float)a;
        }
        for (int i = 0; i < b && i < buf.Length; i++)
        {
            buf[buf.Length - 1 - i] *= i / (float)b;
        }
    }

    /// <summary>Scales so the largest sample is exactly peak (linear, below 1).</summary>
    public static void Normalise(float[] buf, float peak)
    {
        float max = buf.Max(x => Math.Abs(x));
        if (max <= 0)
        {
            return;
        }
        for (int i = 0; i < buf.Length; i++)
        {
            buf[i] *= peak / max;
        }
    }
}
