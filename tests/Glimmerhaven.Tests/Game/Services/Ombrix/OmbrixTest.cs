using System.Diagnostics;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Services.Ombrix.Config;
using HttpClient = Glimmerhaven.Engine.Web.HttpClient;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

/// <summary>
/// The base of the services library's tests: a world whose web requests give up within a second, started against
/// a loopback server or, without one, from the configuration backup alone.
/// </summary>
public abstract class OmbrixTest : WorldTest
{
    public const string AppKey = "0123456789abcdef0123456789abcdef";

    protected OmbrixTest() => BoundRequests();

    /// <summary>What the last start reported; null while it has not.</summary>
    protected bool? Outcome { get; private set; }

    /// <summary>Starts a new world on the same data folder whose configuration and content come from the server.</summary>
    protected void RestartWith(LoopbackServer? server)
    {
        Restart(host =>
            server is null
                ? host
                : host with
                {
                    Settings = DeploymentSettings.None.With(
                        ("ConfigBaseUrl", server.Url),
                        ("ContentBaseUrl", server.Url)
                    ),
                }
        );
        BoundRequests();
    }

    /// <summary>Starts the library and runs frames until it reports.</summary>
    protected bool Start()
    {
        Outcome = null;
        OmbrixFacade.OnInitializationCompleted += success => Outcome = success;
        OmbrixFacade.Initialize(AppKey, debugMode: false);
        RunUntil(() => Outcome is not null);
        return Outcome!.Value;
    }

    /// <summary>Starts the library from a backup of the configuration, with no server to reach.</summary>
    protected bool StartFrom(string configuration)
    {
        ConfigurationBackup.SubmitConfig(configuration);
        return Start();
    }

    /// <summary>Runs frames, giving other threads time between them, until the condition holds.</summary>
    protected void RunUntil(Func<bool> condition)
    {
        Stopwatch waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            RunFrames();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "waited in vain");
    }

    protected IEnumerable<string> ErrorsLogged => Logged.At(LogLevel.Error);

    // Well inside the waits of the tests, yet long enough for a loopback answer on a busy machine.
    private static void BoundRequests() => HttpClient.Current.Timeout = TimeSpan.FromSeconds(4);
}
