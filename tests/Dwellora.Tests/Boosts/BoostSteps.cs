using ZQCore;

namespace Dwellora.Tests.Boosts;

/// <summary>What the tests of the boosts do again and again.</summary>
internal static class BoostSteps
{
    /// <summary>Long enough for a popup to spring in.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>Long enough for an unrewarded ad to come and show its close button.</summary>
    private const float InterruptionSeconds = 3;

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

    public static void SetGems(float gems) =>
        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Gem, gems - Gems, false);

    /// <summary>Taps a control once the next video has loaded, and watches that to its end.</summary>
    public static void WatchVideoOf(this TestGame game, string control)
    {
        game.WaitUntil(ZQCoreSDK.IsRewardedAdReady);
        game.Press(control);
        game.WatchAd();
    }

    /// <summary>Sits through an ad that the player did not ask for, if one comes.</summary>
    public static void CloseAnyAd(this TestGame game)
    {
        game.Wait(InterruptionSeconds);
        if (game.CanTap("AdClose"))
        {
            game.LeaveAd(after: 0);
        }
    }

    /// <summary>Takes the offline income, when the player is offered any.</summary>
    public static void DismissWelcome(this TestGame game)
    {
        game.CloseAnyAd();
        var popup = The<WelcomeBackPopup>();
        if (popup.Node.IsActive)
        {
            game.WaitUntil(() => game.CanTap("ClaimAndClose"));
            game.Press("ClaimAndClose");
            game.CloseAnyAd();
        }
    }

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
