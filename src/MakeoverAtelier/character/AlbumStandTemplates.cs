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
    public static GameObject BuildStand1() => Build("截图展示");

    /// <summary>The open album on a white tripod.</summary>
    [GameTemplate("女孩子们/截图展示2")]
    public static GameObject BuildStand2() => Build("截图展示2");

    private static GameObject Build(string name)
    {
        var root = new GameObject(name);
        UiFactory.Sprite("展示", root.transform, "女孩子们/素材/" + name, StandOffset);
        return root;
    }
}
