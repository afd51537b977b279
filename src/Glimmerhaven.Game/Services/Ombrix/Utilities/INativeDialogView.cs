namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Something in the game's interface that shows the dialogs which a phone's system would show.</summary>
public interface INativeDialogView
{
    void Show(NativeDialog dialog);

    void HideAll();
}
