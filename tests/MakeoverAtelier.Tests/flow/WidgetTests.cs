/*
 * Exercises small UI components on a real headless scene, moving time by hand and reading back
 * sounds, positions, draw order and frames. Most tests build their objects under one canvas node
 * with UiFactory, add the component under test, then alternate between changing a value and
 * stepping the host. The order matters, because a component sees a change only when a frame runs
 * or a message is sent. The last test takes its object from the game's pool instead. The fixture
 * is shared by the helpers of one test and disposed after it.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Flow;
using MakeoverAtelier.Flow.Templates;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>The small shared widgets: the progress sound, the slider trail, the scroll shift, the behind-canvas and the one-shot effect.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly GameFixture _f = new();

    public void Dispose() => _f.Dispose();

    private HeadlessHost Host => _f.Host;

    private RectTransform Canvas => (RectTransform)Host.Find("Canvas/uiFatherTwo")!.transform;

    /// <summary>
    /// Counts every audio call for the progress clip, whatever its action, from the start of the
    /// fixture.
    /// </summary>
    private int ProgressSounds => Host.Audio.Calls.Count(c => c.Clip == SoundPaths.BySlot[SoundPaths.Progress]);

    /// <summary>
    /// The start value and the slider reference are both set before the first frame runs, so a
    /// slider that begins at 0.6 is not heard as a rise from 0.
    /// </summary>
    private (Slider Slider, SliderMusic Music) ProgressSlider(float start = 0f)
    {
        var rt = UiFactory.Rect("progress", Canvas, Vector2.Zero, new Vector2(400f, 40f));
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.value = start;
        var music = rt.gameObject.AddComponent<SliderMusic>();
        music.slider = slider;
        Host.Step();
        return (slider, music);
    }

    [Fact]
    public void The_first_rise_sounds_at_once_further_rises_within_2_s_wait_and_share_one_sound()
    {
        var (slider, _) = ProgressSlider();
        Host.Step(5);
        Assert.Equal(0, ProgressSounds);

        slider.value = 0.2f;
        Host.Step();
        Assert.Equal(1, ProgressSounds);

        // The sound at 0.2 starts the wait. The rises to 0.3 and 0.5 fall inside it, and 0.5 s +
        // 1.4 s = 1.9 s is still silent; the next 0.2 s passes 2 s and gives one sound for both.
        slider.value = 0.3f;
        Host.StepSeconds(0.5f);
        slider.value = 0.5f;
        Host.StepSeconds(1.4f);
        Assert.Equal(1, ProgressSounds);

        Host.StepSeconds(0.2f);
        Assert.Equal(2, ProgressSounds);
        // With no further rise, another 3 s must add nothing, so the wait ending is not enough to
        // cause a sound.
        Host.StepSeconds(3f);
        Assert.Equal(2, ProgressSounds);
    }

    [Fact]
    public void A_fall_is_silent_but_taken_after_2_s_so_the_next_rise_waits_again()
    {
        var (slider, music) = ProgressSlider(start: 0.6f);
        Host.Step();
        slider.value = 0.3f;
        Host.Step();
        Assert.Equal(0, ProgressSounds);
        // No wait is running yet, so the fall is taken on the very next frame and num drops from
        // 0.6 to 0.3.
        Assert.Equal(0.3f, music.num);

        // The fall restarted the 2 s wait: a rise right after it stays silent until then.
        slider.value = 0.4f;
        Host.StepSeconds(1.9f);
        Assert.Equal(0, ProgressSounds);
        Host.StepSeconds(0.2f);
        Assert.Equal(1, ProgressSounds);
    }

    [Fact]
    public void Reaching_full_within_the_wait_is_taken_silently()
    {
        var (slider, music) = ProgressSlider();
        slider.value = 0.5f;
        Host.Step();
        Assert.Equal(1, ProgressSounds);
        // Set one frame after the first sound, well inside the wait, yet num becomes 1 at once.
        // Nothing is left to announce when the wait ends, so the count stays at 1.
        slider.value = 1f;
        Host.Step();
        Assert.Equal(1f, music.num);
        Host.StepSeconds(3f);
        Assert.Equal(1, ProgressSounds);
    }

    [Fact]
    public void A_tool_switch_rearms_the_sound_from_the_present_value_but_not_while_hidden()
    {
        var (slider, music) = ProgressSlider();
        slider.value = 0.2f;
        Host.Step();
        // This rise comes during the wait started by 0.2 and is still pending. The message moves
        // num to 0.4 without a sound and ends the wait, so 0.5 sounds on the next frame as the
        // second one.
        slider.value = 0.4f;
        Host.Step();
        _f.Send(MessageNames.FaceSpaToolSwitched);
        Assert.Equal(0.4f, music.num);
        slider.value = 0.5f;
        Host.Step();
        Assert.Equal(2, ProgressSounds);

        music.gameObject.SetActive(false);
        // Set by hand after hiding, so the check below can tell whether the message still reached
        // the widget.
        music.time = 0f;
        _f.Send(MessageNames.FaceSpaToolSwitched);
        Assert.Equal(0f, music.time);
    }

    [Fact]
    public void The_trail_plays_after_0_6_s_only_when_the_handle_has_moved()
    {
        var handle = UiFactory.Rect("handle", Canvas, Vector2.Zero, new Vector2(40f, 40f));
        var trail = handle.gameObject.AddComponent<ParticleEmitter>();
        // Looping at rate 0: it stays "playing" after a play until the test stops it.
        trail.looping = true;
        trail.rate = 0f;
        trail.burst = 3;
        var effect = handle.gameObject.AddComponent<SliderEffect>();
        effect.sliderEffect = trail;
        Host.Step();
        // The 0.6 s have passed by now, but the handle stood still, so nothing plays. That also
        // means the move below is answered on the next frame.
        Host.StepSeconds(1f);
        Assert.False(trail.isPlaying);

        handle.anchoredPosition = new Vector2(50f, 0f);
        Host.Step();
        Assert.True(trail.isPlaying);
        // Without this stop the looping trail would still report playing, and the silent half
        // second below could not be seen.
        trail.Stop();

        handle.anchoredPosition = new Vector2(90f, 0f);
        // 0.5 s is short of the 0.6 s interval; the further 0.2 s makes 0.7 s and lets the second
        // move play.
        Host.StepSeconds(0.5f);
        Assert.False(trail.isPlaying);
        Host.StepSeconds(0.2f);
        Assert.True(trail.isPlaying);
    }

    [Fact]
    public void A_scroll_container_moves_250_down_when_created_and_nowhere_else()
    {
        var rt = UiFactory.Rect("scroll", Canvas, new Vector2(30f, 100f), new Vector2(600f, 150f), new Vector2(0.5f, 0f));
        // A depth other than zero shows whether the shift leaves Z alone.
        rt.localPosition = new Vector3(rt.localPosition.X, rt.localPosition.Y, 7f);
        rt.gameObject.AddComponent<ScrollFatherMove>();
        // 100 - 250 = -150, read before any frame has run, so the move happens while the component
        // is being added. The ten frames below show that it is not repeated.
        Assert.Equal(new Vector2(30f, -150f), rt.anchoredPosition);
        Assert.Equal(7f, rt.localPosition.Z);
        Host.Step(10);
        Assert.Equal(new Vector2(30f, -150f), rt.anchoredPosition);
    }

    [Fact]
    public void A_behind_canvas_sorts_on_Default_at_minus_2_so_the_girl_draws_over_it()
    {
        var bg = UiFactory.Fill("bg", Canvas);
        var canvas = bg.gameObject.AddComponent<Canvas>();
        var picture = UiFactory.FillImage("picture", bg, null);
        bg.gameObject.AddComponent<BgToBehind>();
        // The girl has order 0 on the same sorting layer, so only the canvas order of -2 can put
        // the picture behind her.
        var girl = UiFactory.Sprite("girl", null, "UI图片/选馆/转盘", Vector3.Zero, 0, SortingLayers.Default);
        Host.Step();
        Assert.Equal(SortingLayers.Default, canvas.sortingLayerName);
        Assert.Equal(-2, canvas.sortingOrder);

        var list = new DrawList();
        list.Build(Host.Engine.Scene);
        var items = list.Items.Select(i => i.Item).ToList();
        Assert.True(items.IndexOf(picture) < items.IndexOf(girl), "the picture must be drawn before the girl");
    }

    [Fact]
    public void The_outfit_effect_plays_its_six_frames_once_each_time_the_pool_hands_it_out()
    {
        var fx = _f.Sys.Get(PoolKeys.OutfitEffect, ResourcePaths.OutfitEffect, null)!;
        var figure = fx.GetComponent<FigureAnimation>()!;
        var burst = fx.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Equal(SortingLayers.Show, burst.sortingLayerName);
        Assert.Equal(OutfitEffectTemplate.Clip, figure.CurrentAnimation);
        // Pixel width divided by pixels per unit gives the width in world units, compared to three
        // decimals.
        Assert.Equal(4.8f, burst.sprite!.rect.Width / burst.sprite.pixelsPerUnit, 3);

        var seen = new List<string>();
        for (int i = 0; i < 60; i++)
        {
            Host.Step();
            // A name is stored only when it differs from the last one, so a picture held for
            // several frames counts once. If the clip looped within the 60 frames, the first name
            // would appear again and the comparison would fail.
            if (seen.Count == 0 || seen[^1] != burst.sprite!.name)
            {
                seen.Add(burst.sprite!.name);
            }
        }
        Assert.Equal(Enumerable.Range(1, 6).Select(n => "特效/图片/换装" + n), seen);
        Assert.False(figure.IsPlaying);

        _f.Sys.Recycle(PoolKeys.OutfitEffect, fx);
        // The pool must hand back the same object. No frame runs before the checks below, so the
        // restart at the first picture happens during the hand-out itself.
        Assert.Same(fx, _f.Sys.Get(PoolKeys.OutfitEffect, ResourcePaths.OutfitEffect, null));
        Assert.True(figure.IsPlaying);
        Assert.Equal("特效/图片/换装1", burst.sprite!.name);
        Assert.Equal(2, figure.PlayCount);
    }
}
