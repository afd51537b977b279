namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>What a key of the card terminal types.</summary>
internal enum TerminalButtonType
{
    NUMBER = 0,
    DOT = 1,
    BACKSPACE = 2,
}
