using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform.Desktop;

/// <summary>
/// A small scene laid out so that every drawing rule shows at known design points (y up, 720 × 1280):
/// red "Default" sprite (order 50) under a blue "show" sprite (order 0) at y 832..960; a 256 × 64 sprite turned 90°
/// at (552, 896); a pivot-(0,0) sprite scaled 2 × 1 from (40, 480); a half-transparent blue tint at (641, 448); a
/// dark marker in the bottom-left corner; a hidden black sprite at (360, 230); on the canvas a half-filled green bar
/// (x 160..560, y 420..460), buttons A (x 110..310) and B (x 410..610) at y 180..300, a text line at y 1040..1140 and a
/// 256² raw image shown as 200² at x 360..560, y 590..790; still particles at (360, 64). Two mostly clear pictures that
/// stand for file pictures (their GPU copies hold only what shows): a flipped 100² one at x 590..718, y 589..717 whose
/// 20² patch at its pixels x 70..90, y 10..30 shows at x 603..629, y 602..628; and the right half of a 200 × 100 one
/// at x 590..718, y 717..845 whose patch at its pixels x 130..150, y 60..80 shows at x 629..654, y 794..819.
/// </summary>
internal sealed class WindowTestScene
{
    public static readonly Color32 Red = new(230, 20, 20, 255);
    public static readonly Color32 Blue = new(20, 40, 230, 255);
    public static readonly Color32 Yellow = new(240, 220, 10, 255);
    public static readonly Color32 Purple = new(140, 30, 170, 255);
    public static readonly Color32 Marker = new(10, 90, 60, 255);
    public static readonly Color32 Orange = new(250, 150, 30, 255);
    public static readonly Color32 Cyan = new(20, 200, 210, 255);
    public static readonly Color32 Dab = new(250, 0, 200, 255);
    public static readonly Color32 Spark = new(255, 120, 0, 255);
    public static readonly Color32 Lime = new(90, 220, 60, 255);
    public static readonly Color32 Rust = new(200, 90, 20, 255);
    public const float CanvasScale = 10f / Camera.DesignHeight;

    public Button ButtonA = null!;
    public Button ButtonB = null!;
    public Texture2D Canvas256 = null!;
    public SpriteRenderer Tinted = null!;
    public SpriteRenderer RedSprite = null!;
    public SpriteRenderer CutOut = null!;
    public int ClicksA;
    public int ClicksB;

    /// <summary>Quit and focus calls the scene heard.</summary>
    public static List<string> Hooks { get; } = new();

    public static WindowTestScene Build(Engine engine)
    {
        var s = new WindowTestScene();
        var cam = new GameObject("Main Camera");
        cam.transform.position = new Vector3(0f, 0f, -10f);
        engine.MainCamera = cam.AddComponent<Camera>();

        s.RedSprite = Sprite("red", Solid(100, 100, Red), new Vector3(-2f, 2f, 0f), SortingLayers.Default, 50);
        Sprite("blue", Solid(100, 100, Blue), new Vector3(-1.5f, 2f, 0f), SortingLayers.Show, 0);
        var turned = Sprite("turned", Solid(200, 50, Yellow), new Vector3(1.5f, 2f, 0f), SortingLayers.Default, 0);
        turned.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var purpleTex = Solid(100, 100, Purple);
        var pivoted = new GameObject("pivoted");
        pivoted.transform.position = new Vector3(-2.5f, -1.25f, 0f);
        pivoted.transform.localScale = new Vector3(2f, 1f, 1f);
        pivoted.AddComponent<SpriteRenderer>().sprite = new Sprite(purpleTex, new PixelRect(0, 0, 100, 100), Vector2.Zero);
        var tinted = Sprite("tinted", Solid(100, 100, new Color32(255, 255, 255, 255)), new Vector3(2.2f, -1.5f, 0f), SortingLayers.Default, 0);
        tinted.color = new Color(0f, 0f, 1f, 0.5f);
        s.Tinted = tinted;
        Sprite("marker", Solid(100, 100, Marker), new Vector3(-2.5f, -4.5f, 0f), SortingLayers.Default, 0);
        var hidden = Sprite("hidden", Solid(100, 100, new Color32(0, 0, 0, 255)), new Vector3(0f, -3.2f, 0f), SortingLayers.Show, 99);
        hidden.gameObject.SetActive(false);

        var canvasGo = new GameObject("Canvas", rect: true);
        var canvas = (RectTransform)canvasGo.transform;
        canvas.sizeDelta = new Vector2(Camera.DesignWidth, Camera.DesignHeight);
        canvas.localScale = Vector3.One * CanvasScale;
        canvasGo.AddComponent<Canvas>();

        var bar = UiImage(canvas, "Bar", new Vector2(0f, -200f), new Vector2(400f, 40f), new Color(0f, 0.8f, 0f, 1f));
        bar.fillAmount = 0.5f;
        var a = UiImage(canvas, "ButtonA", new Vector2(-150f, -400f), new Vector2(200f, 120f), Orange.ToColor());
        s.ButtonA = a.gameObject.AddComponent<Button>();
        s.ButtonA.onClick.AddListener(() => s.ClicksA++);
        var b = UiImage(canvas, "ButtonB", new Vector2(150f, -400f), new Vector2(200f, 120f), Cyan.ToColor());
        s.ButtonB = b.gameObject.AddComponent<Button>();
        s.ButtonB.onClick.AddListener(() => s.ClicksB++);

        var textGo = new GameObject("Label", rect: true);
        textGo.transform.SetParent(canvas, false);
        ((RectTransform)textGo.transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 450f), new Vector2(400f, 100f));
        var text = textGo.AddComponent<Text>();
        text.text = "Atelier 123";
        text.fontSize = 60f;
        text.color = new Color(0f, 0f, 0f, 1f);

        s.Canvas256 = Solid(256, 256, new Color32(255, 255, 255, 255));
        var rawGo = new GameObject("Paint", rect: true);
        rawGo.transform.SetParent(canvas, false);
        ((RectTransform)rawGo.transform).Place(new Vector2(0.5f, 0.5f), new Vector2(100f, 50f), new Vector2(200f, 200f));
        rawGo.AddComponent<RawImage>().texture = s.Canvas256;

        // Particles that stay where they are born and live long: a square of about 64 px at (360, 64).
        var fx = new GameObject("sparks");
        fx.transform.position = new Vector3(0f, -4.5f, 0f);
        var emitter = fx.AddComponent<ParticleEmitter>();
        emitter.sprite = MakeoverAtelier.Platform.Sprite.Whole(Solid(16, 16, Spark));
        emitter.burst = 3;
        emitter.rate = 0f;
        emitter.speed = 0f;
        emitter.gravity = 0f;
        emitter.lifetime = 100f;
        emitter.startSize = 0.5f;
        emitter.looping = false;
        emitter.Play();

        s.CutOut = FilePicture("cut out", 100, 100, new PixelRect(70, 10, 20, 20), new PixelRect(0, 0, 100, 100), new Vector3(2.3f, 0.1f, 0f), Lime);
        s.CutOut.flipX = true;
        FilePicture("atlas part", 200, 100, new PixelRect(130, 60, 20, 20), new PixelRect(100, 0, 100, 100), new Vector3(2.3f, 1.1f, 0f), Rust);

        new GameObject("Hooks").AddComponent<HookProbe>();
        new GameObject("Sound").AddComponent<SoundProbe>();
        return s;
    }

    /// <summary>Paints a 60 × 60 dab at texture pixels x 100..160, y 40..100 (rows counted from the bottom) and applies it.</summary>
    public void PaintDab()
    {
        for (int y = 40; y < 100; y++)
        {
            for (int x = 100; x < 160; x++)
            {
                Canvas256.SetPixel32(x, y, Dab);
            }
        }
        Canvas256.Apply();
    }

    /// <summary>Paints a 10 × 10 dab on the cut-out picture at its pixels x 40..50, y 40..50, outside the part that showed.</summary>
    public void PaintCutOut()
    {
        var tex = CutOut.sprite!.texture;
        for (int y = 40; y < 50; y++)
        {
            for (int x = 40; x < 50; x++)
            {
                tex.SetPixel32(x, y, Dab);
            }
        }
        tex.Apply();
    }

    /// <summary>A clear picture with one square patch, able to read its pixels back as a file's picture can.</summary>
    private static SpriteRenderer FilePicture(string name, int w, int h, PixelRect patch, PixelRect spriteRect, Vector3 at, Color32 colour)
    {
        var px = new Color32[w * h];
        for (int y = patch.Y; y < patch.Y + patch.Height; y++)
        {
            for (int x = patch.X; x < patch.X + patch.Width; x++)
            {
                px[x + y * w] = colour;
            }
        }
        var file = (Color32[])px.Clone();
        var tex = new Texture2D(w, h, px, name);
        tex.SetReloadable(() => (Color32[])file.Clone());
        var go = new GameObject(name);
        go.transform.position = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(tex, spriteRect, new Vector2(0.5f, 0.5f));
        return sr;
    }

    private static Texture2D Solid(int w, int h, Color32 c)
    {
        var px = new Color32[w * h];
        Array.Fill(px, c);
        return new Texture2D(w, h, px, "solid");
    }

    private static SpriteRenderer Sprite(string name, Texture2D tex, Vector3 at, string layer, int order)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = MakeoverAtelier.Platform.Sprite.Whole(tex);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return sr;
    }

    private static Image UiImage(RectTransform parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        ((RectTransform)go.transform).Place(new Vector2(0.5f, 0.5f), at, size);
        var img = go.AddComponent<Image>();
        img.color = color;
        return img;
    }

    private sealed class HookProbe : GameBehaviour
    {
        protected override void OnApplicationQuit() => Hooks.Add("quit");

        protected override void OnApplicationFocus(bool focused) => Hooks.Add(focused ? "focus" : "blur");
    }

    /// <summary>Starts music and a one-shot as the game does at start; on a machine without sound this is the silent path.</summary>
    private sealed class SoundProbe : GameBehaviour
    {
        protected override void Start()
        {
            var samples = new short[4410];
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = (short)(MathF.Sin(i * 0.06f) * 8000f);
            }
            var clip = new AudioClip("tone", samples, 22050, 1);
            var audio = Engine.Current.Audio;
            audio.PlayLoop(clip, 0.5f);
            audio.PlayLoop(clip, 0.5f);
            audio.PlayOnce(clip, 1f);
            audio.PlayOnce(clip, 1f);
        }
    }
}
