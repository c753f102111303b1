using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using PromoServer;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>
/// The real game scene in a headless host, pointed at a real loopback promotion server started here on a free port.
/// Each path's answer can be set (or made slow, large or broken) before the game asks; the game's waits run on real
/// time, so the helpers step frames while the answers travel.
/// </summary>
public sealed class PromoFixture : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<Answer>> _routes = new();
    private readonly string _data;

    public PromoFixture(Action<PromoFixture>? beforeBuild = null, string? host = null, bool build = true)
    {
        RemoteLimits.Current = new RemoteLimits { TotalTimeout = TimeSpan.FromSeconds(2) };
        Server = new LoopbackServer(r => _routes.TryGetValue(r.Url!.AbsolutePath, out var answer) ? answer() : Answer.NotFound());
        _data = Path.Combine(Path.GetTempPath(), "atelier-promo-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(dataFolder: _data);
        Host.Engine.Settings.Set(RemoteSettings.RemoteHost, host ?? Server.BaseAddress);
        Status(Version("1"));
        beforeBuild?.Invoke(this);
        if (build)
        {
            Build();
        }
    }

    public LoopbackServer Server { get; }

    public HeadlessHost Host { get; }

    public string EventsFile => Path.Combine(_data, RemotePaths.EventsFile);

    public ShareNode Node => Host.Find("PromoCorner/ShareNode")!.GetComponent<ShareNode>()!;

    public RemoteStatus StatusComponent => RemoteStatus.Instance!;

    public RecordingOpener Opener { get; } = new();

    /// <summary>Builds the game scene and runs its first frame (the status fetch starts).</summary>
    public void Build()
    {
        GameSceneBuilder.Build();
        AndroidSDKManager.Instance!.opener = Opener;
        Host.Step();
    }

    /// <summary>Answers a path with a fixed answer.</summary>
    public void Route(string path, Answer answer) => _routes[path] = () => answer;

    /// <summary>Answers a path with a function (called on the server's threads).</summary>
    public void Route(string path, Func<Answer> answer) => _routes[path] = answer;

    public void Status(string json) => Route(PromoSite.StatusPath, Answer.Json(json));

    public void List(string json) => Route(PromoSite.ListPath, Answer.Json(json));

    public void Gif(string name, byte[] bytes) => Route("/pic/" + name, Answer.Gif(bytes));

    public string Pic(string name) => Server.BaseAddress + "/pic/" + name;

    /// <summary>A status answer with a "version" switch (and another switch the game ignores).</summary>
    public static string Version(JsonNode? advSeconds) => new JsonObject
    {
        ["data"] = new JsonObject
        {
            ["list"] = new JsonArray(
                new JsonObject { ["name"] = "share", ["value"] = "on", ["adv_seconds"] = 0 },
                new JsonObject { ["name"] = "version", ["value"] = "on", ["adv_seconds"] = advSeconds }),
        },
    }.ToJsonString();

    /// <summary>A list answer of entries (appid, name, pic, jump_link).</summary>
    public static string ListOf(params (string Pic, string Link)[] entries) => new JsonObject
    {
        ["data"] = new JsonObject
        {
            ["list"] = new JsonArray(entries.Select((e, i) => (JsonNode)new JsonObject
            {
                ["appid"] = "org.test.game" + i,
                ["name"] = "Game " + i,
                ["pic"] = e.Pic,
                ["jump_link"] = e.Link,
            }).ToArray()),
        },
    }.ToJsonString();

    /// <summary>Number of requests the server got for a path (query ignored).</summary>
    public int Asked(string path) => Server.Requests.Count(r => r.Split('?')[0] == path);

    /// <summary>Error-log lines starting with a prefix.</summary>
    public List<string> Errors(string prefix) => Host.Logs.Lines.Where(l => l.Level == LogLevel.Error && l.Message.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l.Message).ToList();

    /// <summary>Every error-log line.</summary>
    public List<string> AllErrors() => Host.Logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();

    /// <summary>Runs frames (with short real pauses, so answers can arrive) until the condition holds; false after the real-time limit.</summary>
    public bool StepUntil(Func<bool> condition, double realSeconds = 8)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < realSeconds)
        {
            if (condition())
            {
                return true;
            }
            Host.Step();
            Thread.Sleep(2);
        }
        return condition();
    }

    /// <summary>Runs frames for a stretch of real time (answers that could still come get the chance to).</summary>
    public void StepReal(double realSeconds) => StepUntil(() => false, realSeconds);

    /// <summary>True once the corner shows a picture.</summary>
    public bool Showing() => Node.gifPlayer is { } p && p.currTexs.Count > 0 && Node.image.enabled && Node.image.texture != null;

    /// <summary>Sends a message the way a component does.</summary>
    public void Send(string message, string? text = null)
    {
        if (text != null)
        {
            MessageCenter.Instance.MCstring = text;
        }
        MessageCenter.Instance.TriggerEvent(message);
    }

    /// <summary>Closes the game (the sink writes what is queued); the data folder stays until dispose.</summary>
    public void Quit() => Host.Engine.Quit();

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        RemoteLimits.Current = new RemoteLimits();
        TarnIOSSDK.Sink = TarnIOSSDK.DefaultSink;
        try
        {
            Directory.Delete(_data, true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Records what the store opener was asked to open.</summary>
    public sealed class RecordingOpener : IStoreOpener
    {
        public List<Uri> Opened { get; } = new();

        public void Open(Uri address) => Opened.Add(address);
    }
}
