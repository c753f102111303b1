using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

/// <summary>The game scene with girls taken from the pool the way the start screen takes them, plus a bus probe.</summary>
public sealed class GirlFixture : IDisposable
{
    public GirlFixture()
    {
        Game = new GameFixture();
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public MessageCenter Bus => Game.Bus;

    /// <summary>Takes girl n from the pool at a world position and runs a frame so she has started.</summary>
    public GirlsControl Spawn(int n, float x = 0f, bool step = true)
    {
        var girl = Game.Sys.Get(PoolKeys.Girl(n), ResourcePaths.Girl(n), null)!;
        girl.transform.position = new System.Numerics.Vector3(x, 0f, 0f);
        girl.transform.localScale = System.Numerics.Vector3.One * 0.45f;
        if (step)
        {
            Host.Step();
        }
        return girl.GetComponent<GirlsControl>()!;
    }

    /// <summary>Every delivery of the given message names a listener registered after the girls sees: name, objects, single object.</summary>
    public List<(string Type, GameObject?[] Objects, GameObject? Single)> Listen(params string[] names)
    {
        var seen = new List<(string, GameObject?[], GameObject?)>();
        Bus.AddEvent("GirlTestProbe", () =>
        {
            if (names.Contains(Bus.type))
            {
                seen.Add((Bus.type, Bus.MCgameObjects.ToArray(), Bus.MCgameObject));
            }
        });
        return seen;
    }

    public void Dispose() => Game.Dispose();
}
