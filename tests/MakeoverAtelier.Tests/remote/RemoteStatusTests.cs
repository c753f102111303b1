using System.Text.Json.Nodes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Remote;
using PromoServer;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>The one status fetch of a run against a real loopback server: the version gate, the message, the failures.</summary>
public sealed class RemoteStatusTests
{
    private const string Gif = "a.gif";

    private static PromoFixture Game(string status, Action<PromoFixture>? more = null) => new(f =>
    {
        f.Status(status);
        f.List(PromoFixture.ListOf((f.Pic(Gif), "https://store.example/a")));
        f.Gif(Gif, TestGif.Flat(3));
        more?.Invoke(f);
    });

    public static TheoryData<string, JsonNode?, bool> Gates => new()
    {
        // This build is version 1 (the "version" text resource).
        { "equal, as text", "1", true },
        { "equal, as a number", 1, true },
        { "higher", "7", true },
        { "one below", "0", false },
        { "one below, as a number", 0, false },
        { "decimal just below", "0.99", false },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void The_version_switch_sets_or_clears_the_gate_and_only_a_set_gate_fetches_the_list(string what, JsonNode? adv, bool open)
    {
        using var f = Game(PromoFixture.Version(adv));
        int sent = 0;
        MessageCenter.Instance.AddEvent("probe", () => sent += MessageCenter.Instance.type == MessageNames.CrossPromotionAllowed ? 1 : 0);
        Assert.True(f.StepUntil(() => sent == 1), what);
        Assert.Equal(open, f.StatusComponent.crossPromotionGate);
        Assert.Equal(1, f.Host.Logs.Count(LogLines.RemoteBaseUrl + f.Server.BaseAddress + RemotePaths.Status));
        if (open)
        {
            Assert.True(f.StepUntil(f.Showing), what);
        }
        else
        {
            f.StepReal(0.5);
            Assert.False(f.Node.image.enabled);
        }
        Assert.Equal(open ? 1 : 0, f.Asked(PromoSite.ListPath));
        Assert.Equal(1, f.Asked(PromoSite.StatusPath));
        Assert.Empty(f.AllErrors());
    }

    [Fact]
    public void An_answer_without_a_version_switch_leaves_the_gate_set()
    {
        using var f = Game("""{"data":{"list":[{"name":"share","value":"on","adv_seconds":0}]}}""");
        Assert.True(f.StepUntil(f.Showing));
        Assert.True(f.StatusComponent.crossPromotionGate);
        Assert.Equal(1, f.Asked(PromoSite.ListPath));
    }

    [Fact]
    public void Channel_zero_never_fetches_the_list()
    {
        using var f = new PromoFixture(p =>
        {
            p.Host.Engine.Settings.Set(RemoteSettings.AdChannel, "0");
            p.List(PromoFixture.ListOf((p.Pic(Gif), "https://store.example/a")));
        });
        Assert.True(f.StepUntil(() => f.Asked(PromoSite.StatusPath) == 1));
        f.StepReal(0.5);
        Assert.Equal(0, f.Asked(PromoSite.ListPath));
        Assert.Equal(0, AndroidSDKManager.Instance!.adChannel);
    }

    public static TheoryData<string, string> Unreadable => new()
    {
        { "not JSON", "<html>maintenance</html>" },
        { "empty body", "" },
        { "JSON but not an object", "[1,2,3]" },
        { "no data", """{"list":[]}""" },
        { "data not an object", """{"data":"none"}""" },
        { "no list", """{"data":{"items":[]}}""" },
        { "list not an array", """{"data":{"list":{"name":"version"}}}""" },
        { "a switch without a name", """{"data":{"list":[{"value":1}]}}""" },
        { "adv_seconds not a number", PromoFixture.Version("soon") },
        { "adv_seconds missing", """{"data":{"list":[{"name":"version","value":"on"}]}}""" },
        { "adv_seconds null", PromoFixture.Version(null) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_answer_gives_one_error_line_nothing_sent_and_no_list(string what, string body)
    {
        using var f = Game(body);
        int sent = 0;
        MessageCenter.Instance.AddEvent("probe", () => sent += MessageCenter.Instance.type == MessageNames.CrossPromotionAllowed ? 1 : 0);
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0), what);
        f.StepReal(0.3);
        Assert.Single(f.AllErrors());
        Assert.Single(f.Errors(LogLines.RemoteStatusUnreadable));
        Assert.Equal(0, sent);
        Assert.Equal(0, f.Asked(PromoSite.ListPath));
        Assert.Empty(f.Host.Errors);
    }

    public static TheoryData<string, string> TransportFailures => new()
    {
        { "HTTP 500", "500" },
        { "slow: the answer comes after the time limit", "slow" },
        { "oversized with its length declared", "big" },
        { "oversized, sent chunked", "big-chunked" },
    };

    [Theory]
    [MemberData(nameof(TransportFailures))]
    public void A_failed_transport_gives_one_error_line_and_the_game_runs_on(string what, string kind)
    {
        var big = new string(' ', (1 << 20) + 10) + PromoFixture.Version("1");
        using var f = Game(PromoFixture.Version("1"), p => p.Route(PromoSite.StatusPath, kind switch
        {
            "500" => Answer.Text(500, "boom"),
            "slow" => Answer.Json(PromoFixture.Version("1")) with { Delay = TimeSpan.FromSeconds(4) },
            "big" => Answer.Json(big),
            _ => Answer.Json(big) with { DeclareLength = false },
        }));
        int frames = f.Host.Engine.Clock.frameCount;
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0), what);
        var line = Assert.Single(f.Errors(LogLines.RemoteStatusFailed));
        Assert.Contains(kind switch { "500" => "HTTP 500", "slow" => "no answer within 2 s", _ => "limit" }, line);
        f.StepReal(0.3);
        Assert.Single(f.AllErrors());
        Assert.Equal(0, f.Asked(PromoSite.ListPath));
        Assert.True(f.Host.Engine.Clock.frameCount > frames + 10, "the frames went on while the game waited");
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void An_unreachable_host_gives_one_error_line()
    {
        // A port nothing listens on: take a free one from a server and close it again.
        string dead;
        using (var s = new LoopbackServer(_ => Answer.NotFound()))
        {
            dead = s.BaseAddress;
        }
        using var f = new PromoFixture(host: dead);
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0));
        f.StepReal(0.3);
        var line = Assert.Single(f.AllErrors());
        Assert.StartsWith(LogLines.RemoteStatusFailed, line);
        Assert.False(f.Node.image.enabled);
    }

    [Fact]
    public void Without_a_host_nothing_is_asked_and_one_line_says_so()
    {
        using var f = new PromoFixture(host: "");
        f.StepReal(0.3);
        Assert.Equal(1, f.Host.Logs.Count(LogLines.RemoteNoHost));
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Message.StartsWith(LogLines.RemoteBaseUrl, StringComparison.Ordinal));
        Assert.Empty(f.Server.Requests);
        Assert.Empty(f.AllErrors());
    }

    public static TheoryData<string> RefusedHosts => new()
    {
        "http://promo.example.org",
        "ftp://127.0.0.1:21",
        "file:///etc",
        "https://user:secret@promo.example.org",
        "https://promo.example.org/?x=1",
        "promo.example.org",
        "http://127.0.0.1:8080/\u001b[31m",
    };

    [Theory]
    [MemberData(nameof(RefusedHosts))]
    public void A_host_that_is_not_https_or_loopback_http_is_refused_with_one_line(string host)
    {
        using var f = new PromoFixture(host: host);
        f.StepReal(0.2);
        var line = Assert.Single(f.AllErrors());
        Assert.StartsWith(LogLines.RemoteHostRefused, line);
        Assert.Empty(f.Server.Requests);
    }

    [Theory]
    [InlineData("https://promo.example.org", "https://promo.example.org")]
    [InlineData("https://promo.example.org:8443/api/", "https://promo.example.org:8443/api")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("http://localhost:9000/", "http://localhost:9000")]
    [InlineData("http://[::1]:8080", "http://[::1]:8080")]
    public void Accepted_hosts_become_the_base_of_both_fixed_paths(string host, string expected)
    {
        Assert.True(RemoteAddress.TryHost(host, out var baseUrl, out var why), why);
        Assert.Equal(expected, baseUrl);
    }
}
