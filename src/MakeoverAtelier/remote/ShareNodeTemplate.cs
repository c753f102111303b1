using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// The cross-promotion corner as placed in the scene: at the left edge below the middle, a 112-unit picture (starting
/// switched off) inside a 150-unit frame (starting hidden) that is drawn over it.
/// </summary>
public static class ShareNodeTemplate
{
    /// <summary>Side of the node and its frame in design units.</summary>
    public const float Side = 150f;

    /// <summary>Side of the picture (the frame's window).</summary>
    public const float PictureSide = 112f;

    /// <summary>The node's centre, from the screen's top-left corner.</summary>
    public static readonly Vector2 Position = new(92f, -690f);

    /// <summary>Builds the node under a canvas and returns its component.</summary>
    public static ShareNode Build(Transform canvas)
    {
        var root = UiFactory.Rect("ShareNode", canvas, Position, new Vector2(Side, Side), new Vector2(0f, 1f));
        var pictureRect = UiFactory.Rect("image", root, Vector2.Zero, new Vector2(PictureSide, PictureSide));
        var picture = pictureRect.gameObject.AddComponent<RawImage>();
        picture.color = new Color(1f, 0.96f, 0.98f, 1f);
        picture.enabled = false;
        var frame = UiFactory.Image("adImage", pictureRect, RemotePaths.NodeFrame, Vector2.Zero, new Vector2(Side, Side));
        frame.gameObject.SetActive(false);
        var node = root.gameObject.AddComponent<ShareNode>();
        node.image = picture;
        node.adImage = frame.gameObject;
        return node;
    }
}
