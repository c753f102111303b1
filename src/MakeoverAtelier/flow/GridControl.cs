using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The item cell's own component: plays the click sound when the cell is tapped and shows the selection frame on the
/// cell of its row that "格子点击" names.
/// </summary>
public sealed class GridControl : GameBehaviour, MyMessage
{
    public new string name = "";
    public GameObject? choose;

    /// <summary>Registers on the bus, remembers its object's name (which carries the row template's name) and finds "choose".</summary>
    protected override void Start()
    {
        MessageCenter.Instance.AddEvent(nameof(GridControl), MyMessage);
        name = gameObject.name;
        var frame = transform.Find(ChildNames.CellChoose);
        choose = frame == null ? null : frame.gameObject;
        if (choose == null)
        {
            Debug.LogWarning($"cell \"{name}\" has no child \"choose\"");
        }
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(GridControl), MyMessage);

    /// <summary>The cell's button: the click sound.</summary>
    public void ClickMusic() => AudioManager.Instance?.ClickButtonMusic();

    /// <summary>"格子点击": every cell of the named row shows its frame only if it sits at the chosen index (active or not).</summary>
    public void MyMessage()
    {
        var mc = MessageCenter.Instance;
        if (mc.type != MessageNames.CellClicked || mc.MCstring == null || !name.Contains(mc.MCstring))
        {
            return;
        }
        if (choose != null)
        {
            choose.SetActive(transform.GetSiblingIndex() == mc.MCint);
        }
    }
}
