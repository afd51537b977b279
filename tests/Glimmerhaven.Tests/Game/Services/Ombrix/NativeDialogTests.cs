/*
 * Checks the native dialogs where the platform cannot show any: showing and hiding only log, and
 * button presses are handed straight to Messages.Events. A browser that notes addresses takes the
 * place of the host's own.
 */
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Services.Ombrix.Utilities;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

public sealed class NativeDialogTests : WorldTest
{
    private readonly NotedBrowser _browser = new();

    public NativeDialogTests() => Restart(host => host with { Browser = _browser });

    [Fact]
    public void With_nothing_to_show_it_a_dialog_only_logs()
    {
        // The call returns true although no dialog appears. It logs one of the two errors counted
        // below, and hiding logs the other.
        Assert.True(OmbrixFacade.ShowGdprWindow());
        Messages.Instance.HideAllPopUps();

        Assert.Equal(
            2,
            Logged.At(LogLevel.Error).Count(line => line == "Native Messages not supported on this platform!")
        );
        // SingleOrDefault also throws if a second root of this name was made.
        Assert.NotNull(World.Scenes.Roots.SingleOrDefault(root => root.Name == "NativeMessages"));
    }

    [Fact]
    public void The_privacy_notice_opens_the_policy_from_its_first_button_only()
    {
        OmbrixFacade.ShowGdprWindow();
        // Buttons are numbered from "0", so this press of the second one is logged but opens
        // nothing.
        Messages.Events.OnDialogPopUpCallBack("1");
        Messages.Events.OnDialogPopUpCallBack("0");
        Messages.Events.OnDialogPopUpCallBack("not a button");

        Assert.Equal(["https://glimmerhaven.example/privacy"], _browser.Opened);
        Assert.Contains("OnDialogButton Pressed: 1", Logged.Messages);
        Assert.Contains("BUTTON PRESSED: not a button", Logged.Messages);
    }

    private sealed class NotedBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}
