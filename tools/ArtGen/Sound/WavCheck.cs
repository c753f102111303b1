namespace ArtGen.Sound;

/// <summary>
/// Reads a written 16-bit mono WAV back and measures it, so every sound is checked as the game will load it:
/// peak and RMS level, DC offset, and for loops the jump across the seam against the sound's usual step.
/// </summary>
internal sealed class WavCheck
{
    private WavCheck(float[] samples, int rate)
    {
        Samples = samples;
        Rate = rate;
    }

    public float[] Samples { get; }

    public int Rate { get; }

    public double Seconds => Samples.Length / (double)Rate;

    public double PeakDb => 20 * Math.Log10(Math.Max(1e-9, Samples.Max(x => Math.Abs(x))));

    public double RmsDb => 10 * Math.Log10(Math.Max(1e-18, Samples.Average(x => (double)x * x)));

    public double Dc => Samples.Average(x => (double)x);

    /// <summary>The step from the last sample to the first, divided by the 99th-percentile step inside the sound.</summary>
    public double SeamRatio
    {
        get
        {
            var steps = new double[Samples.Length - 1];
            for (int i = 1; i < Samples.Length; i++)
            {
                steps[i - 1] = Math.Abs(Samples[i] - Samples[i - 1]);
            }
            Array.Sort(steps);
            double p99 = Math.Max(1e-9, steps[(int)(steps.Length * 0.99)]);
            return Math.Abs(Samples[0] - Samples[^1]) / p99;
        }
    }

    /// <summary>The loudest of the first and last sample, for one-shots that must start and end silent.</summary>
    public double EdgeLevel => Math.Max(Math.Abs(Samples[0]), Math.Abs(Samples[^1]));

    public static WavCheck Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        int rate = BitConverter.ToInt32(bytes, 24);
        int dataBytes = BitConverter.ToInt32(bytes, 40);
        var samples = new float[dataBytes / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToInt16(bytes, 44 + i * 2) / 32768f;
        }
        return new WavCheck(samples, rate);
    }
}
