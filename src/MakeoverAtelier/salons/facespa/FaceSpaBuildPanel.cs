using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using MakeoverAtelier.Salons.Shared;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// The face spa: step 0 cleans the girl's face with seven tools (FaceSpaBuildPanel.Tools.cs), step 1 lays one of three
/// masks on it. The girl's face overlay and its markers arrive by message (FaceSpaBuildPanel.Overlay.cs); leaving puts
/// the overlay back as it came so the next visit finds every marker in place.
/// </summary>
public sealed partial class FaceSpaBuildPanel : GameBehaviour, MyMessage
{
    /// <summary>Progress markers of the cucumber: slice 1 placed, slice 2 placed (fill starts), both placed.</summary>
    public const float SliceOnePlaced = 0.11f;
    public const float SliceTwoPlaced = 0.12f;
    public const float BothSlicesPlaced = 0.13f;

    /// <summary>Progress a timed tool (nose strip, cucumber, mask) gains per second.</summary>
    public const float FillRate = 0.3f;

    /// <summary>The mask slides in from this far to the lower right of its rest place.</summary>
    public static readonly Vector3 MaskSlideFrom = new(5f, -5f, 0f);

    /// <summary>Tool number of the mask.</summary>
    public const int MaskTool = 7;

    public GameObject? faceDirtyFather;
    public List<GameObject> pointers = new();
    public List<GameObject> dirtyList = new();
    public List<GameObject> foamPosList = new();
    public List<GameObject> waterDropPosList = new();
    public List<GameObject> achePosList = new();
    public List<GameObject> eyebrowPosList = new();
    public List<GameObject> eyebrowDirtyList = new();
    public List<GameObject> nosePosList = new();
    public List<GameObject> eyePosList = new();
    public int spaTypeID;
    public Dictionary<string, GameObject?> posGameObject = new();
    public Dictionary<string, GameObject?> posDestroyGameObject = new();
    public Dictionary<string, int> posGameObjectNum = new();
    public Slider spaSlider = null!;
    public float[] sliderNum = new float[8];
    public GameObject spaButtonFather = null!;
    public Button[] spaButtons = Array.Empty<Button>();
    public GameObject? clearObj;
    public GameObject? clearObjTwo;
    public Transform brush = null!;
    public ParticleEmitter? brushEffect;
    public bool canMove;
    public Vector3 pos;
    public Vector3 pos3;
    public Vector3 pos2;
    public Vector3 brushBeginPos;
    public Vector3 brushChildOffSet;
    public string[] brushName = (string[])FaceSpaPaths.Tools.Clone();

    public GameObject? faceMask;
    public GameObject faceMaskFather = null!;
    public Button[] faceMaskButtons = Array.Empty<Button>();
    public string[] faceMaskName = (string[])FaceSpaPaths.Masks.Clone();
    public Button lastStepButton = null!;
    public Button nextStepButton = null!;
    public int panelID;
    public Vector3 faceMaskBeginPos;

    /// <summary>A small burst played where a marker is popped, wiped, washed or snipped (template content; may be absent).</summary>
    public ParticleEmitter? popEffect;

    /// <summary>A sparkle burst played over the face when a mask goes on (template content; may be absent).</summary>
    public ParticleEmitter? maskEffect;

    private Vector3 _maskRestLocal;
    private bool _maskRestTaken;

    /// <summary>Bus registration, the opening request 0.1 s later, the brush's rest, the opening event.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(FaceSpaBuildPanel), MyMessage);
        Invoke(nameof(PaneOpen), 0.1f);
        brushBeginPos = brush.position;
        pos2 = brushBeginPos;
        TarnIOSSDK.PutPoint(2001);
    }

    /// <summary>Removes the bus registration; whatever the way out, no spray sound and no stray hairs outlive the panel.</summary>
    protected override void OnDestroy()
    {
        MessageCenter.Instance.RemoveEvent(nameof(FaceSpaBuildPanel), MyMessage);
        if (spaTypeID == 1)
        {
            AudioManager.Instance?.StopLoopMusic(SoundPaths.Shower);
        }
        DestroyStrayHairs();
    }

    /// <summary>Asks the girl for her face overlay (she answers at once), then opens the cleaning step.</summary>
    public void PaneOpen()
    {
        MessageCenter.Instance.TriggerEvent(MessageNames.FaceSpaOpened);
        InFaceClearPanel();
    }

    /// <summary>The overlay hand-over; the pause menu's way home.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.FaceSpaParts:
                if (faceDirtyFather == null)
                {
                    TakeOverlay(mc.MCgameObject, mc.MCgameObjects);
                }
                break;
            case MessageNames.PauseBackToMainMenu:
                PointShow(-1, -1);
                ClearMask(false);
                RestoreOverlay();
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>Back: from the mask step to the cleaning step (the mask comes off); in the cleaning step only the click.</summary>
    public void LastStep()
    {
        if (panelID == 1)
        {
            InFaceClearPanel();
        }
        AudioManager.Instance?.ClickButtonMusic();
    }

    /// <summary>Next: from cleaning to the masks, from the masks on to the makeup salon. Nothing has to be finished first.</summary>
    public void NextStep()
    {
        if (panelID == 1)
        {
            LevelThisPanel();
        }
        else if (panelID == 0)
        {
            FacialMaskPanel();
        }
        AudioManager.Instance?.ClickButtonMusic();
    }

    /// <summary>Enters the mask step: hints and tools away, the mask row and the mask's own progress shown.</summary>
    public void FacialMaskPanel()
    {
        PointShow(-1, -1);
        lastStepButton.gameObject.SetActive(true);
        panelID = 1;
        spaTypeID = -1;
        spaButtonFather.SetActive(false);
        faceMaskFather.SetActive(true);
        if (clearObj != null)
        {
            Destroy(clearObj);
        }
        if (clearObjTwo != null)
        {
            Destroy(clearObjTwo);
        }
        clearObj = null;
        clearObjTwo = null;
        spaSlider.value = sliderNum[MaskTool];
        for (int i = 0; i < faceMaskButtons.Length; i++)
        {
            int id = i;
            faceMaskButtons[i].onClick.RemoveAllListeners();
            faceMaskButtons[i].onClick.AddListener(() => FacialMaskChoose(id));
        }
        SetStepFaces(FaceSpaPaths.LeaveFace);
    }

    /// <summary>Puts mask <paramref name="id"/> on the face: it slides in from the lower right and its fill runs on.</summary>
    public void FacialMaskChoose(int id)
    {
        if (id < 0 || id >= faceMaskName.Length)
        {
            return;
        }
        TarnIOSSDK.PutPoint(20020 + id);
        var mc = MessageCenter.Instance;
        mc.MCint = id;
        mc.MCstring = PoolKeys.ThirdRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        if (faceMask != null)
        {
            if (faceMask.GetComponent<SpriteRenderer>() is { } sr)
            {
                sr.sprite = Engine.Current.Resources.LoadSprite(FaceSpaPaths.Folder + faceMaskName[id]);
            }
            var t = faceMask.transform;
            if (Vector3.DistanceSquared(faceMaskBeginPos, Vector3.Zero) < 1e-10f)
            {
                faceMaskBeginPos = t.position;
                _maskRestLocal = t.localPosition;
                _maskRestTaken = true;
            }
            Engine.Current.Tweens.KillTarget(t);
            t.position = faceMaskBeginPos + MaskSlideFrom;
            t.DOMove(faceMaskBeginPos, 0.2f);
            Burst(maskEffect, faceMaskBeginPos);
        }
        spaTypeID = MaskTool;
        AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.MaskOn, 1f);
    }

    /// <summary>Leaves for the makeup salon; the mask comes off the girl and her overlay is put back as it came.</summary>
    public void LevelThisPanel()
    {
        MessageCenter.Instance.MCstring = MessageNames.ToMakeUp;
        MessageCenter.Instance.TriggerEvent(MessageNames.SwitchStep);
        ClearMask(true);
        RestoreOverlay();
        Destroy(gameObject);
    }

    /// <summary>Takes the mask sprite off the holder (with the mask-off sound when <paramref name="withSound"/>); true if one was on.</summary>
    private bool ClearMask(bool withSound)
    {
        if (faceMask == null || faceMask.GetComponent<SpriteRenderer>() is not { sprite: not null } sr)
        {
            return false;
        }
        sr.sprite = null;
        if (_maskRestTaken)
        {
            // A slide still running would leave the holder off its place for the next visit; the girl may already be
            // moving to the next salon's framing, so her own space is the one to restore in.
            Engine.Current.Tweens.KillTarget(faceMask.transform);
            faceMask.transform.localPosition = _maskRestLocal;
        }
        if (withSound)
        {
            AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.MaskOff, 1f);
        }
        return true;
    }

    private void SetStepFaces(string nextFace)
    {
        SalonTemplateKit.SetFace(nextStepButton, Engine.Current.Resources.LoadSprite(FaceSpaPaths.StepButtons + nextFace));
    }

    private static void Burst(ParticleEmitter? effect, Vector3 at)
    {
        if (effect == null)
        {
            return;
        }
        effect.transform.position = at;
        effect.Play();
    }
}
