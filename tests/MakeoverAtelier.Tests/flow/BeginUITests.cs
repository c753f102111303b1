/*
 * Plays the start screen as a user would, with taps and drags on a headless host, and checks its
 * endless carousel of three girls and two album stands. Open taps the opening and waits for the
 * cover to go, Swipe drags, and Settle steps until the snap lands. Tests then compare three things
 * that must agree: the chosen id in Sys, the cell at the middle of the screen and the figure
 * standing there. Later tests follow the begin button into the game or gallery, and the tutorial
 * hand.
 */
using System.Numerics;
using System.Text.Json;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Flow.Templates;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

public sealed class BeginUITests : IDisposable
{
    /// <summary>
    /// The screen is 720 wide, so x = 360 is its centre, which CentredFigure and the cell checks
    /// also use.
    /// </summary>
    private static readonly Vector2 CarouselMiddle = new(360f, 640f);

    private readonly GameFixture _f;

    // The centred entry each time the start screen announced a finished snap.
    private readonly List<int> _snapsHeard = new();

    public BeginUITests()
    {
        _f = new GameFixture();
        // The handler filters on the bus's current message type and notes the chosen id at the
        // moment of the announcement, so the list shows both how often snaps finished and in which
        // order.
        _f.Bus.AddEvent(nameof(BeginUITests), () =>
        {
            if (_f.Bus.type == MessageNames.BeginDragEnd)
            {
                _snapsHeard.Add(_f.Sys.chooseGirlId);
            }
        });
    }

    public void Dispose() => _f.Dispose();

    private HeadlessHost Host => _f.Host;

    /// <summary>
    /// Looked up afresh on each use, so it becomes null once the panel is gone and finds the new
    /// one after a return to the menu.
    /// </summary>
    private GameObject? Panel => Host.Find("Canvas/uiFatherCavans/beginUIPanel(Clone)");

    private BeginUI Screen => Panel!.GetComponent<BeginUI>()!;

    private Transform Parent(string name) => Host.Find("Canvas/" + name)!.transform;

    /// <summary>
    /// Leaves out children already marked for destruction, which still sit under their parent until
    /// the frame ends.
    /// </summary>
    private static string[] Children(Transform t) => Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i)).Where(c => !c.gameObject.IsDestroyPending).Select(c => c.gameObject.name).ToArray();

    /// <summary>Taps the opening with the tutorial at a step, then waits until the cover has gone.</summary>
    private BeginUI Open(int teacherNum = -1)
    {
        // Must be set before the tap, because the screen reads the tutorial step as it opens. The
        // default of -1 means the tutorial is finished.
        _f.Record.teacherNum = teacherNum;
        Host.TapOn(Host.Find("Opening")!);
        // Just past the one second for which the cover swallows input; a swipe made earlier would
        // be lost.
        Host.StepSeconds(1.05f);
        return Screen;
    }

    /// <summary>A finger drag across the middle of the carousel, released at the end (negative dx swipes left).</summary>
    private void Swipe(float dx) => Host.Drag(CarouselMiddle, CarouselMiddle + new Vector2(dx, 0f), 8);

    private void Settle(BeginUI ui) => Assert.True(Host.StepUntil(() => !ui.IsSnapping, 3f), "the snap never landed");

    private float ScreenX(Transform t) => Host.ScreenPointOf(t.gameObject).X;

    /// <summary>The figure standing in the middle of the screen.</summary>
    private int CentredFigure(BeginUI ui) => ui.showGirls.FindIndex(g => MathF.Abs(Host.ScreenPointOf(g!).X - 360f) < 1f);

    [Fact]
    public void Five_cells_rest_at_the_middle_with_girl_three_centred_on_her_stage()
    {
        var ui = Open();

        // The scroll positions at which each of the five cells is centred; resting on index 2
        // leaves two cells on either side.
        Assert.Equal(new[] { 0f, 0.27f, 0.5f, 0.73f, 1f }, ui.movePos);
        Assert.Equal(2, ui.targetNum);
        Assert.Equal(2, _f.Sys.chooseGirlId);
        Assert.Equal(0.5f, ui.scrollRect.horizontalNormalizedPosition, 4);
        Assert.Equal(360f, ScreenX(ui.items[2]), 1);
        Assert.Equal(2, CentredFigure(ui));
        Assert.Equal("女孩子3(Clone)", ui.showGirls[2]!.name);
        Assert.False(ui.showBg.activeSelf);

        // Each figure stands with its soles on its own cell's stage.
        for (int i = 0; i < 5; i++)
        {
            var stage = (RectTransform)ui.items[i].Find("stage")!;
            // The figure's origin lies 5.7 units above its soles before scaling, so the drop is
            // scaled as well.
            var soles = ui.showGirls[i]!.transform.position - new Vector3(0f, 5.7f * BeginUI.FigureScale, 0f);
            Assert.True(stage.ContainsWorldPoint(soles), $"figure {i + 1} does not stand on its stage");
            Assert.Equal(BeginUIPanelTemplate.FeetY, Host.Engine.MainCamera!.WorldToScreenPoint(soles).Y, 0);
        }
    }

    [Fact]
    public void The_cover_hides_the_carousel_for_the_first_second_and_swallows_drags()
    {
        _f.Record.teacherNum = -1;
        Host.TapOn(Host.Find("Opening")!);
        Host.StepSeconds(0.5f);
        var ui = Screen;
        Assert.True(ui.showBg.activeSelf);
        // Made at about half a second, while the cover is still up, so neither the chosen girl nor
        // the list of snaps may change.
        Swipe(-200f);
        Host.StepSeconds(0.3f);
        Assert.Equal(2, _f.Sys.chooseGirlId);
        Assert.Empty(_snapsHeard);
        Host.StepSeconds(0.3f);
        Assert.False(ui.showBg.activeSelf);
    }

    /// <summary>
    /// Direction alone counts: 40 and 200 pixels both move one cell, left to the next and right to
    /// the previous.
    /// </summary>
    [Theory]
    [InlineData(-200f, 3)]
    [InlineData(-40f, 3)]
    [InlineData(200f, 1)]
    [InlineData(40f, 1)]
    public void A_swipe_moves_exactly_one_cell_whatever_its_length(float dx, int chosen)
    {
        var ui = Open();
        Swipe(dx);
        Settle(ui);

        Assert.Equal(chosen, _f.Sys.chooseGirlId);
        Assert.Equal(new[] { chosen }, _snapsHeard);
        // The middle place stays the target after every snap, because cells are moved round from
        // one end to the other; the choice changes, the resting position does not.
        Assert.Equal(2, ui.targetNum);
        Assert.Equal(0.5f, ui.scrollRect.horizontalNormalizedPosition, 4);
        Assert.Equal(360f, ScreenX(ui.items[chosen]), 1);
        Assert.Equal(chosen, CentredFigure(ui));
    }

    [Fact]
    public void A_drag_that_ends_where_it_began_moves_back_and_back_from_girl_one_wraps_to_the_last_album()
    {
        var ui = Open();
        // A drag with no net movement counts as a step back, so girl index 2 goes to 1, then 0,
        // then wraps to 4.
        var expected = new[] { 1, 0, 4 };
        foreach (int chosen in expected)
        {
            Host.Press(CarouselMiddle);
            Host.MoveOver(CarouselMiddle + new Vector2(120f, 0f), 4);
            Host.MoveOver(CarouselMiddle, 4);
            Host.Release();
            Settle(ui);
            Assert.Equal(chosen, _f.Sys.chooseGirlId);
            Assert.Equal(360f, ScreenX(ui.items[chosen]), 1);
        }
        Assert.Equal(expected, _snapsHeard);
        Assert.Equal(4, CentredFigure(ui));
        // Each step back brings the last cell to the front: 0 1 2 3 4 becomes 4 0 1 2 3, then 3 4
        // 0 1 2, then 2 3 4 0 1, which leaves cell 4 in the middle.
        Assert.Equal(new[] { 2, 3, 4, 0, 1 }, Order(ui));
    }

    /// <summary>Which cell (by its index in the template) stands at each sibling place.</summary>
    private static int[] Order(BeginUI ui) => Enumerable.Range(0, ui.items.Length).Select(i => Array.IndexOf(ui.items, ui.items[0].parent!.GetChild(i))).ToArray();

    [Fact]
    public void Five_forward_swipes_come_round_to_girl_three_with_every_cell_back_in_its_place()
    {
        var ui = Open();
        var heard = new List<int>();
        for (int swipe = 0; swipe < 5; swipe++)
        {
            Swipe(-150f);
            Settle(ui);
            int chosen = _f.Sys.chooseGirlId;
            heard.Add(chosen);
            Assert.Equal(chosen, CentredFigure(ui));
            // firstId and lastId must keep naming the cells at the two ends, since they tell which
            // cell goes round next.
            Assert.Equal(ui.showItems[ui.firstId], ui.items[0].parent!.GetChild(0));
            Assert.Equal(ui.showItems[ui.lastId], ui.items[0].parent!.GetChild(4));
        }
        Assert.Equal(new[] { 3, 4, 0, 1, 2 }, heard);
        Assert.Equal(heard, _snapsHeard);
        // Five moves of one cell each bring the order back to where it began.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Order(ui));
        Assert.Equal((0, 4), (ui.firstId, ui.lastId));
        Assert.Equal(0.5f, ui.scrollRect.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void The_figures_ride_their_cells_while_dragged_gliding_and_turned_round()
    {
        var ui = Open();
        void AssertRiding()
        {
            for (int i = 0; i < 5; i++)
            {
                // Compared without tolerance, so a figure trailing its cell by even one frame
                // fails.
                Assert.Equal(ui.items[i].position, ui.showGirls[i]!.transform.position);
            }
        }

        Host.Press(CarouselMiddle);
        for (int f = 1; f <= 6; f++)
        {
            // Moves to 30 more pixels left of the start on each pass, one frame at a time,
            // reaching 180 on the sixth.
            Host.MoveOver(CarouselMiddle - new Vector2(30f * f, 0f), 1);
            AssertRiding();
        }
        Host.Release();
        while (ui.IsSnapping)
        {
            // Checked before the step, so the state right after the release is covered as well.
            AssertRiding();
            Host.Step();
        }
        AssertRiding();
        // The cell that went round now stands far to the right, and its figure with it.
        Assert.True(Host.ScreenPointOf(ui.showGirls[0]!).X > 720f);
    }

    [Fact]
    public void An_end_of_drag_while_the_snap_still_glides_is_ignored()
    {
        var ui = Open();
        Swipe(-200f);
        Assert.True(ui.IsSnapping);
        // A second swipe, and an end of drag that reaches the panel anyway, while the first snap glides.
        Swipe(-200f);
        // Raises the event directly, so the panel itself has to ignore it, whatever the scroll
        // view does with input during a glide.
        ui.scrollRect.onEndDrag.Invoke();
        Assert.True(ui.IsSnapping);
        Settle(ui);

        // One step from 2; had either extra end of drag counted, the choice would have moved on.
        Assert.Equal(3, _f.Sys.chooseGirlId);
        Assert.Equal(new[] { 3 }, _snapsHeard);
        Assert.Equal(2, ui.targetNum);
        Assert.Equal(0.5f, ui.scrollRect.horizontalNormalizedPosition, 4);
        Assert.Equal(3, CentredFigure(ui));

        // The next swipe after the landing counts again.
        Swipe(-200f);
        Settle(ui);
        Assert.Equal(new[] { 3, 4 }, _snapsHeard);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Begin_on_a_girl_pools_the_figures_and_the_game_keeps_the_same_girl_where_it_puts_her()
    {
        var ui = Open();
        // Copies the references, because the panel that holds them is gone by the time they are
        // compared.
        var figures = ui.showGirls.Select(g => g!).ToList();
        Swipe(200f);
        Settle(ui);
        Host.TapOn(ui.transform.Find("beginButton")!.gameObject);
        Host.Step(3);

        Assert.Null(Panel);
        Assert.Same(figures[1], _f.Manager.showGirl);
        Assert.True(figures[1].activeSelf);
        // The chosen figure is the very object from the carousel, moved from its cell to the
        // origin, while the other four go inactive into the pool.
        Assert.Equal(Vector3.Zero, figures[1].transform.position);
        Assert.All(figures.Where((_, i) => i != 1), g => Assert.False(g.activeSelf));
        Assert.Equal(new[] { "buildChoosePanel(Clone)" }, Children(Parent("uiFatherOne")));
        Assert.Contains(Host.Audio.Calls, c => c == ("once", "Sounds/click", 1f));

        // The pool gives the album stands back under their own keys.
        Assert.Same(figures[3], _f.Sys.Get(PoolKeys.AlbumStand1, ResourcePaths.AlbumStand1, null));
        Assert.Same(figures[4], _f.Sys.Get(PoolKeys.AlbumStand2, ResourcePaths.AlbumStand2, null));
    }

    [Fact]
    public void Back_at_the_main_menu_a_fresh_start_screen_takes_the_same_figures_from_the_pool()
    {
        var ui = Open();
        var figures = ui.showGirls.Select(g => g!).ToList();
        Host.TapOn(ui.transform.Find("beginButton")!.gameObject);
        Host.Step();
        _f.Send(MessageNames.BackToMainMenu);
        Host.StepSeconds(1.05f);

        var again = Screen;
        Assert.NotSame(ui, again);
        // Equal in order as well as content, so each figure must return to its own cell.
        Assert.Equal(figures, again.showGirls.Select(g => g!));
        Assert.All(figures, g => Assert.True(g.activeSelf));
        Assert.Equal(2, _f.Sys.chooseGirlId);
        Assert.Equal(2, CentredFigure(again));
        for (int i = 0; i < 5; i++)
        {
            // Pooled objects keep their old world place, and the chosen one had been moved to the
            // origin, so the new screen has to set place and scale again.
            Assert.Equal(again.items[i].position, figures[i].transform.position);
            Assert.Equal(new Vector3(BeginUI.FigureScale), figures[i].transform.localScale);
        }
    }

    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(0, 3, true)]
    [InlineData(-1, 3, false)]
    [InlineData(-1, 4, false)]
    public void Begin_on_an_album_stand_starts_girl_one_in_the_tutorial_and_opens_the_gallery_after_it(int teacherNum, int album, bool startsGame)
    {
        var ui = Open(teacherNum);
        // The carousel starts at index 2, so album 3 takes one swipe and album 4 takes two.
        for (int i = 2; i < album; i++)
        {
            Swipe(-200f);
            Settle(ui);
        }
        Assert.Equal(album, _f.Sys.chooseGirlId);
        // Counted beforehand so that earlier clicks do not matter; begin must add exactly one.
        int clicksBefore = Host.Audio.Calls.Count(c => c == ("once", "Sounds/click", 1f));
        Host.TapOn(ui.transform.Find("beginButton")!.gameObject);
        Host.Step();

        Assert.Equal(clicksBefore + 1, Host.Audio.Calls.Count(c => c == ("once", "Sounds/click", 1f)));
        if (startsGame)
        {
            Assert.Null(Panel);
            Assert.Equal("女孩子1(Clone)", _f.Manager.showGirl!.name);
            // In the tutorial the game goes straight to the hair panel, while a normal start opens
            // the choice panel under uiFatherOne.
            Assert.Equal(new[] { "hairBuildPanel(Clone)" }, Children(Parent("uiFatherTwo")));
        }
        else
        {
            // The gallery opens over the start screen, which stays as it was, with its figures
            // active and no girl handed to the game.
            Assert.Same(ui, Screen);
            Assert.Null(_f.Manager.showGirl);
            Assert.Contains("screenShowPanel(Clone)", Children(Parent("uiFatherCavans")));
            Assert.All(ui.showGirls, g => Assert.True(g!.activeSelf));
        }
    }

    [Fact]
    public void Begin_pressed_while_the_carousel_glides_takes_the_cell_it_glides_to()
    {
        var ui = Open();
        Swipe(-200f);
        Settle(ui);
        Swipe(-200f);
        Settle(ui);
        Assert.Equal(4, _f.Sys.chooseGirlId);

        // One more swipe wraps round to girl 1; begin comes before the glide has landed.
        Swipe(-200f);
        Assert.True(ui.IsSnapping);
        Host.TapOn(ui.transform.Find("beginButton")!.gameObject);
        Host.Step();

        // The unfinished glide must land and announce 0 before begin reads the choice; with the
        // old value 4 it would have opened the gallery.
        Assert.Equal(new[] { 3, 4, 0 }, _snapsHeard);
        Assert.Equal("女孩子1(Clone)", _f.Manager.showGirl!.name);
        Assert.Equal(new[] { "buildChoosePanel(Clone)" }, Children(Parent("uiFatherOne")));
        Assert.DoesNotContain("screenShowPanel(Clone)", Children(Parent("uiFatherCavans")));
    }

    /// <summary>
    /// Any step but -1 starts the tutorial over: 7 is set back to 1 just as 0 is. The finished mark
    /// -1 is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(7, true, 1)]
    [InlineData(-1, false, -1)]
    public void The_tutorial_hand_shows_and_the_step_is_stored_at_once_until_the_tutorial_is_finished(int teacherNum, bool handShown, int stored)
    {
        _f.Record.teacherNum = teacherNum;
        // Removes what building the game had stored, so a record found afterwards was written by
        // this screen, and none at all is expected when the tutorial is finished.
        Host.Store.DeleteAll();
        Host.TapOn(Host.Find("Opening")!);
        // A single frame, with the cover still up: hand and saved step must not wait for it to go.
        Host.Step();

        Assert.Equal(handShown, Screen.hand.activeSelf);
        Assert.Equal(stored, _f.Record.teacherNum);
        if (handShown)
        {
            // Parses the stored text instead of the live record, to show that the step was really
            // saved.
            using var saved = JsonDocument.Parse(Host.Store.GetString(KeepString.keepStr));
            Assert.Equal(1, saved.RootElement.GetProperty("teacherNum").GetInt32());
        }
        else
        {
            Assert.False(Host.Store.HasKey(KeepString.keepStr));
        }
    }

    [Fact]
    public void The_hand_points_at_the_begin_button_and_lets_its_press_through()
    {
        // Needs an unfinished tutorial, since the hand is hidden at -1.
        var ui = Open(teacherNum: 0);
        var button = (RectTransform)ui.transform.Find("beginButton")!;
        var tip = ui.hand.transform.position;
        Assert.True(button.ContainsWorldPoint(tip));
        Assert.Equal(HintHandTemplates.TapClip, ui.hand.GetComponent<FigureAnimation>()!.CurrentAnimation);

        var at = Host.Engine.MainCamera!.WorldToScreenPoint(tip);
        // Taps at the hand's own position, turned into screen coordinates. The hand lies over the
        // button there, so the game starts just when the press passes through it.
        Host.Tap(new Vector2(at.X, at.Y));
        Host.Step();
        Assert.Null(Panel);
        Assert.NotNull(_f.Manager.showGirl);
    }
}
