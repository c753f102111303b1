using System.Collections;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Photo;

/// <summary>
/// The share routine both photo panels run: a frame, 0.3 s, the picture as a new PNG in the player's picture folder
/// opened by the desktop (on a worker thread), then the wait for the player to come back. The wait never hangs: when the window has not lost
/// focus within <see cref="LoseFocusWait"/> of the open it goes on, and once away it waits at most <see cref="AwayLimit"/>.
/// </summary>
public static class PhotoShare
{
    /// <summary>How long after the open the window may take to lose focus to the picture viewer.</summary>
    public const float LoseFocusWait = 1f;

    /// <summary>Longest wait for the window to get focus back once it lost it.</summary>
    public const float AwayLimit = 600f;

    /// <summary>
    /// The routine on <paramref name="picture"/>; <paramref name="done"/> gets true when the picture was handed over
    /// (after the player came back) and false when a step failed (one error line was written).
    /// </summary>
    public static IEnumerator Routine(Texture2D picture, FocusWatch focus, Action<bool> done)
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForSeconds(0.3f);
        var codec = Engine.Current.Codec;
        var share = Engine.Current.Share;
        var pixels = new DecodedPicture(picture.width, picture.height, picture.GetPixels32());
        // Counted from before the open: the viewer may take the focus while the worker is still finishing.
        int losses = focus.Losses;
        // The PNG, the file and the opener's start (and finding the picture folder) stay off the main loop.
        var handing = Task.Run(() =>
        {
            try
            {
                return share.Share(codec.EncodePng(pixels));
            }
            catch (Exception e)
            {
                return new ShareResult(null, e.Message);
            }
        });
        while (!handing.IsCompleted)
        {
            yield return null;
        }
        var result = handing.Result;
        if (!result.Ok)
        {
            Debug.LogError($"photo share failed: {result.Error}");
            done(false);
            yield break;
        }
        float waited = 0f;
        while (focus.Losses == losses && waited < LoseFocusWait)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (focus.Losses != losses)
        {
            waited = 0f;
            while (!focus.Focused && waited < AwayLimit)
            {
                waited += Time.deltaTime;
                yield return null;
            }
        }
        Debug.Log(LogLines.ShareDone);
        done(true);
    }
}
