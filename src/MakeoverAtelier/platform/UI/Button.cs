namespace MakeoverAtelier.Platform;

/// <summary>A pressable element: a click (press and release over it without dragging) calls its listeners.</summary>
public sealed class Button : Behaviour, IPointerHandler
{
    /// <summary>Listeners of a click.</summary>
    public readonly GameEvent onClick = new();

    /// <summary>False makes the button ignore presses.</summary>
    public bool interactable = true;

    /// <summary>True while the pointer holds the button down (the renderer darkens it).</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The image of the button, if any.</summary>
    public Image? image => GetComponent<Image>();

    /// <inheritdoc />
    public bool HandlesPointer(PointerEventKind kind) =>
        isActiveAndEnabled && interactable && kind is PointerEventKind.Click or PointerEventKind.Down or PointerEventKind.Up;

    /// <inheritdoc />
    public void OnPointer(PointerEventKind kind, PointerEventData data)
    {
        switch (kind)
        {
            case PointerEventKind.Down:
                IsPressed = true;
                break;
            case PointerEventKind.Up:
                IsPressed = false;
                break;
            case PointerEventKind.Click:
                onClick.Invoke();
                break;
        }
    }

    internal override void OnActiveStateChanged(bool active)
    {
        if (!active)
        {
            IsPressed = false;
        }
    }
}
