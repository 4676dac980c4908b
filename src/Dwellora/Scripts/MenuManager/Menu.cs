namespace Dwellora;

/// <summary>One screen of the <see cref="MenuManager"/>.</summary>
public sealed class Menu
{
    /// <summary>Whether the change to this menu happens behind the fade.</summary>
    public bool isSmoothTransition = true;

    /// <summary>The scene that it lives in; empty for the current one.</summary>
    public string StateScene = "";

    public string Name = "Menu";
    public string StatePrefabPath = "";

    /// <summary>The menus that can follow it, by index.</summary>
    public int[] NextState = [0];

    public int PreviousState;
    public int index;
    public GameState gameState;
    public bool isLoadFromResource;
    public Template? StatePrefab;
    public PreviousStateMode previousStateMode;
}
