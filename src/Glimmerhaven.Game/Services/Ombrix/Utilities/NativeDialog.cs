using System.Globalization;

namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>A dialog to show: a title, a message and its buttons, in the order of their indexes.</summary>
public sealed record NativeDialog(string Title, string Message, IReadOnlyList<string> Buttons)
{
    /// <summary>Reports the button at an index as pressed, as the system would.</summary>
    public void Press(int index) => Messages.Events.OnDialogPopUpCallBack(index.ToString(CultureInfo.InvariantCulture));
}
