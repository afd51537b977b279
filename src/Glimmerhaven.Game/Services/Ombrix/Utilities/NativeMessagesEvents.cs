using System.Globalization;

namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Where the system's dialogs report the button that the player pressed.</summary>
public sealed class NativeMessagesEvents : Component
{
    private static readonly WorldLocal<Action<int>?> _onDialogPopUpButtonPressed = new(() => null);

    /// <summary>Carries the index of the pressed button.</summary>
    public static event Action<int> OnDialogPopUpButtonPressed
    {
        add => _onDialogPopUpButtonPressed.Value += value;
        remove => _onDialogPopUpButtonPressed.Value -= value;
    }

    /// <summary>The system's report of a pressed button, by its index written out.</summary>
    public void OnDialogPopUpCallBack(string buttonIndex)
    {
        Log.Info("BUTTON PRESSED: " + buttonIndex);
        if (int.TryParse(buttonIndex, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int index))
            _onDialogPopUpButtonPressed.Value?.Invoke(index);
    }
}
