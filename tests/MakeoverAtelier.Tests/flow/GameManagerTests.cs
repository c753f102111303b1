/*
 * Checks how the game manager moves between opening, start screen, chooser, salons and photo
 * studio in answer to messages and taps. Most tests call BeginGame to reach a known state, then
 * send a bus message, run frames and look at which panels hang under the three UI parents, where
 * the girl stands and whether the pause widget shows. Shared state sits in the fixture's record,
 * Sys and the bus, so values such as teacherNum or a row place are set just before the step that
 * reads them.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Tests.Flow;

public sealed class GameManagerTests : IDisposable
{
    private readonly GameFixture _f = new();
    private readonly List<int> _events = new();

    public GameManagerTests()
    {
        // The sink is static and outlives the fixture, so Dispose puts an empty one back;
        // otherwise later events would land in this test's list.
        TarnIOSSDK.Sink = _events.Add;
    }

    public void Dispose()
    {
        TarnIOSSDK.Sink = _ => { };
        _f.Dispose();
    }

    private Transform Parent(string name) => _f.Host.Find("Canvas/" + name)!.transform;

    /// <summary>
    /// Leaves out objects already marked for destruction, since a closed panel can remain in the
    /// hierarchy until the frame ends. Without the filter a panel switch would seem to leave both
    /// panels open.
    /// </summary>
    private static string[] Children(Transform t) => Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i)).Where(c => !c.gameObject.IsDestroyPending).Select(c => c.gameObject.name).ToArray();

    private const string StartScreen = "Canvas/uiFatherCavans/beginUIPanel(Clone)";

    /// <summary>Past the opening to the start screen, then its begin button with the given entry centred.</summary>
    private void BeginGame(int choose, int teacherNum)
    {
        // Set before the opening is tapped, so the start screen is built with this tutorial state.
        _f.Record.teacherNum = teacherNum;
        _f.Host.TapOn(_f.Host.Find("Opening")!);
        // The start screen builds its carousel after 0.1 s and lifts its cover after 1 s.
        _f.Host.StepSeconds(1.1f);
        // Written after the carousel is built and just before the tap, so the manager finds this
        // choice and not the carousel's own.
        _f.Sys.chooseGirlId = choose;
        _f.Host.TapOn(_f.Host.Find(StartScreen + "/beginButton")!);
        _f.Host.Step();
    }

    [Fact]
    public void Opening_plays_the_intro_clips_once_then_the_loops_after_0_8_s()
    {
        var anims = _f.Manager.beginAnim;
        Assert.Equal(new[] { "kai1", "gongju1", "logo1" }, anims.Select(a => a!.CurrentAnimation));
        // Just past the 0.8 s mark, so the intro clips must have given way to the loops.
        _f.Host.StepSeconds(0.85f);
        Assert.Equal(new[] { "kai2", "gongju2", "logo2" }, anims.Select(a => a!.CurrentAnimation));
        Assert.All(anims, a => Assert.True(a!.IsPlaying));
    }

    [Fact]
    public void A_tap_on_the_opening_hides_it_and_opens_the_start_screen()
    {
        _f.Host.TapOn(_f.Host.Find("Opening")!);
        Assert.False(_f.Host.Find("Opening")!.activeSelf);
        Assert.Equal(new[] { "beginUIPanel(Clone)" }, Children(Parent("uiFatherCavans")));
        Assert.Contains(_f.Host.Audio.Calls, c => c == ("once", "Sounds/click", 1f));
    }

    [Fact]
    public void An_album_stand_choice_at_game_start_is_treated_as_girl_one()
    {
        // During the first play the start screen lets an album stand begin the game.
        BeginGame(choose: 3, teacherNum: 0);
        // Choice 3 is an album stand and not a girl, so it falls back to index 0. Indexes count
        // from 0 and the girls' names from 1, hence girl 1 below.
        Assert.Equal(0, _f.Sys.chooseGirlId);
        Assert.Equal("女孩子1(Clone)", _f.Manager.showGirl!.name);
        // The event arrives through the sink set in the constructor.
        Assert.Contains(1001, _events);
        Assert.Equal(new[] { "hairBuildPanel(Clone)" }, Children(Parent("uiFatherTwo")));
    }

    [Fact]
    public void Outside_the_tutorial_the_begin_button_opens_the_salon_chooser_with_the_centred_girl()
    {
        BeginGame(choose: 1, teacherNum: -1);
        Assert.Equal("女孩子2(Clone)", _f.Manager.showGirl!.name);
        // With the chooser open she stands at the origin at carousel scale 0.45; only entering a
        // salon reframes her.
        Assert.Equal(Vector3.Zero, _f.Manager.showGirl.transform.position);
        Assert.Equal(new Vector3(0.45f), _f.Manager.showGirl.transform.localScale);
        Assert.Equal(new[] { "buildChoosePanel(Clone)" }, Children(Parent("uiFatherOne")));
        Assert.Empty(Children(Parent("uiFatherCavans")));
    }

    [Fact]
    public void Tutorial_step_one_goes_straight_to_the_hair_salon_with_the_pause_widget_hidden()
    {
        BeginGame(choose: 1, teacherNum: 5);
        // Beginning during the tutorial restarts it: the stored 5 becomes 1.
        Assert.Equal(1, _f.Record.teacherNum);
        Assert.Equal(new[] { "hairBuildPanel(Clone)" }, Children(Parent("uiFatherTwo")));
        Assert.Empty(Children(Parent("uiFatherOne")));
        Assert.False(_f.Manager.timeDownPanel.activeSelf);
        // Lets the framing tween finish before the salon's position and scale are compared.
        _f.Host.StepSeconds(0.9f);
        Assert.Equal(new Vector3(0f, -1f, 0f), _f.Manager.showGirl!.transform.position);
        Assert.Equal(new Vector3(0.7f), _f.Manager.showGirl.transform.localScale);
    }

    [Theory]
    [InlineData(MessageNames.ToMakeUp, "makeUpBuildPanel(Clone)", true)]
    [InlineData(MessageNames.ToAccessories, "littleThingBuildPanel(Clone)", false)]
    [InlineData(MessageNames.ToClothes, "clothesBuildPanel(Clone)", true)]
    public void Switching_step_opens_the_target_salon_and_shows_the_pause_widget_by_its_rule(string target, string panel, bool pauseShown)
    {
        BeginGame(choose: 0, teacherNum: 10);
        // Any value other than zero works as a marker here: the switch must reset it.
        _f.Sys.firstFatherBeginPos = Vector3.One;
        _f.Send(MessageNames.SwitchStep, target);
        _f.Host.Step();
        Assert.Equal(new[] { panel }, Children(Parent("uiFatherTwo")));
        // The makeup and clothes salons show the widget and the accessories salon hides it, all
        // three from the same tutorial start.
        Assert.Equal(pauseShown, _f.Manager.timeDownPanel.activeSelf);
        Assert.Equal(Vector3.Zero, _f.Sys.firstFatherBeginPos);
    }

    [Fact]
    public void Switching_step_to_an_unknown_target_closes_and_opens_nothing_but_forgets_row_places()
    {
        BeginGame(choose: 0, teacherNum: -1);
        _f.Send(MessageNames.EnterHair);
        _f.Host.Step();
        _f.Sys.firstFatherBeginPos = Vector3.One;
        _f.Send(MessageNames.SwitchStep, "切换到别处");
        _f.Host.Step();
        // The hair salon must stay open, so the target has to be recognised before the old panel
        // is closed. The row place is reset either way.
        Assert.Equal(new[] { "hairBuildPanel(Clone)" }, Children(Parent("uiFatherTwo")));
        Assert.Equal(Vector3.Zero, _f.Sys.firstFatherBeginPos);
    }

    /// <summary>
    /// Listens in the girl's place and notes whether the start screen was already open when the
    /// message reached it.
    /// </summary>
    private sealed class GirlEar : Component, MyMessage
    {
        /// <summary>
        /// Stays null if the message never arrives, so the Assert.True below fails in that case
        /// too.
        /// </summary>
        public bool? StartScreenOpenWhenHeard;

        public void MyMessage()
        {
            if (MessageCenter.Instance.type == MessageNames.PauseBackToMainMenu)
            {
                StartScreenOpenWhenHeard = Engine.Current.Scene.Find(StartScreen) != null;
            }
        }
    }

    [Fact]
    public void Pause_home_reaches_the_manager_first_which_pools_the_girl_for_the_fresh_start_screen()
    {
        BeginGame(choose: 2, teacherNum: -1);
        _f.Send(MessageNames.EnterMakeUp);
        var girl = _f.Manager.showGirl!;
        var ear = new GameObject("ear").AddComponent<GirlEar>();
        // Registered after the manager and under the girl's listener name, so it hears the message
        // only once the manager has dealt with it.
        _f.Bus.AddEvent("GirlsControl", ear.MyMessage);
        _f.Sys.firstFatherBeginPos = Vector3.One;

        _f.Send(MessageNames.PauseBackToMainMenu);
        _f.Host.Step();

        Assert.True(ear.StartScreenOpenWhenHeard);
        Assert.Equal(Vector3.Zero, _f.Sys.firstFatherBeginPos);
        Assert.Equal(new[] { "beginUIPanel(Clone)" }, Children(Parent("uiFatherCavans")));
        Assert.Empty(Children(Parent("uiFatherTwo")));
        Assert.False(_f.Manager.timeDownPanel.activeSelf);
        // The new start screen took the pooled girl back onto its carousel: one object for both.
        var start = _f.Host.Find(StartScreen)!.GetComponent<BeginUI>()!;
        // Choice 2 is carousel place 2. The same object must come back, which shows that the
        // manager returned her to the pool before the start screen took its girls.
        Assert.Same(girl, start.showGirls[2]);
        Assert.True(girl.activeSelf);
    }

    [Fact]
    public void Photo_done_goes_home_without_forgetting_the_row_places()
    {
        BeginGame(choose: 0, teacherNum: -1);
        _f.Send(MessageNames.SwitchStep, MessageNames.ToPhoto);
        _f.Sys.firstFatherBeginPos = Vector3.One;
        _f.Send(MessageNames.PhotoDone);
        // The pause menu's way home resets this place to zero; finishing a photo keeps it.
        Assert.Equal(Vector3.One, _f.Sys.firstFatherBeginPos);
        var start = _f.Host.Find(StartScreen)!.GetComponent<BeginUI>()!;
        Assert.Same(_f.Manager.showGirl, start.showGirls[0]);
    }

    [Fact]
    public void Entering_a_salon_before_any_girl_exists_opens_the_panel_without_a_tween()
    {
        // Sent with the opening still up and no girl chosen, so there is nothing to frame; the
        // panel must open all the same.
        _f.Send(MessageNames.EnterFaceSpa);
        _f.Host.Step();
        Assert.Equal(new[] { "faceSpaBuildPanel(Clone)" }, Children(Parent("uiFatherTwo")));
        Assert.Empty(_f.Host.Errors);
    }

    /// <summary>
    /// Counts emitters on active objects only, so a finished effect that has been switched off
    /// drops out.
    /// </summary>
    private int Effects() => _f.Host.Find("GameManager")!.GetComponentsInChildren<ParticleEmitter>(includeInactive: false).Count;

    [Fact]
    public void Touch_effect_needs_0_3_s_since_the_last_one_and_a_held_press_gives_one()
    {
        var fx = _f.Host;
        // Gets past the 0.3 s gap before the first press.
        fx.StepSeconds(0.4f);
        fx.Press(new Vector2(100f, 100f));
        Assert.Equal(1, Effects());
        // Long enough for the effect to end. A held press that kept making effects would leave one
        // showing here.
        fx.StepSeconds(2f);
        fx.Release();
        Assert.Equal(0, Effects());

        // With a mouse the timer runs all the time: a new place after 0.3 s gets an effect, sooner or at the same place not.
        fx.Press(new Vector2(300f, 300f));
        fx.Release();
        Assert.Equal(1, Effects());
        fx.StepSeconds(0.1f);
        // A new place, but only 0.1 s after the last effect, so the count stays at 1.
        fx.Press(new Vector2(320f, 300f));
        fx.Release();
        Assert.Equal(1, Effects());
        fx.StepSeconds(0.9f);
        Assert.Equal(0, Effects());
        // A full second has passed, yet this is where the last effect was shown, so none appears.
        // The refused press at 320 did not become the remembered place.
        fx.Press(new Vector2(300f, 300f));
        fx.Release();
        Assert.Equal(0, Effects());
        // Ten pixels away is a new place, and the refused press just before did not restart the
        // timer, so the effect comes at once.
        fx.Press(new Vector2(310f, 300f));
        Assert.Equal(1, Effects());
    }

    [Fact]
    public void The_first_play_photo_ends_the_first_play_so_the_next_game_reaches_the_chooser()
    {
        BeginGame(choose: 0, teacherNum: 0);
        // The accessories salon hands the first play over to the studio at step 11.
        _f.Record.teacherNum = 11;
        _f.Send(MessageNames.SwitchStep, MessageNames.ToPhoto);
        _f.Host.StepSeconds(0.2f);
        const string studio = "Canvas/uiFatherCavans/screenshotPanel(Clone)";
        // A long picture is picked from the first cell before the next button is tapped.
        _f.Host.TapOn(_f.Host.Find(studio + "/longs/view/cells")!.transform.GetChild(0).gameObject);
        _f.Host.TapOn(_f.Host.Find(studio + "/nextButton")!);
        // The photo's JPEG is made on a worker thread: wait for it on the wall clock, then the studio's last second.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        // Worker threads run on real time, so stepping simulated seconds alone could finish before
        // the JPEG does. Frames keep running so the game can take the result, and the 20 s limit
        // turns a lost photo into a failed check rather than a hang.
        while (_f.Host.Logs.Count(MakeoverAtelier.Data.LogLines.PhotoStored) == 0 && wall.Elapsed.TotalSeconds < 20)
        {
            _f.Host.Step();
            Thread.Sleep(1);
        }
        _f.Host.StepSeconds(1.1f);
        Assert.Equal(-1, _f.Record.teacherNum);
        // The end of the tutorial must be in the store as well as in memory, or it would start
        // again at the next launch.
        Assert.Contains("\"teacherNum\":-1", _f.Host.Store.GetString(MakeoverAtelier.Data.KeepString.keepStr));
        Assert.Equal(new[] { "beginUIPanel(Clone)" }, Children(Parent("uiFatherCavans")));

        // The new start screen needs the same wait as the first one before its button is tapped.
        _f.Host.StepSeconds(1.1f);
        _f.Host.TapOn(_f.Host.Find(StartScreen + "/beginButton")!);
        _f.Host.Step();
        Assert.Equal(new[] { "buildChoosePanel(Clone)" }, Children(Parent("uiFatherOne")));
    }

    [Fact]
    public void Going_home_while_the_girl_is_still_being_framed_leaves_her_at_carousel_size()
    {
        BeginGame(choose: 1, teacherNum: -1);
        var girl = _f.Manager.showGirl!;
        _f.Send(MessageNames.EnterHair);
        // Stops part way through the framing tween, which the other tests give 0.9 s to finish.
        _f.Host.StepSeconds(0.3f);
        _f.Send(MessageNames.PauseBackToMainMenu);
        // Long enough for a tween left running to reach its end; it would then have pulled her
        // away from the carousel's 0.45.
        _f.Host.StepSeconds(1f);
        Assert.True(girl.activeSelf);
        Assert.Equal(new Vector3(0.45f), girl.transform.localScale);
    }

    [Fact]
    public void A_decoration_kind_without_a_pose_is_logged_and_moves_nothing()
    {
        BeginGame(choose: 0, teacherNum: -1);
        var girl = _f.Manager.showGirl!;
        // The kind travels in the bus's MCint2 field, so it has to be set before the message is
        // sent.
        _f.Bus.MCint2 = 9;
        _f.Send(MessageNames.DecorationKindChosen);
        _f.Host.StepSeconds(0.4f);
        Assert.Equal(Vector3.Zero, girl.transform.position);
        // The host's Errors list stays empty although a line at Error level is logged, so the two
        // are checked separately.
        Assert.Empty(_f.Host.Errors);
        Assert.Contains(_f.Host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("decoration kind 9"));
    }
}
