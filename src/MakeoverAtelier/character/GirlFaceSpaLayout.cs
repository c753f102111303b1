using System.Numerics;

namespace MakeoverAtelier.Character;

/// <summary>Where the face-spa marks sit on a girl (girl-local units) and what they show; shared by the three girls.</summary>
public static class GirlFaceSpaLayout
{
    /// <summary>One mark: object name, girl-local position, picture (null for an empty anchor), optional child anchor.</summary>
    public readonly record struct Mark(string Name, Vector2 Position, string? Picture, string? ChildName = null, Vector2 ChildPosition = default);

    /// <summary>The overlay's children in the order the face spa assigns their roles: 6 dirt, 9 foam, 6 drops, 5 pimples, 2 brow anchors, nose, 2 eyes.</summary>
    public static readonly Mark[] Overlay =
    {
        new("脏污0", new Vector2(-0.74f, 2.62f), "水疗馆资源/图片/脏污1"),
        new("脏污1", new Vector2(0.76f, 2.6f), "水疗馆资源/图片/脏污2"),
        new("脏污2", new Vector2(0.02f, 2.17f), "水疗馆资源/图片/脏污3"),
        new("脏污3", new Vector2(-0.94f, 3.2f), "水疗馆资源/图片/脏污1"),
        new("脏污4", new Vector2(0.93f, 3.22f), "水疗馆资源/图片/脏污2"),
        new("脏污5", new Vector2(-0.4f, 2.3f), "水疗馆资源/图片/脏污3"),
        new("泡沫0", new Vector2(-0.68f, 2.68f), "水疗馆资源/图片/泡沫1"),
        new("泡沫1", new Vector2(0.7f, 2.66f), "水疗馆资源/图片/泡沫2"),
        new("泡沫2", new Vector2(0.0f, 2.18f), "水疗馆资源/图片/泡沫3"),
        new("泡沫3", new Vector2(-0.92f, 3.14f), "水疗馆资源/图片/泡沫1"),
        new("泡沫4", new Vector2(0.92f, 3.16f), "水疗馆资源/图片/泡沫2"),
        new("泡沫5", new Vector2(-0.44f, 2.3f), "水疗馆资源/图片/泡沫3"),
        new("泡沫6", new Vector2(0.46f, 2.3f), "水疗馆资源/图片/泡沫1"),
        new("泡沫7", new Vector2(0.0f, 3.02f), "水疗馆资源/图片/泡沫2"),
        new("泡沫8", new Vector2(0.0f, 3.56f), "水疗馆资源/图片/泡沫3"),
        new("水滴0", new Vector2(-0.9f, 2.9f), "水疗馆资源/图片/水滴1"),
        new("水滴1", new Vector2(0.92f, 3.36f), "水疗馆资源/图片/水滴2"),
        new("水滴2", new Vector2(-0.52f, 2.44f), "水疗馆资源/图片/水滴1"),
        new("水滴3", new Vector2(0.6f, 2.42f), "水疗馆资源/图片/水滴2"),
        new("水滴4", new Vector2(-0.12f, 2.13f), "水疗馆资源/图片/水滴1"),
        new("水滴5", new Vector2(0.1f, 3.5f), "水疗馆资源/图片/水滴2"),
        new("痘痘0", new Vector2(-0.6f, 2.74f), "水疗馆资源/图片/痘痘1"),
        new("痘痘1", new Vector2(0.64f, 2.5f), "水疗馆资源/图片/痘痘2"),
        new("痘痘2", new Vector2(0.9f, 2.94f), "水疗馆资源/图片/痘痘1"),
        new("痘痘3", new Vector2(0.22f, 2.18f), "水疗馆资源/图片/痘痘2"),
        new("痘痘4", new Vector2(-0.92f, 3.4f), "水疗馆资源/图片/痘痘1"),
        new("眉毛0", new Vector2(-0.3f, 3.64f), null, "杂毛位置", new Vector2(0.06f, 0.08f)),
        new("眉毛1", new Vector2(0.3f, 3.64f), null, "杂毛位置", new Vector2(-0.06f, 0.08f)),
        new("鼻子", new Vector2(0.0f, 2.86f), "水疗馆资源/图片/黑头"),
        new("眼睛0", new Vector2(-0.48f, 3.15f), "水疗馆资源/图片/黑眼圈"),
        new("眼睛1", new Vector2(0.48f, 3.15f), "水疗馆资源/图片/黑眼圈"),
    };

    /// <summary>The hint rings the tools show, in the order the face spa indexes them.</summary>
    public static readonly Mark[] Hints =
    {
        new("提示0", new Vector2(0.0f, 3.15f), "水疗馆资源/图片/提示圈大"),
        new("提示1", new Vector2(-0.6f, 2.74f), "水疗馆资源/图片/提示圈"),
        new("提示2", new Vector2(0.64f, 2.5f), "水疗馆资源/图片/提示圈"),
        new("提示3", new Vector2(0.9f, 2.94f), "水疗馆资源/图片/提示圈"),
        new("提示4", new Vector2(0.22f, 2.18f), "水疗馆资源/图片/提示圈"),
        new("提示5", new Vector2(-0.92f, 3.4f), "水疗馆资源/图片/提示圈"),
        new("提示6", new Vector2(-0.3f, 3.72f), "水疗馆资源/图片/提示圈"),
        new("提示7", new Vector2(0.3f, 3.72f), "水疗馆资源/图片/提示圈"),
        new("提示8", new Vector2(0.0f, 2.86f), "水疗馆资源/图片/提示圈"),
        new("提示9", new Vector2(-0.48f, 3.15f), "水疗馆资源/图片/提示圈"),
        new("提示10", new Vector2(0.48f, 3.15f), "水疗馆资源/图片/提示圈"),
    };

    /// <summary>Centre of the face-mask holder.</summary>
    public static readonly Vector2 MaskHolder = new(0.0f, 3.3f);
}
