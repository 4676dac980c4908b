namespace Dwellora.Engine.Storage;

/// <summary>What stands at a path of the data folder.</summary>
public enum FileKind
{
    /// <summary>Nothing that the system lets the game see; opening it reports why.</summary>
    None,

    File,
    Folder,
    Pipe,
    Device,
    Socket,
}
