namespace MakeoverAtelier.Core;

/// <summary>A registration on the bus: a component's <c>MyMessage</c> and the broadcast count when it was added.</summary>
public readonly record struct Listener(Action Call, long AddedAt);
