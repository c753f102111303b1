using MakeoverAtelier.Remote;
using PromoServer;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>The local promotion service as the README starts it: its own folder, the game pointed at it.</summary>
public sealed class PromoSiteTests
{
    private static string SiteFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "MakeoverAtelier.slnx")))
        {
            dir = dir.Parent;
        }
        return Path.Combine(dir!.FullName, "tools", "PromoServer", "site");
    }

    [Fact]
    public void The_game_shows_rotates_and_opens_the_three_games_of_the_service()
    {
        PromoSite? site = null;
        using var server = new LoopbackServer(r => site!.Handle(r.Url!.AbsolutePath));
        site = new PromoSite(SiteFolder(), () => server.BaseAddress);
        using var f = new PromoFixture(host: server.BaseAddress);
        Assert.True(f.StepUntil(f.Showing));
        Assert.Equal(new[] { "Bubble Bakery", "Star Skater", "Kitten Garden" }, f.Node.appData.Select(d => d.name));
        Assert.Equal(10, f.Node.gifPlayer!.currTexs.Count);
        Assert.Equal((112, 112), (f.Node.gifPlayer.currTexs[0].width, f.Node.gifPlayer.currTexs[0].height));
        // Round the three once: each picture is fetched once and decoded into ten frames.
        Assert.True(f.StepUntil(() => f.Node.index >= 3 && f.Node.gifPlayer.gifTexs.Count == 3, 15));
        Assert.All(f.Node.gifPlayer.gifTexs.Values, frames => Assert.Equal(10, frames.Count));
        Assert.Equal(3, server.Requests.Count(r => r.StartsWith("/pic/", StringComparison.Ordinal)));
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.Step();
        f.Host.TapOn(f.Node.gameObject);
        var opened = Assert.Single(f.Opener.Opened);
        Assert.Equal(server.BaseAddress + "/store/" + Path.GetFileNameWithoutExtension(new Uri(f.Node.appData[f.Node.index % 3].pic).AbsolutePath) + ".html", opened.AbsoluteUri);
        Assert.Empty(f.AllErrors());
    }

    [Theory]
    [InlineData("/pic/../status.json")]
    [InlineData("/pic/.hidden.gif")]
    [InlineData("/store/%2e%2e%2fsecret.html")]
    [InlineData("/elsewhere")]
    public void The_service_serves_nothing_outside_its_folder(string path)
    {
        var site = new PromoSite(SiteFolder(), () => "http://127.0.0.1:1");
        Assert.Equal(404, site.Handle(path).Status);
    }
}
