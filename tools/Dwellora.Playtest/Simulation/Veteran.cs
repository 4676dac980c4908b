namespace Dwellora.Playtest.Simulation;

/// <summary>The stored state of a player who is past the tutorial, and so sees every button of the HUD.</summary>
public static class Veteran
{
    public static void Prepare()
    {
    }
}
