/*
 * Checks what happens when a message handler throws during a frame. A sender broadcasts from its
 * Update, the faulty listener throws, and the engine logs the error with the context supplied by
 * the message centre and goes on stepping. The bus does not tidy up after the exception, so its
 * busy mark stays until a later broadcast completes.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Core;

public sealed class HandlerFailureTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Throws for one message name only, so the later broadcast can run to its end.
    /// </summary>
    private sealed class Faulty : Component, MyMessage
    {
        public void MyMessage()
        {
            if (MessageCenter.Instance.type == "boom")
            {
                throw new InvalidOperationException("handler broke");
            }
        }
    }

    private sealed class Sender : GameBehaviour
    {
        public int Frames;

        protected override void Update()
        {
            Frames++;
            // Sending only in the first frame gives exactly one failure, and sending from Update
            // lets the exception travel through the engine's own loop.
            if (Frames == 1)
            {
                MessageCenter.Instance.TriggerEvent("boom");
            }
        }
    }

    [Fact]
    public void A_throwing_handler_is_logged_with_the_message_name_and_the_game_keeps_running()
    {
        // Gives the engine the text that names the message being delivered; the log check below
        // looks for it.
        _host.Engine.ErrorContext = MessageCenter.DeliveryContext;
        var faulty = new GameObject("faulty").AddComponent<Faulty>();
        MessageCenter.Instance.AddEvent("Faulty", faulty.MyMessage);
        var sender = new GameObject("sender").AddComponent<Sender>();

        _host.Step(3);

        Assert.Equal(3, sender.Frames);
        Assert.Single(_host.Errors);
        Assert.Contains(_host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("while delivering \"boom\"") && l.Message.Contains("handler broke"));
        // The bus itself is not guarded: the broken broadcast leaves it marked busy, so the next one warns once more.
        Assert.False(MessageCenter.Instance.can);
        MessageCenter.Instance.TriggerEvent("next");
        Assert.Equal(1, _host.Logs.Count(MessageCenter.WaitLine));
        Assert.True(MessageCenter.Instance.can);
    }
}
