using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests;

/// <summary>
/// A minimal girl for salon tests: a root at the hair salon's framing, a head holder, the hair and highlight layers at
/// scale 1.6, answering the hair hand-over like the real girl does.
/// </summary>
public sealed class StandInGirl : GameBehaviour, MyMessage
{
    public SpriteRenderer Hair = null!;
    public SpriteRenderer HighLight = null!;

    public static StandInGirl Create(Vector3 position, float scale)
    {
        var root = new GameObject("女孩子9");
        root.transform.position = position;
        root.transform.localScale = new Vector3(scale);
        var head = new GameObject("head");
        head.transform.SetParent(root.transform, false);
        var girl = root.AddComponent<StandInGirl>();
        girl.Hair = UiFactory.Sprite("hair", head.transform, null, Vector3.Zero, 40);
        girl.HighLight = UiFactory.Sprite("highlight", head.transform, null, Vector3.Zero, 41);
        girl.Hair.transform.localScale = new Vector3(1.6f);
        girl.HighLight.transform.localScale = new Vector3(1.6f);
        MessageCenter.Instance.AddEvent("GirlsControl", girl.MyMessage);
        return girl;
    }

    public void MyMessage()
    {
        var mc = MessageCenter.Instance;
        if (mc.type == MessageNames.HairPanelOpened && gameObject.activeSelf)
        {
            mc.MCgameObjects.Clear();
            mc.MCgameObjects.Add(Hair.gameObject);
            mc.MCgameObjects.Add(HighLight.gameObject);
            mc.TriggerEvent(MessageNames.HairParts);
        }
    }
}
