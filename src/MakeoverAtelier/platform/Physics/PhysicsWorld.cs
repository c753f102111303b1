using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace MakeoverAtelier.Platform;

/// <summary>The physics simulation (Aether.Physics2D), stepped by the engine at the fixed rate of 0.02 s.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Creates a world with downward gravity.</summary>
    public PhysicsWorld() => World = new World(new AetherVector2(0f, -9.8f));

    /// <summary>The simulation itself; components create their bodies and joints in it.</summary>
    public World World { get; }

    /// <summary>Number of steps taken so far.</summary>
    public int Steps { get; private set; }

    /// <summary>Advances the simulation by one fixed step.</summary>
    internal void Step(float seconds)
    {
        if (World.BodyList.Count > 0)
        {
            World.Step(seconds);
        }
        Steps++;
    }
}
