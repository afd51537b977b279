namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Stands in where the system has no dialogs of its own: it shows nothing, so no button is ever pressed.</summary>
public sealed class MessagesPlatformNull : IMessagesPlatform
{
    public const string NotSupported = "Native Messages not supported on this platform!";

    public void ShowDialog(string title, string message, string yes, string no) => Log.Error(NotSupported);

    public void ShowMessage(string title, string message, string ok) => Log.Error(NotSupported);

    public void HideAllPopUps() => Log.Error(NotSupported);
}
