using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Bench;

/// <summary>The real game, headless, taken through the opening, the start screen and the salon chooser into a salon.</summary>
internal static class SalonEntry
{
    /// <summary>Enters the salon behind chooser button <paramref name="button"/> and lets the girl settle in its framing.</summary>
    private static void Enter(HeadlessHost host, int button)
    {
        GameSceneBuilder.Build();
        host.Step();
        MakeoverAtelier.Data.GameDate.Instance.date.teacherNum = -1;
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        host.StepSeconds(1f);
        host.TapOn(host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)/dragArea/buildFathers/build" + button)!);
        host.StepSeconds(1f);
    }

    /// <summary>The face spa with tool cell <paramref name="tool"/> chosen and grown to its size.</summary>
    public static Salons.FaceSpa.FaceSpaBuildPanel FaceSpa(HeadlessHost host, int tool)
    {
        Enter(host, 4);
        var panel = host.Find("Canvas/uiFatherTwo/faceSpaBuildPanel(Clone)")!.GetComponent<Salons.FaceSpa.FaceSpaBuildPanel>()!;
        host.TapOn(panel.spaButtons[tool].gameObject);
        host.StepSeconds(0.35f);
        return panel;
    }

    /// <summary>The makeup salon with kind <paramref name="kind"/> and shade cell <paramref name="cell"/> chosen.</summary>
    public static MakeUpBuildPanel MakeUp(HeadlessHost host, int kind, int cell)
    {
        Enter(host, 3);
        var panel = host.Find("Canvas/uiFatherTwo/makeUpBuildPanel(Clone)")!.GetComponent<MakeUpBuildPanel>()!;
        panel.MakeUpTypeChoose(kind);
        panel.MakeUpColorChoose(cell);
        host.StepSeconds(0.5f);
        return panel;
    }

    /// <summary>The hair salon with the first hairstyle and, as chosen, its first colour or its first gradient.</summary>
    public static HairBuildPanel Hair(HeadlessHost host, bool gradient)
    {
        Enter(host, 0);
        var panel = host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")!.GetComponent<HairBuildPanel>()!;
        panel.HairChooseButton(LargestHairstyle(host, panel));
        if (gradient)
        {
            var row = panel.hairExcelArray.hairArray[panel.chooseHairId];
            panel.HairGradualChangeColorButton(row.gradualChangeColors[0], 0);
        }
        else
        {
            panel.HairColorChooseButton(0);
        }
        host.StepSeconds(0.5f);
        return panel;
    }

    /// <summary>The hairstyle whose paintable texture is the largest the game ships.</summary>
    private static int LargestHairstyle(HeadlessHost host, HairBuildPanel panel) =>
        Enumerable.Range(0, panel.hairExcelArray.hairArray.Count)
            .Select(id => (id, tex: host.Engine.Resources.LoadTexture(HairPaths.Paintable + (id + 1))))
            .Where(t => t.tex != null)
            .OrderByDescending(t => t.tex!.width * t.tex.height)
            .First().id;
}
