using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>One colourway of a garment style: main fabric, trim colour and print.</summary>
public sealed record Variant(string Name, SKColor Main, SKColor Accent, Print Print, SKColor Ink);
