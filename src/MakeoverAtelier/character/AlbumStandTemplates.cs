using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Character;

/// <summary>The two photo-album stands of the start-screen carousel: plain figures standing on the girls' sole line.</summary>
public static class AlbumStandTemplates
{
    /// <summary>Offset of the stand picture under its root, so its feet stand where the girls' feet do.</summary>
    public static readonly Vector3 StandOffset = new(0f, -2.05f, 0f);

    /// <summary>The album on a wooden easel.</summary>
    [GameTemplate("女孩子们/截图展示")]
    public static GameObject BuildStand1() => Build("截图展示", Photo.PhotoSlots.Slot1, new Vector3(0.16f, 1.48f, 0f), 1.8f);

    /// <summary>The open album on a white tripod.</summary>
    [GameTemplate("女孩子们/截图展示2")]
    public static GameObject BuildStand2() => Build("截图展示2", Photo.PhotoSlots.Slot2, new Vector3(0f, 1.15f, 0f), 2.3f);

    // photoCentre is where the stand's picture frame is, from the middle of the stand picture.
    private static GameObject Build(string name, string slot, Vector3 photoCentre, float photoHeight)
    {
        var root = new GameObject(name);
        UiFactory.Sprite("展示", root.transform, "女孩子们/素材/" + name, StandOffset);
        Photo.AlbumStandPhoto.Attach(root.transform, slot, StandOffset + photoCentre, photoHeight);
        return root;
    }
}
