namespace MakeoverAtelier.Core;

/// <summary>A component that listens on the message bus: its <see cref="MyMessage"/> reads the bus's <c>type</c> and acts on the names it handles.</summary>
public interface MyMessage
{
    /// <summary>Called for every broadcast; returns at once for names the listener does not handle.</summary>
    void MyMessage();
}
