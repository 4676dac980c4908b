using static Dwellora.Tests.PlayerSteps;

namespace Dwellora.Tests.Boosts;

/// <summary>What the tests of the boosts do again and again.</summary>
internal static class BoostSteps
{
    /// <summary>Long enough for an unrewarded ad to come and show its close button.</summary>
    private const float InterruptionSeconds = 3;

    /// <summary>Sits through an ad that the player did not ask for, if one comes.</summary>
    public static void CloseAnyAd(this TestGame game)
    {
        game.Wait(InterruptionSeconds);
        if (game.CanTap("AdClose"))
        {
            game.LeaveAd(after: 0);
        }
    }

    /// <summary>Plays on for some seconds, and fails when the save file was written meanwhile.</summary>
    public static void AssertWritesNothing(this TestGame game, FileInfo prefs, double seconds)
    {
        Preferences.Flush();
        var written = (prefs.LastWriteTimeUtc, File.ReadAllText(prefs.FullName));
        game.Wait(seconds);
        Preferences.Flush();
        prefs.Refresh();
        Assert.Equal(written, (prefs.LastWriteTimeUtc, File.ReadAllText(prefs.FullName)));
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
}
