using System.Net;

namespace Dwellora.Engine.Networking;

/// <summary>HTTP GET that never blocks a frame and never throws: every failure is an outcome.</summary>
public static class Http
{
    public const float DefaultTimeoutSeconds = 20f;
    public const int DefaultMaxBytes = 16 * 1024 * 1024;

    /// <summary>Starts a download.</summary>
    /// <param name="address">An http or https address.</param>
    /// <param name="timeoutSeconds">Real time allowed for the whole exchange, body included.</param>
    /// <param name="maxBytes">The largest body accepted, after decompression.</param>
    public static HttpDownload Get(
        string? address, float timeoutSeconds = DefaultTimeoutSeconds, int maxBytes = DefaultMaxBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return Refuse($"Not a web address: \"{address}\"");
        }

        return Device.IsNetworkReachable
            ? new HttpDownload(abandoned => Fetch(uri, TimeSpan.FromSeconds(timeoutSeconds), maxBytes, abandoned))
            : Refuse("The network is not reachable");
    }

    private static HttpDownload Refuse(string error) =>
        new(_ => Task.FromResult(HttpAnswer.Failure(HttpOutcome.ConnectionFailed, error)));

    private static async Task<HttpAnswer> Fetch(Uri uri, TimeSpan timeout, int maxBytes, CancellationToken abandoned)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        deadline.CancelAfter(timeout);

        // A run makes a handful of requests, so no connection is worth keeping.
        using var client = new HttpClient(new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.GZip,
            UseProxy = !uri.IsLoopback,
            UseCookies = false,
        });
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
            {
                var status = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
                return HttpAnswer.Failure(HttpOutcome.ErrorStatus, status);
            }

            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            return new HttpAnswer(HttpOutcome.Success, await response.Content.ReadAsByteArrayAsync(deadline.Token), "");
        }
        catch (OperationCanceledException)
        {
            var error = abandoned.IsCancellationRequested ? "The request was abandoned" : "The request timed out";
            return HttpAnswer.Failure(HttpOutcome.ConnectionFailed, error);
        }
        catch (Exception exception)
        {
            // What a server can provoke is not limited to one family of exceptions.
            var isBadData = exception is InvalidDataException
                or HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded };
            var outcome = isBadData ? HttpOutcome.BadData : HttpOutcome.ConnectionFailed;
            return HttpAnswer.Failure(outcome, exception.Message);
        }
    }
}
