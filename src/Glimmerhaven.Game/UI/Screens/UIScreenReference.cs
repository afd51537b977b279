namespace Glimmerhaven.Game.UI.Screens;

/// <summary>One screen of a scene as the controller knows it, with what the scene binds to its showing and hiding.</summary>
internal sealed class UIScreenReference
{
    internal required UIScreen uiScreen;
    internal Action? onScreenShown;
    internal Action? onScreenHidden;

    /// <summary>Whether the controller showed this screen last and has not hidden it since.</summary>
    public bool IsShown { get; private set; }

    public Type ScreenType => uiScreen.GetType();

    public void ShowScreen(UIScreenParameter? parameters)
    {
        onScreenShown?.Invoke();
        uiScreen.ShowScreen(parameters);
        IsShown = true;
    }

    public void HideScreen()
    {
        onScreenHidden?.Invoke();
        uiScreen.HideScreen();
        IsShown = false;
    }
}
