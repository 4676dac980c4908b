/*
 * Checks what depends on the build and the device: the tester's panel and fortune, which a shipped
 * build lacks, and the quality level chosen from the memory size. The build flag and the memory
 * size are set before game play begins.
 */
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Shell;

public class TestModeTests
{
    [Fact]
    public void AShippedBuildHasNoWrenchAndNoFortune() => Install.PlayNew(game =>
    {
        Assert.False(game.CanTap("TestModeButton"));
        Assert.InRange(Cash, GameData.Data.defaultCash, GameData.Data.defaultCash + 10);
    });

    [Fact]
    public void ATesterIsRichAndCanClearTheScreenAndLetTheHouseBuildItself()
    {
        // Opens the tester's panel, taps the named switches and closes it again, with half a
        // second after each tap. A switch toggles, so naming it in a second call undoes the first.
        static void Flip(TestGame game, params string[] switches)
        {
            string[] controls = ["TestModeButton", .. switches.Select(name => $"{name}/Switch"), "DoneAndClose"];
            foreach (var control in controls)
            {
                game.Tap(control);
                game.Wait(0.5);
            }
        }

        using var install = new Install();
        install.Run(game =>
        {
            game.Host.Boot();
            BuildSettings.Current.isTestBuild = true;
            game.WaitForGamePlay();
            var mode = World.Find<GameTestMode>()!;
            (bool Top, bool Videos, bool Settings) Shown() =>
                (mode.UpperUI[0].IsActive, mode.radButtons[0].IsActive, mode.testSettingsButton.IsActive);
            Assert.True(Cash >= int.MaxValue);

            Flip(game, "TopBar");
            Assert.Equal((false, false, false), Shown());
            // The second tap on TopBar brings the bar and the settings button back, while
            // VideoButtons keeps the video button hidden.
            Flip(game, "TopBar", "VideoButtons");
            Assert.Equal((true, false, true), Shown());

            Flip(game, "BuildButtons", "AutoBuild");
            Assert.False(game.CanTap("Walls_Framing"));
            // Nothing is tapped here, so only the automatic building can finish the row.
            game.WaitUntil(() => Row(HomePartType.Walls, 0).isDone);
        });
    }

    [Theory]
    [InlineData(1799, 0)]
    [InlineData(1800, 1)]
    public void ASmallDeviceGetsTheLowQuality(int memoryMb, int level)
    {
        using var install = new Install();
        install.Run(game =>
        {
            game.Desktop.MemoryMb = memoryMb;
            game.BootToGamePlay();
            Assert.Equal((level, true), (Quality.Level, Device.KeepsScreenAwake));
        });
    }
}
