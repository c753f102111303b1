// SKPath's in-place building calls are marked obsolete in favour of SKPathBuilder; they still work and keep the shapes readable.
#pragma warning disable CS0618
using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Paints the clothes salon: dresses, tops and bottoms, garment decorations, shoes, markers and their tables.</summary>
public sealed class ClothesPainter : IArtPainter
{
    /// <inheritdoc />
    public string Family => "clothes";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        var previews = new List<IReadOnlyList<SKBitmap>>();
        var catalog = Catalog.Build();
        DressArt.Paint(ctx, catalog, previews);
        TwoPieceArt.Paint(ctx, catalog, previews);
        var docs = Path.GetFullPath(Path.Combine(ctx.ResourcesRoot, "..", "..", "..", "docs", "art"));
        BodyPreview.WriteSheet(Path.Combine(docs, "wardrobe-preview-clothes.png"), previews);
    }
}
