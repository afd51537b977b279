using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// A web server of the test's own on the loopback address, which answers every request as the test says: well,
/// badly, slowly or not at all. It reads only the request's head.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Exchange, Task> _answer;
    private int _requests;

    public LoopbackServer(Func<Exchange, Task> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The address of the server, without a slash at the end.</summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The paths asked for so far, in order.</summary>
    public List<string> Paths { get; } = [];

    public int Requests => Volatile.Read(ref _requests);

    /// <summary>A server that answers each path with a body of its own, and others with 404.</summary>
    public static LoopbackServer Serving(Func<string, byte[]?> bodyOf) =>
        new(exchange => bodyOf(exchange.Path) is { } body ? exchange.Send(200, body) : exchange.Send(404, []));

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception exception)
                when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string path = await ReadPathAsync(stream);
                lock (Paths)
                    Paths.Add(path);
                Interlocked.Increment(ref _requests);
                await _answer(new Exchange(path, stream, _stop.Token));
            }
            catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException)
            {
                // The client gave up, as it should with a server that misbehaves.
            }
        }
    }

    private static async Task<string> ReadPathAsync(NetworkStream stream)
    {
        StringBuilder head = new();
        byte[] one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0)
                break;
            head.Append((char)one[0]);
        }
        string[] requestLine = head.ToString().Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }

    /// <summary>One request, to be answered on its stream.</summary>
    public sealed record Exchange(string Path, NetworkStream Stream, CancellationToken Stopping)
    {
        public async Task Send(int status, byte[] body, params string[] headers)
        {
            await Write($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n");
            foreach (string header in headers)
                await Write(header + "\r\n");
            await Write("\r\n");
            await Stream.WriteAsync(body, Stopping);
        }

        public Task Write(string text) => Stream.WriteAsync(Encoding.ASCII.GetBytes(text), Stopping).AsTask();

        /// <summary>Keeps the connection open, saying nothing, until the server stops or the client leaves.</summary>
        public async Task Hang()
        {
            byte[] buffer = new byte[1];
            while (await Stream.ReadAsync(buffer, Stopping) > 0) { }
        }
    }
}
