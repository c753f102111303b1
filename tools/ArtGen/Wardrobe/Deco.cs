namespace ArtGen.Wardrobe;

/// <summary>One small centred picture: its name, sprite size in pixels and its drawing around the origin.</summary>
public sealed record Deco(string Name, int W, int H, Action<Pen> Draw);
