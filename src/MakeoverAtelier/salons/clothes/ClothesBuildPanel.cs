using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.Clothes;

/// <summary>
/// The clothes salon: step 10 chooses dress or two-piece, 11 a style, 12 the dress or the top and bottom, 13 up to three
/// decorations on the garment, 14 the shoes; every choice goes on the girl at once. It carries the first play's
/// tutorial steps 6 to 10. Steps 10 to 12 are in ClothesBuildPanel.Garments.cs, 13 in ClothesBuildPanel.Decorations.cs,
/// 14 in ClothesBuildPanel.Shoes.cs and the hint hand in ClothesBuildPanel.Tutorial.cs.
/// </summary>
public sealed partial class ClothesBuildPanel : GameBehaviour, MyMessage
{
    /// <summary>Kind 1: the one-piece dress.</summary>
    public const int DressKind = 1;

    /// <summary>Kind 2: the two-piece top and bottom.</summary>
    public const int TwoPieceKind = 2;

    /// <summary>The step numbers of the panel.</summary>
    public const int KindStep = 10, StyleStep = 11, GarmentStep = 12, DecorationStep = 13, ShoesStep = 14;

    public SpriteRenderer? skirtSpriteRender;
    public SpriteRenderer? clothesUpSpriteRender;
    public SpriteRenderer? clotheDownSpriteRender;
    public SpriteRenderer? shoesSpriteRender;
    public List<SpriteRenderer?> decorateSpriteRenderList = new();
    public List<GameObject?> clothesRounds = new();
    public ClothesDecorateExcel clothesDecorateExcel = new();
    public GameObject firstPanel = null!;
    public int panelId = KindStep;
    public Button lastButton = null!;
    public Button nextButton = null!;
    public Sprite?[] buttonSprites = new Sprite?[5];
    public GameObject clothesPanel = null!;
    public GameObject[] longGrids = new GameObject[2];
    public Transform clothesGridFather = null!;
    public Transform clothesGridFatherTwo = null!;
    public int skirtTypeId;
    public int clothesTypeId;
    public int decorateTypeId;
    public int shoesTypeId;
    public GameObject showBg = null!;
    public Button[] clothesTypeButton = Array.Empty<Button>();
    public GameObject? hand;
    public float timeCount;

    private static Sys Sys => Sys.Instance;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Bus registration, the hand-over request 0.1 s later, and on the first play the hand on the dress button.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(ClothesBuildPanel), MyMessage);
        Invoke(nameof(PaneOpen), 0.1f);
        if (Record.teacherNum == 6)
        {
            lastButton.gameObject.SetActive(false);
            hand = Sys.Get(PoolKeys.TapHand, ResourcePaths.TapHand, transform);
            if (clothesTypeButton.Length > 0 && clothesTypeButton[0] != null)
            {
                HandOnLater(clothesTypeButton[0].transform, 1.5f);
            }
        }
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(ClothesBuildPanel), MyMessage);

    /// <summary>Asks the girl for her dress, top and bottom.</summary>
    public void PaneOpen() => MessageCenter.Instance.TriggerEvent(MessageNames.ClothesPanelOpened);

    /// <summary>Keeps the layers the girl hands over; leaves on the pause menu's home.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.ClothesParts:
                skirtSpriteRender = RendererAt(mc.MCgameObjects, 0);
                clothesUpSpriteRender = RendererAt(mc.MCgameObjects, 1);
                clotheDownSpriteRender = RendererAt(mc.MCgameObjects, 2);
                break;
            case MessageNames.DressDecorationParts:
            case MessageNames.TwoPieceDecorationParts:
                decorateSpriteRenderList.Clear();
                clothesRounds.Clear();
                for (int i = 0; i < 3; i++)
                {
                    decorateSpriteRenderList.Add(RendererAt(mc.MCgameObjects, i));
                }
                for (int i = 3; i < 6; i++)
                {
                    clothesRounds.Add(i < mc.MCgameObjects.Count ? mc.MCgameObjects[i] : null);
                }
                break;
            case MessageNames.ShoesParts:
                shoesSpriteRender = mc.MCgameObject != null ? mc.MCgameObject.GetComponent<SpriteRenderer>() : null;
                break;
            case MessageNames.PauseBackToMainMenu:
                ClothesRoundShow(-1);
                Destroy(gameObject);
                break;
        }
    }

    private static SpriteRenderer? RendererAt(List<GameObject?> objects, int i) =>
        i < objects.Count && objects[i] != null ? objects[i]!.GetComponent<SpriteRenderer>() : null;

    /// <summary>Enters step <paramref name="paneIdCome"/>: its back and next buttons and their faces; both hidden during the first play.</summary>
    public void LastOrNextHandle(int paneIdCome)
    {
        panelId = paneIdCome;
        (bool back, bool next, int backFace, int nextFace)? buttons = paneIdCome switch
        {
            KindStep => (true, false, 0, 2),
            StyleStep => (true, false, 1, 2),
            GarmentStep => (true, true, 1, 2),
            DecorationStep => (true, true, 1, 3),
            ShoesStep => (true, true, 1, 4),
            _ => null,
        };
        if (buttons is { } b)
        {
            lastButton.gameObject.SetActive(b.back);
            nextButton.gameObject.SetActive(b.next);
            SalonTemplateKit.SetFace(lastButton, buttonSprites[b.backFace]);
            SalonTemplateKit.SetFace(nextButton, buttonSprites[b.nextFace]);
        }
        if (Record.teacherNum > 0)
        {
            lastButton.gameObject.SetActive(false);
            nextButton.gameObject.SetActive(false);
        }
    }

    /// <summary>The next button: on to the following step, or from the shoes to the accessories salon.</summary>
    public void NextStep()
    {
        AudioManager.Instance?.ClickButtonMusic();
        switch (panelId)
        {
            case StyleStep:
                SkirtTypeConfirmNextStep();
                break;
            case GarmentStep:
                ClothesConfirmNextStep();
                break;
            case DecorationStep:
                InShoesPanel();
                break;
            case ShoesStep:
                Leave(MessageNames.ToAccessories);
                break;
        }
    }

    /// <summary>The back button: the previous step rebuilt from its start, or from the kind chooser to the hair salon.</summary>
    public void LastStep()
    {
        AudioManager.Instance?.ClickButtonMusic();
        switch (panelId)
        {
            case KindStep:
                Leave(MessageNames.ToHair);
                break;
            case StyleStep:
                firstPanel.SetActive(true);
                LastOrNextHandle(KindStep);
                break;
            case GarmentStep:
                SkirtOrClothesButtonClick(clothesTypeId);
                break;
            case DecorationStep:
                SkirtTypeConfirmNextStep();
                break;
            case ShoesStep:
                ClothesConfirmNextStep();
                break;
        }
    }

    private void Leave(string target)
    {
        ClothesRoundShow(-1);
        MessageCenter.Instance.MCstring = target;
        MessageCenter.Instance.TriggerEvent(MessageNames.SwitchStep);
        Destroy(gameObject);
    }

    /// <summary>
    /// Clears rows: 0 or 1 the first row, 2 both, 3 only the second; with <paramref name="move"/> the first row is
    /// also scrolled back to its first cell.
    /// </summary>
    public void GridFatherClear(int id, bool move)
    {
        if (id != 3)
        {
            Sys.GridFatherClear(clothesGridFather);
        }
        if (move)
        {
            ScrollToStart(clothesGridFather);
        }
        if (id is 2 or 3)
        {
            Sys.GridFatherClear(clothesGridFatherTwo);
        }
    }

    // The rows scroll sideways; a fresh row must start at its first cell, not where the player left the last one.
    private static void ScrollToStart(Transform cells)
    {
        if (cells is RectTransform rt)
        {
            rt.anchoredPosition = System.Numerics.Vector2.Zero;
        }
    }

    /// <summary>Shows decoration marker <paramref name="id"/> and hides the others (−1 hides them all).</summary>
    public void ClothesRoundShow(int id)
    {
        for (int i = 0; i < clothesRounds.Count; i++)
        {
            var round = clothesRounds[i];
            if (round != null)
            {
                round.SetActive(i == id);
            }
        }
    }

    /// <summary>A new first-row cell showing <paramref name="picture"/>, whose click calls <paramref name="onClick"/>.</summary>
    private GameObject? FirstRowCell(string picture, Action onClick) =>
        RowCell(PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, clothesGridFather, picture, onClick);

    /// <summary>A new second-row cell showing <paramref name="picture"/>, whose click calls <paramref name="onClick"/>.</summary>
    private GameObject? SecondRowCell(string picture, Action onClick) =>
        RowCell(PoolKeys.ThirdRowCell, ResourcePaths.ThirdRowCell, clothesGridFatherTwo, picture, onClick);

    private static GameObject? RowCell(string key, string path, Transform row, string picture, Action onClick)
    {
        var cell = SalonCells.Cell(key, path, row, picture, ClothesPaths.Chosen);
        if (cell?.GetComponent<Button>() is { } button)
        {
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(onClick);
        }
        return cell;
    }

    private static void CellClicked(int index, string rowKey)
    {
        var mc = MessageCenter.Instance;
        mc.MCint = index;
        mc.MCstring = rowKey;
        mc.TriggerEvent(MessageNames.CellClicked);
    }

    private static void SetSprite(SpriteRenderer? sr, string? path)
    {
        if (sr != null)
        {
            sr.sprite = path == null ? null : Engine.Current.Resources.LoadSprite(path);
        }
    }

    private static void SetShown(Component? c, bool shown)
    {
        if (c != null)
        {
            c.gameObject.SetActive(shown);
        }
    }
}
