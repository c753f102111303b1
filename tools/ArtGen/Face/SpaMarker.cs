namespace ArtGen.Face;

/// <summary>
/// One child of the girl's face overlay (or one hint marker): its object name, role, the panel list it feeds,
/// girl-local position in units, the picture it shows (null for none) and an optional named child offset.
/// </summary>
internal sealed record SpaMarker(string Name, string Role, string List, float X, float Y, string? Picture, bool ShownAtStart, string? ChildName = null, float ChildX = 0, float ChildY = 0);
