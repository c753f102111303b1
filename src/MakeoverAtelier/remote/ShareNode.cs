using System.Collections;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Remote;

/// <summary>
/// The cross-promotion corner: once the remote status allows it, fetches the list of other games, shows their animated
/// pictures one after another (<see cref="swapTime"/> seconds each, counted from the node's start) and opens the store
/// page of the game of the last switch when tapped. The picture hides while the photo studio is open.
/// </summary>
public sealed class ShareNode : GameBehaviour, MyMessage
{
    /// <summary>The picture; its object hides while the photo studio is open.</summary>
    public RawImage image = null!;

    /// <summary>Seconds each entry stays.</summary>
    public float swapTime = 2f;

    /// <summary>Shown once the list has at least one entry (the frame).</summary>
    public GameObject adImage = null!;

    /// <summary>The list address (service host + the list path), empty without a host.</summary>
    public string baseUrl = "";

    /// <summary>The entries, in answer order.</summary>
    public List<JumpData> appData = new();

    /// <summary>The player on the picture's object.</summary>
    public GifPlayer? gifPlayer;

    /// <summary>Number of switches made; the entry shown is index mod the number of entries.</summary>
    public int index;

    /// <summary>Seconds since the last switch.</summary>
    public float time;

    private RemoteRequest? _request;
    private bool _buttonAdded;

    /// <summary>Takes the list address from the host setting.</summary>
    protected override void Awake()
    {
        var host = RemoteStatus.ServiceBase(out _);
        baseUrl = host == null ? "" : host + RemotePaths.List;
    }

    /// <summary>Registers on the bus.</summary>
    protected override void Start() => MessageCenter.Instance.AddEvent(nameof(ShareNode), MyMessage);

    /// <summary>Removes the bus registration and gives up a list request still waiting.</summary>
    protected override void OnDestroy()
    {
        MessageCenter.Instance.RemoveEvent(nameof(ShareNode), MyMessage);
        _request?.Cancel();
    }

    /// <summary>The bus handler: the list may load; the photo studio opens or closes.</summary>
    public void MyMessage()
    {
        switch (MessageCenter.Instance.type)
        {
            case MessageNames.CrossPromotionAllowed:
                var status = RemoteStatus.Instance;
                int channel = AndroidSDKManager.Instance?.adChannel ?? RemoteSettings.DefaultAdChannel;
                if ((status == null || status.crossPromotionGate) && channel != 0)
                {
                    StartCoroutine(GetServerData());
                }
                break;
            case MessageNames.PhotoStudioOpened:
                image.gameObject.SetActive(false);
                break;
            case MessageNames.PhotoDone:
                image.gameObject.SetActive(true);
                break;
        }
    }

    /// <summary>Fetches the list; with at least one entry shows the first picture, the frame and the tap.</summary>
    public IEnumerator GetServerData()
    {
        if (!RemoteAddress.TryMake(baseUrl, out var uri, out var why))
        {
            Debug.LogError(LogLines.PromoListFailed + why);
            yield break;
        }
        var request = _request = RemoteRequest.Get(uri, RemoteLimits.Current.MaxJsonBytes, JsonTree.Parse);
        yield return new WaitUntil(() => request.isDone);
        _request = null;
        if (request.error != null)
        {
            // The list being out of reach is not a fault of the game; the corner simply stays empty.
            Debug.Log(LogLines.PromoListFailed + request.error);
            yield break;
        }
        var (entries, failure) = request.workError != null ? (null, "not JSON: " + request.workError) : ReadList(request.result);
        if (entries == null)
        {
            Debug.LogError(LogLines.PromoListUnreadable + failure);
            yield break;
        }
        onServerLoadSuccess(entries);
        gifPlayer = image.gameObject.GetComponent<GifPlayer>() ?? image.gameObject.AddComponent<GifPlayer>();
        if (appData.Count == 0)
        {
            yield break;
        }
        gifPlayer.SetGif(appData[0]);
        if (!_buttonAdded)
        {
            _buttonAdded = true;
            gameObject.AddComponent<Button>().onClick.AddListener(OpenShown);
        }
        image.enabled = true;
        adImage.SetActive(true);
    }

    /// <summary>Takes the answer's entries, in order.</summary>
    public void onServerLoadSuccess(List<Dictionary<string, object?>> list)
    {
        foreach (var entry in list)
        {
            appData.Add(new JumpData(entry));
        }
    }

    /// <summary>Every frame: after more than <see cref="swapTime"/> seconds, the next entry.</summary>
    protected override void Update()
    {
        time += Time.deltaTime;
        if (time <= swapTime || appData.Count == 0)
        {
            return;
        }
        index++;
        time = 0f;
        gifPlayer?.SetGif(appData[Mod(index, appData.Count)]);
    }

    /// <summary>The tap: opens the store page of the entry of the last switch.</summary>
    public void OpenShown()
    {
        if (appData.Count == 0)
        {
            return;
        }
        AndroidSDKManager.Instance?.openMarket(appData[Mod(index, appData.Count)].jump_link);
    }

    private static int Mod(int a, int n) => ((a % n) + n) % n;

    /// <summary>The entry maps of a list answer, or null and the reason it cannot be read.</summary>
    private static (List<Dictionary<string, object?>>? Entries, string? Failure) ReadList(object? answer)
    {
        if (answer is not Dictionary<string, object?> root || !root.TryGetValue("data", out var data) || data is not Dictionary<string, object?> wrapper)
        {
            return (null, answer == null ? "empty answer" : "no \"data\" object");
        }
        if (!wrapper.TryGetValue("list", out var listValue) || listValue is not List<object?> list)
        {
            return (null, "no \"data\" → \"list\" array");
        }
        int max = RemoteLimits.Current.MaxListEntries;
        if (list.Count > max)
        {
            return (null, $"{list.Count} entries, more than the {max} the corner takes");
        }
        var entries = new List<Dictionary<string, object?>>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Dictionary<string, object?> entry)
            {
                return (null, $"entry {i} is not an object");
            }
            if (JumpData.MissingKey(entry) is string key)
            {
                return (null, $"entry {i} has no \"{key}\"");
            }
            entries.Add(entry);
        }
        return (entries, null);
    }
}
