/*
 * Pins down the delivery rules of the message bus: the order of listeners, double registration,
 * removal, nested broadcasts, a payload that stays and listeners that join late. Small components
 * write their tag and the bus type at the moment of the call into one shared list, so the list
 * shows both order and content. The type is read from the bus and not passed along, which is why a
 * nested broadcast changes what later listeners see.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Core;

public sealed class MessageCenterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _host.Dispose();

    private MessageCenter Bus => MessageCenter.Instance;

    /// <summary>
    /// Notes the type as it stands when the call arrives, not the one the broadcast was started
    /// with.
    /// </summary>
    private sealed class Ear : Component, MyMessage
    {
        public List<string> Heard = null!;
        public string Tag = "";

        public void MyMessage() => Heard.Add(Tag + ":" + MessageCenter.Instance.type);
    }

    private Ear NewEar(string tag)
    {
        var ear = new GameObject(tag).AddComponent<Ear>();
        ear.Heard = _heard;
        ear.Tag = tag;
        return ear;
    }

    [Fact]
    public void Delivery_follows_first_registration_of_each_key_then_order_within_the_key()
    {
        var a1 = NewEar("a1");
        var b1 = NewEar("b1");
        // Made and registered after b1, yet expected before it, because its key A was registered
        // first.
        var a2 = NewEar("a2");
        Bus.AddEvent("A", a1.MyMessage);
        Bus.AddEvent("B", b1.MyMessage);
        Bus.AddEvent("A", a2.MyMessage);

        Bus.TriggerEvent("m");

        Assert.Equal(new[] { "a1:m", "a2:m", "b1:m" }, _heard);
        Assert.True(Bus.can);
    }

    [Fact]
    public void Twice_registered_listener_hears_twice_and_one_removal_takes_both_but_the_key_keeps_its_place()
    {
        var a = NewEar("a");
        var b = NewEar("b");
        Bus.AddEvent("A", a.MyMessage);
        Bus.AddEvent("A", a.MyMessage);
        Bus.AddEvent("B", b.MyMessage);
        Bus.TriggerEvent("m");
        Assert.Equal(new[] { "a:m", "a:m", "b:m" }, _heard);

        // Removal matches by component and method, with a freshly made delegate.
        Bus.RemoveEvent("A", new Action(a.MyMessage));
        // Removing under a key that was never registered must pass quietly and leave the other
        // listeners alone.
        Bus.RemoveEvent("nobody", a.MyMessage);
        _heard.Clear();
        Bus.TriggerEvent("n");
        Assert.Equal(new[] { "b:n" }, _heard);

        // Registered again after B, but heard before it: the emptied key kept its place at the
        // front.
        Bus.AddEvent("A", a.MyMessage);
        _heard.Clear();
        Bus.TriggerEvent("o");
        Assert.Equal(new[] { "a:o", "b:o" }, _heard);
        Assert.Contains(MessageCenter.events, kv => kv.Key == "A");
    }

    /// <summary>
    /// Answers only to "ask", so its own nested broadcast, which reaches it again, does not set off
    /// another one.
    /// </summary>
    private sealed class Relay : Component, MyMessage
    {
        public List<string> Heard = null!;

        public void MyMessage()
        {
            var bus = MessageCenter.Instance;
            Heard.Add("relay:" + bus.type);
            if (bus.type == "ask")
            {
                bus.MCint = 42;
                bus.TriggerEvent("answer");
            }
        }
    }

    [Fact]
    public void Nested_broadcast_runs_inside_and_later_listeners_see_only_the_inner_message()
    {
        var first = NewEar("first");
        var relay = new GameObject("relay").AddComponent<Relay>();
        relay.Heard = _heard;
        var last = NewEar("last");
        Bus.AddEvent("First", first.MyMessage);
        Bus.AddEvent("Relay", relay.MyMessage);
        Bus.AddEvent("Last", last.MyMessage);

        Bus.TriggerEvent("ask");

        // The inner broadcast runs through all three listeners before the outer one goes on. Last
        // is therefore called twice, once by each, and both times finds "answer" as the type.
        Assert.Equal(new[] { "first:ask", "relay:ask", "first:answer", "relay:answer", "last:answer", "last:answer" }, _heard);
        // One overlap gives one log line, and the bus is free again once the outer broadcast has
        // finished.
        Assert.Equal(1, _host.Logs.Count(MessageCenter.WaitLine));
        Assert.Equal(42, Bus.MCint);
        Assert.True(Bus.can);
    }

    [Fact]
    public void Payload_is_never_cleared_and_an_empty_bus_only_sets_type()
    {
        Bus.MCstring = "left over";
        Bus.MCint = 7;
        // With no listeners the type is still set, and the values stored before stay readable, so
        // a receiver may find data from an earlier message.
        Bus.TriggerEvent("nobody listens");
        Assert.Equal("nobody listens", Bus.type);
        Assert.Equal("left over", Bus.MCstring);
        Assert.Equal(7, Bus.MCint);
        Assert.True(Bus.can);
    }

    private sealed class Joiner : Component, MyMessage
    {
        public List<string> Heard = null!;
        public Ear? Late;

        public void MyMessage()
        {
            Heard.Add("joiner:" + MessageCenter.Instance.type);
            // Clearing Late after the first call makes the registration happen once; otherwise the
            // second broadcast would add the listener again.
            if (Late != null)
            {
                MessageCenter.Instance.AddEvent("Late", Late.MyMessage);
                Late = null;
            }
        }
    }

    [Fact]
    public void A_listener_added_during_a_broadcast_is_first_called_by_the_next_one()
    {
        var late = NewEar("late");
        var joiner = new GameObject("joiner").AddComponent<Joiner>();
        joiner.Heard = _heard;
        joiner.Late = late;
        Bus.AddEvent("Joiner", joiner.MyMessage);

        Bus.TriggerEvent("one");
        Bus.TriggerEvent("two");

        // The late listener misses "one", the broadcast during which it was added, and comes after
        // the joiner for "two" because its key is newer.
        Assert.Equal(new[] { "joiner:one", "joiner:two", "late:two" }, _heard);
    }
}
