/*
 * Checks that RunBare gives each run fresh statics, lets the test's own values pass in and out,
 * and passes on failures from both test and game.
 */
namespace Dwellora.Desktop.Tests;

/// <summary>Every other test trusts the harness to isolate its runs and to fail when the game does.</summary>
public sealed class InstallTests
{
    [Fact]
    public void EachRunHasItsOwnStaticsAndCarriesValuesBothWays()
    {
        var given = (Haptic.HeavyImpact, new List<SystemLanguage> { SystemLanguage.Korean });
        var taken = SystemLanguage.Other;
        Install.RunBare(_ =>
        {
            Assert.Equal(Haptic.HeavyImpact, given.Item1);
            taken = given.Item2[0];
            // Left changed on purpose: the next run must start at 1 again.
            GameTime.Scale = 0;
        });

        Assert.Equal(SystemLanguage.Korean, taken);
        Install.RunBare(_ => Assert.Equal(1, GameTime.Scale));
    }

    [Fact]
    public void AFailedAssertionOrAnEscapedExceptionFailsTheTest()
    {
        var asserted = Assert.ThrowsAny<Exception>(() => Install.RunBare(_ => Assert.Fail("from the test")));
        var escaped = Assert.ThrowsAny<Exception>(() => Install.RunBare(game =>
        {
            // Posting only queues the action; it throws during the Step below, and RunBare must
            // still report it.
            MainThread.Post(() => throw new InvalidOperationException("from the game"));
            game.Step();
        }));

        Assert.Contains("from the test", asserted.Message);
        Assert.Contains("from the game", escaped.Message);
    }
}
