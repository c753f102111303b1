using SkiaSharp;

namespace ArtGen.Face;

/// <summary>One makeup shade: its texture/icon name, main colour, a second colour for two-tone looks and a look variant.</summary>
internal sealed record MakeupShade(string Material, SKColor Color, SKColor Second, MakeupLook Look);
