/*
 * Makes downloads from a small web server on this machine and checks the outcome, the error and
 * the data that each ends with. The game's time is simulated but the downloads are real, so the
 * tests poll with WaitUntil until they are done. Each test has its own server, which is disposed
 * after it.
 */
using Dwellora.Desktop.Services;

namespace Dwellora.Engine.Tests.Networking;

public sealed class HttpTests : IDisposable
{
    private readonly LocalWebServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ASimulatedRunWaitsForARealDownload() => Install.RunBare(game =>
    {
        using var download = Http.Get(server.Serve("/file", "héllo", delay: TimeSpan.FromMilliseconds(100)));
        game.WaitUntil(() => download.IsDone);

        Assert.Equal((HttpOutcome.Success, "héllo", ""), (download.Outcome, download.Text, download.Error));
    });

    [Fact]
    public void EveryFailureEndsInItsOutcome() => Install.RunBare(game =>
    {
        // The body has the promised 8 bytes, so it arrives whole and fails only when it is
        // unpacked.
        var garbled = "HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 8\r\n\r\nnot gzip"u8.ToArray();
        // Promises 50 bytes and sends 5, so the connection ends too early.
        var cut = "HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\nshort"u8.ToArray();
        // With no length given, the limit of 10 bytes can only be enforced while the body is being
        // read.
        var endless = "HTTP/1.1 200 OK\r\n\r\nwithout a length"u8.ToArray();
        var slow = server.Serve("/slow", "late", delay: TimeSpan.FromMinutes(5));
        (HttpDownload Download, HttpOutcome Outcome, string Error)[] cases =
        [
            (Http.Get(server.Address + "/missing"), HttpOutcome.ErrorStatus, "404"),
            (Http.Get(""), HttpOutcome.ConnectionFailed, "Not a web address"),
            (Http.Get("file:///etc/hostname"), HttpOutcome.ConnectionFailed, "Not a web address"),
            (Http.Get("http://127.0.0.1:1/"), HttpOutcome.ConnectionFailed, "127.0.0.1:1"),
            (Http.Get(server.ServeRaw("/cut", cut)), HttpOutcome.ConnectionFailed, ""),
            (Http.Get(slow, timeoutSeconds: 0.2f), HttpOutcome.ConnectionFailed, "timed out"),
            (Http.Get(server.ServeRaw("/large", endless), maxBytes: 10), HttpOutcome.BadData, "10"),
            (Http.Get(server.ServeRaw("/zip", garbled)), HttpOutcome.BadData, ""),
        ];

        // The downloads were all started above and run side by side, so this waits for the slowest
        // and not for their sum.
        game.WaitUntil(() => cases.All(one => one.Download.IsDone), limit: 600);

        Assert.All(cases, one =>
        {
            Assert.Equal(one.Outcome, one.Download.Outcome);
            Assert.Contains(one.Error, one.Download.Error);
            // A failure must not hand over part of a body, even when some of it arrived, as with
            // the cut one.
            Assert.Empty(one.Download.Bytes);
        });
    });

    [Fact]
    public void NothingIsSentWhileTheNetworkIsUnreachable() => Install.RunBare(game =>
    {
        var schedule = (NotificationSchedule)Device.Notifications;
        // Replaces the device with one that differs in being offline. The old device's folder,
        // language and region are read before the new one takes its place.
        Device.Attach(new DesktopDevice(game.Desktop, new Gallery(Device.DataFolder), schedule)
        {
            DataFolder = Device.DataFolder,
            Language = Device.Language,
            Region = Device.Region,
            IsNetworkReachable = false,
        });

        using var download = Http.Get(server.Serve("/file", "body"));
        game.WaitUntil(() => download.IsDone);

        Assert.Equal(HttpOutcome.ConnectionFailed, download.Outcome);
        // The server is up and would have answered, so an empty list shows that the request was
        // stopped before it was sent.
        Assert.Empty(server.Requests);
    });
}
