/*
 * Checks what the rest of the library builds on: managers, log, first launch, settings, id lengths
 * and the safe area. Tests that need a running game but no saved state use Install.RunBare, while
 * the first-launch test runs one Install twice because its second run must find what the first
 * saved.
 */
namespace ZQCore.Tests;

public class FoundationTests
{
    [Fact]
    public void AManagerIsMadeOnceAndALaterCopyRemovesItself() => Install.RunBare(game =>
    {
        var first = SingularProvider.Instance;
        var copy = World.Add(new Node("Copy")).Add(new SingularProvider());
        // The copy gets one frame in which to remove itself.
        game.Step();

        Assert.Equal(nameof(SingularProvider), first.Node.Name);
        Assert.Same(first, SingularProvider.Instance);
        Assert.False(copy.Node.Exists());
    });

    /// <summary>
    /// With debugging off, the important line and the error are printed. Debugging adds the plain
    /// line and the plain warning; the important warning is expected in neither case.
    /// </summary>
    [Theory]
    [InlineData(false, "important-line error")]
    [InlineData(true, "line important-line warning error")]
    public void TheLogPrintsByImportanceAndDebugging(bool isDebugging, string printed) => Install.RunBare(game =>
    {
        ZQCoreLog.Initialize(ZQCoreLogLevel.DEBUG);
        ZQCoreLog.SetAnalyticsDebugging(isDebugging);
        ZQCoreLog.Log("Tag", "line", false);
        ZQCoreLog.Log("Tag", "important-line", true);
        ZQCoreLog.LogWarning("Tag", "warning", false);
        ZQCoreLog.LogWarning("Tag", "important-warning", true);
        ZQCoreLog.LogError("Tag", "error", false);
        Assert.Equal(printed, string.Join(' ', game.Lines.Select(line => line.Split(" - ZQCore/Tag: ")[1])));
    });

    [Fact]
    public void OnlyTheFirstRunIsTheFirstLaunch()
    {
        using var install = new Install();
        install.Run(_ => Assert.True(ZQCorePrefs.Instance.isFirstLaunch));
        install.Run(_ => Assert.False(ZQCorePrefs.Instance.isFirstLaunch));
    }

    [Fact]
    public void WithoutSettingsTheStartFailsAndTheGateStaysShut() => Install.RunBare(game =>
    {
        World.Add(new Node("Facade")).Add(new ZQCoreSDK());
        game.Wait(20);
        // Exactly one exception may turn up in the 20 seconds, so a start that failed again and
        // again would fail here.
        Assert.Contains("Can't find ZQCoreSettings file.", Assert.Single(game.TakeExceptions()));
        Assert.False(Sdk.IsGateOpen);
    });

    /// <summary>
    /// A length of -1 turns the length check off. Otherwise the match must be exact: abc passes for
    /// 3 and fails for 2 and 4.
    /// </summary>
    [Theory]
    [InlineData("", -1, EIdFillingStatus.NotFilled)]
    [InlineData("abc", -1, EIdFillingStatus.Filled)]
    [InlineData("abc", 3, EIdFillingStatus.Filled)]
    [InlineData("abc", 2, EIdFillingStatus.LengthProblem)]
    [InlineData("abc", 4, EIdFillingStatus.LengthProblem)]
    public void IdsAreCheckedForTheirLength(string id, int length, EIdFillingStatus status) =>
        Assert.Equal(status, ZQCoreSettingsChecker.IsIdFilled(id, length));

    [Fact]
    public void APanelKeepsToTheSafeAreaOnTheAxesThatConform() => Install.RunBare(_ =>
    {
        var panel = World.Add(new RectNode("Panel"));
        // On a screen 960 high, the area's lower edge is 96 / 960 = 0.1 and its upper edge (96 +
        // 768) / 960 = 0.9. X doesn't conform and keeps 0 to 1 despite the margin of 54.
        panel.Add(new SafeArea { ConformX = false }).ApplySafeArea(new Rect(54, 96, 432, 768));
        Assert.Equal((new Vector2(0, 0.1f), new Vector2(1, 0.9f)), (panel.AnchorMin, panel.AnchorMax));
    });
}
