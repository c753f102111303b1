using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>
/// The progress sound of a slider: a rise sounds at most once every 2 s (one sound covers every rise in between);
/// a fall is silent but still taken into account.
/// </summary>
public sealed class SliderMusic : GameBehaviour, MyMessage
{
    public Slider slider = null!;
    public float num;
    public float time = 2f;

    /// <summary>Takes the slider's starting value and registers on the bus.</summary>
    protected override void Start()
    {
        if (slider == null)
        {
            Debug.LogWarning($"\"{gameObject.name}\": SliderMusic has no slider");
        }
        else
        {
            num = slider.value;
        }
        MessageCenter.Instance.AddEvent(nameof(SliderMusic), MyMessage);
    }

    /// <summary>Removes the bus registration.</summary>
    protected override void OnDestroy() => MessageCenter.Instance.RemoveEvent(nameof(SliderMusic), MyMessage);

    /// <summary>Every frame: after 2 s, a changed value is taken (with one sound if it rose); before that only a full slider is taken, silently.</summary>
    protected override void Update()
    {
        if (slider == null)
        {
            return;
        }
        time += Time.deltaTime;
        float v = slider.value;
        if (time > 2f)
        {
            if (v == num)
            {
                return;
            }
            time = 0f;
            if (v > num)
            {
                AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.Progress, 1f);
            }
            num = v;
        }
        else if (v == 1f)
        {
            // The last rise to full stays silent.
            num = 1f;
        }
    }

    /// <summary>"水疗方式切换" (only while shown): a new tool starts from the slider's value and its next rise sounds at once.</summary>
    public void MyMessage()
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }
        if (MessageCenter.Instance.type == MessageNames.FaceSpaToolSwitched && slider != null)
        {
            num = slider.value;
            time = 2f;
        }
    }
}
