using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Http.Headers;
using NetHttpClient = System.Net.Http.HttpClient;

namespace Glimmerhaven.Engine.Web;

/// <summary>
/// Fetches from the web on other threads, so that a server that refuses, hangs, drips, redirects for ever or sends
/// without end costs no frame: each request is bounded in time, redirects and size, and its answer is read on the
/// main thread once it is done. An address that is not absolute HTTP or HTTPS, as when no server is set, fails at
/// once without touching the network.
/// </summary>
public sealed class HttpClient : PerWorld<HttpClient>
{
    // One pool of connections for the process; every request brings its own limits.
    private static readonly NetHttpClient Shared = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.None,
            ConnectTimeout = TimeSpan.FromSeconds(10),
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    )
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { UserAgent = { new ProductInfoHeaderValue("Glimmerhaven", "1.0") } },
    };

    /// <summary>The longest that a request may take from its start to the last byte of its body.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    public int MaxRedirects { get; set; } = 5;

    public long MaxBodyBytes { get; set; } = 16 << 20;

    /// <summary>Starts a GET request. Wait for <see cref="HttpRequest.Done"/> before reading its answer.</summary>
    public HttpRequest Get(string url)
    {
        HttpRequest request = new(url);
        if (!TryAddress(url, out Uri? address))
        {
            request.Fail($"no web address to download from: '{url}'");
            return request;
        }

        (TimeSpan timeout, int maxRedirects, long maxBytes) = (Timeout, MaxRedirects, MaxBodyBytes);
        _ = Task.Run(() => FetchAsync(request, address, timeout, maxRedirects, maxBytes));
        return request;
    }

    private static bool TryAddress(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && IsWeb(address);

    private static bool IsWeb(Uri address) =>
        address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    private static async Task FetchAsync(
        HttpRequest request,
        Uri address,
        TimeSpan timeout,
        int maxRedirects,
        long maxBytes
    )
    {
        using CancellationTokenSource deadline = new(timeout);
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                using HttpRequestMessage message = new(HttpMethod.Get, address);
                using HttpResponseMessage response = await Shared.SendAsync(
                    message,
                    HttpCompletionOption.ResponseHeadersRead,
                    deadline.Token
                );
                int status = (int)response.StatusCode;
                if (status is >= 300 and < 400 && response.Headers.Location is { } location)
                {
                    if (redirects == maxRedirects)
                    {
                        request.Fail($"more than {maxRedirects} redirects");
                        return;
                    }
                    Uri next = new(address, location);
                    // As browsers do, an HTTPS request never carries on in the clear.
                    if (!IsWeb(next) || (address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps))
                    {
                        request.Fail($"redirected to an address that is not allowed: '{next}'");
                        return;
                    }
                    address = next;
                    continue;
                }
                if (status is < 200 or >= 300)
                {
                    request.Fail($"HTTP {status} ({response.ReasonPhrase})", status);
                    return;
                }
                if (response.Content.Headers.ContentLength > maxBytes)
                {
                    request.Fail($"the answer is larger than {maxBytes} bytes", status);
                    return;
                }

                byte[]? body = await ReadBodyAsync(response.Content, maxBytes, deadline.Token);
                if (body is null)
                    request.Fail($"the answer is larger than {maxBytes} bytes", status);
                else
                    request.Succeed(status, body);
                return;
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            request.Fail($"no whole answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (Exception exception)
        {
            // On this thread nobody could hear of an escaped exception, so every failure becomes the request's.
            request.Fail(
                exception.InnerException is { } inner ? $"{exception.Message} {inner.Message}" : exception.Message
            );
        }
    }

    /// <summary>The whole body, or null once it grows beyond the bound.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        await using Stream stream = await content.ReadAsStreamAsync(cancel);
        using MemoryStream body = new();
        byte[] buffer = new byte[16 << 10];
        while (true)
        {
            int read = await stream.ReadAsync(buffer, cancel);
            if (read == 0)
                return body.ToArray();
            if (body.Length + read > maxBytes)
                return null;
            body.Write(buffer, 0, read);
        }
    }
}
