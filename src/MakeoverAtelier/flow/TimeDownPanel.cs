using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Flow;

/// <summary>The pause menu shown during the salons: open, close, the music switch (all of the game's sound) and home.</summary>
public sealed class TimeDownPanel : GameBehaviour, IEscapeHandler
{
    public GameObject showBg = null!;
    public Image buttonImage = null!;
    public Sprite?[] buttonSprites = new Sprite?[2];
    public int musicNum;

    private static Date Record => GameDate.Instance.date;

    /// <summary>The first time the widget shows: the music picture and the music as the switch says.</summary>
    protected override void Start()
    {
        buttonImage.sprite = buttonSprites[Math.Clamp(Record.musicNum, 0, 1)];
        if (Record.musicNum != 0)
        {
            AudioManager.Instance?.PlayBgMusic();
        }
        else
        {
            AudioManager.Instance?.StopBgMusci();
        }
    }

    /// <summary>The pause button: opens the menu.</summary>
    public void PanelOpen()
    {
        AudioManager.Instance?.ClickButtonMusic();
        showBg.SetActive(true);
    }

    /// <summary>The close button: closes the menu.</summary>
    public void PanelClose()
    {
        AudioManager.Instance?.ClickButtonMusic();
        showBg.SetActive(false);
    }

    /// <inheritdoc />
    public int EscapeOrder => EscapeOrders.PauseMenu;

    /// <summary>Esc while the pause widget shows (in a salon): closes the open menu, else opens it.</summary>
    public bool OnEscape()
    {
        if (showBg.activeSelf)
        {
            PanelClose();
        }
        else
        {
            PanelOpen();
        }
        return true;
    }

    /// <summary>The music button: switches every sound of the game off or on and saves.</summary>
    public void MusicButtonClick()
    {
        if (Record.musicNum != 0)
        {
            Record.musicNum = 0;
            AudioManager.Instance?.StopBgMusci();
        }
        else
        {
            Record.musicNum = 1;
            AudioManager.Instance?.PlayBgMusic();
        }
        GameDate.Instance.SaveInfor();
        buttonImage.sprite = buttonSprites[Record.musicNum];
    }

    /// <summary>The home button: closes the menu and goes back to the start screen.</summary>
    public void BackToMainMenu()
    {
        showBg.SetActive(false);
        MessageCenter.Instance.TriggerEvent(MessageNames.PauseBackToMainMenu);
    }
}
