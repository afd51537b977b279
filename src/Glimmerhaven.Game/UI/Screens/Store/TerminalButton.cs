/*
 * Hands each press to the terminal screen, looked up through the node's parents on the first
 * frame; until one is found, presses do nothing.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A key of the card terminal.</summary>
internal sealed class TerminalButton : Component
{
    /// <summary>
    /// Read for NUMBER keys only; HandleButton ignores it otherwise.
    /// </summary>
    internal int Number = 1;
    internal TerminalButtonType ButtonType;
    internal required Label Label;

    private TerminalScreen? terminalScreen;

    public void HandlePressed() => terminalScreen?.HandleButton(ButtonType, Number);

    protected override void OnFirstFrame()
    {
        if (ButtonType == TerminalButtonType.NUMBER)
            Label.Text = Number.ToString(CultureInfo.InvariantCulture);
        terminalScreen = Node.GetInParents<TerminalScreen>();
    }
}
