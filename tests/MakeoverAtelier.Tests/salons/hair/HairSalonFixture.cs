using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Hair;

/// <summary>
/// The real game up to the hair salon: past the opening, the start screen's begin button (the tutorial goes straight
/// to the hair salon; otherwise the chooser sends "进入头发馆"), and the girl framed for the salon.
/// </summary>
public sealed class HairSalonFixture : IDisposable
{
    public HairSalonFixture(int teacherNum, Action? beforeOpen = null)
    {
        Game = new GameFixture();
        TarnIOSSDK.Sink = Events.Add;
        Game.Record.teacherNum = teacherNum;
        beforeOpen?.Invoke();
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        if (teacherNum < 0)
        {
            Game.Send(MessageNames.EnterHair);
        }
        Host.StepSeconds(0.9f);
        Panel = Host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public GirlsControl Girl { get; }

    public SpriteRenderer Hair => Girl.hairObj;

    public SpriteRenderer HighLight => Girl.hairHighLight;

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
