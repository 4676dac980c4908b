/*
 * Runs SmoothDamp for 240 frames, carrying the velocity from call to call, and requires the exact
 * target and a velocity of exactly zero, not merely values close to them.
 */
namespace Dwellora.Engine.Tests.Mathematics;

public class MathsTests
{
    [Fact]
    public void ASmoothedValueComesExactlyToRest() => Install.RunBare(game =>
    {
        var (value, velocity, target) = (new Vector3(5, -3, 0), Vector3.Zero, new Vector3(0, 20, 0));
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            value = Maths.SmoothDamp(value, target, ref velocity, smoothTime: 0.3f);
        }

        Assert.Equal((target, Vector3.Zero), (value, velocity));
    });
}
