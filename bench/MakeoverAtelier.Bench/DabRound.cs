using System.Numerics;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Bench;

/// <summary>
/// A dab benchmark's two sides over the same tips: the game's own dab on an armed panel's working texture, and the
/// literal dab on a copy of it (the layer given the literal dab's new sprite, as the literal path does). Each call
/// takes the next tip of its own side; <see cref="Prime"/> plays a round and compares the two textures.
/// </summary>
internal sealed class DabRound
{
    private readonly Action<Vector3> _ours;
    private readonly Func<Texture2D, Vector3, Sprite> _literal;
    private readonly SpriteRenderer _layer;
    private int _oursNext;
    private int _literalNext;

    private DabRound(Texture2D working, SpriteRenderer layer, Vector3[] tips, Action<Vector3> ours, Func<Texture2D, Vector3, Sprite> literal)
    {
        Working = working;
        LiteralTexture = LiteralDabs.Copy(working);
        _layer = layer;
        Tips = tips;
        _ours = ours;
        _literal = literal;
    }

    /// <summary>The panel's working texture (the game's side).</summary>
    public Texture2D Working { get; }

    /// <summary>The copy the literal side paints.</summary>
    public Texture2D LiteralTexture { get; }

    /// <summary>The tips both sides cycle through.</summary>
    public Vector3[] Tips { get; }

    /// <summary>The dye brush of an armed hair panel.</summary>
    public static DabRound Hair(HairBuildPanel p) =>
        new(p.changeTexture!, p.spriteRenderer!, DabTips.Hair(p), p.Dab, (t, tip) => LiteralDabs.Hair(p, t, tip));

    /// <summary>The makeup brush of an armed makeup panel.</summary>
    public static DabRound MakeUp(MakeUpBuildPanel p) =>
        new(p.changeTexture!, p.spriteRenderer!, DabTips.MakeUp(p), p.Dab, (t, tip) => LiteralDabs.MakeUp(p, t, tip));

    /// <summary>The game's dab at the next tip.</summary>
    public void Ours() => _ours(Tips[_oursNext++ % Tips.Length]);

    /// <summary>The literal dab at the next tip; the layer shows its new sprite.</summary>
    public void Literal() => _layer.sprite = _literal(LiteralTexture, Tips[_literalNext++ % Tips.Length]);

    /// <summary>
    /// Set-up: one round of both benchmark methods over every tip, then a check that both sides left the same pixels
    /// (throws naming <paramref name="what"/> when not).
    /// </summary>
    public void Prime(Action ours, Action literal, string what)
    {
        foreach (var _ in Tips)
        {
            ours();
            literal();
        }
        LiteralDabs.CheckSame(Working, LiteralTexture, what);
    }

    /// <summary>The rectangle a texture has waiting for the upload, taken (as the renderer takes it).</summary>
    public static PixelRect TakePending(Texture2D t)
    {
        var pending = t.PendingUpload;
        t.ClearPendingUpload();
        return pending;
    }
}
