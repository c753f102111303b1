namespace MakeoverAtelier.Platform;

/// <summary>A component that takes pointer events; the nearest one up the hierarchy from the hit element that handles a kind gets it.</summary>
public interface IPointerHandler
{
    /// <summary>True when this component takes events of the kind (right now).</summary>
    bool HandlesPointer(PointerEventKind kind);

    /// <summary>Delivers an event.</summary>
    void OnPointer(PointerEventKind kind, PointerEventData data);
}
