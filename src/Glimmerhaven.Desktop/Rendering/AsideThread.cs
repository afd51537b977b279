using System.Runtime.ExceptionServices;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Does one piece of work at a time on a thread of its own, while the caller goes on with the frame and waits for it
/// later. What the work fails with is thrown to whoever waits for it next.
/// </summary>
internal sealed class AsideThread : IDisposable
{
    private readonly Thread _thread;
    private readonly object _gate = new();
    private Action? _next;
    private bool _isBusy;
    private bool _isEnding;
    private ExceptionDispatchInfo? _failure;
    private long _allocated;

    public AsideThread(string name)
    {
        _thread = new Thread(Serve) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Whether the work given last is done.</summary>
    public bool IsIdle
    {
        get
        {
            lock (_gate)
                return !_isBusy;
        }
    }

    /// <summary>What the work has allocated, all told: garbage that the caller's thread does not count.</summary>
    public long AllocatedBytes => Interlocked.Read(ref _allocated);

    /// <summary>Starts some work, once the work given before is done.</summary>
    public void Start(Action work)
    {
        Await();
        lock (_gate)
        {
            (_next, _isBusy) = (work, true);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits until the work given last is done, and throws what it failed with.</summary>
    public void Await()
    {
        lock (_gate)
        {
            while (_isBusy)
                Monitor.Wait(_gate);
            ExceptionDispatchInfo? failure = _failure;
            _failure = null;
            failure?.Throw();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isEnding = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    private void Serve()
    {
        while (true)
        {
            Action work;
            lock (_gate)
            {
                while (_next is null && !_isEnding)
                    Monitor.Wait(_gate);
                if (_next is null)
                    return;
                (work, _next) = (_next, null);
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            ExceptionDispatchInfo? failure = null;
            try
            {
                work();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
            Interlocked.Add(ref _allocated, GC.GetAllocatedBytesForCurrentThread() - allocated);
            lock (_gate)
            {
                (_isBusy, _failure) = (false, failure);
                Monitor.PulseAll(_gate);
            }
        }
    }
}
