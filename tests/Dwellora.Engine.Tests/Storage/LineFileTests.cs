/*
 * Checks in a real temporary folder that a line file refuses lines while its disk is full, keeps
 * the failure for its caller to read, and clears it once a write succeeds.
 */
namespace Dwellora.Engine.Tests.Storage;

public sealed class LineFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dwellora-lines-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALineThatTheDiskRefusesCostsOnlyItselfAndWritingGoesOnOnceThereIsRoom()
    {
        var path = Path.Combine(folder.FullName, "lines.txt");

        // Every write to this device finds the disk full.
        File.CreateSymbolicLink(path, "/dev/full");
        using var file = new LineFile(path, path + ".old", maxBytes: 1024);
        Assert.False(file.TryAppend("lost\n"u8));
        Assert.False(file.TryAppend("lost too\n"u8));
        Assert.NotNull(file.Failure);

        // This removes the link, not the device, so the same object must now create a regular file
        // here. The refused lines must not turn up in it.
        File.Delete(path);
        Assert.True(file.TryAppend("second\n"u8));
        Assert.True(file.TryAppend("third\n"u8));
        Assert.Null(file.Failure);
        Assert.Equal("second\nthird\n", File.ReadAllText(path));
    }
}
