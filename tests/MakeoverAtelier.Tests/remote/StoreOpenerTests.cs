using MakeoverAtelier.Data;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Tests.Remote;

/// <summary>The store opener: only absolute web addresses reach xdg-open, as one argument and never through a shell.</summary>
public sealed class StoreOpenerTests
{
    public static TheoryData<string, bool> Links => new()
    {
        { "https://store.example/app/org.atelier.bubblebakery", true },
        { "http://127.0.0.1:8080/store/star-skater.html", true },
        { "https://store.example/search?q=a b&x=$(id)", true },
        { "file:///etc/passwd", false },
        { "; rm -rf ~", false },
        { "$(xdg-open /tmp/evil.desktop)", false },
        { "`touch /tmp/pwned`", false },
        { "org.atelier.bubblebakery", false },
        { "market://details?id=org.atelier.bubblebakery", false },
        { "javascript:alert(1)", false },
        { "/usr/bin/xcalc", false },
        { "-e /bin/sh", false },
        { "https://store.example/\nhttps://evil.example/", false },
        { "https://store.example/\u202Efdp.exe", false },
        { "", false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Only_absolute_http_or_https_links_are_opened_through_the_real_tap(string link, bool opened)
    {
        using var f = new PromoFixture(p =>
        {
            p.List(PromoFixture.ListOf((p.Pic("a.gif"), link)));
            p.Gif("a.gif", TestGif.Flat(2));
        });
        Assert.True(f.StepUntil(f.Showing));
        f.Host.TapOn(f.Host.Find("Opening")!);
        f.Host.Step();
        f.Host.TapOn(f.Node.gameObject);
        if (opened)
        {
            var address = Assert.Single(f.Opener.Opened);
            Assert.Equal(new Uri(link), address);
            Assert.Empty(f.AllErrors());
        }
        else
        {
            Assert.Empty(f.Opener.Opened);
            Assert.StartsWith(LogLines.StoreLinkRefused, Assert.Single(f.AllErrors()));
        }
    }

    [Fact]
    public void Xdg_open_is_started_directly_with_the_escaped_address_as_its_only_argument()
    {
        Assert.True(StoreLink.TryParse("https://store.example/search?q=a b&x=$(id)", out var address, out var why), why);
        var info = XdgStoreOpener.StartInfo(address);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(string.Empty, info.Arguments);
        var argument = Assert.Single(info.ArgumentList);
        Assert.Equal("https://store.example/search?q=a%20b&x=$(id)", argument);
    }
}
