/*
 * Checks which click handlers survive removal, by tapping a real button and comparing the order of
 * words written to a shared log. The constructor builds camera, canvas and a button made from a
 * template whose handler is registered as persistent; the tests add further handlers from code.
 * Since xUnit creates a new instance for each test, button and log start fresh every time.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class ButtonListenerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();
    private readonly Button _button;

    public ButtonListenerTests()
    {
        UiFixture.MakeCamera();
        var canvas = UiFixture.MakeCanvas();
        // As a template binds it: the panel's own handler is part of the button.
        var template = new Template("cell", () =>
        {
            // Made with rect: true because the next line casts the transform to RectTransform.
            var go = new GameObject("cell", rect: true);
            ((RectTransform)go.transform).sizeDelta = new Vector2(100f, 100f);
            go.AddComponent<Image>();
            go.AddComponent<Button>().onClick.AddPersistentListener(() => _log.Add("template"));
            return go;
        });
        _button = template.Instantiate(canvas).GetComponent<Button>()!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RemoveAllListeners_drops_code_listeners_and_keeps_the_template_binding()
    {
        _button.onClick.AddListener(() => _log.Add("code1"));
        _button.onClick.AddListener(() => _log.Add("code2"));
        _host.TapOn(_button.gameObject);
        Assert.Equal(new[] { "template", "code1", "code2" }, _log);

        _log.Clear();
        _button.onClick.RemoveAllListeners();
        _button.onClick.AddListener(() => _log.Add("code3"));
        _host.TapOn(_button.gameObject);
        Assert.Equal(new[] { "template", "code3" }, _log);
    }

    [Fact]
    public void RemoveListener_drops_only_that_listener()
    {
        // Kept in a variable because removal needs an equal delegate; a second lambda with the
        // same body would not match.
        Action first = () => _log.Add("first");
        _button.onClick.AddListener(first);
        _button.onClick.AddListener(() => _log.Add("second"));
        _button.onClick.RemoveListener(first);
        _host.TapOn(_button.gameObject);
        Assert.Equal(new[] { "template", "second" }, _log);
    }

    [Fact]
    public void A_listener_that_clears_the_listeners_mid_click_does_not_break_the_click()
    {
        _button.onClick.AddListener(() =>
        {
            _log.Add("clearing");
            _button.onClick.RemoveAllListeners();
        });
        _button.onClick.AddListener(() => _log.Add("after"));
        _host.TapOn(_button.gameObject);
        _host.TapOn(_button.gameObject);
        // In the first tap "clearing" removes the handler behind it, so "after" is not called even
        // in the click already under way. The second tap finds only the template's handler, which
        // adds the last entry.
        Assert.Equal(new[] { "template", "clearing", "template" }, _log);
        Assert.Empty(_host.Errors);
    }
}
