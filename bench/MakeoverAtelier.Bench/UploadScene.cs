/*
 * Builds a fixed scene out of flat-coloured textures made in memory, so nothing is loaded from the
 * game's resources. Build creates the world sprites through Solid and the canvas elements through
 * Ui, then steps the host so that particles are already in the air when it returns. The caller
 * keeps the returned camera for drawing and marks dabs on the returned hair texture.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Bench;

/// <summary>
/// A typical salon frame for the upload benchmarks: a backdrop, a girl of 14 layered 512 × 1024 sprites, two rows of 6
/// item cells (picture, selection frame, button), 6 labels, a progress bar and a playing 60-per-second particle effect.
/// </summary>
internal static class UploadScene
{
    /// <summary>Builds the scene into the host's engine and runs a second of frames; returns the camera and the hair layer.</summary>
    public static (Camera Camera, Texture2D Hair) Build(HeadlessHost host)
    {
        // Filled in by the layer loop at index 7, so that loop must keep running past 7 or the
        // caller receives null.
        Texture2D hair = null!;
        var cam = new GameObject("Main Camera");
        cam.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cam.AddComponent<Camera>();
        host.Engine.MainCamera = camera;

        Solid("backdrop", 720, 1280, new Color32(250, 220, 230, 255), Vector3.Zero, 0, 1.28f);
        var girl = new GameObject("girl");
        for (int i = 0; i < 14; i++)
        {
            // Red runs from 40 to 196 (40 + 13 * 12), which stays within a byte. Sorting orders 10
            // to 23 put the layers above the backdrop's 0, and alpha 200 leaves them translucent.
            var layer = Solid("layer" + i, 512, 1024, new Color32((byte)(40 + i * 12), 120, 200, 200), new Vector3(0f, -0.5f, 0f), 10 + i, 1f);
            layer.transform.SetParent(girl.transform, true);
            if (i == 7)
            {
                hair = layer.sprite!.texture;
            }
        }
        var canvasGo = new GameObject("Canvas", rect: true);
        var canvas = (RectTransform)canvasGo.transform;
        canvas.sizeDelta = new Vector2(720f, 1280f);
        // Scales the canvas's 1280 units of height to 10 world units.
        canvas.localScale = Vector3.One * (10f / 1280f);
        canvasGo.AddComponent<Canvas>();
        var cellPicture = Sprite.Whole(new Texture2D(128, 128, Fill(128 * 128, new Color32(200, 100, 150, 255))));
        var frame = Sprite.Whole(new Texture2D(128, 128, Fill(128 * 128, new Color32(255, 255, 255, 120))));
        for (int row = 0; row < 2; row++)
        {
            for (int c = 0; c < 6; c++)
            {
                // Centres run from -300 to 300 in steps of 120, so cells 110 wide leave gaps of 10
                // and end at 355, inside the canvas's half-width of 360.
                var cell = Ui(canvas, $"cell{row}{c}", new Vector2(-300f + c * 120f, -560f + row * 130f), new Vector2(110f, 110f));
                cell.gameObject.AddComponent<Image>().sprite = cellPicture;
                cell.gameObject.AddComponent<Button>();
                Ui(cell, "show", Vector2.Zero, new Vector2(90f, 90f)).gameObject.AddComponent<Image>().sprite = cellPicture;
                Ui(cell, "choose", Vector2.Zero, new Vector2(110f, 110f)).gameObject.AddComponent<Image>().sprite = frame;
            }
        }
        for (int i = 0; i < 6; i++)
        {
            var t = Ui(canvas, "label" + i, new Vector2(0f, 560f - i * 50f), new Vector2(400f, 44f)).gameObject.AddComponent<Text>();
            t.text = "Salon " + i;
            t.fontSize = 36f;
        }
        // Continues the labels' spacing of 50: the last label is at 310, the bar at 260.
        var bar = Ui(canvas, "bar", new Vector2(0f, 260f), new Vector2(400f, 30f)).gameObject.AddComponent<Image>();
        bar.fillAmount = 0.4f;
        var fx = new GameObject("sparkles");
        var emitter = fx.AddComponent<ParticleEmitter>();
        emitter.sprite = cellPicture;
        emitter.rate = 60f;
        emitter.startSize = 0.2f;
        emitter.sortingLayerName = SortingLayers.Show;
        host.Step();
        emitter.Play();
        // The frame benchmark draws without stepping the host, so the particles stay as these
        // frames leave them.
        host.Step(60);
        return (camera, hair);
    }

    private static Color32[] Fill(int n, Color32 c)
    {
        var px = new Color32[n];
        Array.Fill(px, c);
        return px;
    }

    private static SpriteRenderer Solid(string name, int w, int h, Color32 c, Vector3 at, int order, float scale)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        // Each call makes its own texture, so a dab on the hair dirties no other layer.
        sr.sprite = Sprite.Whole(new Texture2D(w, h, Fill(w * h, c), name));
        sr.sortingOrder = order;
        return sr;
    }

    private static RectTransform Ui(RectTransform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        return ((RectTransform)go.transform).Place(new Vector2(0.5f, 0.5f), at, size);
    }
}
