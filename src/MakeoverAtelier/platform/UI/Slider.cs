namespace MakeoverAtelier.Platform;

/// <summary>A horizontal bar with a value from 0 to 1; its fill image shows the value.</summary>
public sealed class Slider : Behaviour, IPointerHandler
{
    private float _value;

    /// <summary>The bar's fill (its fill amount follows the value), if any.</summary>
    public Image? fillImage;

    /// <summary>True lets the player drag the value.</summary>
    public bool interactable;

    /// <summary>Listeners of a changed value.</summary>
    public readonly GameEvent onValueChanged = new();

    /// <summary>The value, clamped to 0..1.</summary>
    public float value
    {
        get => _value;
        set
        {
            float v = Mathf.Clamp01(value);
            if (v == _value)
            {
                return;
            }
            _value = v;
            if (fillImage != null)
            {
                fillImage.fillAmount = v;
            }
            onValueChanged.Invoke();
        }
    }

    /// <inheritdoc />
    public bool HandlesPointer(PointerEventKind kind) => interactable && isActiveAndEnabled && kind is PointerEventKind.Down or PointerEventKind.Drag or PointerEventKind.BeginDrag;

    /// <inheritdoc />
    public void OnPointer(PointerEventKind kind, PointerEventData data)
    {
        var cam = Camera.main;
        if (cam == null)
        {
            return;
        }
        var rt = (RectTransform)transform;
        var local = rt.InverseTransformPoint(cam.ScreenToWorldPoint(new System.Numerics.Vector3(data.position, 0f)));
        var (x, _, w, _) = rt.rect;
        value = w <= 0f ? 0f : (local.X - x) / w;
    }
}
