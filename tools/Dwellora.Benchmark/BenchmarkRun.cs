using System.Diagnostics;
using Dwellora.Desktop.Hosting;
using Dwellora.Playtest.Simulation;

namespace Dwellora.Benchmark;

/// <summary>Builds the largest house under the full HUD, and measures the game along the way.</summary>
internal sealed class BenchmarkRun(string dataFolder) : IDisposable
{
    private const int LargestHouse = 10;
    private const double MeasuredSeconds = 5;

    /// <summary>Long enough for particles to die down and for the busy code to be fully compiled.</summary>
    private const double SettlingSeconds = 6;

    private const double UnwatchedSeconds = 600;
    private const float Fortune = 1e12f;

    private readonly GameDriver game = new(new HostOptions(dataFolder), new SimulatedClock(DateTime.UtcNow), seed: 1);

    public List<Figure> Figures { get; } = [];

    public void Add(string name, double value, string unit, double atMost) =>
        Figures.Add(new Figure(name, value, unit, atMost, IsMoreBetter: false));

    public void Measure()
    {
        game.OpenWindow();
        game.Host.Boot();
        Veteran.SkipTutorial();
        UserPrefs.SetValue(UserPrefs.HouseUnlockKey(GameData.Data.GetHouseData(LargestHouse)), true);
        game.DrawsEveryFrame = true;
        game.WaitUntil(() => SceneLoader.ActiveSceneName == GamePlayLoad.SceneName);
        Veteran.StopAdBreaks();
        Settle();
        var firstChange = WorstFrameOfChangeTo(LargestHouse);

        BuildUntil(() => HouseManager.Instance.upgradeCount >= HouseManager.Instance.totalActiveLayers / 2);
        MeasureFrames("mid-build");
        BuildUntil(() => UserPrefs.isCurrentHouseCompleted);
        MeasureFrames("finished");
        var laterChange = Math.Max(WorstFrameOfChangeTo(0), WorstFrameOfChangeTo(LargestHouse));
        Add("changing house, worst frame", Math.Max(firstChange, laterChange), "ms", 100);
        Add("working set", game.Measure(1).WorkingSetMb, "MB", 400);

        game.DrawsEveryFrame = false;
        var watch = Stopwatch.StartNew();
        game.Wait(UnwatchedSeconds);
        var speed = UnwatchedSeconds / watch.Elapsed.TotalSeconds;
        Figures.Add(new Figure("simulated play without drawing", speed, "x", 100, IsMoreBetter: true));
    }

    public void Dispose() => game.Dispose();

    private void Settle()
    {
        game.DrawsEveryFrame = true;
        game.Wait(SettlingSeconds / 2);
        new SimulatedPlayer(game).CloseEverything();
        game.Wait(SettlingSeconds / 2);
    }

    private void BuildUntil(Func<bool> isDone)
    {
        game.DrawsEveryFrame = false;
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, Fortune, false);
        while (!isDone())
        {
            References.Instance.layerUpdatePanel.FirstOpenRow?.OnUpgradeButtonClick();
            game.Wait(0.2);
        }
    }

    private void MeasureFrames(string stage)
    {
        Settle();
        var frames = game.Measure(MeasuredSeconds);
        Add($"game logic per frame, {stage}", frames.UpdateMs, "ms", 0.5);
        Add($"allocation per idle frame, {stage}", frames.AllocatedBytes, "bytes", 256);
        Add($"draw calls, {stage}", frames.DrawCalls, "", 120);
        Add($"whole frame, {stage}", frames.UpdateMs + frames.DrawMs, "ms", 16.7);
    }

    private double WorstFrameOfChangeTo(int house)
    {
        var watch = Stopwatch.StartNew();
        References.Instance.houseList.OnClickSelectHouse(house);
        game.Step();
        return Math.Max(watch.Elapsed.TotalMilliseconds, game.Measure(2).WorstFrameMs);
    }
}
