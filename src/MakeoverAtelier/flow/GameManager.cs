using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The scene's controller: loads the record, plays the opening, shows the tap-to-start screen, opens and closes the
/// top-level panels on the navigation messages, frames the chosen girl for each salon, and spawns the touch effect.
/// </summary>
public sealed class GameManager : GameBehaviour, MyMessage
{
    public RectTransform uiFatherCavans = null!;
    public RectTransform uiFatherOne = null!;
    public RectTransform uiFatherTwo = null!;
    public GameObject timeDownPanel = null!;
    public GameObject? showGirl;
    public Vector3 clickPos;
    public Vector3 showPos;
    public float clickTime;
    public Vector3[] decoratePos = new Vector3[6];
    public Vector3[] decorateScale = new Vector3[6];
    public GameObject beginPanel = null!;
    public FigureAnimation?[] beginAnim = new FigureAnimation?[3];
    public float timeCount;

    // Set while the photo studio is open: its "截图完成" goes home once, a repeat would stack a second start screen.
    private bool _photoStudioOpen;

    /// <summary>Fills the girl pose table of the decoration kinds.</summary>
    public GameManager()
    {
        decoratePos[0] = new Vector3(0f, -1.2f, 0f);
        decoratePos[1] = new Vector3(0f, 0.23f, 0f);
        decoratePos[2] = new Vector3(0f, 1.8f, 0f);
        decoratePos[3] = new Vector3(0f, 1.8f, 0f);
        decoratePos[4] = new Vector3(0f, 4f, 0f);
        decoratePos[5] = new Vector3(0f, -0.56f, 0f);
        decorateScale[0] = Vector3.One * 1.6f;
        decorateScale[1] = Vector3.One * 1.6f;
        decorateScale[2] = Vector3.One * 1.6f;
        decorateScale[3] = Vector3.One * 1.4f;
        decorateScale[4] = Vector3.One * 1.2f;
        decorateScale[5] = Vector3.One * 1.8f;
    }

    private static Sys Sys => Sys.Instance;

    private static Date Record => GameDate.Instance.date;

    /// <summary>Loads the record, then registers first on the bus.</summary>
    protected override void Awake()
    {
        GameDate.Instance.LoadInfor();
        MessageCenter.Instance.AddEvent(nameof(GameManager), MyMessage);
    }

    /// <summary>Starts the opening animation and, as the switch allows, the background music.</summary>
    protected override void Start()
    {
        beginAnim[0]?.Play(AnimationNames.Kai1, 1);
        beginAnim[1]?.Play(AnimationNames.Gongju1, 1);
        beginAnim[2]?.Play(AnimationNames.Logo1, 1);
        StartCoroutine(Opening());
        if (Record.musicNum != 0)
        {
            AudioManager.Instance?.PlayBgMusic();
        }
        else
        {
            AudioManager.Instance?.StopBgMusci();
        }
    }

    private IEnumerator Opening()
    {
        yield return new WaitForSeconds(0.8f);
        beginAnim[0]?.Play(AnimationNames.Kai2, -1);
        beginAnim[1]?.Play(AnimationNames.Gongju2, -1);
        beginAnim[2]?.Play(AnimationNames.Logo2, -1);
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(GameManager), MyMessage);

    /// <summary>Every frame: the touch effect.</summary>
    protected override void Update() => ClickEffectShow();

    /// <summary>Tap on the tap-to-start screen: click sound, hide it, open the start screen.</summary>
    public void BeginClick()
    {
        AudioManager.Instance?.ClickButtonMusic();
        beginPanel.SetActive(false);
        Sys.Get(PoolKeys.BeginUIPanel, ResourcePaths.BeginUIPanel, uiFatherCavans);
    }

    /// <summary>The begin button: take the chosen girl and open the salon chooser (or, in the tutorial, the hair salon).</summary>
    public void GameBeginButtonClick()
    {
        if (Sys.chooseGirlId > 2)
        {
            Sys.chooseGirlId = 0;
        }
        TarnIOSSDK.PutPoint(1001 + Sys.chooseGirlId);
        int n = Sys.chooseGirlId + 1;
        showGirl = Sys.Get(PoolKeys.Girl(n), ResourcePaths.Girl(n), null);
        if (showGirl != null)
        {
            showGirl.transform.localScale = new Vector3(0.45f, 0.45f, 0.45f);
            showGirl.transform.position = Vector3.Zero;
        }
        if (Record.teacherNum == 1)
        {
            HairBuildChoose();
            timeDownPanel.SetActive(false);
        }
        else
        {
            Sys.Get(PoolKeys.BuildChoosePanel, ResourcePaths.BuildChoosePanel, uiFatherOne);
        }
    }

    /// <summary>Opens the hair salon.</summary>
    public void HairBuildChoose() => EnterSalon(PoolKeys.HairBuildPanel, ResourcePaths.HairBuildPanel, uiFatherTwo, new Vector3(0f, -1f, 0f), 0.7f, true);

    /// <summary>Opens the clothes salon.</summary>
    public void ClotherBuildChoose() => EnterSalon(PoolKeys.ClothesBuildPanel, ResourcePaths.ClothesBuildPanel, uiFatherTwo, new Vector3(0f, -1f, 0f), 0.7f, Record.teacherNum != 6);

    /// <summary>Opens the accessories salon.</summary>
    public void LittleThingBuildChoose() => EnterSalon(PoolKeys.LittleThingBuildPanel, ResourcePaths.LittleThingBuildPanel, uiFatherTwo, new Vector3(0f, -2.5f, 0f), 0.9f, Record.teacherNum < 0);

    /// <summary>Opens the makeup salon.</summary>
    public void MakeUpBuildChoose() => EnterSalon(PoolKeys.MakeUpBuildPanel, ResourcePaths.MakeUpBuildPanel, uiFatherTwo, new Vector3(0f, -2f, 0f), 0.9f, true);

    /// <summary>Opens the face spa.</summary>
    public void FaceSpaBuildChoose() => EnterSalon(PoolKeys.FaceSpaBuildPanel, ResourcePaths.FaceSpaBuildPanel, uiFatherTwo, new Vector3(0f, -3f, 0f), 0.9f, true);

    /// <summary>Opens the photo studio over the whole screen and tells the cross-promotion corner.</summary>
    public void ScreenShotChoose()
    {
        EnterSalon(PoolKeys.ScreenshotPanel, ResourcePaths.ScreenshotPanel, uiFatherCavans, Vector3.Zero, 0.45f, false);
        _photoStudioOpen = true;
        MessageCenter.Instance.TriggerEvent(MessageNames.PhotoStudioOpened);
    }

    private void EnterSalon(string key, string path, Transform parent, Vector3 girlPos, float girlScale, bool pauseShown)
    {
        Sys.GridFatherClear(uiFatherOne);
        Sys.GridFatherClear(uiFatherTwo);
        Sys.Get(key, path, parent);
        if (showGirl != null && showGirl.activeSelf)
        {
            showGirl.transform.DOMove(girlPos, 0.8f);
            showGirl.transform.DOScale(Vector3.One * girlScale, 0.8f);
        }
        timeDownPanel.SetActive(pauseShown);
    }

    /// <summary>Frames the girl for garment decorations (bound to a control; no code calls it).</summary>
    public void SkirtDecorateChoose()
    {
        if (showGirl == null)
        {
            return;
        }
        showGirl.transform.DOMove(new Vector3(0f, 2f, 0f), 0.8f);
        showGirl.transform.DOScale(Vector3.One * 0.9f, 0.8f);
    }

    /// <summary>Opens the photo gallery over the start screen.</summary>
    public void OpenScreenShowPanel() => Sys.Get(PoolKeys.ScreenShowPanel, ResourcePaths.ScreenShowPanel, uiFatherCavans);

    /// <summary>Back to the start screen: release resources, pool the girl, open a fresh start screen, close the rest.</summary>
    public void BackToMainMenu()
    {
        Engine.Current.Resources.UnloadUnused();
        if (showGirl != null)
        {
            // A salon's framing tween still running would keep resizing her on the start screen.
            Engine.Current.Tweens.KillTarget(showGirl.transform);
            Sys.Recycle(PoolKeys.Girl(Sys.chooseGirlId + 1), showGirl);
        }
        Sys.Get(PoolKeys.BeginUIPanel, ResourcePaths.BeginUIPanel, uiFatherCavans);
        Sys.GridFatherClear(uiFatherOne);
        Sys.GridFatherClear(uiFatherTwo);
        timeDownPanel.SetActive(false);
    }

    /// <summary>The bus handler (first in delivery order).</summary>
    public void MyMessage()
    {
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.BeginButtonClick:
                GameBeginButtonClick();
                break;
            case MessageNames.BackToMainMenu:
            case MessageNames.PauseBackToMainMenu:
                Sys.GridFatherPosToZero();
                BackToMainMenu();
                break;
            case MessageNames.EnterHair:
                HairBuildChoose();
                break;
            case MessageNames.EnterClothes:
                ClotherBuildChoose();
                break;
            case MessageNames.EnterAccessories:
                LittleThingBuildChoose();
                break;
            case MessageNames.EnterMakeUp:
                MakeUpBuildChoose();
                break;
            case MessageNames.EnterFaceSpa:
                FaceSpaBuildChoose();
                break;
            case MessageNames.SwitchStep:
                Sys.GridFatherPosToZero();
                Engine.Current.Resources.UnloadUnused();
                SwitchStep(mc.MCstring);
                break;
            case MessageNames.PhotoDone:
                if (!_photoStudioOpen)
                {
                    Debug.Log("photo done again with no studio open; already home");
                    break;
                }
                _photoStudioOpen = false;
                BackToMainMenu();
                break;
            case MessageNames.DecorationKindChosen:
                if (mc.MCint2 < 0 || mc.MCint2 >= decoratePos.Length)
                {
                    Debug.LogError($"decoration kind {mc.MCint2} has no pose (0 to {decoratePos.Length - 1})");
                    break;
                }
                Stage(decoratePos[mc.MCint2], decorateScale[mc.MCint2]);
                break;
            case MessageNames.ShoesStep:
                Stage(new Vector3(0f, 6f, 0f), Vector3.One);
                break;
            case MessageNames.GarmentStep:
                Stage(new Vector3(0f, 1f, 0f), Vector3.One * 0.7f);
                break;
            case MessageNames.DressDecorationStep:
            case MessageNames.TwoPieceDecorationStep:
                Stage(new Vector3(0f, 1f, 0f), Vector3.One * 1.2f);
                break;
            case MessageNames.OpenGallery:
                OpenScreenShowPanel();
                break;
        }
    }

    private void SwitchStep(string target)
    {
        switch (target)
        {
            case MessageNames.ToMakeUp:
                MakeUpBuildChoose();
                break;
            case MessageNames.ToFaceSpa:
                FaceSpaBuildChoose();
                break;
            case MessageNames.ToHair:
                HairBuildChoose();
                break;
            case MessageNames.ToClothes:
                ClotherBuildChoose();
                break;
            case MessageNames.ToAccessories:
                LittleThingBuildChoose();
                break;
            case MessageNames.ToPhoto:
                ScreenShotChoose();
                break;
        }
    }

    private void Stage(Vector3 pos, Vector3 scale)
    {
        if (showGirl == null)
        {
            return;
        }
        showGirl.transform.DOMove(pos, 0.3f);
        showGirl.transform.DOScale(scale, 0.3f);
    }

    /// <summary>
    /// Every frame: a touch effect where the player presses, at most one per press and only after 0.3 s with no finger
    /// down (with a mouse the timer always runs, so each press at a new place after 0.3 s gets one).
    /// </summary>
    public void ClickEffectShow()
    {
        if (Input.touchCount == 0)
        {
            clickTime += Time.deltaTime;
        }
        if (clickTime <= 0.3f || !(Input.GetMouseButtonDown(0) || Input.touchCount > 0) || Input.mousePosition == clickPos)
        {
            return;
        }
        clickTime = 0f;
        clickPos = Input.mousePosition;
        var cam = Camera.main;
        showPos = cam != null ? cam.ScreenToWorldPoint(clickPos) : Vector3.Zero;
        showPos.Z = 0f;
        ShowTouchEffect();
    }

    // Apart from the per-frame check: the closure over the effect would otherwise be allocated on every frame, at the
    // top of the check, even when it returns early.
    private void ShowTouchEffect()
    {
        var effect = Sys.Get(PoolKeys.TouchEffect, ResourcePaths.TouchEffect, transform);
        if (effect == null)
        {
            return;
        }
        effect.transform.position = showPos;
        Engine.Current.Tweens.To(() => timeCount, v => timeCount = v, 1f, 0.8f).OnComplete(() => Sys.Recycle(PoolKeys.TouchEffect, effect));
    }
}
