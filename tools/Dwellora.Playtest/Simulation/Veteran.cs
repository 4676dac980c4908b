namespace Dwellora.Playtest.Simulation;

/// <summary>Spares a run what a new player meets.</summary>
public static class Veteran
{
    /// <summary>Stores the tutorial as done, so that the next gameplay scene shows every button of the HUD.</summary>
    public static void SkipTutorial()
    {
        var steps = Enum.GetNames<TutorialType>().Select(kind => $"{kind}Tutorial");
        string[] keys = [.. steps, "isLevelTCompleted", "EventHouseClickCount"];
        Array.ForEach(keys, key => UserPrefs.SetValue(key, true));
        UserPrefs.SetValue("EventHouseClickCountValue", -1);
    }

    /// <summary>Ends the timed ads for the rest of the run.</summary>
    public static void StopAdBreaks() => World.Find<IADTimerPopup>()?.DestroyNow();
}
