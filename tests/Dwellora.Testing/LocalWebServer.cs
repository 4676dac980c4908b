using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dwellora.Testing;

/// <summary>A web server on this machine. It may be used from outside a run and from inside alike.</summary>
public sealed class LocalWebServer : IDisposable
{
    // Only framework types are held, so that the copy inside a run shares them with the original.
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (byte[] Bytes, TimeSpan Delay)> answers = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly CancellationTokenSource stopped = new();

    public LocalWebServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked for so far, in order.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>Sets the answer for a path and gives its whole address. Any other path answers 404.</summary>
    public string Serve(string path, string body, int status = 200, TimeSpan delay = default) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, delay);

    public string Serve(string path, byte[] body, int status = 200, TimeSpan delay = default) =>
        ServeRaw(path, Response(status, body), delay);

    /// <summary>Answers a path with exactly these bytes, for a server that misbehaves.</summary>
    public string ServeRaw(string path, byte[] response, TimeSpan delay = default)
    {
        answers[path] = (response, delay);
        return Address + path;
    }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private static byte[] Response(int status, byte[] body)
    {
        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    private async Task Accept()
    {
        while (!stopped.IsCancellationRequested)
        {
            _ = Answer(await listener.AcceptTcpClientAsync(stopped.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync(stopped.Token))!.Split(' ')[1];
        while (await reader.ReadLineAsync(stopped.Token) is { Length: > 0 })
        {
            // Closing with headers unread would reset the connection.
        }

        requests.Enqueue(path);
        var (bytes, delay) = answers.GetValueOrDefault(path, (Response(404, []), TimeSpan.Zero));
        await Task.Delay(delay, stopped.Token);
        await client.GetStream().WriteAsync(bytes, stopped.Token);
    }
}
