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

    public const string ChooserSpaButton = "Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build4";

    /// <param name="beforeEnter">Runs with the chosen girl on the chooser, before the spa opens.</param>
    /// <param name="settle">False stops right after the spa's first frame, before the girl's overlay arrives.</param>
    public FaceSpaFixture(Action<FaceSpaFixture>? beforeEnter = null, bool settle = true)
    {
        Game = new GameFixture();
        TarnIOSSDK.Sink = Events.Add;
        Game.Record.teacherNum = -1;
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Begin();
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
        beforeEnter?.Invoke(this);
        EnterFromChooser(settle);
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public GirlsControl Girl { get; }

    public FaceSpaBuildPanel Panel { get; private set; } = null!;

    public List<int> Events { get; } = new();

    /// <summary>The start screen's begin button (the chooser opens once the first play is done).</summary>
    public void Begin()
    {
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        Host.StepSeconds(0.5f);
    }

    /// <summary>Taps the spa on the chooser's wheel; with <paramref name="settle"/> waits until the girl is framed.</summary>
    public void EnterFromChooser(bool settle = true)
    {
        var button = Host.Find(ChooserSpaButton)
            ?? throw new InvalidOperationException("no chooser; under uiFatherOne: " + string.Join(", ", Children("Canvas/uiFatherOne")) + "; under uiFatherCavans: " + string.Join(", ", Children("Canvas/uiFatherCavans")));
        Host.TapOn(button);
        Opened(settle);
    }

    /// <summary>Comes back from the makeup salon the way its back button does.</summary>
    public void EnterFromMakeUp()
    {
        Game.Send(MessageNames.SwitchStep, MessageNames.ToFaceSpa);
        Host.Step();
        Opened(true);
    }

    /// <summary>The pause menu's home button.</summary>
    public void Home()
    {
        Host.TapOn(Host.Find("Canvas/timeDownPanel/pauseButton")!);
        Host.TapOn(Host.Find("Canvas/timeDownPanel/showBg/menu/homeButton")!);
        Host.StepSeconds(1.1f);
    }

    private IEnumerable<string> Children(string path)
    {
        var t = Host.Find(path)!.transform;
        return Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject.name + (t.GetChild(i).gameObject.IsDestroyPending ? "(dying)" : ""));
    }

    private void Opened(bool settle)
    {
        Panel = Host.Find(PanelPath)!.GetComponent<FaceSpaBuildPanel>()!;
        if (settle)
        {
            Host.StepSeconds(0.9f);
        }
    }

    /// <summary>The overlay's children as the girl holds them now.</summary>
    public List<GameObject> OverlayChildren()
    {
        var t = Girl.faceDirtyFather;
        return Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();
    }

    public GameObject Marker(int overlayIndex) => Girl.faceDirtyFather.GetChild(overlayIndex).gameObject;

    /// <summary>Taps tool cell <paramref name="tool"/> of the tool row and lets the new tool grow to its size (0.3 s).</summary>
    public void Choose(int tool)
    {
        Host.TapOn(Panel.spaButtons[tool].gameObject);
        Host.StepSeconds(0.35f);
    }

    /// <summary>Taps mask cell <paramref name="mask"/> (a frame after the row was shown, as a player's tap comes).</summary>
    public void ChooseMask(int mask)
    {
        Host.Step();
        Host.TapOn(Panel.faceMaskButtons[mask].gameObject);
    }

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

    /// <summary>
    /// A world point within <paramref name="d"/> of marker <paramref name="i"/> of <paramref name="list"/> and not within
    /// <paramref name="d"/> of any marker before it, so that the first-match rule picks marker i.
    /// </summary>
    public static Vector3 AloneNear(List<GameObject> list, int i, float d)
    {
        var at = list[i].transform.position;
        for (float r = 0f; r < d; r += d / 8f)
        {
            for (int k = 0; k < 16; k++)
            {
                float a = k * MathF.PI / 8f;
                var p = at + new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
                if (Enumerable.Range(0, i).All(j => Vector3.Distance(list[j].transform.position, p) >= d))
                {
                    return p;
                }
            }
        }
        throw new InvalidOperationException($"marker {i} has no point of its own within {d}");
    }

    public List<(string Action, string Clip, float Volume)> Sounds => Host.Audio.Calls;

    public int Played(int slot) => Sounds.Count(c => c.Action == "once" && c.Clip == SoundPaths.BySlot[slot]);

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
