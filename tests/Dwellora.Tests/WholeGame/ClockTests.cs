/*
 * Plays one install for a second, twice over, with its clock set to each end of DateTime, the
 * upper end two minutes short so that time can still advance.
 */
namespace Dwellora.Tests.WholeGame;

public sealed class ClockTests
{
    [Fact]
    public void EveryDateTheClockCanShowStartsTheGameTwice()
    {
        foreach (var date in new[] { DateTime.MinValue, DateTime.MaxValue.AddMinutes(-2) })
        {
            using var install = new Install();
            install.Clock.ShiftDeviceClock(date - install.Clock.UtcNow);
            for (var start = 0; start < 2; start++)
            {
                install.Play(game => game.Wait(1));
            }
        }
    }
}
