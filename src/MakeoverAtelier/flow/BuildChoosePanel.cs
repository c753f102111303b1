using System.Collections;
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The salon chooser: five salon buttons on a wheel the player turns by dragging sideways. On release the wheel snaps
/// to the nearest of five angles 40° apart, re-seats the buttons so it can turn for ever, and gives a little shake.
/// The buttons (and the back button) only answer while the wheel stands exactly at rest.
/// </summary>
public sealed class BuildChoosePanel : GameBehaviour, MyMessage
{
    /// <summary>Id of the rest shake tween; a new drag stops it.</summary>
    public const string ShakeId = "yao";

    public RectTransform buildFathers = null!;
    public RectTransform[] builds = Array.Empty<RectTransform>();
    public Vector3 beignPos;
    public float nowRotateZ;
    public float[] buildFatherZ = { -80f, -40f, 0f, 40f, 80f };
    public int moveZId;
    public List<Quaternion> buildFatherQuaternions = new();
    public List<Vector3> buildPoses = new();
    public List<Vector3> buildEulerAngles = new();
    public int rotateNum;
    public GameObject hand = null!;

    private const float TieSlack = 0.001f;

    private Coroutine? _snap;

    /// <summary>True while a snap is still turning the wheel towards its target.</summary>
    public bool IsSnapping { get; private set; }

    /// <summary>Each time the panel shows: the swipe hint on the first three openings of the chooser.</summary>
    protected override void OnEnable()
    {
        var record = GameDate.Instance.date;
        if (record.handShow > 2)
        {
            return;
        }
        var shown = hand;
        if (shown == null)
        {
            Debug.LogWarning("buildChoosePanel: no hint hand in the template");
            return;
        }
        shown.SetActive(true);
        record.handShow++;
        GameDate.Instance.SaveInfor();
        Sys.Instance.DelayAction(() =>
        {
            if (shown != null)
            {
                shown.SetActive(false);
            }
        }, 5f);
    }

    /// <summary>Registers on the bus and records the wheel's seats.</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(BuildChoosePanel), MyMessage);
        DragInit();
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(BuildChoosePanel), MyMessage);

    /// <summary>The chooser listens to no message; it registers like every panel.</summary>
    public void MyMessage()
    {
    }

    /// <summary>Records the wheel's world rotation at each snap angle and every button's seat at rest.</summary>
    public void DragInit()
    {
        if (buildFathers == null)
        {
            Debug.LogWarning("buildChoosePanel: no wheel in the template");
            return;
        }
        buildFatherQuaternions.Clear();
        buildPoses.Clear();
        buildEulerAngles.Clear();
        foreach (float z in buildFatherZ)
        {
            buildFathers.localEulerAngles = new Vector3(0f, 0f, z);
            buildFatherQuaternions.Add(buildFathers.rotation);
        }
        buildFathers.localEulerAngles = Vector3.Zero;
        foreach (var b in builds)
        {
            buildPoses.Add(b.position);
            buildEulerAngles.Add(b.eulerAngles);
        }
    }

    /// <summary>Begin of a drag on the wheel: stops the shake (and a snap still turning) and remembers where it began.</summary>
    public void BeginDrag()
    {
        Engine.Current.Tweens.Kill(ShakeId);
        // A new drag takes the wheel over: a snap still turning would fight the finger and re-seat under it.
        StopSnap();
        beignPos = Input.mousePosition;
        if (buildFathers != null)
        {
            nowRotateZ = buildFathers.localEulerAngles.Z;
        }
    }

    /// <summary>Every drag event: −0.05° per screen pixel moved sideways since the drag began.</summary>
    public void Draging()
    {
        if (buildFathers == null)
        {
            return;
        }
        float x = Input.mousePosition.X;
        buildFathers.localEulerAngles = new Vector3(0f, 0f, nowRotateZ + (x - beignPos.X) * -0.05f);
    }

    /// <summary>End of the drag: picks the nearest snap angle and starts turning the wheel there.</summary>
    public void EndDrag()
    {
        if (buildFathers == null || buildFatherQuaternions.Count == 0)
        {
            return;
        }
        var now = buildFathers.rotation;
        moveZId = 0;
        float best = Mathf.Angle(now, buildFatherQuaternions[0]);
        for (int i = 0; i < buildFatherQuaternions.Count; i++)
        {
            float a = Mathf.Angle(now, buildFatherQuaternions[i]);
            // A release halfway between two seats keeps the lower one; the slack absorbs float noise in the angles.
            if (a < best - TieSlack)
            {
                best = a;
                moveZId = i;
            }
        }
        StopSnap();
        IsSnapping = true;
        _snap = StartCoroutine(BuildFatherMove());
    }

    private void StopSnap()
    {
        StopCoroutine(_snap);
        _snap = null;
        IsSnapping = false;
    }

    /// <summary>Turns the wheel to the chosen snap angle, lands it, re-seats the buttons and shakes it at rest.</summary>
    private IEnumerator BuildFatherMove()
    {
        var target = buildFatherQuaternions[moveZId];
        while (Mathf.Angle(buildFathers.rotation, target) > 0.5f)
        {
            yield return null;
            buildFathers.rotation = Mathf.Slerp(buildFathers.rotation, target, MathF.Min(Time.deltaTime * 13f, 1f));
        }
        buildFathers.rotation = target;
        rotateNum += moveZId - 2;
        buildFathers.localEulerAngles = Vector3.Zero;
        int n = builds.Length;
        for (int i = 0; i < n && i < buildPoses.Count; i++)
        {
            int r = rotateNum % n;
            int seat = i - r;
            if (seat < 0)
            {
                seat += n;
            }
            else if (seat >= n)
            {
                seat -= n;
            }
            builds[i].position = buildPoses[seat];
            builds[i].localEulerAngles = buildEulerAngles[seat];
        }
        IsSnapping = false;
        buildFathers.DOShakeRotation(0.7f, new Vector3(0f, 0f, 5f), 3, 120f, false).SetId(ShakeId);
    }

    /// <summary>The hair salon button.</summary>
    public void HairBuildChoose() => Choose(MessageNames.EnterHair);

    /// <summary>The clothes salon button.</summary>
    public void ClothesBuildChoose() => Choose(MessageNames.EnterClothes);

    /// <summary>The accessories salon button.</summary>
    public void LittleThingBuildChoose() => Choose(MessageNames.EnterAccessories);

    /// <summary>The makeup salon button.</summary>
    public void MakeUpBuildChoose() => Choose(MessageNames.EnterMakeUp);

    /// <summary>The face spa button.</summary>
    public void FaceSpaBuildChoose() => Choose(MessageNames.EnterFaceSpa);

    /// <summary>The back button: back to the start screen.</summary>
    public void BackToMainMenu() => Choose(MessageNames.BackToMainMenu);

    private void Choose(string message)
    {
        // Only a wheel standing exactly at rest answers: never while it turns, snaps or shakes (the shake starts at 0).
        if (buildFathers == null || buildFathers.eulerAngles.Z != 0f || IsSnapping || Engine.Current.Tweens.IsRunning(ShakeId))
        {
            return;
        }
        AudioManager.Instance?.ClickButtonMusic();
        MessageCenter.Instance.TriggerEvent(message);
        Destroy(gameObject);
    }
}
