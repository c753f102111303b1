using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Game;

/// <summary>
/// Plays the real game with seeded random input: taps on the buttons that are showing, taps and drags anywhere, and
/// now and then the pause menu and its home button. It records which screens it reached and how many scene objects
/// stand after each return to the start screen, so a run can be judged and, from its seed, replayed.
/// </summary>
public sealed class Monkey
{
    private const string StartScreen = "beginUIPanel(Clone)";
    private static readonly Vector2 Screen = new(720f, 1280f);

    private readonly GameFixture _game;
    private readonly Random _random;
    private bool _onStartScreen;

    public Monkey(GameFixture game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        Seed = seed;
    }

    public int Seed { get; }

    public int Frames { get; private set; }

    /// <summary>How often each panel under the salon and screen parents was opened.</summary>
    public Dictionary<string, int> Visits { get; } = new();

    /// <summary>Names of the panels seen.</summary>
    public IEnumerable<string> Screens => Visits.Keys;

    private readonly HashSet<string> _showing = new();
    private readonly HashSet<string> _shownNow = new();

    /// <summary>Scene objects standing each time the start screen came back (after it settled).</summary>
    public List<int> ObjectsAtHome { get; } = new();

    /// <summary>Pictures the resource store held loaded at those same moments.</summary>
    public List<int> TexturesAtHome { get; } = new();

    private HeadlessHost Host => _game.Host;

    /// <summary>Plays at least <paramref name="frames"/> frames.</summary>
    public void Run(int frames)
    {
        int end = Frames + frames;
        while (Frames < end)
        {
            Turn();
            Look();
        }
    }

    private void Turn()
    {
        int roll = _random.Next(100);
        if (roll < 55 && PickButton() is { } button)
        {
            Host.TapOn(button.gameObject);
            Step(1);
        }
        else if (roll < 70)
        {
            Host.Tap(RandomPoint());
            Step(1);
        }
        else if (roll < 90)
        {
            var from = RandomPoint();
            Host.Press(from);
            int frames = 3 + _random.Next(25);
            Host.MoveOver(RandomPoint(), frames);
            Host.Release();
            Frames += frames + 1;
        }
        else if (Active("Canvas/timeDownPanel/pauseButton") is { } pause)
        {
            Host.TapOn(pause);
            Step(10);
            var home = Active("Canvas/timeDownPanel/showBg/menu/homeButton");
            if (home != null && _random.Next(3) > 0)
            {
                Host.TapOn(home);
            }
            else if (Active("Canvas/timeDownPanel/showBg/menu/closeButton") is { } close)
            {
                Host.TapOn(close);
            }
            Step(1);
        }
        Step(5 + _random.Next(40));
    }

    private void Step(int frames)
    {
        Host.Step(frames);
        Frames += frames;
    }

    private void Look()
    {
        bool home = false;
        _shownNow.Clear();
        foreach (var parent in new[] { "Canvas/uiFatherTwo", "Canvas/uiFatherOne", "Canvas/uiFatherCavans" })
        {
            var father = Host.Find(parent);
            if (father == null)
            {
                continue;
            }
            for (int i = 0; i < father.transform.childCount; i++)
            {
                var child = father.transform.GetChild(i).gameObject;
                if (child.activeInHierarchy && !child.IsDestroyPending)
                {
                    _shownNow.Add(child.name);
                    if (!_showing.Contains(child.name))
                    {
                        Visits[child.name] = Visits.GetValueOrDefault(child.name) + 1;
                    }
                    home |= child.name == StartScreen;
                }
            }
        }
        if (home && !_onStartScreen)
        {
            Step(120);
            ObjectsAtHome.Add(CountObjects());
            TexturesAtHome.Add(Host.Engine.Resources.LoadedTextureCount);
        }
        _onStartScreen = home;
        _showing.Clear();
        _showing.UnionWith(_shownNow);
    }

    private Button? PickButton()
    {
        var buttons = new List<Button>();
        foreach (var root in Host.Engine.Scene.Roots)
        {
            foreach (var b in root.gameObject.GetComponentsInChildren<Button>())
            {
                if (b.interactable && b.gameObject.activeInHierarchy && !b.gameObject.IsDestroyPending && OnScreen(b.gameObject))
                {
                    buttons.Add(b);
                }
            }
        }
        return buttons.Count == 0 ? null : buttons[_random.Next(buttons.Count)];
    }

    private bool OnScreen(GameObject go)
    {
        var p = Host.ScreenPointOf(go);
        return p.X >= 0 && p.Y >= 0 && p.X <= Screen.X && p.Y <= Screen.Y;
    }

    private GameObject? Active(string path) => Host.Find(path) is { activeInHierarchy: true } go ? go : null;

    private Vector2 RandomPoint() => new(_random.NextSingle() * Screen.X, _random.NextSingle() * Screen.Y);

    private int CountObjects()
    {
        int n = 0;
        foreach (var root in Host.Engine.Scene.Roots)
        {
            n += Count(root);
        }
        return n;
    }

    private static int Count(Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.childCount; i++)
        {
            n += Count(t.GetChild(i));
        }
        return n;
    }
}
