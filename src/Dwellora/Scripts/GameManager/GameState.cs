namespace Dwellora;

/// <summary>What the game is showing. Popups are registered under these names.</summary>
public enum GameState
{
    NONE,
    INTRO,
    GAMEPLAY,
    RATEUS,
    SETTINGS,
    LOADING,
    NO_ADS_AVAILABLE,
    ENJOYING,
    STORE,
    SHARE,
    LEVELCOMPLETE,
    REWARD,
    DAILYREWARD,
    FREECASH,
}
