using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>What the pointer did this frame, as the host read it: position in design-screen pixels (origin bottom left).</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down, int TouchCount = 0, bool InsideScreen = true);
