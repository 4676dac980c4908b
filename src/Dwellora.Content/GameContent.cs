namespace Dwellora.Content;

/// <summary>Hands the engine everything that the game is made of: its assets and its build list.</summary>
public static class GameContent
{
    public static void Register()
    {
        SceneLoader.BuildList.Add(new Scene("Boot", () => []));
    }
}
