using System.Collections.Concurrent;
using Dwellora.Desktop.Hosting;
using Dwellora.Playtest.Simulation;
using ZQCore;

namespace Dwellora.Testing;

/// <summary>One run of the game under test, with a record of what it logged and sounded.</summary>
public sealed class TestGame : GameDriver
{
    private const string GamePlayScene = "GamePlay";

    private const int BootLimitSeconds = 60;

    /// <summary>Long enough for stored progress to be replayed and the loading screen to clear.</summary>
    private const float SettleSeconds = 3;

    private readonly ConcurrentQueue<string> exceptions = new();
    private readonly List<string> designEvents = [];
    private bool isKilled;

    internal TestGame(HostOptions options, SimulatedClock clock)
        : base(options, clock, seed: 1)
    {
        Log.Written += (level, line) => (level == LogLevel.Exception ? exceptions : Lines).Enqueue(line);
        AudioSource.Played += (_, clip) => Sounds.Add(clip.Name);
        ZQAnalyticsManager.OnLogDesignEvent += designEvents.Add;
    }

    /// <summary>The log so far.</summary>
    public ConcurrentQueue<string> Lines { get; } = new();

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The lines of events.jsonl so far.</summary>
    public string[] Events => Host.LocalServices.Journal.ReadLines();

    /// <summary>This run's design events that start with a prefix, less the prefix.</summary>
    public IEnumerable<string> EventsUnder(string prefix) => designEvents
        .Where(text => text.StartsWith(prefix, StringComparison.Ordinal))
        .Select(text => text[prefix.Length..]);

    /// <summary>
    /// Sits through the ad that is on screen, or about to be, closes it, and waits for what its reward opens, which
    /// arrives as any popup does that the game opens by itself.
    /// </summary>
    public void WatchAd()
    {
        LeaveAd(after: 5.2);
        Wait(Arrival.Seconds);
    }

    /// <summary>Closes the ad that is on screen after some seconds.</summary>
    public void LeaveAd(double after)
    {
        Wait(after);
        Tap("AdClose");
        Wait(0.1);
    }

    public bool HasLogged(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the uncaught exceptions so far, for a test that expects some.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }

    /// <summary>Has this run end without a quit.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Boots, agrees to whatever a new player is asked, and waits until play can begin.</summary>
    public void BootToGamePlay()
    {
        Host.Boot();
        WaitForGamePlay();
    }

    public void WaitForGamePlay()
    {
        for (var second = 0; second < BootLimitSeconds && SceneLoader.ActiveSceneName != GamePlayScene; second++)
        {
            Wait(1);
            ThrowIfAnyFailed();
            if (CanTap("Accept"))
            {
                Tap("Accept");
            }
        }

        Wait(SettleSeconds);
        ThrowIfAnyFailed();
        if (SceneLoader.ActiveSceneName != GamePlayScene)
        {
            throw new InvalidOperationException($"The game is stuck in the scene {SceneLoader.ActiveSceneName}.");
        }
    }

    internal void Finish()
    {
        if (!isKilled)
        {
            Host.Quit();
        }

        ThrowIfAnyFailed();
    }

    private void ThrowIfAnyFailed()
    {
        if (exceptions.TryPeek(out var first))
        {
            throw new InvalidOperationException($"{exceptions.Count} exception(s) escaped game code, first {first}");
        }
    }
}
