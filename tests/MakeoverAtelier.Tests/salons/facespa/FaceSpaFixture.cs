using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

/// <summary>
/// The real game up to the face spa: past the opening and the start screen's begin button (first play finished), the
/// chooser's "进入水疗馆", the girl framed and her overlay handed over. Tools are chosen by tapping their cells and
/// worked by pressing the held tool and dragging it so that its working point lands on markers of the real overlay.
/// </summary>
public sealed class FaceSpaFixture : IDisposable
{
    public const string PanelPath = "Canvas/uiFatherTwo/faceSpaBuildPanel(Clone)";

    public FaceSpaFixture(Action<GameFixture>? beforeOpen = null)
    {
        Game = new GameFixture();
        TarnIOSSDK.Sink = Events.Add;
        Game.Record.teacherNum = -1;
        beforeOpen?.Invoke(Game);
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        Enter();
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public GirlsControl Girl { get; }

    public FaceSpaBuildPanel Panel { get; private set; } = null!;

    public List<int> Events { get; } = new();

    /// <summary>Enters the spa from the chooser (or anywhere the chooser's message is heard) and waits for the girl to settle.</summary>
    public void Enter()
    {
        Game.Send(MessageNames.EnterFaceSpa);
        Host.StepSeconds(0.9f);
        Panel = Host.Find(PanelPath)!.GetComponent<FaceSpaBuildPanel>()!;
    }

    /// <summary>The overlay's children as the girl holds them now.</summary>
    public List<GameObject> OverlayChildren()
    {
        var t = Girl.faceDirtyFather;
        return Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();
    }

    public GameObject Marker(int overlayIndex) => Girl.faceDirtyFather.GetChild(overlayIndex).gameObject;

    /// <summary>Taps tool cell <paramref name="tool"/> of the tool row.</summary>
    public void Choose(int tool) => Host.TapOn(Panel.spaButtons[tool].gameObject);

    /// <summary>Taps mask cell <paramref name="mask"/>.</summary>
    public void ChooseMask(int mask) => Host.TapOn(Panel.faceMaskButtons[mask].gameObject);

    public void Next() => Host.TapOn(Panel.nextStepButton.gameObject);

    public void Back() => Host.TapOn(Panel.lastStepButton.gameObject);

    /// <summary>Presses the held tool where it rests.</summary>
    public void Grab() => Host.Press(Host.ScreenPointOf(Panel.brush.gameObject));

    /// <summary>The screen point that puts the tool's working point on a world point.</summary>
    public Vector2 PointerFor(Vector3 workingPoint)
    {
        var s = Camera.main!.WorldToScreenPoint(workingPoint - Panel.brushChildOffSet);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Moves the held tool so its working point lands on <paramref name="world"/> (jumping there in one frame unless told otherwise).</summary>
    public void WorkAt(Vector3 world, int frames = 1) => Host.MoveOver(PointerFor(world), frames);

    /// <summary>Grabs the tool, brings its working point onto the marker and holds it there for some frames.</summary>
    public void WorkOn(GameObject marker, int holdFrames = 1)
    {
        Grab();
        WorkAt(marker.transform.position);
        Host.Step(holdFrames);
    }

    public List<(string Action, string Clip, float Volume)> Sounds => Host.Audio.Calls;

    public int Played(int slot) => Sounds.Count(c => c.Action == "once" && c.Clip == SoundPaths.BySlot[slot]);

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
