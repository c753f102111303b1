using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>
/// Walks the salon chain of a free makeover by pointer taps, the way a player does: into a salon from the chooser,
/// then each salon's next or back button until the salon gives way to the next one. A salon's buttons are found by
/// their names ("nextStepButton", "lastStepButton") or, on a placeholder screen, by their labels; when the button is
/// still hidden (a salon that wants a choice first, or a step of its own before it leaves) the first item cell of the
/// salon is tapped and the button tried again. Every "切换步骤界面" target is recorded.
/// </summary>
public sealed class SalonChain : IDisposable
{
    /// <summary>A salon of the chain: its panel object and where next and back lead (null: no such button).</summary>
    public sealed record Salon(string Panel, string? Next, string? Back);

    /// <summary>The chain from the face spa to the accessories salon; next from the last leads to the photo studio.</summary>
    public static readonly Salon[] Salons =
    {
        new("faceSpaBuildPanel(Clone)", MessageNames.ToMakeUp, null),
        new("makeUpBuildPanel(Clone)", MessageNames.ToHair, MessageNames.ToFaceSpa),
        new("hairBuildPanel(Clone)", MessageNames.ToClothes, MessageNames.ToMakeUp),
        new("clothesBuildPanel(Clone)", MessageNames.ToAccessories, MessageNames.ToHair),
        new("littleThingBuildPanel(Clone)", MessageNames.ToPhoto, MessageNames.ToClothes),
    };

    public const string PhotoStudio = "Canvas/uiFatherCavans/screenshotPanel(Clone)";

    private const int MaxTaps = 30;

    public SalonChain()
    {
        // Listening before the game manager, the chain hears each switch before whatever it opens says.
        Game = new GameFixture(beforeBuild: _ => MessageCenter.Instance.AddEvent(nameof(SalonChain), Listen));
    }

    public GameFixture Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>Targets of "切换步骤界面" in the order they were sent.</summary>
    public List<string> Switches { get; } = new();

    /// <summary>The open salon panel of the chain, or null.</summary>
    public GameObject? Open(Salon salon) => Host.Find("Canvas/uiFatherTwo/" + salon.Panel);

    /// <summary>Past the opening and the start screen (first play finished) to the salon chooser.</summary>
    public BuildChoosePanel ToChooser()
    {
        Game.Record.teacherNum = -1;
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(1.1f);
        Host.TapOn(Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        Host.StepSeconds(0.5f);
        return Host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)")!.GetComponent<BuildChoosePanel>()!;
    }

    /// <summary>
    /// Leaves the open panel by its next (<paramref name="forward"/>) or back button and returns the switch targets
    /// sent meanwhile; fails when the panel is still open after many taps.
    /// </summary>
    public List<string> Leave(GameObject panel, bool forward)
    {
        int before = Switches.Count;
        for (int i = 0; i < MaxTaps && panel != null && !panel.IsDestroyPending; i++)
        {
            var button = StepButton(panel, forward);
            if (button != null && button.gameObject.activeInHierarchy)
            {
                Host.TapOn(button.gameObject);
            }
            else if (FirstCell(panel) is { } cell)
            {
                Host.TapOn(cell);
            }
            else if (OtherButton(panel) is { } other)
            {
                // A chooser step of its own (the clothes salon's dress or two-piece) stands before the rows.
                Host.TapOn(other.gameObject);
            }
            else
            {
                Assert.Fail($"\"{panel.name}\" shows neither its {(forward ? "next" : "back")} button nor an item cell");
            }
            Host.StepSeconds(0.5f);
        }
        Assert.True(panel == null || panel.IsDestroyPending, $"\"{panel?.name}\" did not close after {MaxTaps} taps");
        Host.StepSeconds(1f);
        return Switches.Skip(before).ToList();
    }

    private static Button? StepButton(GameObject panel, bool forward)
    {
        var buttons = panel.GetComponentsInChildren<Button>(true);
        return buttons.FirstOrDefault(b => b.gameObject.name == (forward ? "nextStepButton" : "lastStepButton"))
            ?? buttons.FirstOrDefault(b => b.gameObject.GetComponentsInChildren<Text>(true).Any(t => t.text == (forward ? "Next" : "Back")));
    }

    private static Button? OtherButton(GameObject panel) =>
        panel.GetComponentsInChildren<Button>().FirstOrDefault(b => b.gameObject.activeInHierarchy && !b.gameObject.IsDestroyPending
            && b.gameObject.name is not ("nextStepButton" or "lastStepButton"));

    private static GameObject? FirstCell(GameObject panel) =>
        panel.GetComponentsInChildren<GridControl>().Select(g => g.gameObject).FirstOrDefault(g => g.activeInHierarchy && !g.IsDestroyPending);

    private void Listen()
    {
        var bus = MessageCenter.Instance;
        if (bus.type == MessageNames.SwitchStep)
        {
            Switches.Add(bus.MCstring);
        }
    }

    public void Dispose() => Game.Dispose();
}
