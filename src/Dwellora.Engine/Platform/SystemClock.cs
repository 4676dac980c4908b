/*
 * Reads the wall time, the uptime and a name for the current boot from the operating system,
 * choosing the source by platform on each call and caching nothing. AnchoredClock compares BootId
 * and Uptime with a stored pair to tell whether the machine has restarted since.
 */
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Dwellora.Engine.Platform;

/// <summary>The clocks of the machine that the game runs on.</summary>
public sealed class SystemClock : IClock
{
    // The clocks that go on counting while the machine sleeps: CLOCK_BOOTTIME and CLOCK_MONOTONIC.
    private const int LinuxUptimeClock = 7;
    private const int MacUptimeClock = 6;

    private const string LinuxBootIdFile = "/proc/sys/kernel/random/boot_id";
    /// <summary>
    /// The name is passed to C as raw bytes, so it carries its own terminating zero.
    /// </summary>
    private const string MacBootIdName = "kern.bootsessionuuid\0";
    private const string WindowsBootIdKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>
    /// Windows, or a failed clock_gettime, falls back to the millisecond tick count. A tick is 100
    /// ns, so 1,234 ns count as 12 ticks.
    /// </summary>
    public TimeSpan Uptime =>
        !OperatingSystem.IsWindows()
        && GetTime(OperatingSystem.IsMacOS() ? MacUptimeClock : LinuxUptimeClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    public string? BootId
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                return Registry.GetValue(WindowsBootIdKey, "BootId", null)?.ToString();
            }

            if (OperatingSystem.IsMacOS())
            {
                var value = new byte[64];
                nint length = value.Length;
                // The length goes in as the buffer's size; bytes left unwritten stay zero and are
                // trimmed with the terminator. A non-zero result means failure and gives null.
                return GetSystemValue(Encoding.ASCII.GetBytes(MacBootIdName), value, ref length, 0, 0) == 0
                    ? Encoding.ASCII.GetString(value).TrimEnd('\0')
                    : null;
            }

            return File.Exists(LinuxBootIdFile) ? File.ReadAllText(LinuxBootIdFile).Trim() : null;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out NativeTime time);

    [DllImport("libc", EntryPoint = "sysctlbyname")]
    private static extern int GetSystemValue(byte[] name, byte[] value, ref nint length, nint newValue, nint newLength);

    /// <summary>
    /// Field order and pointer-sized width must match the C struct that clock_gettime fills.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct NativeTime(nint Seconds, nint Nanoseconds);
}
