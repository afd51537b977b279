namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>
/// Stands in for a phone's dialogs on a desktop: the game's own view shows them, and while none is there they only
/// log, as a system without dialogs does.
/// </summary>
public sealed class CanvasMessagesPlatform : IMessagesPlatform
{
    private readonly MessagesPlatformNull _nothingShows = new();

    public void ShowDialog(string title, string message, string yes, string no)
    {
        if (Messages.View is { } view)
            view.Show(new NativeDialog(title, message, [yes, no]));
        else
            _nothingShows.ShowDialog(title, message, yes, no);
    }

    public void ShowMessage(string title, string message, string ok)
    {
        if (Messages.View is { } view)
            view.Show(new NativeDialog(title, message, [ok]));
        else
            _nothingShows.ShowMessage(title, message, ok);
    }

    public void HideAllPopUps()
    {
        if (Messages.View is { } view)
            view.HideAll();
        else
            _nothingShows.HideAllPopUps();
    }
}
