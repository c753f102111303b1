using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Character;

/// <summary>
/// The girl: owns the references to her layers and hands them to whichever salon opens (answering from inside the
/// salon's broadcast), switches layers for the clothes salon's decoration and shoe steps, and animates herself (idle,
/// eye cycle, greeting on the start screen, bow and hem swaying on two physics bones).
/// </summary>
public sealed class GirlsControl : GameBehaviour, MyMessage
{
    /// <summary>Sorting layer the reset puts the garments back on (the engine reads it as the base layer).</summary>
    public const string BaseLayer = "default";

    /// <summary>How long the start-screen greeting plays before the idle comes back.</summary>
    public const float GreetingSeconds = 1.6f;

    public GameObject mask = null!;
    public SpriteRenderer hairObj = null!;
    public SpriteRenderer hairHighLight = null!;
    public SpriteRenderer[] makeUps = Array.Empty<SpriteRenderer>();
    public Transform[] faceSpaPoses = Array.Empty<Transform>();
    public Transform faceDirtyFather = null!;
    public Transform faceMask = null!;
    public SpriteRenderer[] littleThings = Array.Empty<SpriteRenderer>();
    public SpriteRenderer skirt = null!;
    public SpriteRenderer[] skirtDecorates = new SpriteRenderer[3];
    public SpriteRenderer clothesUp = null!;
    public SpriteRenderer clotherDown = null!;
    public SpriteRenderer[] clotherDownDecorates = new SpriteRenderer[3];
    public GameObject[] skirtRounds = new GameObject[3];
    public GameObject[] clotherDownRounds = new GameObject[3];
    public SpriteRenderer shoes = null!;
    public Transform[] bones = new Transform[2];
    public Transform[] otherParts = new Transform[2];
    public List<Vector3> boneBeginPos = new();
    public FigureAnimation eyeAnim = null!;
    public FigureAnimation bodyAnim = null!;
    public FigureAnimation clothesAnim = null!;

    /// <summary>Where each bone hangs from, in the bone's parent space (template content, one per bone).</summary>
    public Vector2[] boneHangPoints = new Vector2[2];

    private BoneSpring?[] _springs = Array.Empty<BoneSpring?>();
    private bool _snapBones = true;
    private Sequence? _eyeCycle;

    /// <summary>Seconds the eye cycle holds her eyes open (AnimationNames.Stand2) each round; drawn once by <see cref="EyePlay"/>.</summary>
    public float EyeHoldSeconds { get; private set; }

    /// <summary>Registers on the bus as soon as the girl is created.</summary>
    protected override void Awake() => MessageCenter.Instance.AddEvent(nameof(GirlsControl), MyMessage);

    /// <summary>Once per girl object: remembers the bones' start, starts the eye cycle and the idle.</summary>
    protected override void Start()
    {
        boneBeginPos.Clear();
        boneBeginPos.Add(bones[0] ? bones[0].localPosition : Vector3.Zero);
        boneBeginPos.Add(bones[1] ? bones[1].localPosition : Vector3.Zero);
        boneBeginPos.Add(otherParts[0] ? otherParts[0].localPosition : Vector3.Zero);
        CreateSprings();
        EyePlay();
        PlayIdle();
    }

    /// <summary>A girl shown again (from the pool) puts her bones back at rest where she now stands.</summary>
    protected override void OnEnable()
    {
        _snapBones = true;
        foreach (var s in _springs)
        {
            s?.SetEnabled(true);
        }
    }

    /// <summary>Pooled girls take no part in the simulation.</summary>
    protected override void OnDisable()
    {
        foreach (var s in _springs)
        {
            s?.SetEnabled(false);
        }
    }

    /// <summary>Leaves the bus and the simulation.</summary>
    protected override void OnDestroy()
    {
        MessageCenter.Instance.RemoveEvent(nameof(GirlsControl), MyMessage);
        _eyeCycle?.Kill();
        foreach (var s in _springs)
        {
            s?.Dispose();
        }
        _springs = Array.Empty<BoneSpring?>();
    }

    /// <summary>Every physics step: moves the bones from the simulation, then makes the bow and hem follow them.</summary>
    protected override void FixedUpdate()
    {
        bool snap = _snapBones;
        _snapBones = false;
        for (int i = 0; i < _springs.Length; i++)
        {
            var s = _springs[i];
            if (s == null)
            {
                continue;
            }
            if (snap)
            {
                s.Snap();
            }
            else
            {
                s.Step();
            }
        }
        FollowBones();
    }

    /// <summary>The bone-following rule: part 0 moves and turns with bone 0, part 1 moves by bone 1's displacement.</summary>
    public void FollowBones()
    {
        if (boneBeginPos.Count < 3)
        {
            return;
        }
        if (bones[0] && otherParts[0])
        {
            otherParts[0].localPosition = bones[0].localPosition - boneBeginPos[0] + boneBeginPos[2];
            otherParts[0].rotation = bones[0].rotation;
        }
        if (bones[1] && otherParts[1])
        {
            otherParts[1].localPosition = bones[1].localPosition - boneBeginPos[1];
        }
    }

    /// <summary>Builds and starts the eye cycle: a blink (AnimationNames.Stand3), open eyes (AnimationNames.Stand2) for a pause drawn once, AnimationNames.Stand1, over again.</summary>
    public void EyePlay()
    {
        _eyeCycle?.Kill();
        EyeHoldSeconds = 4f + (float)Engine.Current.Random.NextDouble() * 2f;
        _eyeCycle = Engine.Current.Tweens.Sequence(gameObject)
            .AppendCallback(() => PlayOnce(eyeAnim, AnimationNames.Stand3))
            .AppendInterval(1f)
            .AppendCallback(() => PlayOnce(eyeAnim, AnimationNames.Stand2))
            .AppendInterval(EyeHoldSeconds)
            .AppendCallback(() => PlayOnce(eyeAnim, AnimationNames.Stand1))
            .SetLoops(-1);
    }

    /// <summary>Sends "水疗组件位置传递" with whatever the bus holds (for a test control; no game code calls it).</summary>
    public void Test() => MessageCenter.Instance.TriggerEvent(MessageNames.FaceSpaParts);

    /// <summary>The bus handler: hand-overs, clothes-salon staging, greeting, pajamas off. Ignores everything while pooled.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        var mc = MessageCenter.Instance;
        switch (mc.type)
        {
            case MessageNames.HairPanelOpened:
                mc.MCgameObjects.Clear();
                AddObject(mc, hairObj);
                AddObject(mc, hairHighLight);
                mc.TriggerEvent(MessageNames.HairParts);
                break;
            case MessageNames.ClothesPanelOpened:
                mc.MCgameObjects.Clear();
                AddObject(mc, skirt);
                AddObject(mc, clothesUp);
                AddObject(mc, clotherDown);
                mc.TriggerEvent(MessageNames.ClothesParts);
                break;
            case MessageNames.MakeUpPanelOpened:
                mc.MCgameObjects.Clear();
                foreach (var m in makeUps)
                {
                    AddObject(mc, m);
                }
                mc.TriggerEvent(MessageNames.MakeUpParts);
                break;
            case MessageNames.AccessoriesPanelOpened:
                mc.MCgameObjects.Clear();
                foreach (var l in littleThings)
                {
                    AddObject(mc, l);
                }
                mc.TriggerEvent(MessageNames.AccessoriesParts);
                break;
            case MessageNames.DressDecorationRequest:
                HandOverDecorations(mc, skirtDecorates, skirtRounds, MessageNames.DressDecorationParts);
                break;
            case MessageNames.TwoPieceDecorationRequest:
                HandOverDecorations(mc, clotherDownDecorates, clotherDownRounds, MessageNames.TwoPieceDecorationParts);
                break;
            case MessageNames.DressDecorationStep:
                DecorationView(skirt, null, skirtDecorates);
                break;
            case MessageNames.TwoPieceDecorationStep:
                DecorationView(clothesUp, clotherDown, clotherDownDecorates);
                break;
            case MessageNames.ShoesStep:
                ResetLayers();
                mc.MCgameObject = shoes ? shoes.gameObject : null;
                mc.TriggerEvent(MessageNames.ShoesParts);
                HideRounds();
                break;
            case MessageNames.GarmentStep:
            case MessageNames.PauseBackToMainMenu:
                if (faceSpaPoses.Length > 0 && faceSpaPoses[0])
                {
                    faceSpaPoses[0].gameObject.SetActive(false);
                }
                ResetLayers();
                HideRounds();
                break;
            case MessageNames.FaceSpaOpened:
                mc.MCgameObjects.Clear();
                mc.MCgameObject = faceDirtyFather ? faceDirtyFather.gameObject : null;
                foreach (var p in faceSpaPoses)
                {
                    mc.MCgameObjects.Add(p ? p.gameObject : null);
                }
                mc.MCgameObjects.Add(faceMask ? faceMask.gameObject : null);
                mc.TriggerEvent(MessageNames.FaceSpaParts);
                break;
            case MessageNames.BeginDragEnd:
                Greet();
                break;
            case MessageNames.PajamasOff:
                if (clothesAnim)
                {
                    clothesAnim.gameObject.SetActive(false);
                }
                break;
        }
    }

    /// <summary>Leaves the decoration view: mask off, garments back on the base layer, idle again.</summary>
    public void ResetLayers()
    {
        if (mask)
        {
            mask.SetActive(false);
        }
        SetLayer(skirt, BaseLayer);
        SetLayer(clothesUp, BaseLayer);
        SetLayer(clotherDown, BaseLayer);
        foreach (var d in skirtDecorates)
        {
            SetLayer(d, BaseLayer);
        }
        foreach (var d in clotherDownDecorates)
        {
            SetLayer(d, BaseLayer);
        }
        PlayIdle();
    }

    /// <summary>Hides every decoration marker, the two-piece ones first.</summary>
    public void HideRounds()
    {
        foreach (var r in clotherDownRounds)
        {
            if (r)
            {
                r.SetActive(false);
            }
        }
        foreach (var r in skirtRounds)
        {
            if (r)
            {
                r.SetActive(false);
            }
        }
    }

    private void Greet()
    {
        if (!gameObject.name.Contains((Sys.Instance.chooseGirlId + 1).ToString()) || !clothesAnim || !clothesAnim.gameObject.activeSelf)
        {
            return;
        }
        // A new greeting restarts the count, so a quick second swipe does not cut it short.
        CancelInvoke();
        PlayOnce(bodyAnim, AnimationNames.Stand2);
        PlayOnce(clothesAnim, AnimationNames.Stand2);
        Invoke(nameof(BodyBackToIdle), GreetingSeconds);
        Invoke(nameof(ClothesBackToIdle), GreetingSeconds);
    }

    private void BodyBackToIdle()
    {
        if (bodyAnim)
        {
            bodyAnim.Play(AnimationNames.Stand1, -1);
        }
    }

    private void ClothesBackToIdle()
    {
        if (clothesAnim)
        {
            clothesAnim.Play(AnimationNames.Stand1, -1);
        }
    }

    private void PlayIdle()
    {
        BodyBackToIdle();
        ClothesBackToIdle();
    }

    private void DecorationView(SpriteRenderer? first, SpriteRenderer? second, SpriteRenderer[] decorates)
    {
        if (mask)
        {
            mask.SetActive(true);
        }
        SetLayer(first, SortingLayers.Show);
        SetLayer(second, SortingLayers.Show);
        foreach (var d in decorates)
        {
            SetLayer(d, SortingLayers.Show);
        }
        if (bodyAnim)
        {
            bodyAnim.Stop();
        }
        if (clothesAnim)
        {
            clothesAnim.Stop();
        }
    }

    private static void HandOverDecorations(MessageCenter mc, SpriteRenderer[] decorates, GameObject[] rounds, string answer)
    {
        mc.MCgameObjects.Clear();
        for (int i = 0; i < 3; i++)
        {
            AddObject(mc, i < decorates.Length ? decorates[i] : null);
        }
        for (int i = 0; i < 3; i++)
        {
            mc.MCgameObjects.Add(i < rounds.Length && rounds[i] ? rounds[i] : null);
        }
        mc.TriggerEvent(answer);
    }

    private static void AddObject(MessageCenter mc, SpriteRenderer? sr) => mc.MCgameObjects.Add(sr != null ? sr.gameObject : null);

    private static void SetLayer(SpriteRenderer? sr, string layer)
    {
        if (sr != null)
        {
            sr.sortingLayerName = layer;
        }
    }

    private static void PlayOnce(FigureAnimation? figure, string clip)
    {
        if (figure != null)
        {
            figure.Play(clip, 1);
        }
    }

    private void CreateSprings()
    {
        var world = Engine.Current.Physics.World;
        _springs = new BoneSpring?[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (!bone || bone.parent == null)
            {
                continue;
            }
            var hang = i < boneHangPoints.Length ? boneHangPoints[i] : Vector2.Zero;
            var spring = new BoneSpring(world, bone, hang, BoneSpring.Tuning.For(i));
            spring.SetEnabled(gameObject.activeInHierarchy);
            _springs[i] = spring;
        }
        _snapBones = true;
    }
}
