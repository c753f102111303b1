using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests;

/// <summary>The real game scene in a headless host: built, then one frame run so every component has started.</summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(ISettingsStore? store = null, Action<ISettingsStore>? beforeBuild = null)
    {
        Host = new HeadlessHost(store: store);
        beforeBuild?.Invoke(Host.Store);
        GameSceneBuilder.Build();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameManager Manager => Host.Find("GameManager")!.GetComponent<GameManager>()!;

    public Date Record => GameDate.Instance.date;

    public MessageCenter Bus => MessageCenter.Instance;

    public Sys Sys => Sys.Instance;

    /// <summary>Sends a message the way a component does.</summary>
    public void Send(string message, string? text = null)
    {
        if (text != null)
        {
            Bus.MCstring = text;
        }
        Bus.TriggerEvent(message);
    }

    public void Dispose() => Host.Dispose();
}
