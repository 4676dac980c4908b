namespace Dwellora.Engine.Storage;

/// <summary>Tells the failures of a disk, which the game plays through, from faults in the code.</summary>
public static class FileFailure
{
    /// <summary>For use in a filter: <c>catch (Exception e) when (FileFailure.Is(e))</c>.</summary>
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
