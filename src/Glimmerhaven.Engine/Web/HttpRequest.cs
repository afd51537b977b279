namespace Glimmerhaven.Engine.Web;

/// <summary>
/// One request of <see cref="HttpClient"/>, running on another thread. Its answer is whole and never changes from
/// the moment it is <see cref="IsDone"/>.
/// </summary>
public sealed class HttpRequest
{
    private volatile bool _isDone;

    internal HttpRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => _isDone;

    /// <summary>For a routine: the first frame after the request has ended.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Whether the server answered with a success status and a body within bounds.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>The server's status, 0 when none came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's body on success, otherwise null.</summary>
    public byte[]? Body { get; private set; }

    /// <summary>What went wrong, in a few words for the log; empty on success.</summary>
    public string Error { get; private set; } = "";

    internal void Succeed(int status, byte[] body)
    {
        (StatusCode, Body, Succeeded) = (status, body, true);
        _isDone = true;
    }

    internal void Fail(string error, int status = 0)
    {
        (StatusCode, Error) = (status, error);
        _isDone = true;
    }
}
