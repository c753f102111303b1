using System.Globalization;
using System.Numerics;
using System.Text;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

/// <summary>Two fixed-step runs of the same inputs draw the same frames: every random draw comes from the engine's seeded source.</summary>
public sealed class DeterminismTests
{
    /// <summary>
    /// Plays the opening, the first play into the hair salon, long enough for several blinks (their pause is drawn at
    /// random), with taps (touch sparkles) and a drag, and writes what every tenth frame draws.
    /// </summary>
    private static List<string> PlayAndRecord()
    {
        var frames = new List<string>();
        using var game = new GameFixture();
        var host = game.Host;
        var list = new DrawList();
        void Record(int count)
        {
            for (int i = 0; i < count; i++)
            {
                host.Step();
                if (i % 10 == 0)
                {
                    list.Build(host.Engine.Scene);
                    frames.Add(Describe(list));
                }
            }
        }
        host.TapOn(host.Find("Opening")!);
        Record(70);
        host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        Record(600);
        host.Tap(new Vector2(200, 300));
        Record(30);
        host.Drag(new Vector2(100, 700), new Vector2(600, 600), 20);
        Record(600);
        frames.Add("next random " + host.Engine.Random.Next());
        return frames;
    }

    private static string Describe(DrawList list)
    {
        var sb = new StringBuilder();
        foreach (var item in list.Items)
        {
            var c = item.Item;
            var t = c.transform;
            sb.Append(c.gameObject.name).Append(' ').Append(Fmt(t.position)).Append(' ').Append(Fmt(t.eulerAngles)).Append(' ').Append(Fmt(t.lossyScale));
            switch (c)
            {
                case SpriteRenderer r:
                    sb.Append(' ').Append(r.sprite?.name).Append(' ').Append(r.color);
                    break;
                case Image image:
                    sb.Append(' ').Append(image.sprite?.name).Append(' ').Append(image.color);
                    break;
                case ParticleEmitter e:
                    foreach (var p in e.Particles)
                    {
                        sb.Append(' ').Append(Fmt(p.Position)).Append('/').Append(p.Size.ToString("R", CultureInfo.InvariantCulture));
                    }
                    break;
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    private static string Fmt(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:R},{v.Y:R},{v.Z:R}");

    [Fact]
    public void Two_runs_of_the_same_script_draw_the_same_frames()
    {
        var first = PlayAndRecord();
        var second = PlayAndRecord();
        Assert.Equal(first.Count, second.Count);
        for (int i = 0; i < first.Count; i++)
        {
            Assert.True(first[i] == second[i], $"frame record {i} differs:\n{first[i]}\n---\n{second[i]}");
        }
    }
}
