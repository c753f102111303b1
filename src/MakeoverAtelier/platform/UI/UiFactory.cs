using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Short builders for template code: UI objects with a rectangle, images, buttons, texts, world sprites.</summary>
public static class UiFactory
{
    /// <summary>An empty UI object under a parent, at a point anchor (default: parent centre).</summary>
    public static RectTransform Rect(string name, Transform? parent, Vector2 pos, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name, rect: true);
        var rt = (RectTransform)go.transform;
        if (parent != null)
        {
            rt.SetParent(parent, false);
        }
        rt.Place(anchor ?? new Vector2(0.5f, 0.5f), pos, size);
        return rt;
    }

    /// <summary>A UI object stretched over its parent.</summary>
    public static RectTransform Fill(string name, Transform? parent)
    {
        var go = new GameObject(name, rect: true);
        var rt = (RectTransform)go.transform;
        if (parent != null)
        {
            rt.SetParent(parent, false);
        }
        rt.Stretch();
        return rt;
    }

    /// <summary>An image showing a sprite resource (or a tinted rectangle when the path is null).</summary>
    public static Image Image(string name, Transform? parent, string? spritePath, Vector2 pos, Vector2 size, Vector2? anchor = null)
    {
        var rt = Rect(name, parent, pos, size, anchor);
        var img = rt.gameObject.AddComponent<Image>();
        if (spritePath != null)
        {
            img.sprite = Engine.Current.Resources.LoadSprite(spritePath);
        }
        return img;
    }

    /// <summary>An image stretched over its parent.</summary>
    public static Image FillImage(string name, Transform? parent, string? spritePath)
    {
        var rt = Fill(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        if (spritePath != null)
        {
            img.sprite = Engine.Current.Resources.LoadSprite(spritePath);
        }
        return img;
    }

    /// <summary>A button with an image face; <paramref name="onClick"/> is bound as template content.</summary>
    public static Button Button(string name, Transform? parent, string? spritePath, Vector2 pos, Vector2 size, Action? onClick = null, Vector2? anchor = null)
    {
        var img = Image(name, parent, spritePath, pos, size, anchor);
        img.preserveAspect = true;
        var b = img.gameObject.AddComponent<Button>();
        if (onClick != null)
        {
            b.onClick.AddPersistentListener(onClick);
        }
        return b;
    }

    /// <summary>A text element.</summary>
    public static Text Label(string name, Transform? parent, string text, Vector2 pos, Vector2 size, float fontSize, Color color, Vector2? anchor = null)
    {
        var rt = Rect(name, parent, pos, size, anchor);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color;
        return t;
    }

    /// <summary>A nested canvas with its own sorting (a drawing group).</summary>
    public static Canvas Canvas(RectTransform on, string layer, int order)
    {
        var c = on.gameObject.AddComponent<Canvas>();
        c.overrideSorting = true;
        c.sortingLayerName = layer;
        c.sortingOrder = order;
        return c;
    }

    /// <summary>A world sprite object under a parent at a local position.</summary>
    public static SpriteRenderer Sprite(string name, Transform? parent, string? spritePath, Vector3 localPos, int order = 0, string layer = SortingLayers.Default)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.localPosition = localPos;
        var sr = go.AddComponent<SpriteRenderer>();
        if (spritePath != null)
        {
            sr.sprite = Engine.Current.Resources.LoadSprite(spritePath);
        }
        sr.sortingOrder = order;
        sr.sortingLayerName = layer;
        return sr;
    }
}
