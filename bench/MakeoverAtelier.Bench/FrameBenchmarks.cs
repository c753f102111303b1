using System.Numerics;
using BenchmarkDotNet.Attributes;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// Cost of one headless frame (one benchmark operation = one frame at 60 frames per second) over a scene of 1,000
/// objects: a busy scene with per-frame work, sprites, UI and running tweens, and an idle scene that must not allocate.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Objects = 1000;
    private HeadlessHost _host = null!;
    private DrawList _drawList = null!;

    /// <summary>A component with a little per-frame work: it turns its object slowly.</summary>
    public sealed class Spinner : GameBehaviour
    {
        private float _angle;

        protected override void Update()
        {
            _angle += Time.deltaTime * 30f;
            transform.localRotation = Mathf.Euler(0f, 0f, _angle);
        }
    }

    /// <summary>A component whose per-frame step does nothing, as most of the game's components.</summary>
    public sealed class Quiet : GameBehaviour
    {
        protected override void Update()
        {
        }
    }

    private static Texture2D MakeTexture() => new(4, 4, "bench");

    /// <summary>Builds the scene: a camera, world sprites, a canvas of images and buttons, and components on them.</summary>
    private void BuildScene(bool busy)
    {
        _host = new HeadlessHost();
        var cam = new GameObject("Main Camera");
        cam.transform.position = new Vector3(0f, 0f, -10f);
        _host.Engine.MainCamera = cam.AddComponent<Camera>();
        var sprite = Sprite.Whole(MakeTexture());

        var world = new GameObject("world");
        var canvasGo = new GameObject("Canvas", rect: true);
        canvasGo.AddComponent<Canvas>();
        ((RectTransform)canvasGo.transform).sizeDelta = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        float upp = _host.Engine.MainCamera.UnitsPerPixel;
        canvasGo.transform.localScale = new Vector3(upp, upp, 1f);
        var row = new GameObject("row", rect: true);
        row.transform.SetParent(canvasGo.transform, false);
        row.AddComponent<HorizontalLayoutGroup>().spacing = 4f;

        for (int i = 0; i < Objects; i++)
        {
            GameObject go;
            if (i % 2 == 0)
            {
                go = new GameObject("sprite" + i);
                go.transform.SetParent(world.transform, false);
                go.transform.localPosition = new Vector3(i % 40 * 0.2f - 4f, i / 40 * 0.2f - 5f, 0f);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = sprite;
                sr.sortingOrder = i % 5;
            }
            else
            {
                go = new GameObject("cell" + i, rect: true);
                go.transform.SetParent(i % 10 == 1 ? row.transform : canvasGo.transform, false);
                ((RectTransform)go.transform).sizeDelta = new Vector2(40f, 40f);
                go.AddComponent<Image>().sprite = sprite;
                if (i % 4 == 1)
                {
                    go.AddComponent<Button>().onClick.AddListener(() => { });
                }
            }
            if (busy && i % 3 == 0)
            {
                go.AddComponent<Spinner>();
            }
            else
            {
                go.AddComponent<Quiet>();
            }
            if (busy && i % 10 == 5)
            {
                // Tweens long enough to run for the whole measurement.
                go.transform.DOMove(go.transform.position + new Vector3(1f, 1f, 0f), 1e7f);
            }
            if (busy && i % 10 == 7)
            {
                go.transform.DOScale(new Vector3(1.2f, 1.2f, 1f), 1e7f).SetId("pulse");
            }
            if (busy && i % 50 == 9)
            {
                int n = 0;
                _host.Engine.Tweens.Sequence(go).AppendInterval(0.25f).AppendCallback(() => n++).AppendInterval(0.25f).SetLoops(-1);
            }
        }
        _drawList = new DrawList();
        _host.Step(3); // starts, first layout
    }

    [GlobalSetup(Targets = new[] { nameof(BusyFrame), nameof(BusyFrameWithDrawList) })]
    public void SetupBusy() => BuildScene(busy: true);

    [GlobalSetup(Target = nameof(IdleFrame))]
    public void SetupIdle() => BuildScene(busy: false);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame of the busy scene: updates, spinning, 220 tweens and looping sequences.</summary>
    [Benchmark]
    public void BusyFrame() => _host.Step();

    /// <summary>The busy frame plus collecting and sorting what a screen host would draw.</summary>
    [Benchmark]
    public int BusyFrameWithDrawList()
    {
        _host.Step();
        _drawList.Build(_host.Engine.Scene);
        return _drawList.Items.Count;
    }

    /// <summary>One frame of the idle scene: empty updates, no tweens, nothing pressed. Must allocate nothing.</summary>
    [Benchmark]
    public void IdleFrame() => _host.Step();
}
