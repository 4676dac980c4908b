namespace Dwellora;

/// <summary>The popup that answers one game state.</summary>
public sealed class SubMenu
{
    /// <summary>The resource path of its template.</summary>
    public string path = "setPath";

    public GameState type = GameState.INTRO;
    public PreviosStateType PreviousStateType;

    /// <summary>The state that closing leads to, when the way back is custom.</summary>
    public GameState PreviousState;

    /// <summary>Whether it is destroyed when another popup opens, and never reused.</summary>
    public bool AutoDestroyOnNext = true;

    public enum PreviosStateType
    {
        UseStack,
        Custom,
    }
}
