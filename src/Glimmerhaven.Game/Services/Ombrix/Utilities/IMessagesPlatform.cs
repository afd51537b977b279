namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>The system's own dialogs and messages. A pressed button reaches <see cref="NativeMessagesEvents"/>.</summary>
public interface IMessagesPlatform
{
    void ShowDialog(string title, string message, string yes, string no);

    void ShowMessage(string title, string message, string ok);

    void HideAllPopUps();
}
