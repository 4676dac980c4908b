using ZQCore;

namespace Dwellora.Tests;

/// <summary>What the tests of several features do again and again.</summary>
internal static class PlayerSteps
{
    /// <summary>Long enough for a popup to spring in.</summary>
    public const float SettleSeconds = 0.5f;

    public static float Cash => CurrencyManager.Instance.currentCash;

    public static float Gems => CurrencyManager.Instance.currentGems;

    public static T The<T>()
        where T : Component => World.FindAll<T>(includeInactive: true).First();

    /// <summary>Taps one control after another, letting each popup open.</summary>
    public static void Press(this TestGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Tap(control);
            game.Wait(SettleSeconds);
        }
    }

    /// <summary>Taps a control once the next video has loaded.</summary>
    public static void StartVideoOf(this TestGame game, string control)
    {
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);
        game.Press(control);
    }

    public static void WatchVideoOf(this TestGame game, string control)
    {
        game.StartVideoOf(control);
        game.WatchAd();
    }

    public static void SetGems(float gems) =>
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, gems - Gems, false);

    /// <summary>Ends the payments of every second, so that the cash shows rewards alone.</summary>
    public static void StopIncome() => CurrencyManager.Instance.CancelCalls();

    /// <summary>The cash that some steps bring.</summary>
    public static float CashFrom(Action steps)
    {
        StopIncome();
        var before = Cash;
        steps();
        return Cash - before;
    }
}
