namespace Dwellora.Content.Scenes;

/// <summary>The sorting orders of the game's canvases, from back to front.</summary>
public static class Sorting
{
    public const int Hud = 0;

    /// <summary>What flies over the play field: under every popup.</summary>
    public const int Effects = 10;

    public const int Popups = 20;
    public const int StatePopups = 30;
    public const int Toast = 50;
    public const int Loading = 60;
    public const int Fade = 70;

    /// <summary>Level with the network's full-screen ads, which it stands in for.</summary>
    public const int Promotion = 20_000;
}
