namespace Dwellora.Engine.Storage;

/// <summary>What the player is to be told about their saved game, each time it happens.</summary>
public enum SaveNotice
{
    /// <summary>The latest save could not be used, and play goes on from the copy before it.</summary>
    Restored,

    /// <summary>No copy could be used: the damaged ones were kept under other names, and a new game begins.</summary>
    Lost,

    /// <summary>Saving has begun to fail, most likely for a full or read-only disk.</summary>
    Failing,

    /// <summary>Saving has begun to fail because the data folder is missing or is not a folder.</summary>
    NoFolder,

    /// <summary>Saving works again after failing.</summary>
    Resumed,
}
