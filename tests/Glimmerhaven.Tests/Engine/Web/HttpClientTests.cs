using System.Diagnostics;
using System.Text;
using Glimmerhaven.Engine.Web;
using HttpClient = Glimmerhaven.Engine.Web.HttpClient;

namespace Glimmerhaven.Tests.Engine.Web;

[Collection(LoopbackCollection.Name)]
public sealed class HttpClientTests : WorldTest
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);
    private const int MaxBytes = 64 << 10;

    public HttpClientTests()
    {
        HttpClient.Current.Timeout = Timeout;
        HttpClient.Current.MaxBodyBytes = MaxBytes;
    }

    public enum Misbehaviour
    {
        Refuses,
        Hangs,
        Drips,
        RedirectsForEver,
        SendsGarbage,
        SendsWithoutEnd,
        SendsTooMuchAtOnce,
        SaysNotFound,
    }

    [Fact]
    public void A_server_that_answers_gives_its_body_and_a_redirect_is_followed()
    {
        using LoopbackServer server = new(exchange =>
            exchange.Path == "/moved"
                ? exchange.Send(302, [], "Location: /config.json")
                : exchange.Send(200, Encoding.UTF8.GetBytes("{\"app_id\":\"a\"}"))
        );

        HttpRequest request = Finish(HttpClient.Current.Get(server.Url + "/moved"));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"app_id\":\"a\"}", Encoding.UTF8.GetString(request.Body!));
        Assert.Equal(["/moved", "/config.json"], server.Paths);
    }

    [Theory]
    [InlineData(Misbehaviour.Refuses, "")]
    [InlineData(Misbehaviour.Hangs, "within 1 s")]
    [InlineData(Misbehaviour.Drips, "within 1 s")]
    [InlineData(Misbehaviour.RedirectsForEver, "redirects")]
    [InlineData(Misbehaviour.SendsGarbage, "")]
    [InlineData(Misbehaviour.SendsWithoutEnd, "larger than")]
    [InlineData(Misbehaviour.SendsTooMuchAtOnce, "larger than")]
    [InlineData(Misbehaviour.SaysNotFound, "HTTP 404")]
    public void A_server_that_misbehaves_costs_a_failed_request_and_never_a_frame(
        Misbehaviour misbehaviour,
        string error
    )
    {
        using LoopbackServer server = new(exchange => Misbehave(exchange, misbehaviour));
        string url = server.Url + "/config.json";
        if (misbehaviour == Misbehaviour.Refuses)
            server.Dispose();

        Stopwatch started = Stopwatch.StartNew();
        HttpRequest request = Finish(HttpClient.Current.Get(url), out TimeSpan longestFrame);

        Assert.False(request.Succeeded);
        Assert.Null(request.Body);
        Assert.Contains(error, request.Error);
        Assert.NotEqual("", request.Error);
        // A frame that waited on the network would take the whole timeout; a busy machine only slows it a little.
        Assert.True(longestFrame < Timeout / 2, $"a frame took {longestFrame.TotalMilliseconds} ms");
        Assert.True(started.Elapsed < Timeout * 6, $"the request took {started.Elapsed}");
    }

    [Theory]
    [InlineData("")]
    [InlineData("/abc/config.json")]
    [InlineData("ftp://127.0.0.1/config.json")]
    [InlineData("file:///etc/passwd")]
    public void An_address_that_is_not_on_the_web_fails_at_once(string url)
    {
        HttpRequest request = HttpClient.Current.Get(url);

        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.Contains("no web address", request.Error);
    }

    private static async Task Misbehave(LoopbackServer.Exchange exchange, Misbehaviour misbehaviour)
    {
        switch (misbehaviour)
        {
            case Misbehaviour.Hangs:
                await exchange.Hang();
                break;
            case Misbehaviour.Drips:
                await exchange.Write("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n");
                while (!exchange.Stopping.IsCancellationRequested)
                {
                    await exchange.Write("{");
                    await Task.Delay(100, exchange.Stopping);
                }
                break;
            case Misbehaviour.RedirectsForEver:
                await exchange.Send(302, [], "Location: " + exchange.Path);
                break;
            case Misbehaviour.SendsGarbage:
                await exchange.Stream.WriteAsync(Enumerable.Range(0, 4000).Select(i => (byte)(i * 7919)).ToArray());
                break;
            case Misbehaviour.SendsWithoutEnd:
                await exchange.Write("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n");
                while (!exchange.Stopping.IsCancellationRequested)
                    await exchange.Write($"1000\r\n{new string('x', 0x1000)}\r\n");
                break;
            case Misbehaviour.SendsTooMuchAtOnce:
                await exchange.Send(200, new byte[MaxBytes + 1]);
                break;
            case Misbehaviour.SaysNotFound:
                await exchange.Send(404, Encoding.UTF8.GetBytes("not here"));
                break;
        }
    }

    private HttpRequest Finish(HttpRequest request) => Finish(request, out _);

    private HttpRequest Finish(HttpRequest request, out TimeSpan longestFrame)
    {
        longestFrame = TimeSpan.Zero;
        Stopwatch waited = Stopwatch.StartNew();
        while (!request.IsDone && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            long before = Stopwatch.GetTimestamp();
            RunFrames();
            TimeSpan frame = Stopwatch.GetElapsedTime(before);
            longestFrame = frame > longestFrame ? frame : longestFrame;
            Thread.Sleep(5);
        }
        Assert.True(request.IsDone, "the request never ended");
        return request;
    }
}
