/*
 * Builds every clip as an array of samples in memory, then saves and checks it. Paint calls one
 * method per sound, most of them mixing voices from Synth into a fresh buffer, and gives the
 * result to Write, which evens out the level, saves the WAV, reads it back, and adds it to the
 * manifest. The manifest is flushed only after all clips have passed, so one failed check stops
 * the run before that. Noise comes from fixed seeds, so the sounds don't change from run to run.
 */
using ArtGen.Interface;

namespace ArtGen.Sound;

/// <summary>
/// Synthesises the game's sound clips for the sound player's slots, normalises each to a -1.1 dBFS peak
/// and checks the written files (level, DC, loop seams) before listing them in the UI manifest.
/// </summary>
public sealed class SoundPainter : IArtPainter
{
    /// <summary>
    /// Samples per second for every clip, including the music: the rate used to render must match
    /// the one given to SaveWav, or pitch and length would shift.
    /// </summary>
    private const int Rate = 22050;

    // Peak just under -1 dBFS, leaving room for 16-bit rounding.
    private const float Peak = 0.88f;

    public string Family => "sounds";

    public void Paint(ArtContext ctx)
    {
        var m = new UiManifest("sounds");
        // Slots are given by hand and jump from 5 to 8, so they can't be worked out from the order
        // of the calls.
        Write(ctx, m, "Sounds/click", 0, false, "soft pop-click of every button and cell", Click());
        Write(ctx, m, "Sounds/bgm", 1, true, "background music, 32 s seamless loop (120 bpm, C major)", MusicLoop.Render(Rate));
        Write(ctx, m, "Sounds/progress", 2, false, "rising chime of the progress bar", Progress());
        Write(ctx, m, "Sounds/shower", 3, true, "face spa shower water, 2 s seamless loop", Shower());
        Write(ctx, m, "Sounds/drop", 4, false, "water drop wiped", Drop());
        Write(ctx, m, "Sounds/pop", 5, false, "pimple popped", Pop());
        Write(ctx, m, "Sounds/mask_off", 8, false, "face mask peeled off", MaskOff());
        Write(ctx, m, "Sounds/mask_on", 9, false, "face mask laid on", MaskOn());
        Write(ctx, m, "Sounds/snip", 10, false, "scissors clipping a stray hair", Snip());
        Write(ctx, m, "Sounds/preview", 11, false, "camera shutter and chime when the photo preview shows", Preview());
        m.Flush(ctx);
    }

    /// <summary>
    /// Changes samples in place, and the order matters. Removing the offset after the fade would
    /// lift the faded ends off zero, and both steps alter the peak, so normalising comes last.
    /// </summary>
    private static void Write(ArtContext ctx, UiManifest m, string path, int slot, bool loop, string purpose, float[] samples)
    {
        Synth.RemoveDc(samples);
        // A loop gets no fades, since they would be heard as a dip each time it comes round.
        if (!loop)
        {
            Synth.Fade(samples, Rate, 0.002, 0.01);
        }
        Synth.Normalise(samples, Peak);
        ctx.SaveWav(path, samples, Rate);
        // Measures the saved file rather than the buffer, so the check and the manifest include
        // the effects of 16-bit rounding.
        var check = WavCheck.Read(Path.Combine(ctx.ResourcesRoot, path + ".wav"));
        string edge = loop ? $"seam step {check.SeamRatio:0.00} x p99 step" : $"edges {check.EdgeLevel:0.0000}";
        Console.WriteLine($"  slot {slot,2} {path}: {check.Seconds:0.000} s, peak {check.PeakDb:0.00} dBFS, rms {check.RmsDb:0.0} dBFS, dc {check.Dc:0.00000}, {edge}");
        // Loops are judged by the step across their seam and one-shots by the level at their
        // edges. The file is already on disk when this throws.
        if (check.PeakDb > -1.0 || Math.Abs(check.Dc) > 0.001 || (loop && check.SeamRatio > 1.0) || (!loop && check.EdgeLevel > 0.002))
        {
            throw new InvalidOperationException($"{path} fails its level check");
        }
        m.Sound(path, slot, (float)check.Seconds, (float)check.PeakDb, (float)check.RmsDb, loop, purpose);
    }

    private static float[] Click()
    {
        var b = Synth.Buffer(0.09, Rate);
        // The pitch drops from 1820 Hz to about 714 Hz within the 0.05 s body. Without wrap,
        // samples past the buffer's end are dropped, so length plus release, here 0.08 s, has to
        // fit in the 0.09 s.
        Synth.Tone(b, Rate, 0, 0.05, t => 1300 * Math.Exp(-t * 38) + 520, 0.8, 0.001, 70, 0, 0.03, new[] { (1.0, 1.0), (2.0, 0.2) });
        Synth.Noise(b, Rate, 0, 0.012, 0.25, 0.0005, 400, Biquad.BandPass(3500, 1.2, Rate), new Random(1));
        return b;
    }

    private static float[] Progress()
    {
        var b = Synth.Buffer(0.9, Rate);
        int[] notes = { 72, 76, 79, 84 };
        var bell = new[] { (1.0, 1.0), (2.76, 0.22), (5.4, 0.06) };
        for (int i = 0; i < notes.Length; i++)
        {
            double f = Synth.Midi(notes[i] + 12);
            // Notes start 0.08 s apart and ring over each other, each a little quieter than the
            // last: 0.5, 0.45, 0.4, 0.35. The last one ends at 0.24 + 0.55 = 0.79 s, inside the
            // buffer.
            Synth.Tone(b, Rate, i * 0.08, 0.05, _ => f, 0.5 - i * 0.05, 0.003, 7, 0, 0.5, bell);
        }
        return b;
    }

    /// <summary>Water: band-limited noise filtered round the loop twice so its end meets its start, plus droplets.</summary>
    private static float[] Shower()
    {
        int n = 2 * Rate;
        var rnd = new Random(33);
        var white = new float[n];
        for (int i = 0; i < n; i++)
        {
            white[i] = (float)(rnd.NextDouble() * 2 - 1);
        }
        var low = Biquad.LowPass(5200, 0.7, Rate);
        var high = Biquad.HighPass(500, 0.7, Rate);
        var body = Biquad.BandPass(1800, 0.6, Rate);
        var outp = new float[n];
        // The first pass only brings the filters to the state they have at the end of the noise,
        // and its output is thrown away. The second pass starts from that state, so sample 0
        // follows on from the last one. The filters must not be recreated between passes.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < n; i++)
            {
                float x = high.Next(low.Next(white[i]));
                float y = 0.6f * x + 0.8f * body.Next(white[i]);
                if (pass == 1)
                {
                    // A slow shimmer that completes whole cycles over the loop.
                    double wobble = 1 + 0.12 * Math.Sin(2 * Math.PI * 3 * i / n) + 0.07 * Math.Sin(2 * Math.PI * 7 * i / n);
                    outp[i] = (float)(y * 0.45 * wobble);
                }
            }
        }
        // Droplets draw on the same generator as the noise, so a change to n alters them too. Each
        // lasts 0.05 s, and wrap carries one that starts at 1.98 s on into the first 0.03 s.
        for (int k = 0; k < 26; k++)
        {
            double at = rnd.NextDouble() * 2;
            double f0 = 1400 + rnd.NextDouble() * 1800;
            Synth.Tone(outp, Rate, at, 0.03, t => f0 * (1 + t * 12), 0.12 + rnd.NextDouble() * 0.1, 0.002, 60, 0, 0.02, new[] { (1.0, 1.0) }, wrap: true);
        }
        return outp;
    }

    private static float[] Drop()
    {
        var b = Synth.Buffer(0.3, Rate);
        // The pitch climbs from 420 to 1720 Hz in 0.07 s and then holds.
        Synth.Tone(b, Rate, 0, 0.09, t => 420 + 1300 * Math.Min(1, t / 0.07), 0.8, 0.004, 30, 0, 0.06, new[] { (1.0, 1.0), (2.0, 0.1) });
        Synth.Tone(b, Rate, 0.11, 0.04, t => 1500 + 2000 * t, 0.25, 0.002, 50, 0, 0.04, new[] { (1.0, 1.0) });
        return b;
    }

    private static float[] Pop()
    {
        var b = Synth.Buffer(0.16, Rate);
        // A falling pitch again, from 1210 to about 425 Hz over the body, lower than the click.
        Synth.Tone(b, Rate, 0, 0.07, t => 950 * Math.Exp(-t * 25) + 260, 0.9, 0.001, 45, 0, 0.03, new[] { (1.0, 1.0), (1.5, 0.2) });
        Synth.Noise(b, Rate, 0, 0.02, 0.5, 0.0005, 200, Biquad.BandPass(1800, 1.0, Rate), new Random(5));
        return b;
    }

    private static float[] MaskOff()
    {
        var b = Synth.Buffer(0.6, Rate);
        var rnd = new Random(8);
        // A peel: noise that slides from a bright band to a duller one while it swells and fades.
        int n = (int)(0.45 * Rate);
        var bright = Biquad.BandPass(3200, 1.2, Rate);
        var dull = Biquad.BandPass(900, 1.2, Rate);
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)Rate;
            double mix = t / 0.45;
            // Half a sine wave opens and closes the peel at zero, and a 28 Hz flutter moves it
            // between 0.2 and 1 times that level.
            double env = Math.Sin(Math.PI * t / 0.45) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 28 * t));
            float w = (float)(rnd.NextDouble() * 2 - 1);
            // Both filters take every sample, even while one is nearly silent, so the crossfade
            // never meets a filter that has been idle. This writes without a bounds check, so the
            // 0.45 s must stay shorter than the buffer.
            b[i] += (float)((bright.Next(w) * (1 - mix) + dull.Next(w) * mix) * env * 0.9);
        }
        Synth.Tone(b, Rate, 0.42, 0.05, t => 700 * Math.Exp(-t * 20) + 300, 0.55, 0.001, 40, 0, 0.04, new[] { (1.0, 1.0) });
        return b;
    }

    private static float[] MaskOn()
    {
        var b = Synth.Buffer(0.6, Rate);
        Synth.Tone(b, Rate, 0, 0.12, t => 200 * Math.Exp(-t * 6) + 80, 0.8, 0.006, 14, 0, 0.08, new[] { (1.0, 1.0), (2.0, 0.3) });
        Synth.Noise(b, Rate, 0, 0.15, 0.35, 0.004, 22, Biquad.LowPass(900, 0.8, Rate), new Random(9));
        var bell = new[] { (1.0, 1.0), (2.76, 0.2) };
        Synth.Tone(b, Rate, 0.16, 0.04, _ => Synth.Midi(91), 0.25, 0.003, 8, 0, 0.3, bell);
        // The second chime note ends at 0.24 + 0.34 = 0.58 s, just inside the 0.6 s buffer.
        Synth.Tone(b, Rate, 0.24, 0.04, _ => Synth.Midi(96), 0.22, 0.003, 8, 0, 0.3, bell);
        return b;
    }

    private static float[] Snip()
    {
        var b = Synth.Buffer(0.3, Rate);
        var rnd = new Random(10);
        // Both strikes share rnd, so the second gets different noise and doesn't sound like a copy
        // of the first.
        foreach (double at in new[] { 0.0, 0.09 })
        {
            Synth.Noise(b, Rate, at, 0.04, 0.7, 0.0005, 120, Biquad.HighPass(3000, 0.8, Rate), rnd);
            Synth.Tone(b, Rate, at, 0.02, _ => 3300, 0.3, 0.0005, 90, 0, 0.03, new[] { (1.0, 1.0), (1.43, 0.6) });
        }
        return b;
    }

    private static float[] Preview()
    {
        var b = Synth.Buffer(0.95, Rate);
        var rnd = new Random(11);
        // Shutter: two mechanical clicks with a short whirr between them.
        Synth.Noise(b, Rate, 0, 0.03, 0.8, 0.0005, 150, Biquad.BandPass(2500, 1.0, Rate), rnd);
        Synth.Noise(b, Rate, 0.01, 0.07, 0.25, 0.005, 40, Biquad.BandPass(900, 2.0, Rate), rnd);
        Synth.Noise(b, Rate, 0.08, 0.03, 0.7, 0.0005, 150, Biquad.BandPass(3200, 1.0, Rate), rnd);
        var bell = new[] { (1.0, 1.0), (2.76, 0.2), (5.4, 0.05) };
        // The chime waits until 0.2 s, clear of the shutter, which ends at 0.11 s.
        Synth.Tone(b, Rate, 0.2, 0.05, _ => Synth.Midi(91), 0.35, 0.003, 5, 0, 0.5, bell);
        Synth.Tone(b, Rate, 0.3, 0.05, _ => Synth.Midi(96), 0.35, 0.003, 4, 0, 0.55, bell);
        return b;
    }
}
