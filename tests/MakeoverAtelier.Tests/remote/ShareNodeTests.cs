using System.Text.Json.Nodes;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;
using PromoServer;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>The cross-promotion corner against a real loopback server: the list, the rotation, the pictures, the hiding.</summary>
public sealed class ShareNodeTests
{
    private static PromoFixture Corner(string list, params (string Name, byte[] Bytes)[] gifs) => new(f =>
    {
        f.List(list.Replace("{host}", f.Server.BaseAddress, StringComparison.Ordinal));
        foreach (var (name, bytes) in gifs)
        {
            f.Gif(name, bytes);
        }
    });

    private static string One(string pic = "{host}/pic/a.gif", string link = "https://store.example/a") => PromoFixture.ListOf((pic, link));

    [Fact]
    public void A_one_entry_list_switches_to_the_same_entry_every_2_s_from_the_start_restarting_its_animation()
    {
        using var f = Corner(One(), ("a.gif", TestGif.Flat(10)));
        float start = f.Host.Engine.Clock.time - f.Host.FrameTime;
        Assert.True(f.StepUntil(f.Showing));
        Assert.True(f.Node.adImage.activeSelf);
        Assert.Equal(0, f.Node.index);
        var frames = f.Node.gifPlayer!.currTexs;
        var switches = new List<float>();
        int lastIndex = 0;
        while (switches.Count < 3)
        {
            f.Host.Step();
            if (f.Node.index != lastIndex)
            {
                lastIndex = f.Node.index;
                switches.Add(f.Host.Engine.Clock.time - start);
                // The same picture again, from its first frame.
                Assert.Same(frames, f.Node.gifPlayer.currTexs);
                f.Host.Step();
                Assert.Same(frames[0], f.Node.image.texture);
            }
            Assert.True(f.Host.Engine.Clock.time - start < 10f, "no switch within 10 s");
        }
        Assert.Equal(2f, switches[0], 0.05f);
        Assert.Equal(2f, switches[1] - switches[0], 0.05f);
        Assert.Equal(2f, switches[2] - switches[1], 0.05f);
        // Every picture is downloaded once.
        Assert.Equal(1, f.Asked("/pic/a.gif"));
    }

    [Fact]
    public void A_list_arriving_after_2_s_shows_entry_1_on_the_next_frame()
    {
        using var gate = new ManualResetEventSlim(false);
        using var f = new PromoFixture(p =>
        {
            var list = PromoFixture.ListOf((p.Pic("a.gif"), "https://store.example/a"), (p.Pic("b.gif"), "https://store.example/b"));
            p.Route(PromoSite.ListPath, () =>
            {
                gate.Wait(TimeSpan.FromSeconds(5));
                return Answer.Json(list);
            });
            p.Gif("a.gif", TestGif.Flat(2));
            p.Gif("b.gif", TestGif.Flat(3));
        });
        Assert.True(f.StepUntil(() => f.Asked(PromoSite.ListPath) == 1));
        f.Host.StepSeconds(2.2f);
        Assert.Empty(f.Node.appData);
        Assert.True(f.Node.time > 2f, "the timer runs from the node's start");
        gate.Set();
        Assert.True(f.StepUntil(() => f.Node.appData.Count == 2));
        Assert.Equal(0, f.Node.index);
        f.Host.Step();
        Assert.Equal(1, f.Node.index);
        Assert.True(f.StepUntil(() => f.Node.gifPlayer!.currTexs.Count == 3), "entry 1's picture (3 frames) is shown");
    }

    [Fact]
    public void An_empty_list_leaves_the_node_hidden_and_idle()
    {
        using var f = Corner("""{"data":{"list":[]}}""");
        Assert.True(f.StepUntil(() => f.Asked(PromoSite.ListPath) == 1));
        f.StepReal(0.3);
        f.Host.StepSeconds(5f);
        Assert.False(f.Node.image.enabled);
        Assert.False(f.Node.adImage.activeSelf);
        Assert.Equal(0, f.Node.index);
        Assert.Null(f.Node.GetComponent<Button>());
        Assert.True(f.Node.gifPlayer!.gifTexs.Count == 0 && f.Node.gifPlayer.time == 0f);
        Assert.DoesNotContain(f.Server.Requests, r => r.StartsWith("/pic/", StringComparison.Ordinal));
        Assert.Empty(f.AllErrors());
    }

    [Fact]
    public void A_10_frame_gif_shows_each_frame_for_a_twentieth_of_a_second_and_repeats_every_half_second()
    {
        // The file says 0.3 s per frame; the corner plays at its own 20 frames a second.
        using var f = Corner(One(), ("a.gif", TestGif.Flat(10, centiseconds: 30)));
        Assert.True(f.StepUntil(f.Showing));
        f.Host.FrameTime = 0.01f;
        var player = f.Node.gifPlayer!;
        var frames = player.currTexs;
        Assert.Equal(10, frames.Count);
        // From a switch (time 0), one second of 0.01 s frames.
        int index = f.Node.index;
        Assert.True(f.StepUntil(() => f.Node.index != index));
        var shown = new List<int>();
        for (int i = 0; i < 100; i++)
        {
            f.Host.Step();
            shown.Add(frames.IndexOf((Texture2D)f.Node.image.texture!));
        }
        var runs = new List<(int Frame, int Length)>();
        foreach (var k in shown)
        {
            if (runs.Count > 0 && runs[^1].Frame == k)
            {
                runs[^1] = (k, runs[^1].Length + 1);
            }
            else
            {
                runs.Add((k, 1));
            }
        }
        // Frames 0..9 twice, in order, each 5 frames of 0.01 s (give or take one at the ends and float rounding).
        Assert.Equal(Enumerable.Range(0, 10).Concat(Enumerable.Range(0, 10)), runs.Select(r => r.Frame).Take(20));
        Assert.All(runs.Skip(1).Take(18), r => Assert.InRange(r.Length, 4, 6));
        int period = runs.Take(10).Sum(r => r.Length) + (5 - runs[0].Length);
        Assert.InRange(period, 49, 51);
    }

    [Fact]
    public void The_picture_hides_for_the_photo_studio_and_shows_again_when_it_closes()
    {
        using var f = Corner(One(), ("a.gif", TestGif.Flat(4)));
        Assert.True(f.StepUntil(f.Showing));
        GameDateRecord(-1);
        // Through the real flow: the opening, the start screen's begin button, the accessories salon's next button.
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.StepSeconds(1.1f);
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        f.Host.Step();
        Assert.True(f.Node.image.gameObject.activeInHierarchy, "shown over the salon chooser");
        f.Send(MessageNames.EnterAccessories);
        f.Host.StepSeconds(0.9f);
        Assert.True(f.Node.image.gameObject.activeInHierarchy, "shown in a salon");
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherTwo/littleThingBuildPanel(Clone)/nextStepButton")!);
        f.Host.Step();
        Assert.NotNull(f.Host.Find("Canvas/uiFatherCavans/screenshotPanel(Clone)"));
        Assert.False(f.Node.image.gameObject.activeInHierarchy, "hidden in the photo studio");
        // The rotation goes on meanwhile, without starting downloads on the hidden picture.
        f.Host.StepSeconds(4.5f);
        Assert.DoesNotContain(f.Host.Logs.Lines, l => l.Message.Contains("Coroutine not started", StringComparison.Ordinal));
        // The studio closes through its own buttons: the shutter, then the preview's finish button.
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/screenshotPanel(Clone)/nextButton")!);
        Assert.True(f.Host.RunUntil(() => f.Host.Find("Canvas/uiFatherCavans/screenshotPanel(Clone)/showBg/endButton") is { activeInHierarchy: true }));
        f.Host.TapOn(f.Host.Find("Canvas/uiFatherCavans/screenshotPanel(Clone)/showBg/endButton")!);
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Node.image.gameObject.activeInHierarchy, "shown again after \"截图完成\"");
        Assert.True(f.Node.image.enabled);
        Assert.Empty(f.Host.Errors);
    }

    private static void GameDateRecord(int teacherNum) => GameDate.Instance.date.teacherNum = teacherNum;

    [Fact]
    public void A_tap_opens_the_store_page_of_the_entry_of_the_last_switch()
    {
        using var f = new PromoFixture(p =>
        {
            p.List(PromoFixture.ListOf((p.Pic("a.gif"), "https://store.example/a"), (p.Pic("b.gif"), "https://store.example/b")));
            p.Gif("a.gif", TestGif.Flat(2));
            // Entry 1's picture never arrives: the tap still goes by the last switch.
            p.Route("/pic/b.gif", Answer.Gif(TestGif.Flat(2)) with { Delay = TimeSpan.FromSeconds(30) });
        });
        Assert.True(f.StepUntil(f.Showing));
        // Past the opening, which covers everything, onto the start screen.
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.Step();
        f.Host.TapOn(f.Node.gameObject);
        Assert.Equal(new Uri("https://store.example/a"), Assert.Single(f.Opener.Opened));
        f.Host.StepSeconds(2.1f);
        Assert.Equal(1, f.Node.index);
        f.Host.TapOn(f.Node.gameObject);
        Assert.Equal(new Uri("https://store.example/b"), f.Opener.Opened[1]);
        Assert.Single(f.Host.Logs.Lines, l => l.Message == LogLines.StoreLinkOpened + "https://store.example/b");
    }

    public static TheoryData<string, string> BrokenLists => new()
    {
        { "not JSON", "nope" },
        { "no data", """{"list":[]}""" },
        { "no list", """{"data":{}}""" },
        { "an entry lacking a key", """{"data":{"list":[{"appid":"x","name":"y","pic":"{host}/pic/a.gif"}]}}""" },
        { "an entry that is not an object", """{"data":{"list":["{host}/pic/a.gif"]}}""" },
        { "more entries than the corner takes", PromoFixture.ListOf(Enumerable.Repeat(("{host}/pic/a.gif", "https://store.example/a"), 51).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(BrokenLists))]
    public void An_unreadable_list_gives_one_line_and_leaves_the_node_hidden_and_idle(string what, string list)
    {
        using var f = Corner(list, ("a.gif", TestGif.Flat(2)));
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0), what);
        f.Host.StepSeconds(3f);
        Assert.StartsWith(LogLines.PromoListUnreadable, Assert.Single(f.AllErrors()));
        Assert.Empty(f.Node.appData);
        Assert.False(f.Node.image.enabled);
        Assert.False(f.Node.adImage.activeSelf);
        Assert.Equal(0, f.Node.index);
    }

    [Fact]
    public void A_value_that_is_not_a_string_reads_as_empty()
    {
        var entry = new Dictionary<string, object?> { ["appid"] = 12.0, ["name"] = null, ["pic"] = "p", ["jump_link"] = new List<object?>() };
        var data = new JumpData(entry);
        Assert.Equal(("", "", "p", ""), (data.appid, data.name, data.pic, data.jump_link));
    }

    public static TheoryData<string, Func<PromoFixture, Answer>, string> BadPictures => new()
    {
        { "truncated", _ => Answer.Gif(TestGif.Flat(10)[..300]), "truncated" },
        { "huge declared size", _ => Answer.Gif(TestGif.Flat(1, 1, 1, screen: (60000, 60000))), "out of range" },
        { "too many pixels over all frames", _ => Answer.Gif(TestGif.Flat(200, 160, 160)), "too large" },
        { "not a GIF", _ => Answer.Gif("<html></html>"u8.ToArray()), "not a GIF" },
        { "over the byte limit", _ => Answer.Gif(new byte[(8 << 20) + 1]), "limit" },
        { "HTTP 404", _ => Answer.NotFound(), "HTTP 404" },
        { "slow", _ => Answer.Gif(TestGif.Flat(2)) with { Delay = TimeSpan.FromSeconds(4) }, "no answer within" },
    };

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_bad_picture_leaves_the_game_running_with_one_line_and_nothing_kept(string what, Func<PromoFixture, Answer> answer, string reason)
    {
        using var f = new PromoFixture(p =>
        {
            p.List(PromoFixture.ListOf((p.Pic("bad.gif"), "https://store.example/a")));
            p.Route("/pic/bad.gif", answer(p));
        });
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0), what);
        var line = Assert.Single(f.AllErrors());
        Assert.StartsWith(LogLines.PromoPictureFailed, line);
        Assert.Contains(reason, line);
        Assert.Empty(f.Node.gifPlayer!.gifTexs);
        Assert.Empty(f.Node.gifPlayer.currTexs);
        Assert.Empty(f.Host.Errors);
        int frame = f.Host.Engine.Clock.frameCount;
        f.Host.Step(5);
        Assert.Equal(frame + 5, f.Host.Engine.Clock.frameCount);
    }

    [Fact]
    public void A_picture_that_cannot_be_used_is_asked_once_however_often_its_entry_comes_round()
    {
        using var f = new PromoFixture(p =>
        {
            p.List(PromoFixture.ListOf((p.Pic("bad.gif"), "https://s.example/a"), (p.Pic("good.gif"), "https://s.example/b")));
            p.Gif("bad.gif", TestGif.Flat(10)[..300]);
            p.Gif("good.gif", TestGif.Flat(3));
        });
        Assert.True(f.StepUntil(() => f.Node.index >= 5, 20));
        Assert.Equal(1, f.Asked("/pic/bad.gif"));
        Assert.Equal(1, f.Asked("/pic/good.gif"));
        Assert.Single(f.AllErrors());
        Assert.Contains(f.Pic("bad.gif"), f.Node.gifPlayer!.Refused);
        // Entry 1 is shown and stays while entry 0 comes round again.
        Assert.Equal(3, f.Node.gifPlayer.currTexs.Count);
    }

    [Fact]
    public void A_picture_address_over_plain_http_elsewhere_is_never_fetched()
    {
        using var f = Corner(One(pic: "http://promo.example.org/a.gif"));
        Assert.True(f.StepUntil(() => f.AllErrors().Count > 0));
        Assert.StartsWith(LogLines.PromoPictureFailed + "plain HTTP", Assert.Single(f.AllErrors()));
        Assert.Empty(f.Node.gifPlayer!.gifTexs);
    }

    [Fact]
    public void Pictures_kept_by_the_corner_stay_within_the_pixel_budget()
    {
        using var f = new PromoFixture(p =>
        {
            // The fixture's limits, with room for the first two pictures only.
            RemoteLimits.Current = RemoteLimits.Current with { MaxKeptPixels = 8 * 8 * 10 + 8 * 8 * 5 };
            p.List(PromoFixture.ListOf((p.Pic("a.gif"), "https://s.example/a"), (p.Pic("b.gif"), "https://s.example/b"), (p.Pic("c.gif"), "https://s.example/c")));
            p.Gif("a.gif", TestGif.Flat(10));
            p.Gif("b.gif", TestGif.Flat(5));
            p.Gif("c.gif", TestGif.Flat(1));
        });
        Assert.True(f.StepUntil(() => f.Node.gifPlayer?.gifTexs.Count == 2 && f.Node.index >= 2 && f.AllErrors().Count == 1, 15));
        Assert.Contains("keeps", Assert.Single(f.AllErrors()));
        Assert.True(f.Node.gifPlayer!.KeptPixels <= 8 * 8 * 15);
    }
}
