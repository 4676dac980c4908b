using System.Reflection;

namespace Dwellora.Desktop.Services;

/// <summary>A phone's services as a desktop can offer them.</summary>
public sealed class DesktopDevice(IDesktop desktop, Gallery gallery, NotificationSchedule schedule) : IDevice
{
    /// <summary>
    /// A phone store's page for an app. A desktop seldom has a program for these, and the store's web page shows the
    /// same app.
    /// </summary>
    private const string StoreDetails = "market://details?id=";

    private bool wasMemoryLow;

    public AppInfo App { get; } = new(
        "com.fernquill.dwellora",
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product,
        typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3));

    public required string DataFolder { get; init; }

    public required SystemLanguage Language { get; init; }

    public required string Region { get; init; }

    public int MemoryMb => desktop.MemoryMb;

    /// <summary>The services run on this machine, so their settings decide this and not the real network.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>Only remembered: a window has no business keeping a desktop's screen from locking.</summary>
    public bool KeepsScreenAwake { get; set; }

    public INotificationService Notifications => schedule;

    public void OpenLink(string address)
    {
        if (Checked(address) is not { } link)
        {
            Log.Warning($"Not opening \"{address}\": only http, https and market addresses are opened.");
            return;
        }

        desktop.Open(link, () =>
        {
            if (link.StartsWith(StoreDetails, StringComparison.OrdinalIgnoreCase)
                && Checked(BuildSettings.Current.storePageURL + link[StoreDetails.Length..]) is { } page)
            {
                desktop.Open(page, SayNotOpened);
            }
            else
            {
                SayNotOpened();
            }
        });
    }

    /// <summary>No phone app is ever installed on a desktop.</summary>
    public bool TryLaunchApp(string identifier) => false;

    public void Vibrate(Haptic haptic) => desktop.Vibrate(haptic);

    public bool TrySaveToGallery(string album, string fileName, byte[] picture) =>
        gallery.TrySave(album, fileName, picture) is not null;

    public void Share(ShareRequest request) => World.Add(new ShareSheet(request, desktop, gallery).Root);

    /// <summary>The address, escaped, when it is one that may be opened; else null.</summary>
    private static string? Checked(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market"
            // Either form is escaped and starts with its scheme, so no opener can take it for anything else.
            ? uri.IsWellFormedOriginalString() ? address.Trim() : uri.AbsoluteUri
            : null;

    private static void SayNotOpened() => Toast.Say("The page could not be opened");

    /// <summary>Delivers what the system has to tell: due notifications and the start of a memory shortage.</summary>
    public void Poll()
    {
        schedule.ShowDue();

        var isMemoryLow = desktop.IsMemoryLow;
        if (isMemoryLow && !wasMemoryLow)
        {
            Device.SignalLowMemory();
        }

        wasMemoryLow = isMemoryLow;
    }
}
