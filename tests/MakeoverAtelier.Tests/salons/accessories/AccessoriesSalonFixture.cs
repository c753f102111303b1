using System.Numerics;
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Accessories;

namespace MakeoverAtelier.Tests.Salons.Accessories;

/// <summary>
/// The real game up to the accessories salon: past the opening and the start screen's begin button to the salon
/// chooser, whose accessories button opens the salon. In the tutorial the salon is entered from the clothes salon the
/// way its next button does it, with the step at 10. Every bus message and analytics number is recorded.
/// </summary>
public sealed class AccessoriesSalonFixture : IDisposable
{
    public const string PanelPath = "Canvas/uiFatherTwo/littleThingBuildPanel(Clone)";

    public AccessoriesSalonFixture(bool tutorial = false, Action<List<DecorationExcel>>? table = null)
    {
        // The probe listens before the game manager does, so it hears each message before any message sent in answer.
        Game = new GameFixture(beforeBuild: _ => MessageCenter.Instance.AddEvent("AccessoriesProbe", Listen));
        TarnIOSSDK.Sink = Events.Add;
        table?.Invoke(GameDate.Instance.decorationExcelArray.array);
        Game.Record.teacherNum = -1;
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        Host.StepSeconds(0.5f);
        var chooser = Host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)")!.GetComponent<BuildChoosePanel>()!;
        Heard.Clear();
        Events.Clear();
        if (tutorial)
        {
            Host.TapOn(chooser.builds[1].gameObject);
            Host.StepSeconds(0.5f);
            Game.Record.teacherNum = LittleThingBuildPanel.TutorialStep;
            Game.Send(MessageNames.SwitchStep, MessageNames.ToAccessories);
        }
        else
        {
            Host.TapOn(chooser.builds[2].gameObject);
        }
        Host.Step();
        Panel = Host.Find(PanelPath)!.GetComponent<LittleThingBuildPanel>()!;
        Girl = Game.Manager.showGirl!.GetComponent<GirlsControl>()!;
        Host.StepSeconds(0.9f);
    }

    public GameFixture Game { get; }

    private void Listen()
    {
        var bus = MessageCenter.Instance;
        Heard.Add((bus.type, bus.MCstring, bus.MCint));
    }

    public HeadlessHost Host => Game.Host;

    public GirlsControl Girl { get; }

    public LittleThingBuildPanel Panel { get; }

    /// <summary>Analytics numbers in the order they were reported.</summary>
    public List<int> Events { get; } = new();

    /// <summary>Bus messages heard since the salon was chosen: name, text and number payloads.</summary>
    public List<(string Type, string Text, int Number)> Heard { get; } = new();

    public List<GameObject> TypeCells => Cells(Panel.littleGridFather);

    public List<GameObject> AccessoryCells => Cells(Panel.littleGridFatherTwo);

    /// <summary>Sprite name worn in slot <paramref name="type"/>, or null when the slot is empty.</summary>
    public string? Worn(int type) => Girl.littleThings[type].sprite?.name;

    /// <summary>Taps type cell <paramref name="type"/> and lets the rows finish their swap.</summary>
    public void ChooseType(int type)
    {
        Host.TapOn(TypeCells[type]);
        Host.StepSeconds(0.4f);
    }

    /// <summary>
    /// Taps accessory cell <paramref name="cell"/> of the shown row. The row shows four cells at a time, so for a later
    /// cell the player first swipes the row to its end (and back to its start for an early one).
    /// </summary>
    public void ChooseAccessory(int cell)
    {
        var view = Panel.littleGridFatherTwo.parent!.gameObject;
        var centre = Host.ScreenPointOf(view);
        var swipe = new Vector2(500f, 0f);
        if (cell >= 4)
        {
            Host.Drag(centre + swipe / 2f, centre - swipe / 2f);
        }
        else
        {
            Host.Drag(centre - swipe / 2f, centre + swipe / 2f);
        }
        Host.Step();
        Host.TapOn(AccessoryCells[cell]);
    }

    public int ClickSounds => Host.Audio.Calls.Count(c => c.Clip == SoundPaths.BySlot[SoundPaths.Click]);

    public static List<GameObject> Cells(Transform row) =>
        Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).gameObject).Where(g => !g.IsDestroyPending).ToList();

    public static string? Picture(GameObject cell) => cell.transform.Find(ChildNames.CellShow)?.gameObject.GetComponent<Image>()?.sprite?.name;

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        Game.Dispose();
    }
}
