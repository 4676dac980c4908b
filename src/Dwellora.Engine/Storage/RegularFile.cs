using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dwellora.Engine.Storage;

/// <summary>
/// Opens the files of the data folder that the game writes, where anything may stand in a file's place. Only a file,
/// or nothing, is opened: opening a pipe waits for a reader that may never come, and a device takes whatever is
/// written to it.
/// </summary>
public static class RegularFile
{
    // The type bits of a file's mode, the same on Linux and macOS.
    private const int TypeMask = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int FileType = 0x8000;
    private const int SocketType = 0xC000;

    private const int LinuxCurrentFolder = -100;
    private const uint LinuxTypeField = 1;
    private const int LinuxModeOffset = 28;
    private const int MacModeOffset = 4;

    /// <summary>Bytes enough for the system's record of a file, on every system.</summary>
    private const int StatusBytes = 512;

    /// <exception cref="NotAFileException">Something other than a file stands at the path.</exception>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access, FileShare share, int bufferSize = 4096)
    {
        EnsureFileOrNothing(path);
        return new FileStream(path, mode, access, share, bufferSize);
    }

    /// <exception cref="NotAFileException">Something other than a file stands at the path.</exception>
    public static SafeFileHandle OpenHandle(string path, FileMode mode, FileAccess access, FileShare share)
    {
        EnsureFileOrNothing(path);
        return File.OpenHandle(path, mode, access, share);
    }

    /// <summary>What stands at the path, once links are followed.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var file = new FileInfo(path);
            return !file.Exists && !Directory.Exists(path) ? FileKind.None
                : file.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
                : file.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Device
                : FileKind.File;
        }

        return ModeOf(path) is not { } mode ? FileKind.None : (mode & TypeMask) switch
        {
            FileType => FileKind.File,
            FolderType => FileKind.Folder,
            PipeType => FileKind.Pipe,
            CharacterDeviceType or BlockDeviceType => FileKind.Device,
            SocketType => FileKind.Socket,
            _ => FileKind.None,
        };
    }

    private static void EnsureFileOrNothing(string path)
    {
        if (KindOf(path) is var kind and not (FileKind.File or FileKind.None))
        {
            throw new NotAFileException(path, kind);
        }
    }

    /// <summary>The mode bits of the system's record of the file, or null when it has none to give.</summary>
    private static int? ModeOf(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        ref var record = ref MemoryMarshal.GetReference(status);
        if (OperatingSystem.IsLinux())
        {
            return GetLinuxStatus(LinuxCurrentFolder, path, 0, LinuxTypeField, ref record) == 0
                ? BinaryPrimitives.ReadUInt16LittleEndian(status[LinuxModeOffset..])
                : null;
        }

        var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? GetMacIntelStatus(path, ref record)
            : GetMacStatus(path, ref record);
        return result == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(status[MacModeOffset..]) : null;
    }

    // statx fills one record whose layout is the same on every processor.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int GetLinuxStatus(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint fields, ref byte status);

    [DllImport("libc", EntryPoint = "stat")]
    private static extern int GetMacStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);

    [DllImport("libc", EntryPoint = "stat$INODE64")]
    private static extern int GetMacIntelStatus(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);
}
