using System.Diagnostics;
using System.Text;

namespace Dwellora.Testing;

/// <summary>What another program or a player may leave in the place of a file of the data folder.</summary>
public static class HostileFile
{
    /// <summary>A named pipe: opening it to read waits until something writes.</summary>
    public const string Pipe = "pipe";

    /// <summary>A link to a device that never runs out of bytes.</summary>
    public const string EndlessDevice = "endless device";

    /// <summary>A file of 2 GB, more than a byte array holds; it takes no room on the disk.</summary>
    public const string Huge = "2 GB";

    public static void Plant(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    if (mkfifo.ExitCode != 0)
                    {
                        throw new IOException($"No pipe could be made at {path}.");
                    }
                }

                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                using (var file = File.Create(path))
                {
                    file.SetLength(2L << 30);
                }

                break;
            default:
                throw new ArgumentException($"No hostile file is called {kind}.", nameof(kind));
        }
    }

    /// <summary>A file that holds the content and then spaces, to the size given.</summary>
    public static void Pad(string path, string content, long bytes)
    {
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(content));
        file.Write(Encoding.ASCII.GetBytes(new string(' ', (int)(bytes - file.Length))));
    }
}
