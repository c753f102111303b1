/*
 * Checks how pointer input reaches UI elements: which element a press hits, when a press turns
 * into a drag, and when it ends as a click. The host plays the pointer through calls such as
 * Press, MoveOver and Release, at points that UiFixture.Screen gives as offsets from the screen
 * centre. In the drag and click tests, listeners write to a list that is then checked. The
 * constructor makes only the camera, since the hit cases need differently sorted canvases.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public PointerTests() => UiFixture.MakeCamera();

    public void Dispose() => _host.Dispose();

    private static readonly Vector2 Size = new(200f, 200f);

    /// <summary>
    /// A is created before B, so B wins wherever a case does not change that; null means that no
    /// element is hit.
    /// </summary>
    public static TheoryData<string, string?> HitCases() => new()
    {
        { "later sibling on top", "B" },
        { "A moved to last sibling", "A" },
        { "A's canvas has the higher order", "A" },
        { "B's canvas is on a lower sorting layer with a higher order", "A" },
        { "B ignores presses", "A" },
        { "B hidden", "A" },
        { "B's image switched off", "A" },
        { "A under a nested canvas overriding sorting", "A" },
        { "A under a nested canvas without override", "B" },
        { "press beside both", null },
    };

    [Theory]
    [MemberData(nameof(HitCases))]
    public void Press_goes_to_the_top_most_element_by_canvas_sorting_then_draw_order(string scenario, string? expected)
    {
        var canvas = UiFixture.MakeCanvas();
        Transform aParent = canvas;
        Transform bParent = canvas;
        // Parents are chosen here, before A and B exist; the second switch changes the finished
        // elements.
        switch (scenario)
        {
            case "A's canvas has the higher order":
                aParent = UiFixture.MakeCanvas("top", sortingOrder: 5);
                bParent = UiFixture.MakeCanvas("later", sortingOrder: 0);
                break;
            case "B's canvas is on a lower sorting layer with a higher order":
                // The layer is compared before the order, so B's 100 does not help it.
                bParent = UiFixture.MakeCanvas("world", sortingOrder: 100, layer: SortingLayers.Default);
                break;
            case "A under a nested canvas overriding sorting":
            case "A under a nested canvas without override":
                // This parent is far larger than A and B, so it ignores presses to avoid being hit
                // itself.
                var nested = UiFixture.MakeImage("nested", canvas, Vector2.Zero, new Vector2(720f, 1280f), raycast: false);
                var nc = nested.gameObject.AddComponent<Canvas>();
                // Only the first of the two names contains "overriding"; the other ends in
                // "override" and gives false.
                nc.overrideSorting = scenario.Contains("overriding");
                nc.sortingOrder = 1;
                if (!nc.overrideSorting)
                {
                    // A high order without the override must have no effect: A then draws as part
                    // of an earlier sibling of B.
                    nc.sortingOrder = 50;
                }
                aParent = nested;
                break;
        }
        var a = UiFixture.MakeImage("A", aParent, Vector2.Zero, Size);
        var b = UiFixture.MakeImage("B", bParent, new Vector2(50f, 50f), Size);
        switch (scenario)
        {
            case "A moved to last sibling":
                a.SetAsLastSibling();
                break;
            case "B ignores presses":
                b.gameObject.GetComponent<Image>()!.raycastTarget = false;
                break;
            case "B hidden":
                b.gameObject.SetActive(false);
                break;
            case "B's image switched off":
                b.gameObject.GetComponent<Image>()!.enabled = false;
                break;
        }

        // A spans -100 to 100 and B -50 to 150 on both axes, so (20, 20) lies on both and (300,
        // 20) beside both.
        _host.Press(UiFixture.Screen(scenario == "press beside both" ? 300f : 20f, 20f));

        Assert.Equal(expected, _host.Engine.Events.LastPressed?.name);
    }

    /// <summary>A horizontal scroll view 300 × 100 at the centre with a 900-wide content holding a button.</summary>
    private (ScrollRect Scroll, RectTransform Content, Button Button, List<string> Log) ScrollWithButton()
    {
        var canvas = UiFixture.MakeCanvas();
        var view = UiFixture.MakeImage("scroll", canvas, Vector2.Zero, new Vector2(300f, 100f));
        // The content is 600 wider than the view and starts centred, leaving 300 pixels to either
        // side, enough for the drags in these tests.
        var content = UiFixture.MakeImage("content", view, Vector2.Zero, new Vector2(900f, 100f));
        var cell = UiFixture.MakeImage("cell", content, Vector2.Zero, new Vector2(80f, 80f));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        var button = cell.gameObject.AddComponent<Button>();
        var log = new List<string>();
        button.onClick.AddListener(() => log.Add("click"));
        scroll.onBeginDrag.AddListener(() => log.Add("begin"));
        scroll.onDrag.AddListener(() => log.Add("drag"));
        scroll.onEndDrag.AddListener(() => log.Add("end"));
        _host.Step();
        return (scroll, content, button, log);
    }

    [Fact]
    public void Dragging_a_scroll_view_sends_begin_drags_and_end_and_moves_its_content_with_the_pointer()
    {
        var (scroll, content, button, log) = ScrollWithButton();
        var start = content.position;

        // The button reaches only 40 pixels from the centre, so this press lands on the content
        // beside it.
        _host.Press(UiFixture.Screen(100f, 0f));
        _host.MoveOver(UiFixture.Screen(-100f, 0f), 10);
        Assert.True(scroll.IsDragging);
        _host.Release();

        Assert.Equal("begin", log[0]);
        Assert.Equal("end", log[^1]);
        Assert.Equal(1, log.Count(l => l == "begin"));
        Assert.Equal(1, log.Count(l => l == "end"));
        // There are ten moves of 20 pixels; asking for 8 leaves room for moves before the
        // threshold.
        Assert.True(log.Count(l => l == "drag") >= 8);
        Assert.DoesNotContain("click", log);
        Assert.False(scroll.IsDragging);
        Assert.False(button.IsPressed);
        float upp = Camera.main!.UnitsPerPixel;
        // The content follows the full 200 pixels, including any distance moved before the drag
        // began.
        Assert.Equal(start.X - 200f * upp, content.position.X, 4);
        Assert.Equal(start.Y, content.position.Y);
    }

    [Fact]
    public void Press_on_a_button_that_turns_into_a_drag_does_not_click()
    {
        var (_, _, button, log) = ScrollWithButton();

        _host.Press(UiFixture.Screen(0f, 0f));
        Assert.True(button.IsPressed);
        // At 30 pixels the pointer is still on the 80-wide button, so it is the drag that cancels
        // the click, not leaving the button.
        _host.MoveOver(UiFixture.Screen(30f, 0f), 3);
        _host.MoveOver(UiFixture.Screen(0f, 0f), 3); // back over the button before release
        _host.Release();

        Assert.DoesNotContain("click", log);
        Assert.Contains("begin", log);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// The button is 80 high. An offset of 6 stays on it and below the drag threshold, so it
    /// clicks; 60 is beyond its edge at 40 and starts a drag.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(6f, 1)]
    [InlineData(60f, 0)]
    public void Tap_on_a_button_inside_scroll_content_clicks_it_once_unless_released_off_it(float releaseOffsetY, int clicks)
    {
        var (_, _, _, log) = ScrollWithButton();

        _host.Press(UiFixture.Screen(0f, 0f));
        _host.MoveOver(UiFixture.Screen(0f, releaseOffsetY), 1);
        _host.Release();

        Assert.Equal(clicks, log.Count(l => l == "click"));
        // An end event shows that a drag took place, even for a purely vertical move.
        Assert.Equal(releaseOffsetY >= UiEventSystem.DragThreshold ? 1 : 0, log.Count(l => l == "end"));
    }

    [Fact]
    public void Release_off_a_button_outside_any_scroll_view_does_not_click()
    {
        var canvas = UiFixture.MakeCanvas();
        // No ScrollRect is above this button, so the missing click must come from the release
        // point: 80, against an edge at 50.
        var b = UiFixture.MakeImage("begin", canvas, Vector2.Zero, new Vector2(100f, 100f)).gameObject.AddComponent<Button>();
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        _host.Press(UiFixture.Screen(0f, 0f));
        _host.MoveOver(UiFixture.Screen(0f, 80f), 2);
        _host.Release();
        // A plain tap afterwards shows that the button still works; the total of 1 comes from this
        // tap alone.
        _host.TapOn(b.gameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_switched_off_button_lets_the_click_go_to_nothing_and_a_hidden_one_is_not_hit()
    {
        var (_, _, button, log) = ScrollWithButton();
        button.interactable = false;
        _host.Tap(UiFixture.Screen(0f, 0f));
        // Switched on again so that only the hidden state can explain the silence of the second
        // tap.
        button.interactable = true;
        button.gameObject.SetActive(false);
        _host.Tap(UiFixture.Screen(0f, 0f));
        Assert.DoesNotContain("click", log);
    }

    [Fact]
    public void Element_events_deliver_down_up_and_drag_in_order_with_positions()
    {
        var canvas = UiFixture.MakeCanvas();
        var area = UiFixture.MakeImage("brushArea", canvas, Vector2.Zero, new Vector2(400f, 400f));
        var events = area.gameObject.AddComponent<PointerEvents>();
        var log = new List<string>();
        events.onDown.AddListener(() => log.Add("down"));
        events.onUp.AddListener(() => log.Add("up"));
        events.onBeginDrag.AddListener(() => log.Add("begin"));
        // Current is read inside the listener, while the event is being delivered; the offset from
        // the centre is rounded to a whole number.
        events.onDrag.AddListener(() => log.Add($"drag {events.Current!.position.X - UiFixture.ScreenCentre.X:0}"));
        events.onEndDrag.AddListener(() => log.Add("end"));

        // Four moves of 25 pixels give four drag entries, and up comes before end.
        _host.Drag(UiFixture.Screen(0f, 0f), UiFixture.Screen(100f, 0f), 4);

        // The frame that passes the threshold begins the drag and already drags to where the pointer is.
        Assert.Equal(new[] { "down", "begin", "drag 25", "drag 50", "drag 75", "drag 100", "up", "end" }, log);
    }

    [Fact]
    public void A_throwing_click_listener_is_logged_and_input_keeps_working()
    {
        var (_, _, button, log) = ScrollWithButton();
        // Added after the logging listener, so the click is recorded before the throw.
        button.onClick.AddListener(() => throw new InvalidOperationException("listener"));
        _host.Tap(UiFixture.Screen(0f, 0f));
        _host.Tap(UiFixture.Screen(0f, 0f));
        Assert.Equal(2, log.Count(l => l == "click"));
        // One error per tap: the first exception neither reached the test nor blocked the second
        // tap.
        Assert.Equal(2, _host.Errors.Count);
    }
}
