using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

/// <summary>The game scene with a stand-in girl at the hair salon's framing and the hair salon opened through the bus.</summary>
public sealed class HairSalonFixture : IDisposable
{
    public HairSalonFixture(int teacherNum, Action? beforeOpen = null)
    {
        Game = new GameFixture();
        StandInCells.Ensure(Game.Host.Engine.Resources);
        TarnIOSSDK.Sink = Events.Add;
        // Past the opening; the start screen closes itself when the game begins.
        Game.Host.TapOn(Game.Host.Find("Opening")!);
        Game.Sys.GridFatherClear(Game.Host.Find("Canvas/uiFatherCavans")!.transform);
        Game.Record.teacherNum = teacherNum;
        Girl = StandInGirl.Create(new Vector3(0f, -1f, 0f), 0.7f);
        beforeOpen?.Invoke();
        Game.Send(MessageNames.EnterHair);
        Game.Host.StepSeconds(0.2f);
        Panel = Game.Host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public StandInGirl Girl { get; }

    public HairBuildPanel Panel { get; }

    public List<int> Events { get; } = new();

    public List<GameObject> Cells(Transform row) =>
        Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();

    /// <summary>Screen point of a world point.</summary>
    public Vector2 Screen(Vector3 world)
    {
        var s = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
