/*
 * Checks that the player can orbit and zoom the camera within the house's limits, and that the
 * next build tap takes it back to the working view.
 */
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

public class CameraTests
{
    private static readonly Vector2 OverTheHouse = new(270, 380);

    [Fact]
    public void ADragOrbitsAndTheWheelZoomsWithinLimitsUntilTheNextTap() => PlayModel(game =>
    {
        var (rig, camera, settings) = (References.Instance.cameraParent.Node, Camera.Main!, ShownHouse.cameraSettings);
        var yaw = rig.Euler.Y;
        game.Drag(OverTheHouse, OverTheHouse + new Vector2(120, -150));
        game.Wait(SettleSeconds);
        Assert.Equal(2.5, rig.Euler.X, 0.01);
        Assert.NotEqual(yaw, rig.Euler.Y, 5.0);

        foreach (var (notches, limit) in new[] { (10, settings.FOVRange.X), (-10, settings.FOVRange.Y) })
        {
            // Fifty notches in all run well past the limit, so the field of view must rest exactly
            // on it.
            for (var turn = 0; turn < 5; turn++)
            {
                game.Wheel(OverTheHouse, notches);
                game.Wait(0.5);
            }

            Assert.Equal(limit, camera.FieldOfView);
        }

        game.Press(Row(HomePartType.Walls, 0));
        game.Wait(5);
        // The tap undoes both the orbit and the zoom left at its widest.
        Assert.Equal(-1, rig.Forward.X, 0.01);
        Assert.Equal(settings.targetFovLayerStart, camera.FieldOfView, 0.5);
    });
}
