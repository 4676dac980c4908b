/*
 * Decides whether the sale runs and whether this player may see its button yet. The sale needs the
 * device clock to be no later than the end date and the remote switch to be on. The gate is a
 * stored flag, opened by a tutorial step or by the tutorial's end. While it is shut, one shared
 * watcher polls it from another object, then calls OnFreeGemButtonEnabled, which stores the flag
 * and shows the button if the sale still runs.
 */
using System.Collections;

namespace Dwellora;

public sealed partial class SaleButtonAnim
{
    public const string RemoteConfigKey = "sale_11_11";
    public const string ButtonName = "Button_11_11_Sale";

    public static readonly DateTime SaleEndDateUtc = new(2026, 11, 15, 23, 59, 59, DateTimeKind.Utc);

    private const string GateKey = "FreeGemButtonEnabled";
    private const string SwitchedOn = "1";
    private const float WatchSeconds = 0.5f;

    private static Routine? freeGemWatcher;

    /// <summary>The remote switch. It is on unless it plainly says otherwise.</summary>
    public static bool IsRemoteConfigEnabled()
    {
        try
        {
            var text = Services.Analytics.IsRemoteConfigReady
                ? Services.Analytics.GetRemoteValue(RemoteConfigKey, SwitchedOn)
                : ZQCoreSDK.GetRemoteConfigsValueAsString(RemoteConfigKey, SwitchedOn);
            var value = text.AsSpan().Trim();
            // After trimming, "0" and "false" in any casing switch the sale off. Other text, such
            // as "yes" or nothing at all, leaves it on, as does a failed read.
            return value is not "0" && !value.Equals(bool.FalseString, StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception failure)
        {
            Log.Warning($"[MegaDeal 11 Sale] The remote switch could not be read: {failure.Message}");
            return true;
        }
    }

    public static bool IsSaleActive() => DeviceClock.UtcNow <= SaleEndDateUtc && IsRemoteConfigEnabled();

    public static TimeSpan GetRemainingTime() =>
        TimeSpan.FromTicks(Math.Max((SaleEndDateUtc - DeviceClock.UtcNow).Ticks, 0));

    /// <summary>The gate that keeps the sale from a new player until the tutorial has introduced gems.</summary>
    public static bool IsFreeGemButtonEnabled()
    {
        var tutorial = TutorialManager.Instance.OrNull();
        if (UserPrefs.GetValue(GateKey, false)
            || UserPrefs.GetValue(TutorialManager.EndKey, false)
            || tutorial is { isTutorialEnd: true })
        {
            return true;
        }

        if (tutorial is not { currentTutorial.showfreeGemsBtn: true })
        {
            return false;
        }

        // Stored at once, so that the gate stays open when the tutorial moves on to a step without
        // the gem button.
        UserPrefs.SetValue(GateKey, true);
        return true;
    }

    public static void OnFreeGemButtonEnabled()
    {
        UserPrefs.SetValue(GateKey, true);
        freeGemWatcher = null;
        if (IsSaleActive())
        {
            (Instance.OrNull()?.Node ?? FindInRightColumn(ButtonName))?.IsActive = true;
        }
    }

    public static void OnTutorialCompleted() => OnFreeGemButtonEnabled();

    public static void HideUntilFreeGem()
    {
        // A button that is missing or already hidden is left alone, and no watcher is started for
        // it here.
        if (Instance.OrNull() is { Node.IsActive: true } button)
        {
            button.Node.IsActive = false;
            StartWatcher();
        }
    }

    public static void HideDuringTutorial()
    {
        if (!IsFreeGemButtonEnabled())
        {
            HideUntilFreeGem();
        }
    }

    /// <summary>Waits for the gate on another object, since a hidden button runs no routines.</summary>
    public static void StartWatcher()
    {
        // A watcher that is null or done may be replaced, but a running one may not, so repeated
        // calls do not stack up polling routines.
        if (freeGemWatcher is not { IsDone: false } && !IsFreeGemButtonEnabled())
        {
            var host = GameManager.Instance.OrNull<Component>() ?? HUD.Instance.OrNull();
            // Without a host the field stays null, so a later call can try again.
            freeGemWatcher = host?.StartRoutine(WatchGate());
        }
    }

    private static IEnumerator WatchGate()
    {
        var pause = Wait.Seconds(WatchSeconds);
        while (!IsFreeGemButtonEnabled())
        {
            yield return pause;
        }

        OnFreeGemButtonEnabled();
    }

    private static Node? FindInRightColumn(string name) =>
        World.Find("HUD_Canvas")?.Find($"FeatureButtons/RightSideButtons/{name}");
}
