/*
 * Drives the salon chooser's wheel through the headless host: presses, moves, releases and tapped
 * buttons go in, and wheel angle, seats, messages, sounds and saved record are checked. The
 * constructor puts a probe on the message bus and opens the chooser, so a test starts with the
 * panel open and a fresh list of heard messages. Hold drags and keeps the finger down,
 * DragAndSettle also releases and waits until Busy is false, and AssertSeated compares the buttons
 * with the seats the panel recorded. One rule underlies the numbers: 800 pixels to the right turn
 * the wheel by -40 degrees, which is one seat.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>The salon chooser's wheel, turned by scripted drags on the chooser the game itself opens.</summary>
public sealed class BuildChoosePanelTests : IDisposable
{
    private const float Y = 330f;
    private readonly GameFixture _f = new();
    private readonly List<string> _heard = new();

    public BuildChoosePanelTests()
    {
        // The probe notes the bus's current message type as each message passes. It goes on before
        // Open, so the begin message lands in the list as well; the checks therefore filter with
        // IsExit instead of expecting an empty list.
        _f.Bus.AddEvent("Probe", () => _heard.Add(_f.Bus.type));
        Open();
    }

    public void Dispose() => _f.Dispose();

    private HeadlessHost Host => _f.Host;

    private BuildChoosePanel Panel { get; set; } = null!;

    private RectTransform Wheel => Panel.buildFathers;

    /// <summary>
    /// A release is followed first by the snap and then by the rest shake. The buttons answer and
    /// the wheel is back at exactly 0 only when both are over, so waiting for IsSnapping alone
    /// would end too early.
    /// </summary>
    private bool Busy => Panel.IsSnapping || Host.Engine.Tweens.IsRunning(BuildChoosePanel.ShakeId);

    private Transform UiFather(string name) => Host.Find("Canvas/" + name)!.transform;

    /// <summary>Opens the chooser the way the game does: tap the opening, begin a game outside the tutorial.</summary>
    private void Open()
    {
        // The opening is active only the first time. The hint hand test calls Open again from the
        // start screen, where there is nothing left to tap away.
        if (Host.Find("Opening")!.activeSelf)
        {
            Host.TapOn(Host.Find("Opening")!);
        }
        // The start screen closes itself when it sends the begin message.
        _f.Sys.GridFatherClear(UiFather("uiFatherCavans"));
        // A teacherNum of -1 means outside the tutorial. In the tutorial the begin message would
        // lead straight to the hair salon and no chooser would open.
        _f.Record.teacherNum = -1;
        _f.Sys.chooseGirlId = 0;
        _f.Send(MessageNames.BeginButtonClick);
        Host.Step();
        var father = UiFather("uiFatherOne");
        // Children already marked for destruction are passed over, so a chooser that is just
        // closing cannot be picked up. Single then fails unless exactly one live chooser is left.
        Panel = Enumerable.Range(0, father.childCount).Select(i => father.GetChild(i).gameObject)
            .Where(g => !g.IsDestroyPending).Select(g => g.GetComponent<BuildChoosePanel>()).Single(p => p != null)!;
        Assert.Equal(5, Panel.buildPoses.Count);
    }

    /// <summary>
    /// Maps an angle from the 0 to 360 range onto -180 to 180, so that a turn to the right reads as
    /// negative: 320 becomes -40, while 40 stays 40.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private float WheelZ => Signed(Wheel.localEulerAngles.Z);

    /// <summary>Presses on the empty part of the drag area, starts the drag, then moves <paramref name="dx"/> further (still held).</summary>
    private void Hold(float dx)
    {
        // The starting side leaves room in the direction of the drag. The first 20 pixels only
        // cross the drag threshold and do not turn the wheel, so dx alone sets the angle at -0.05
        // degrees per pixel: Hold(600) gives -30.
        float x = dx >= 0f ? 20f : 700f;
        float dir = dx >= 0f ? 1f : -1f;
        Host.Press(new Vector2(x, Y));
        // Past the drag threshold: the drag begins here.
        Host.MoveOver(new Vector2(x + 20f * dir, Y), 1);
        Host.MoveOver(new Vector2(x + 20f * dir + dx, Y), 20);
    }

    private void DragAndSettle(float dx)
    {
        Hold(dx);
        Host.Release();
        Assert.True(Host.StepUntil(() => !Busy));
    }

    /// <summary>
    /// The C# remainder keeps the sign of its left operand, so -1 % 5 is -1. Adding 5 and taking
    /// the remainder again gives 4, a valid seat index.
    /// </summary>
    private static int Mod5(int v) => ((v % 5) + 5) % 5;

    private void AssertSeated()
    {
        for (int i = 0; i < 5; i++)
        {
            // A rotateNum of -1 means one seat up: button 1 gets seat 2, the top, and button 4
            // wraps round to seat 0. Position and tilt are both compared with the values recorded
            // for that seat.
            int seat = Mod5(i - Panel.rotateNum);
            Assert.True(Vector3.Distance(Panel.buildPoses[seat], Panel.builds[i].position) < 1e-3f, $"button {i} should sit in seat {seat}");
            Assert.Equal(Panel.buildEulerAngles[seat].Z, Panel.builds[i].localEulerAngles.Z, 2);
        }
    }

    [Fact]
    public void Seats_are_recorded_at_rest_left_to_right_and_the_five_snap_rotations_in_order()
    {
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        float[] xs = Panel.buildPoses.Select(p => p.X).ToArray();
        Assert.Equal(xs.OrderBy(x => x), xs);
        // The middle seat is the top of the wheel, upright.
        Assert.Equal(Panel.buildPoses.Max(p => p.Y), Panel.buildPoses[2].Y);
        Assert.Equal(0f, Panel.buildEulerAngles[2].Z);
        for (int i = 0; i < 5; i++)
        {
            // The expected angles for indices 0 to 4 are 280, 320, 0, 40 and 80. Index 2 is
            // therefore the rest angle, and the other tests count their snap indices from it.
            Assert.Equal(Mathf.Wrap360(-80f + 40f * i), Mathf.ToEuler(Panel.buildFatherQuaternions[i]).Z, 3);
        }
    }

    [Fact]
    public void The_girl_stands_between_the_room_and_wheel_behind_her_and_the_hand_and_back_button_in_front()
    {
        Host.Step(2);
        var list = new DrawList();
        list.Build(Host.Engine.Scene);
        var items = list.Items.Select(i => i.Item as Component).ToList();
        // These two give the first and last place in the draw list held by anything at or below an
        // object. Comparing the last of one subtree with the first of another proves that the
        // whole subtree is drawn earlier, not just its root.
        int First(GameObject go) => items.FindIndex(c => c != null && Under(c.transform, go.transform));
        int Last(GameObject go) => items.FindLastIndex(c => c != null && Under(c.transform, go.transform));
        var girl = _f.Manager.showGirl!;
        var root = Panel.transform;
        Assert.True(Last(root.Find("bg")!.gameObject) < First(girl));
        Assert.True(Last(Wheel.gameObject) < First(girl));
        Assert.True(Last(girl) < First(Panel.hand));
        Assert.True(Last(girl) < First(root.Find("backButton")!.gameObject));
    }

    [Fact]
    public void An_800_pixel_drag_right_turns_to_minus_40_and_moves_every_button_one_seat_up()
    {
        var before = Panel.builds.Select(b => b.position).ToArray();
        Hold(800f);
        Assert.Equal(-40f, WheelZ, 3);
        Host.Release();
        // The target index is fixed at the moment of release, before the wheel settles. rotateNum
        // is read only after the wait, and from rest it ends as the index minus 2, here 1 - 2 =
        // -1.
        Assert.Equal(1, Panel.moveZId);
        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(-1, Panel.rotateNum);
        // The wheel itself goes back to 0 while the buttons keep their new places. The turn thus
        // ends up in the seats and not in the wheel's angle, and the next drag again starts from
        // 0.
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        for (int i = 0; i < 5; i++)
        {
            Assert.True(Vector3.Distance(before[(i + 1) % 5], Panel.builds[i].position) < 1e-3f, $"button {i}");
        }
        AssertSeated();
    }

    /// <summary>
    /// xUnit builds a new instance for each row, so every drag starts with rotateNum 0 and a wheel
    /// at rest. In the last row, -200 degrees is the same rotation as 160, which lies 80 from the
    /// seat at 80 but 120 from the one at -80.
    /// </summary>
    [Theory]
    [InlineData(400f, 1, -1)] // -20°: halfway between -40 (index 1) and 0 (index 2)
    [InlineData(-400f, 2, 0)] // +20°: halfway between 0 and 40
    [InlineData(1200f, 0, -2)] // -60°: halfway between -80 and -40
    [InlineData(-1200f, 3, 1)] // +60°: halfway between 40 and 80
    [InlineData(390f, 2, 0)] // -19.5°: nearer the rest angle
    [InlineData(4000f, 4, 2)] // -200°: rotations, not turned angles, decide: nearest is 80 (= -280)
    public void A_release_snaps_to_the_nearest_seat_and_a_tie_keeps_the_lower_index(float dx, int index, int rotateNum)
    {
        Hold(dx);
        Host.Release();
        Assert.Equal(index, Panel.moveZId);
        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(rotateNum, Panel.rotateNum);
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        AssertSeated();
    }

    [Fact]
    public void The_snap_turns_smoothly_over_several_frames_towards_the_seat()
    {
        Hold(600f); // -30°
        Host.Release();
        Assert.True(Panel.IsSnapping);
        float last = WheelZ;
        Host.Step();
        // After one frame the wheel must have moved at least 0.1 degrees on from -30 and must not
        // have passed -40. This rules out both a jump that overshoots and a snap that has not
        // begun.
        Assert.InRange(WheelZ, -40f, last - 0.1f);
        Assert.True(Host.StepUntil(() => !Panel.IsSnapping, 2f));
        Assert.Equal(-1, Panel.rotateNum);
    }

    /// <summary>
    /// The angles here are measured from 0 for each drag, since the wheel is reset after every
    /// snap. In the first row 1500 gives -75, which snaps to -80, and -2500 gives 125, which snaps
    /// to 80. The second row goes past a full lap of five seats, and in the third -7300 gives 365,
    /// which is 5 and returns to the rest seat.
    /// </summary>
    [Theory]
    [InlineData(new[] { 800f, -400f, 1500f, -2500f, 300f })]
    [InlineData(new[] { -800f, -800f, -800f, -800f, -800f, -800f })]
    [InlineData(new[] { 4000f, 10f, -7300f })]
    public void After_any_sequence_of_snaps_the_wheel_rests_at_zero_with_the_buttons_in_the_recorded_seats(float[] drags)
    {
        foreach (float dx in drags)
        {
            DragAndSettle(dx);
            Assert.Equal(0f, Wheel.eulerAngles.Z);
            AssertSeated();
        }
    }

    [Fact]
    public void Buttons_are_dead_while_the_wheel_snaps_or_shakes_and_answer_once_it_rests()
    {
        int sounds = Host.Audio.Calls.Count;
        Hold(600f); // -30°: the snap needs several frames
        Host.Release();
        Assert.True(Panel.IsSnapping);
        TapTopButton();
        Assert.True(Host.StepUntil(() => !Panel.IsSnapping));
        // The shake is already running when the snap ends, so there is no gap in which a tap could
        // get through. The second tap, three frames later, falls inside the shake.
        Assert.True(Host.Engine.Tweens.IsRunning(BuildChoosePanel.ShakeId));
        Host.Step(3);
        TapTopButton();
        Assert.DoesNotContain(_heard, IsExit);
        // A dead button must stay silent too: neither tap may add an audio call to the count taken
        // before the drag.
        Assert.Equal(sounds, Host.Audio.Calls.Count);

        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        TapTopButton();
        // One seat up: the clothes button (second from the left at rest) is on top now.
        Assert.Equal(new[] { MessageNames.EnterClothes }, _heard.Where(IsExit));
        Assert.Contains(Host.Audio.Calls.Skip(sounds), c => c.Clip == SoundPaths.BySlot[SoundPaths.Click]);
        // Panel still holds its reference, as nothing has cleared it. The comparison is true
        // because the engine's equality treats a destroyed component as null, which is why
        // Assert.Null would not do here.
        Assert.True(Panel == null);
        Assert.Contains("clothesBuildPanel(Clone)", Children(UiFather("uiFatherTwo")));
    }

    [Theory]
    [InlineData(0, MessageNames.EnterHair)]
    [InlineData(1, MessageNames.EnterClothes)]
    [InlineData(2, MessageNames.EnterAccessories)]
    [InlineData(3, MessageNames.EnterMakeUp)]
    [InlineData(4, MessageNames.EnterFaceSpa)]
    public void Each_salon_button_at_rest_sends_its_message_once_and_closes_the_chooser(int button, string message)
    {
        Host.TapOn(Panel.builds[button].gameObject);
        // The whole filtered list is compared with a single entry, so a second exit message would
        // fail the test as well as a wrong one.
        Assert.Equal(new[] { message }, _heard.Where(IsExit));
        Assert.True(Panel == null);
    }

    [Fact]
    public void The_back_button_at_rest_goes_back_to_a_fresh_start_screen()
    {
        Host.TapOn(Host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)/backButton")!);
        Assert.Equal(new[] { MessageNames.BackToMainMenu }, _heard.Where(IsExit));
        Assert.True(Panel == null);
        Assert.Contains("beginUIPanel(Clone)", Children(UiFather("uiFatherCavans")));
    }

    [Fact]
    public void A_drag_that_starts_on_a_salon_button_turns_the_wheel_and_does_not_press_the_button()
    {
        var hair = Panel.builds[0].gameObject;
        var from = Host.ScreenPointOf(hair);
        Host.Press(from);
        Host.MoveOver(from + new Vector2(20f, 0f), 1);
        // The first 20 pixels pass the threshold and the remaining 800 turn the wheel, just as in
        // a drag from the empty area.
        Host.MoveOver(from + new Vector2(820f, 0f), 20);
        Assert.Equal(-40f, WheelZ, 3);
        Host.Release();
        // Checked right after the release, because that is when a press on the button would have
        // counted as a click.
        Assert.DoesNotContain(_heard, IsExit);
        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(-1, Panel.rotateNum);
    }

    [Fact]
    public void A_drag_that_begins_during_a_snap_stops_it_and_the_wheel_follows_the_finger_alone()
    {
        Hold(600f);
        Host.Release();
        Host.Step();
        Assert.True(Panel.IsSnapping);
        Host.Press(new Vector2(20f, Y));
        Host.MoveOver(new Vector2(40f, Y), 1);
        Assert.False(Panel.IsSnapping);
        // The angle is somewhere between -30 and -40. Sixty frames with a still finger must leave
        // it alone, which a surviving snap would not. Dividing by 0.05 turns it into the pixels
        // needed to undo it: -32 would mean 640 pixels to the left.
        float held = WheelZ;
        Host.Step(60);
        Assert.Equal(held, WheelZ, 3);
        // The interrupted snap never reached its seat, so it must not have been counted.
        Assert.Equal(0, Panel.rotateNum);
        // Back towards the rest angle: a single snap, to the rest seat.
        Host.MoveOver(new Vector2(40f + held / 0.05f, Y), 10);
        Host.Release();
        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(0, Panel.rotateNum);
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        AssertSeated();
    }

    [Fact]
    public void A_new_drag_stops_the_rest_shake()
    {
        Hold(800f);
        Host.Release();
        // 800 pixels land exactly on -40, so the snap has nothing left to turn and the shake is
        // running straight after the release.
        Assert.True(Host.Engine.Tweens.IsRunning(BuildChoosePanel.ShakeId));
        Host.Step(2);
        Host.Press(new Vector2(20f, Y));
        Host.MoveOver(new Vector2(40f, Y), 1);
        Assert.False(Host.Engine.Tweens.IsRunning(BuildChoosePanel.ShakeId));
        Host.Release();
        Assert.True(Host.StepUntil(() => !Busy));
        Assert.Equal(0f, Wheel.eulerAngles.Z);
        // The seat gained by the first drag was counted before its shake was cut short. The second
        // drag ends where it began to turn, so it adds no seat.
        Assert.Equal(-1, Panel.rotateNum);
    }

    [Fact]
    public void The_hint_hand_shows_for_5_s_on_the_first_three_openings_only_and_the_count_is_saved()
    {
        var shown = new List<bool>();
        for (int opening = 1; opening <= 4; opening++)
        {
            if (opening > 1)
            {
                Host.TapOn(Host.Find("Canvas/uiFatherOne/buildChoosePanel(Clone)/backButton")!);
                Host.Step();
                Open();
            }
            shown.Add(Panel.hand.activeSelf);
            Host.StepSeconds(4.9f);
            // 4.9 s is just before the limit and the further 0.2 s goes just past it. On the
            // fourth opening the hand is hidden from the start and has to stay so.
            Assert.Equal(shown[^1], Panel.hand.activeSelf);
            Host.StepSeconds(0.2f);
            Assert.False(Panel.hand.activeSelf);
        }
        Assert.Equal(new[] { true, true, true, false }, shown);
        // The fourth opening must not raise the count past 3. The next check reads the stored
        // text, so a count kept only in memory would fail.
        Assert.Equal(3, _f.Record.handShow);
        Assert.Contains("\"handShow\":3", Host.Store.GetString(KeepString.keepStr));
    }

    [Fact]
    public void The_hint_hand_does_not_take_presses_away_from_the_wheel()
    {
        Assert.True(Panel.hand.activeSelf);
        var hand = Host.ScreenPointOf(Panel.hand);
        Host.Press(hand);
        Host.MoveOver(hand + new Vector2(20f, 0f), 1);
        Host.MoveOver(hand + new Vector2(420f, 0f), 10);
        Assert.Equal(-20f, WheelZ, 3);
        Host.Release();
    }

    private static bool Under(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static string[] Children(Transform t) => Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i)).Where(c => !c.gameObject.IsDestroyPending).Select(c => c.gameObject.name).ToArray();

    private void TapTopButton()
    {
        // The top button is chosen by its present height, since a different button is on top after
        // each snap. The LastPressed check proves that the tap hit it, so silence afterwards comes
        // from the chooser and not from a missed tap.
        var top = Panel.builds.OrderByDescending(b => b.position.Y).First().gameObject;
        Host.TapOn(top);
        Assert.Same(top, Host.Engine.Events.LastPressed);
    }

    private static bool IsExit(string message) => message is MessageNames.EnterHair or MessageNames.EnterClothes or MessageNames.EnterAccessories
        or MessageNames.EnterMakeUp or MessageNames.EnterFaceSpa or MessageNames.BackToMainMenu;
}
