/*
 * Drives the Escape key through the real scene and watches the pause menu object. One test walks
 * from the opening to the hair salon, where the key toggles the menu; the other stops at the start
 * screen, where the pause widget is inactive and the key must leave it so.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Hair;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>Esc in the real game: opens the pause menu in a salon, closes it again, and does nothing where there is none.</summary>
public sealed class EscapeKeyTests : IDisposable
{
    private readonly GameFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Looked up through the manager's reference, so it is reachable while the widget is inactive.
    /// </summary>
    private GameObject Menu => _f.Manager.timeDownPanel.GetComponent<TimeDownPanel>()!.showBg;

    [Fact]
    public void Esc_opens_the_pause_menu_in_a_salon_closes_it_and_the_menu_still_takes_clicks()
    {
        // -1 means no tutorial is running, so the begin button leads to the chooser and the salon
        // is entered by message.
        _f.Record.teacherNum = -1;
        var host = _f.Host;
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        host.TapOn(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton")!);
        host.StepSeconds(0.5f);
        _f.Send(MessageNames.EnterHair);
        host.StepSeconds(0.9f);
        Assert.NotNull(host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)")?.GetComponent<HairBuildPanel>());
        Assert.False(Menu.activeSelf);

        host.PressKey(KeyCode.Escape);
        Assert.True(Menu.activeSelf);
        host.PressKey(KeyCode.Escape);
        Assert.False(Menu.activeSelf);

        // Opened by Esc, closed by its own close button.
        host.PressKey(KeyCode.Escape);
        host.StepSeconds(0.2f);
        host.TapOn(host.Find("Canvas/timeDownPanel/showBg/menu/closeButton")!);
        Assert.False(Menu.activeSelf);
    }

    [Fact]
    public void Esc_on_the_start_screen_opens_no_pause_menu()
    {
        var host = _f.Host;
        host.TapOn(host.Find("Opening")!);
        host.StepSeconds(1.1f);
        host.PressKey(KeyCode.Escape);
        host.Step();
        // Checks widget and menu separately: the key must neither show the widget nor switch on
        // the menu inside it.
        Assert.False(_f.Manager.timeDownPanel.activeSelf);
        Assert.False(Menu.activeSelf);
        Assert.NotNull(host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)/beginButton"));
    }
}
