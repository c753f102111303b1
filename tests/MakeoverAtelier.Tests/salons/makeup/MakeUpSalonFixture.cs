using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.MakeUp;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Tests.Salons.MakeUp;

/// <summary>
/// The real game up to the makeup salon: past the opening and the start screen's begin button (first play finished),
/// then the makeup button of the salon chooser's wheel, tapped with the pointer.
/// </summary>
public sealed class MakeUpSalonFixture : IDisposable
{
    public const string ChooserMakeUpButton = "Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build3";
    public const string PanelPath = "Canvas/uiFatherTwo/makeUpBuildPanel(Clone)";

    /// <param name="girl">Which girl (0 to 2) the start screen begins with.</param>
    /// <param name="settle">Seconds to run after the chooser's tap (the girl's framing tween takes 0.8 s).</param>
    /// <param name="beforeOpen">Runs before the game starts (to change the table, say).</param>
    /// <param name="brushMode">The settings file's brush mode; the tests of the square dab's pixel rules use "classic".</param>
    public MakeUpSalonFixture(int girl = 0, float settle = 0.9f, Action? beforeOpen = null, string brushMode = BrushMode.Classic)
    {
        Game = new GameFixture();
        Host.Engine.Settings.Set(BrushMode.SettingKey, brushMode);
        TarnIOSSDK.Sink = Events.Add;
        Game.Record.teacherNum = -1;
        beforeOpen?.Invoke();
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Game.Sys.chooseGirlId = girl;
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        // The wheel shakes when it appears; a salon button answers only once it stands still.
        Host.StepSeconds(1f);
        Host.TapOn(Host.Find(ChooserMakeUpButton)!);
        Host.StepSeconds(settle);
        Panel = Host.Find(PanelPath)!.GetComponent<MakeUpBuildPanel>()!;
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public GirlsControl Girl { get; }

    public MakeUpBuildPanel Panel { get; }

    public List<int> Events { get; } = new();

    public List<GameObject> Cells(Transform row) =>
        Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();

    /// <summary>Taps kind cell <paramref name="kind"/> and lets the rows swap.</summary>
    public void ChooseKind(int kind)
    {
        TapCell(Panel.littleGridFather, kind);
        Host.StepSeconds(0.4f);
    }

    /// <summary>Taps shade cell <paramref name="cell"/> of the second row.</summary>
    public void ChooseShade(int cell) => TapCell(Panel.littleGridFatherTwo, cell);

    /// <summary>Taps a cell of a row, first sliding the row along as a player does when the cell is past its edge.</summary>
    public void TapCell(Transform row, int index)
    {
        var cell = Cells(row)[index];
        for (int tries = 0; tries < 4; tries++)
        {
            var at = Host.ScreenPointOf(cell);
            if (at.X > 40f && at.X < 680f)
            {
                break;
            }
            float dx = at.X >= 680f ? -300f : 300f;
            Host.Drag(new Vector2(360f, at.Y), new Vector2(360f + dx, at.Y), 10);
            Host.Step(30);
        }
        Host.TapOn(cell);
    }

    /// <summary>Screen point of a world point.</summary>
    public Vector2 Screen(Vector3 world)
    {
        var s = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Presses the brush and moves it so that its tip lands on <paramref name="tipWorld"/>, then releases.</summary>
    public void StrokeTipTo(Vector3 tipWorld, int frames = 6)
    {
        var start = Host.ScreenPointOf(Panel.brush.gameObject);
        Host.Press(start);
        Host.MoveOver(Screen(tipWorld - Panel.brushOffSet), frames);
        Host.Release();
    }

    /// <summary>World point of pixel (i, j) of the painted layer, as the girl stands now.</summary>
    public Vector3 PixelWorld(int i, int j)
    {
        var p = Panel;
        var layer = p.spriteRenderer!.transform;
        var s = BrushFollow.LayerScale(layer, 3);
        return new Vector3(
            MakeUpDabSpan.World(layer.position.X, s.X, p.makeUpTextureWidth / 2, i),
            MakeUpDabSpan.World(layer.position.Y, s.Y, p.makeUpTextureHeigh / 2, j), 0f);
    }

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
