/*
 * Sends one notification over a connection of its own, opened and closed for each call. Every
 * failure ends as a logged warning, so a caller may leave the returned task unawaited.
 */
using Tmds.DBus.Protocol;

namespace Dwellora.Desktop.Services;

/// <summary>Shows a notification on a Linux desktop, through its notification service on the session bus.</summary>
internal static class SessionBusNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    /// <summary>
    /// An id of 0 asks for a new notification instead of updating an earlier one.
    /// </summary>
    private const uint ReplacesNothing = 0;
    /// <summary>
    /// -1 leaves the duration to the notification service.
    /// </summary>
    private const int DefaultDuration = -1;

    public static async Task Show(string title, string text)
    {
        try
        {
            using var bus = new DBusConnection(
                DBusAddress.Session ?? throw new InvalidOperationException("There is no session bus."));
            await bus.ConnectAsync();
            // Waiting for the reply keeps the connection open until the service has answered, and
            // brings its error here as an exception.
            await bus.CallMethodAsync(CreateCall(bus, title, text));
        }
        catch (Exception exception)
        {
            // Many desktops have no such service, and each fails in its own way.
            Log.Warning($"The desktop did not take a notification. ({exception.Message})");
        }
    }

    private static MessageBuffer CreateCall(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The writes below must match this signature in order and type; "as" is the empty action
        // list and "a{sv}" the empty hints.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString(Device.ProductName);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString("applications-games");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultDuration);
        return writer.CreateMessage();
    }
}
