using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Hair;

/// <summary>
/// The hair salon: step 0 chooses a hairstyle and arms the dye brush with a plain colour or a gradient; step 1 paints
/// highlights. It also carries the first play's tutorial steps 1 to 6. The dye brush itself is in HairBuildPanel.Brush.cs,
/// the tutorial hints in HairBuildPanel.Tutorial.cs.
/// </summary>
public sealed partial class HairBuildPanel : GameBehaviour, MyMessage
{
    /// <summary>The brown the highlight texture and a fresh hairstyle are tinted with before the player chooses a colour.</summary>
    public static readonly Color StartBrown = new(0.37f, 0.22f, 0.13f, 1f);

    public SpriteRenderer? spriteRenderer;
    public GameObject? hairObj;
    public GameObject? hairHighLightObj;
    public GameObject[] longGrids = new GameObject[2];
    public Transform hairGridFather = null!;
    public Transform colorGridFather = null!;
    public HairExcelArray hairExcelArray = new();
    public int chooseHairId;
    public Button lastStepButton = null!;
    public Button nextStepButton = null!;
    public Sprite?[] buttonSprites = new Sprite?[4];
    public int panelID;
    public List<string> hairColors = new();
    public List<string> hairMoreColors = new();
    public GameObject? hand;

    private static Sys Sys => Sys.Instance;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Schedules the hand-over request 0.1 s after the panel shows.</summary>
    protected override void OnEnable() => Invoke(nameof(PaneOpen), 0.1f);

    /// <summary>Tutorial set-up, bus registration, the hairstyle row, the brush's rest, the opening event.</summary>
    protected override void Start()
    {
        if (Record.teacherNum == 1)
        {
            lastStepButton.gameObject.SetActive(false);
            brushSize = 0.8f;
        }
        else
        {
            brushSize = 0.3f;
        }
        _smooth = BrushMode.IsSmooth;
        MessageCenter.Instance.AddEvent(nameof(HairBuildPanel), MyMessage);
        InforRead();
        RecordBrushRest();
        TarnIOSSDK.PutPoint(4001);
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(HairBuildPanel), MyMessage);

    /// <summary>Asks the girl for her hair layers.</summary>
    public void PaneOpen() => MessageCenter.Instance.TriggerEvent(MessageNames.HairPanelOpened);

    /// <summary>Keeps the girl's layers; leaves on the pause menu's home.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.HairParts:
                if (mc.MCgameObjects.Count >= 2)
                {
                    hairObj = mc.MCgameObjects[0];
                    hairHighLightObj = mc.MCgameObjects[1];
                    spriteRenderer = hairObj?.GetComponent<SpriteRenderer>();
                }
                break;
            case MessageNames.PauseBackToMainMenu:
                Destroy(gameObject);
                break;
        }
    }

    private bool HasGirl => hairObj != null && hairHighLightObj != null;

    /// <summary>Builds the hairstyle row (and empties the colour row).</summary>
    public void InforRead()
    {
        hairExcelArray = GameDate.Instance.hairExcelArray;
        Sys.GridFatherClear(colorGridFather);
        for (int i = 0; i < hairExcelArray.hairArray.Count; i++)
        {
            var row = hairExcelArray.hairArray[i];
            var cell = SalonCells.Cell(PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, hairGridFather, HairPaths.HairstyleCell + row.name, HairPaths.Chosen);
            if (cell == null)
            {
                continue;
            }
            int id = row.id;
            cell.GetComponent<Button>()?.onClick.AddListener(() => HairChooseButton(id));
            if (i == 0 && Record.teacherNum == 1)
            {
                ShowHandLater(cell.transform, 1.5f);
            }
        }
    }

    /// <summary>A hairstyle cell: show the base hairstyle, swap the rows and offer its colours and gradients.</summary>
    public void HairChooseButton(int id)
    {
        // Before the girl's layers have arrived there is nothing to style; the click is ignored (tutorial included).
        if (!HasGirl || id < 0 || id >= hairExcelArray.hairArray.Count)
        {
            return;
        }
        if (Record.teacherNum == 1)
        {
            Record.teacherNum = 2;
            DestroyHand();
        }
        else if (Record.teacherNum < 0)
        {
            nextStepButton.gameObject.SetActive(true);
        }
        var highlight = hairHighLightObj!.GetComponent<SpriteRenderer>();
        if (highlight != null)
        {
            highlight.sprite = null;
        }
        TarnIOSSDK.PutPoint(40010 + id);
        spriteRenderer = hairObj!.GetComponent<SpriteRenderer>();
        hairObj.transform.localScale = new Vector3(1.6f, 1.6f, 1.6f);
        brush.gameObject.SetActive(false);
        var mc = MessageCenter.Instance;
        mc.MCint = id;
        mc.MCstring = PoolKeys.FirstRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        Sys.GridFatherMove(longGrids[0], longGrids[1]);

        chooseHairId = id;
        Sys.GridFatherClear(colorGridFather);
        hairColors.Clear();
        hairMoreColors.Clear();
        var row = hairExcelArray.hairArray[id];
        for (int i = 0; i < row.colors.Count; i++)
        {
            var cell = SalonCells.Cell(PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, colorGridFather, HairPaths.ColorCell + row.icon + "/" + row.colors[i], HairPaths.Chosen);
            hairColors.Add(row.colors[i]);
            if (cell == null)
            {
                continue;
            }
            int index = i;
            cell.GetComponent<Button>()?.onClick.AddListener(() => HairColorChooseButton(index));
            if (i == 0 && Record.teacherNum == 2)
            {
                ShowHandLater(cell.transform, 1.5f);
            }
        }
        hairTexture = Engine.Current.Resources.LoadTexture(HairPaths.Paintable + (chooseHairId + 1));
        hairBeginTexture = Engine.Current.Resources.LoadTexture(HairPaths.Base + (chooseHairId + 1));
        hairColor = StartBrown;
        ColorInit();
        var gradients = GameDate.Instance.gradualChangeColorExcelArray.array;
        for (int k = 0; k < row.gradualChangeColors.Count; k++)
        {
            int g = row.gradualChangeColors[k];
            if (g < 0 || g >= gradients.Count)
            {
                Debug.LogError($"hairstyle {id} names gradient {g}, which the gradient table does not have");
                continue;
            }
            var cell = SalonCells.Cell(PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, colorGridFather, HairPaths.ColorCell + row.icon + "/" + gradients[g].icon, HairPaths.Chosen);
            int position = k;
            cell?.GetComponent<Button>()?.onClick.AddListener(() => HairGradualChangeColorButton(g, position));
        }
    }

    /// <summary>A plain colour cell (step 0) or highlight cell (step 1): arm the brush with that colour.</summary>
    public void HairColorChooseButton(int id)
    {
        if (id < 0 || id >= hairColors.Count)
        {
            return;
        }
        if (Record.teacherNum is 2 or 4)
        {
            Record.teacherNum++;
            DestroyHand();
        }
        TarnIOSSDK.PutPoint((isTiaoRan ? 40040 : 40020) + id);
        isTiaoRan = false;
        var mc = MessageCenter.Instance;
        mc.MCint = id;
        mc.MCstring = PoolKeys.SecondRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        hairColor = ParseColor(hairColors[id]);
        isColorChange = false;
        brush.gameObject.SetActive(true);
        if (Record.teacherNum is 3 or 5)
        {
            StartSwipeHint();
        }
    }

    /// <summary>A gradient cell: arm the brush with gradient <paramref name="g"/> (the hairstyle's gradient number <paramref name="k"/>).</summary>
    public void HairGradualChangeColorButton(int g, int k)
    {
        var gradients = GameDate.Instance.gradualChangeColorExcelArray.array;
        if (g < 0 || g >= gradients.Count)
        {
            return;
        }
        TarnIOSSDK.PutPoint(40030 + g);
        isTiaoRan = false;
        var mc = MessageCenter.Instance;
        mc.MCint = k + hairExcelArray.hairArray[chooseHairId].colors.Count;
        mc.MCstring = PoolKeys.SecondRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        isColorChange = true;
        hairMoreColors.Clear();
        hairMoreColors.AddRange(gradients[g].colors);
        direct = gradients[g].direction;
        SetGradientKeys(hairMoreColors);
        brush.gameObject.SetActive(true);
    }

    /// <summary>Rebuilds the gradient from hex colours spread evenly from 0 to 1.</summary>
    private void SetGradientKeys(List<string> hex)
    {
        int n = hex.Count;
        if (n == 0)
        {
            Debug.LogError("a hair gradient has no colours; the brush keeps its last tint");
            return;
        }
        var colors = new GradientColorKey[n];
        var alphas = new GradientAlphaKey[n];
        for (int i = 0; i < n; i++)
        {
            float t = n == 1 ? 0f : i / (float)(n - 1);
            colors[i] = new GradientColorKey(ParseColor(hex[i]), t);
            alphas[i] = new GradientAlphaKey(1f, t);
        }
        gradient.SetKeys(colors, alphas);
    }

    /// <summary>The highlight step (next in step 0): the highlight layer, the highlight colours in the first row.</summary>
    public void HairHigtLightButtonClick()
    {
        if (!HasGirl)
        {
            return;
        }
        isTiaoRan = true;
        spriteRenderer = hairHighLightObj!.GetComponent<SpriteRenderer>();
        hairHighLightObj.transform.localScale = new Vector3(1.6f, 1.6f, 1.6f);
        if (spriteRenderer != null)
        {
            spriteRenderer.color = Color.white;
        }
        Sys.GridFatherClear(hairGridFather);
        Sys.GridFatherClear(colorGridFather);
        Sys.GridFatherBack(longGrids[0], longGrids[1]);
        hairColors.Clear();
        hairMoreColors.Clear();
        var row = hairExcelArray.hairArray.Count > chooseHairId ? hairExcelArray.hairArray[chooseHairId] : new HairExcel();
        for (int i = 0; i < row.highLightColors.Count; i++)
        {
            var cell = SalonCells.Cell(PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, hairGridFather, HairPaths.HighlightCell + row.icon + "/" + row.highLightColors[i], HairPaths.Chosen);
            hairColors.Add(row.highLightColors[i]);
            if (cell == null)
            {
                continue;
            }
            int index = i;
            cell.GetComponent<Button>()?.onClick.AddListener(() => HairColorChooseButton(index));
            if (i == 0 && Record.teacherNum == 4)
            {
                nextStepButton.gameObject.SetActive(false);
                MoveHandTo(cell.transform, 1.5f);
            }
        }
        var texture = Engine.Current.Resources.LoadTexture(HairPaths.Paintable + (chooseHairId + 1) + HairPaths.HighlightSuffix);
        hairTexture = texture;
        hairBeginTexture = texture;
        hairColor = StartBrown;
        ColorInit();
        brush.gameObject.SetActive(true);
    }

    /// <summary>Shows the faces of step <paramref name="n"/> on back and next and hides the brush.</summary>
    public void PanelIDChange(int n)
    {
        panelID = n;
        if (n is 0 or 1)
        {
            SalonTemplateKit.SetFace(lastStepButton, buttonSprites[2 * n]);
            SalonTemplateKit.SetFace(nextStepButton, buttonSprites[2 * n + 1]);
        }
        brush.gameObject.SetActive(false);
    }

    /// <summary>Back: to the makeup salon from step 0; from step 1 back to hairstyles, hiding the highlights.</summary>
    public void LastStep()
    {
        if (panelID == 0)
        {
            Leave(MessageNames.ToMakeUp);
        }
        else
        {
            if (hairHighLightObj != null && hairHighLightObj.GetComponent<SpriteRenderer>() is { } hl)
            {
                hl.color = new Color(1f, 1f, 1f, 0f);
            }
            Sys.GridFatherClear(hairGridFather);
            InforRead();
            PanelIDChange(0);
        }
        AudioManager.Instance?.ClickButtonMusic();
    }

    /// <summary>Next: the highlight step from step 0; the clothes salon from step 1.</summary>
    public void NextStep()
    {
        if (panelID == 0)
        {
            HairHigtLightButtonClick();
            PanelIDChange(1);
        }
        else
        {
            Leave(MessageNames.ToClothes);
        }
        AudioManager.Instance?.ClickButtonMusic();
    }

    private void Leave(string target)
    {
        MessageCenter.Instance.MCstring = target;
        MessageCenter.Instance.TriggerEvent(MessageNames.SwitchStep);
        Destroy(gameObject);
    }

    /// <summary>Parses a table colour (hex without "#"); an unreadable one gives opaque white and a log line.</summary>
    public static Color ParseColor(string hex)
    {
        if (Color.TryParseHtmlString("#" + hex, out var c))
        {
            return c;
        }
        Debug.LogError($"hair colour \"{hex}\" is not a colour; using white");
        return Color.white;
    }
}
