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

    /// <summary>Long enough for a few steps of a queued activity.</summary>
    private const double ToolSeconds = 3;

    /// <summary>A tap every so many frames keeps a queued activity going at its fast pace.</summary>
    private const int ToolTapFrames = 15;

    private const float DragPixels = 150;

    /// <summary>Radians of the drag's swing for each frame: a swing to and fro takes about two seconds.</summary>
    private const float DragTurnsPerFrame = 0.05f;

    private const float ZoomNotches = 3;

    /// <summary>Every house is shown this many times.</summary>
    private const int HouseVisits = 3;

    /// <summary>Each house is shown so long, drawn in every frame.</summary>
    private const double VisitSeconds = 0.5;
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
        MeasureToolAtWork();
        BuildUntil(() => UserPrefs.isCurrentHouseCompleted);
        MeasureFrames("finished");
        MeasureCamera();
        MeasureStore();
        var laterChange = Math.Max(WorstFrameOfChangeTo(0), WorstFrameOfChangeTo(LargestHouse));
        Add("changing house, worst frame", Math.Max(firstChange, laterChange), "ms", 100);
        Add("working set", game.Measure(1).WorkingSetMb, "MB", 400);

        game.DrawsEveryFrame = false;
        var watch = Stopwatch.StartNew();
        game.Wait(UnwatchedSeconds);
        var speed = UnwatchedSeconds / watch.Elapsed.TotalSeconds;
        Figures.Add(new Figure("simulated play without drawing", speed, "x", 100, IsMoreBetter: true));
        VisitEveryHouse();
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
        AddDrawing(stage, frames);
    }

    private void AddDrawing(string stage, FrameStats frames)
    {
        Add($"draw calls, {stage}", frames.DrawCalls, "", 120);
        Add($"whole frame, {stage}", frames.UpdateMs + frames.DrawMs, "ms", 16.7);
    }

    private static bool IsToolAtWork()
    {
        var registry = References.Instance;
        FollowTarget?[] tools =
        [
            registry.rollerUndercoat, registry.rollerPaint, registry.cementTool, registry.mudTool,
            registry.waterCoatTool, registry.waterCoatRoofTool, .. registry.sprayGuns,
        ];
        return registry.roller.OrNull() is { IsLive: true }
            || tools.Any(tool => tool.OrNull() is { Node.IsLive: true });
    }

    /// <summary>Builds on until a roller, trowel or spray gun is at work, and keeps it busy while measuring.</summary>
    private void MeasureToolAtWork()
    {
        game.DrawsEveryFrame = false;
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, Fortune, false);
        var panel = References.Instance.layerUpdatePanel;
        while (!UserPrefs.isCurrentHouseCompleted)
        {
            var row = panel.FirstOpenRow;
            row?.OnUpgradeButtonClick();
            game.Step();
            if (row is not null && IsToolAtWork())
            {
                game.DrawsEveryFrame = true;
                var frames = game.MeasureWhile(IsToolAtWork, ToolSeconds, frame =>
                {
                    if (frame % ToolTapFrames == 0 && row.IsOpen)
                    {
                        row.OnUpgradeButtonClick();
                    }
                });
                Add("whole frame, a tool at work, mid-build", frames.UpdateMs + frames.DrawMs, "ms", 16.7);
                return;
            }

            game.Wait(0.2);
        }

        throw new InvalidOperationException("No tool came out while the house was built.");
    }

    /// <summary>Turns the finished house by hand, then zooms with the wheel.</summary>
    private void MeasureCamera()
    {
        var middle = Screen.ToPixels(Screen.Size / 2);
        PlayerInput.ReportPointer(middle);
        PlayerInput.ReportButton(true);
        var turning = game.MeasureWhile(() => true, MeasuredSeconds, frame => PlayerInput.ReportPointer(
            middle + new Vector2(DragPixels * MathF.Sin(frame * DragTurnsPerFrame), 0)));
        PlayerInput.ReportButton(false);
        Add("whole frame, camera turned by hand, finished", turning.UpdateMs + turning.DrawMs, "ms", 16.7);

        game.Wait(SettlingSeconds / 2);
        var camera = Zoom.Instance._camera;
        var fieldOfView = camera.FieldOfView;
        PlayerInput.ReportPointer(middle);
        PlayerInput.ReportWheel(-ZoomNotches);
        var zooming = game.MeasureWhile(IsZooming, MeasuredSeconds);
        Add("whole frame, zooming, finished", zooming.UpdateMs + zooming.DrawMs, "ms", 16.7);

        bool IsZooming() => fieldOfView != (fieldOfView = camera.FieldOfView);
    }

    /// <summary>Opens the store over the finished house, as the player does from the HUD.</summary>
    private void MeasureStore()
    {
        game.DrawsEveryFrame = true;
        HUD.Instance.OnClickStore();
        game.Wait(SettlingSeconds);
        AddDrawing("store open, finished", game.Measure(MeasuredSeconds));
        new SimulatedPlayer(game).CloseEverything();
    }

    /// <summary>Goes through all the houses, normal and event houses, a few times over.</summary>
    private void VisitEveryHouse()
    {
        var houses = GameData.Data.GetHouseDataLength();
        for (var house = 0; house < houses; house++)
        {
            UserPrefs.SetValue(UserPrefs.HouseUnlockKey(GameData.Data.GetHouseData(house)), true);
        }

        for (var visit = 0; visit < HouseVisits * houses; visit++)
        {
            References.Instance.houseList.OnClickSelectHouse(visit % houses);
            game.Wait(VisitSeconds);
        }

        Add($"working set after {HouseVisits * houses} changes of house", game.Measure(1).WorkingSetMb, "MB", 400);
    }

    private double WorstFrameOfChangeTo(int house)
    {
        var watch = Stopwatch.StartNew();
        References.Instance.houseList.OnClickSelectHouse(house);
        game.Step();
        return Math.Max(watch.Elapsed.TotalMilliseconds, game.Measure(2).WorstFrameMs);
    }
}
