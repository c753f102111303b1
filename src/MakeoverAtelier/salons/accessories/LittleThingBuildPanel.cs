using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Accessories;

/// <summary>
/// The accessories salon: the first row offers the five accessory types, the second row the chosen type's accessories
/// after a no-choice cell; a choice goes straight onto the girl's slot for that type. It carries the first play's step
/// 10 to 11 (the hint hands are in LittleThingBuildPanel.Tutorial.cs).
/// </summary>
public sealed partial class LittleThingBuildPanel : GameBehaviour, MyMessage
{
    /// <summary>Accessory types, numbered 0 to 4; the type row always holds one cell for each.</summary>
    public const int TypeCount = 5;

    /// <summary>Tutorial step this salon teaches; an accessory choice raises it to <see cref="TutorialDone"/>.</summary>
    public const int TutorialStep = 10;

    /// <summary>Tutorial step after this salon (the photo studio's).</summary>
    public const int TutorialDone = 11;

    /// <summary>Colour of the no-choice cell's picture.</summary>
    public static readonly Color NoChoiceTint = new(0.8f, 0.8f, 0.8f, 1f);

    /// <summary>Scale of the no-choice cell's picture.</summary>
    public static readonly Vector3 NoChoiceScale = new(0.8f, 0.8f, 0.8f);

    public List<SpriteRenderer> littleSpriteRenders = new();
    public GameObject[] longGrids = new GameObject[2];
    public Transform littleGridFather = null!;
    public Transform littleGridFatherTwo = null!;
    public int littleTypeId;
    public List<DecorationExcel> decorationExcelList = new();
    public GameObject? hand;
    public Button lastButton = null!;
    public Button nextButton = null!;

    private static Sys Sys => Sys.Instance;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Bus registration, the opening schedule, the tutorial's hidden buttons and the opening event.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(LittleThingBuildPanel), MyMessage);
        Invoke(nameof(PaneOpen), 0.1f);
        if (Record.teacherNum == TutorialStep)
        {
            lastButton.gameObject.SetActive(false);
            nextButton.gameObject.SetActive(false);
        }
        TarnIOSSDK.PutPoint(6001);
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(LittleThingBuildPanel), MyMessage);

    /// <summary>0.1 s after start: asks the girl for her accessory slots and builds the type row.</summary>
    public void PaneOpen()
    {
        MessageCenter.Instance.TriggerEvent(MessageNames.AccessoriesPanelOpened);
        Sys.GridFatherClear(littleGridFather);
        Sys.GridFatherClear(littleGridFatherTwo);
        longGrids[1].SetActive(false);
        var rows = GameDate.Instance.decorationExcelArray.array;
        for (int t = 0; t < TypeCount; t++)
        {
            var first = rows.Find(r => r.id_type == t);
            // A type the table has no rows for keeps an empty picture; its cell still opens an (empty) accessory row.
            var cell = SalonCells.Cell(PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, littleGridFather, null, null);
            if (cell == null)
            {
                continue;
            }
            SalonCells.SetPicture(cell, first == null ? null : AccessoriesPaths.TypeCell + first.type);
            int id = t;
            Bind(cell, () => LittleThingTypeChoose(id));
            if (t == 0 && Record.teacherNum == TutorialStep)
            {
                HandToCellLater(cell.transform);
            }
        }
    }

    /// <summary>Keeps the girl's accessory slots; leaves on the pause menu's home.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.AccessoriesParts:
                littleSpriteRenders.Clear();
                foreach (var part in mc.MCgameObjects)
                {
                    if (part?.GetComponent<SpriteRenderer>() is { } sr)
                    {
                        littleSpriteRenders.Add(sr);
                    }
                }
                if (littleSpriteRenders.Count < TypeCount)
                {
                    Debug.LogError($"the girl handed over {littleSpriteRenders.Count} accessory slots, fewer than the {TypeCount} types");
                }
                break;
            case MessageNames.PauseBackToMainMenu:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>A type cell: swap the rows and list that type's accessories after the no-choice cell.</summary>
    public void LittleThingTypeChoose(int id)
    {
        TarnIOSSDK.PutPoint(60010 + id);
        var mc = MessageCenter.Instance;
        mc.MCint = id;
        mc.MCstring = PoolKeys.FirstRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        Sys.GridFatherMove(longGrids[0], longGrids[1]);
        littleTypeId = id;
        longGrids[1].SetActive(true);

        decorationExcelList.Clear();
        Sys.GridFatherClear(littleGridFatherTwo);
        decorationExcelList.AddRange(GameDate.Instance.decorationExcelArray.array.Where(r => r.id_type == id));
        for (int i = 0; i <= decorationExcelList.Count; i++)
        {
            var cell = SalonCells.Cell(PoolKeys.ThirdRowCell, ResourcePaths.ThirdRowCell, littleGridFatherTwo, null, null);
            if (cell == null)
            {
                continue;
            }
            if (i == 0)
            {
                SalonCells.SetPicture(cell, AccessoriesPaths.NoChoice);
                if (cell.transform.Find(ChildNames.CellShow) is { } show)
                {
                    show.localScale = NoChoiceScale;
                    if (show.gameObject.GetComponent<Image>() is { } img)
                    {
                        img.color = NoChoiceTint;
                    }
                }
            }
            else
            {
                var row = decorationExcelList[i - 1];
                SalonCells.SetPicture(cell, AccessoriesPaths.AccessoryCell + row.type + "/" + row.name);
            }
            int index = i;
            Bind(cell, () => LittleThingChoose(index));
            if (i == 1 && Record.teacherNum == TutorialStep)
            {
                HandToCellLater(cell.transform);
            }
        }
    }

    /// <summary>An accessory cell: cell 0 takes the chosen type's accessory off, any other puts its accessory on.</summary>
    public void LittleThingChoose(int id)
    {
        TarnIOSSDK.PutPoint(60020 + id);
        var mc = MessageCenter.Instance;
        mc.MCint = id;
        mc.MCstring = PoolKeys.ThirdRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        var slot = Slot(littleTypeId);
        if (id == 0)
        {
            if (slot != null)
            {
                slot.sprite = null;
            }
            return;
        }
        if (id < 1 || id > decorationExcelList.Count)
        {
            return;
        }
        var row = decorationExcelList[id - 1];
        if (slot != null)
        {
            slot.sprite = Engine.Current.Resources.LoadSprite(AccessoriesPaths.Worn + row.type + "/" + row.material);
        }
        if (Record.teacherNum == TutorialStep)
        {
            Record.teacherNum = TutorialDone;
            ShowNextWithHand();
        }
    }

    /// <summary>Back: to the clothes salon.</summary>
    public void LastStep() => Leave(MessageNames.ToClothes);

    /// <summary>Next: to the photo studio.</summary>
    public void NextStep() => Leave(MessageNames.ToPhoto);

    private void Leave(string target)
    {
        AudioManager.Instance?.ClickButtonMusic();
        MessageCenter.Instance.MCstring = target;
        MessageCenter.Instance.TriggerEvent(MessageNames.SwitchStep);
        Destroy(gameObject);
    }

    private SpriteRenderer? Slot(int type)
    {
        if (type >= 0 && type < littleSpriteRenders.Count && littleSpriteRenders[type] != null)
        {
            return littleSpriteRenders[type];
        }
        Debug.LogError($"no accessory slot for type {type} (the girl handed over {littleSpriteRenders.Count})");
        return null;
    }

    /// <summary>Replaces whatever code bound to the cell's button with <paramref name="onClick"/>; the template's click sound stays.</summary>
    private static void Bind(GameObject cell, Action onClick)
    {
        if (cell.GetComponent<Button>() is { } button)
        {
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(onClick);
        }
    }
}
