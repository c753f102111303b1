using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>
/// The makeup salon: the first row offers the six kinds of makeup (brows, eye shadow, lashes, blush, lips,
/// stickers), the second row the shades of the chosen kind behind a no-makeup cell; a shade arms the brush, which
/// paints that shade's own pixels into the girl's layer of the kind. The brush is in MakeUpBuildPanel.Brush.cs.
/// </summary>
public sealed partial class MakeUpBuildPanel : GameBehaviour, MyMessage
{
    /// <summary>Number of makeup kinds (and of the girl's makeup layers).</summary>
    public const int KindCount = 6;

    public List<SpriteRenderer> makeUpSpriteRenders = new();
    public GameObject[] longGrids = new GameObject[2];
    public Transform littleGridFather = null!;
    public Transform littleGridFatherTwo = null!;
    public int makeUpTypeId;
    public List<MakeUpExcel> makeUpExcelList = new();
    public SpriteRenderer? spriteRenderer;

    private static Sys Sys => Sys.Instance;

    /// <summary>Bus registration, the 0.1 s hand-over request, the brush's rest, the opening event.</summary>
    protected override void Start()
    {
        _smooth = BrushMode.IsSmooth;
        MessageCenter.Instance.AddEvent(nameof(MakeUpBuildPanel), MyMessage);
        Invoke(nameof(PaneOpen), 0.1f);
        BrushFollow.RecordRest(brush, out brushOffSet, out brushBeginPos);
        TarnIOSSDK.PutPoint(3001);
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(MakeUpBuildPanel), MyMessage);

    /// <summary>Asks the girl for her makeup layers and builds the kind row.</summary>
    public void PaneOpen()
    {
        MessageCenter.Instance.TriggerEvent(MessageNames.MakeUpPanelOpened);
        Sys.GridFatherClear(littleGridFather);
        Sys.GridFatherClear(littleGridFatherTwo);
        longGrids[1].SetActive(false);
        var rows = GameDate.Instance.makeUpExcelArray.array;
        for (int k = 0; k < KindCount; k++)
        {
            var first = rows.Find(r => r.type == k);
            var cell = SalonCells.Cell(PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, littleGridFather, first == null ? null : MakeUpPaths.CellIcon + first.name, null);
            int kind = k;
            SalonCells.OnClick(cell, () => MakeUpTypeChoose(kind));
        }
    }

    /// <summary>Keeps the girl's makeup layers; leaves on the pause menu's home.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.MakeUpParts:
                makeUpSpriteRenders.Clear();
                foreach (var layer in mc.MCgameObjects)
                {
                    // A layer without a sprite renderer keeps its place, so every kind keeps its own layer.
                    makeUpSpriteRenders.Add(layer?.GetComponent<SpriteRenderer>()!);
                }
                if (makeUpSpriteRenders.Count < KindCount || makeUpSpriteRenders.Contains(null!))
                {
                    Debug.LogError($"the girl handed over {makeUpSpriteRenders.Count(l => l != null)} usable makeup layers, not {KindCount}; the kinds without a layer do nothing");
                }
                break;
            case MessageNames.PauseBackToMainMenu:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>A kind cell: show the kind's starting picture on its layer and offer its shades behind a no-makeup cell.</summary>
    public void MakeUpTypeChoose(int k)
    {
        // Before the girl's layers have arrived (or for a kind she has no layer for) there is nothing to paint on.
        if (k < 0 || k >= makeUpSpriteRenders.Count || makeUpSpriteRenders[k] == null)
        {
            return;
        }
        TarnIOSSDK.PutPoint(30010 + k);
        var mc = MessageCenter.Instance;
        mc.MCint = k;
        mc.MCstring = PoolKeys.FirstRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        makeUpTypeId = k;
        Sys.GridFatherMove(longGrids[0], longGrids[1]);

        makeUpExcelList = GameDate.Instance.makeUpExcelArray.array.FindAll(r => r.type == k);
        Sys.GridFatherClear(littleGridFatherTwo);
        spriteRenderer = makeUpSpriteRenders[k];
        if (makeUpExcelList.Count > 0)
        {
            var first = makeUpExcelList[0];
            var res = Engine.Current.Resources;
            makeUpTexture = res.LoadTexture(MakeUpPaths.FaceDecoration + first.name + "/" + first.material);
            chooseTexture = res.LoadTexture(NaturalColourPath(first));
            ColorInit();
        }
        else
        {
            Debug.LogError($"the makeup table has no shade of kind {k}; only the no-makeup cell is offered");
            makeUpTexture = null;
            chooseTexture = null;
            changeTexture = null;
        }

        var none = SalonCells.Cell(PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, littleGridFatherTwo, MakeUpPaths.NoChoice, null);
        SalonCells.OnClick(none, () => MakeUpColorChoose(0));
        for (int i = 0; i < makeUpExcelList.Count; i++)
        {
            var cell = SalonCells.Cell(PoolKeys.SecondRowCell, ResourcePaths.SecondRowCell, littleGridFatherTwo, MakeUpPaths.CellIcon + makeUpExcelList[i].material, null);
            int index = i + 1;
            SalonCells.OnClick(cell, () => MakeUpColorChoose(index));
        }
        brush.gameObject.SetActive(false);
    }

    /// <summary>A shade cell: cell 0 takes the kind's makeup off; cell c arms the brush with shade c − 1.</summary>
    public void MakeUpColorChoose(int c)
    {
        if (spriteRenderer == null || c < 0 || c > makeUpExcelList.Count)
        {
            return;
        }
        TarnIOSSDK.PutPoint(30020 + c);
        var mc = MessageCenter.Instance;
        mc.MCint = c;
        mc.MCstring = PoolKeys.SecondRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        if (c >= 1)
        {
            spriteRenderer.color = Color.white;
            var row = makeUpExcelList[c - 1];
            chooseTexture = Engine.Current.Resources.LoadTexture(MakeUpPaths.FaceDecoration + row.name + "/" + row.material);
            TakeShade();
            brush.gameObject.SetActive(true);
            return;
        }
        if (makeUpTypeId == 0)
        {
            // The brows stay visible: the no-makeup cell puts their natural colour back.
            if (makeUpExcelList.Count > 0)
            {
                spriteRenderer.sprite = Engine.Current.Resources.LoadSprite(NaturalColourPath(makeUpExcelList[0]));
            }
        }
        else
        {
            spriteRenderer.color = new Color(1f, 1f, 1f, 0f);
        }
        brush.gameObject.SetActive(false);
    }

    /// <summary>Back: to the face spa.</summary>
    public void LastStep() => Leave(MessageNames.ToFaceSpa);

    /// <summary>Next: to the hair salon.</summary>
    public void NextStep() => Leave(MessageNames.ToHair);

    private void Leave(string target)
    {
        AudioManager.Instance?.ClickButtonMusic();
        MessageCenter.Instance.MCstring = target;
        MessageCenter.Instance.TriggerEvent(MessageNames.SwitchStep);
        Destroy(gameObject);
    }

    private static string NaturalColourPath(MakeUpExcel first) => MakeUpPaths.FaceDecoration + first.name + MakeUpPaths.NaturalColour;
}
