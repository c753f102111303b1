namespace MakeoverAtelier.Photo;

/// <summary>What a panel knows about the window's focus: the last report and how often focus was lost.</summary>
public sealed class FocusWatch
{
    /// <summary>The window has focus, as last reported (false until the first report).</summary>
    public bool Focused { get; private set; }

    /// <summary>Focus losses reported so far.</summary>
    public int Losses { get; private set; }

    /// <summary>Takes one focus report.</summary>
    public void Report(bool focused)
    {
        if (!focused)
        {
            Losses++;
        }
        Focused = focused;
    }
}
