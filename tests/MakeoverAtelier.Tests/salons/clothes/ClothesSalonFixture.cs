using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Clothes;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Tests.Salons.Hair;

namespace MakeoverAtelier.Tests.Salons.Clothes;

/// <summary>
/// The real game up to the clothes salon: either past the opening, the start screen and the salon chooser's clothes
/// button, or through the hair salon and its next button (outside the first play, or after playing its tutorial).
/// Every message of the bus is recorded in <see cref="Heard"/>.
/// </summary>
public sealed class ClothesSalonFixture : IDisposable
{
    public const string PanelPath = "Canvas/uiFatherTwo/clothesBuildPanel(Clone)";

    private readonly HairSalonFixture? _hair;

    private ClothesSalonFixture(GameFixture game, HairSalonFixture? hair = null)
    {
        Game = game;
        _hair = hair;
        Game.Bus.AddEvent("ClothesSalonFixture", () => Heard.Add(Game.Bus.type));
    }

    /// <summary>Enters from the salon chooser's clothes button (first play finished).</summary>
    public static ClothesSalonFixture FromChooser(Action? beforeOpen = null)
    {
        var game = new GameFixture();
        game.Record.teacherNum = -1;
        beforeOpen?.Invoke();
        var f = new ClothesSalonFixture(game);
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.StepSeconds(1.1f);
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        f.Host.StepSeconds(1.2f);
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build1")!);
        f.Open();
        return f;
    }

    /// <summary>Enters from the hair salon's next button after a hairstyle and the highlight step (first play finished).</summary>
    public static ClothesSalonFixture FromHairNext()
    {
        var hair = new HairSalonFixture(-1);
        var f = new ClothesSalonFixture(hair.Game, hair);
        f.Host.TapOn(hair.Cells(hair.Panel.hairGridFather)[1]);
        f.Host.TapOn(hair.Panel.nextStepButton.gameObject);
        f.Host.TapOn(hair.Panel.nextStepButton.gameObject);
        f.Open();
        return f;
    }

    /// <summary>Plays the hair salon's part of the first play (steps 1 to 6), then taps its next button.</summary>
    public static ClothesSalonFixture FromHairTutorial()
    {
        var hair = new HairSalonFixture(1);
        var f = new ClothesSalonFixture(hair.Game, hair);
        var p = hair.Panel;
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(hair.Cells(p.hairGridFather)[0]);
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(hair.Cells(p.colorGridFather)[0]);
        f.Host.StepSeconds(0.6f);
        HairSweep.Sweep(f.Host, p);
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(p.nextStepButton.gameObject);
        f.Host.StepSeconds(1.6f);
        f.Host.TapOn(hair.Cells(p.hairGridFather)[0]);
        f.Host.StepSeconds(0.6f);
        HairSweep.Sweep(f.Host, p);
        f.Host.StepSeconds(1.6f);
        Assert.Equal(6, f.Game.Record.teacherNum);
        f.Host.TapOn(p.nextStepButton.gameObject);
        f.Open();
        return f;
    }

    private void Open()
    {
        Host.Step();
        Panel = Host.Find(PanelPath)!.GetComponent<ClothesBuildPanel>()!;
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
        // The girl's framing tween and the hand-over 0.1 s after the panel starts.
        Host.StepSeconds(0.9f);
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    public ClothesBuildPanel Panel { get; private set; } = null!;

    public GirlsControl Girl { get; private set; } = null!;

    public List<string> Heard { get; } = new();

    public List<GameObject> FirstRow => Cells(Panel.clothesGridFather);

    public List<GameObject> SecondRow => Cells(Panel.clothesGridFatherTwo);

    public static List<GameObject> Cells(Transform row) =>
        Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();

    /// <summary>The picture a cell shows.</summary>
    public static string? Picture(GameObject cell) => cell.transform.Find(ChildNames.CellShow)?.gameObject.GetComponent<Image>()?.sprite?.name;

    /// <summary>Taps a button or cell and lets the frame end (destroyed cells go).</summary>
    public void Tap(GameObject target)
    {
        Host.TapOn(target);
        Host.Step();
    }

    public void Tap(Component target) => Tap(target.gameObject);

    /// <summary>Kind button, style cell: step 11 then a style.</summary>
    public void ChooseStyle(int kind, int style)
    {
        Tap(Panel.clothesTypeButton[kind - 1]);
        Tap(FirstRow[style]);
    }

    /// <summary>Kind, style and next: the garment step (the two-piece rows have finished sliding).</summary>
    public void ToGarments(int kind, int style)
    {
        ChooseStyle(kind, style);
        Tap(Panel.nextButton);
        Host.StepSeconds(0.4f);
    }

    /// <summary>On to the decoration step and the girl's framing there.</summary>
    public void ToDecorations(int kind, int style)
    {
        ToGarments(kind, style);
        Tap(Panel.nextButton);
        Host.StepSeconds(0.4f);
    }

    /// <summary>Decoration place <paramref name="slot"/> chosen, the rows swapped to its options.</summary>
    public void ChooseSlot(int slot)
    {
        Tap(FirstRow[slot]);
        Host.StepSeconds(0.4f);
    }

    /// <summary>The outfit-change effects standing in the scene (shown, not back in the pool).</summary>
    public List<GameObject> ShownEffects() =>
        Host.Engine.Scene.Roots.Select(t => t.gameObject).Where(g => g.name.StartsWith(PoolKeys.OutfitEffect) && g.activeSelf && !g.IsDestroyPending).ToList();

    public void Dispose()
    {
        if (_hair != null)
        {
            _hair.Dispose();
        }
        else
        {
            Game.Dispose();
        }
    }
}
