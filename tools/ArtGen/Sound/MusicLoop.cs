namespace ArtGen.Sound;

/// <summary>
/// The background music: 16 bars at 120 beats a minute in C major (32 s), melody over plucked chord arpeggios,
/// a soft pad, bass and gentle drums. Every voice wraps, so the end flows into the start without a seam.
/// </summary>
internal static class MusicLoop
{
    private const double Bpm = 120;
    private const double Eighth = 30.0 / Bpm;
    private const double Bar = Eighth * 8;

    // Chord of each bar as MIDI notes (root first).
    private static readonly int[][] Chords =
    {
        new[] { 48, 52, 55 }, new[] { 45, 48, 52 }, new[] { 41, 45, 48 }, new[] { 43, 47, 50 },
        new[] { 48, 52, 55 }, new[] { 45, 48, 52 }, new[] { 41, 45, 48 }, new[] { 43, 47, 50 },
        new[] { 41, 45, 48 }, new[] { 43, 47, 50 }, new[] { 40, 43, 47 }, new[] { 45, 48, 52 },
        new[] { 41, 45, 48 }, new[] { 43, 47, 50 }, new[] { 48, 52, 55 }, new[] { 43, 47, 50 },
    };

    // Melody per bar: note name and length in eighths ("R" rests). Each bar adds up to 8.
    private static readonly string[] Melody =
    {
        "E5:2 G5:2 C6:3 B5:1", "A5:2 G5:2 E5:4", "F5:2 A5:2 C6:2 A5:2", "G5:3 F5:1 D5:4",
        "E5:2 G5:2 C6:2 D6:2", "E6:3 D6:1 C6:2 A5:2", "A5:2 C6:2 B5:2 A5:2", "G5:6 R:2",
        "A5:1 A5:1 C6:2 F6:2 E6:2", "D6:2 B5:2 G5:4", "G5:2 B5:2 E6:2 D6:2", "C6:4 A5:2 C6:2",
        "A5:2 C6:2 F6:2 A6:2", "G6:2 F6:2 D6:2 B5:2", "C6:4 E6:2 G6:2", "D6:2 B5:2 G5:2 R:2",
    };

    public static float[] Render(int rate)
    {
        var buf = Synth.Buffer(Bar * Chords.Length, rate);
        var rnd = new Random(2024);
        var bell = new[] { (1.0, 1.0), (2.0, 0.28), (3.0, 0.08) };
        var pluck = new[] { (1.0, 1.0), (2.0, 0.35), (3.0, 0.15), (4.0, 0.05) };
        var pad = new[] { (1.0, 1.0), (2.0, 0.12) };
        var bass = new[] { (1.0, 1.0), (2.0, 0.25) };
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            double t0 = bar * Bar;
            var chord = Chords[bar];
            // Melody.
            double at = t0;
            foreach (var token in Melody[bar].Split(' '))
            {
                var parts = token.Split(':');
                double len = int.Parse(parts[1]) * Eighth;
                if (parts[0] != "R")
                {
                    double f = Synth.Midi(NoteNumber(parts[0]));
                    Synth.Tone(buf, rate, at, len * 0.92, t => f * (1 + 0.004 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t * 3)),
                        0.26, 0.012, 3.5, 0.55, 0.09, bell, wrap: true);
                }
                at += len;
            }
            // Plucked arpeggio on every eighth, an octave above the chord.
            int[] pattern = { 0, 1, 2, 1, 0, 1, 2, 1 };
            for (int e = 0; e < 8; e++)
            {
                double f = Synth.Midi(chord[pattern[e]] + 12);
                Synth.Tone(buf, rate, t0 + e * Eighth, 0.06, _ => f, e % 2 == 0 ? 0.1 : 0.075, 0.004, 9, 0, 0.3, pluck, wrap: true);
            }
            // Soft pad holding the chord for the bar.
            foreach (int note in chord)
            {
                double f = Synth.Midi(note + 12);
                Synth.Tone(buf, rate, t0, Bar - 0.1, _ => f, 0.035, 0.35, 0.6, 0.7, 0.35, pad, wrap: true);
            }
            // Bass on beats 1 and 3 with a pickup on the last eighth.
            double root = Synth.Midi(chord[0] - 12);
            Synth.Tone(buf, rate, t0, Eighth * 3, _ => root, 0.3, 0.01, 4, 0.3, 0.08, bass, wrap: true);
            Synth.Tone(buf, rate, t0 + Eighth * 4, Eighth * 2.5, _ => root * 1.5, 0.24, 0.01, 4, 0.3, 0.08, bass, wrap: true);
            Synth.Tone(buf, rate, t0 + Eighth * 7, Eighth * 0.8, _ => root * 2, 0.18, 0.01, 6, 0.2, 0.06, bass, wrap: true);
            // Drums: kick on 1 and 3, a light snare on 2 and 4, shaker on the off-beats.
            for (int beat = 0; beat < 4; beat++)
            {
                double bt = t0 + beat * Eighth * 2;
                if (beat % 2 == 0)
                {
                    Synth.Tone(buf, rate, bt, 0.18, t => 48 + 95 * Math.Exp(-t * 28), 0.3, 0.002, 16, 0, 0.04, new[] { (1.0, 1.0) }, wrap: true);
                }
                else
                {
                    Synth.Noise(buf, rate, bt, 0.16, 0.1, 0.002, 26, Biquad.BandPass(2200, 0.8, rate), rnd, wrap: true);
                    Synth.Tone(buf, rate, bt, 0.08, t => 220 - 40 * t, 0.07, 0.002, 30, 0, 0.03, new[] { (1.0, 1.0) }, wrap: true);
                }
                Synth.Noise(buf, rate, bt + Eighth, 0.05, 0.045, 0.003, 70, Biquad.HighPass(6000, 0.7, rate), rnd, wrap: true);
            }
        }
        return buf;
    }

    /// <summary>MIDI number of a name such as "C6" or "F5" (naturals only; the tune stays in C major).</summary>
    private static int NoteNumber(string name)
    {
        int step = name[0] switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException("unknown note " + name),
        };
        int octave = int.Parse(name[1..]);
        return 12 * (octave + 1) + step;
    }
}
