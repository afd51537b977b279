namespace Glimmerhaven.Game.UI.Screens;

/// <summary>Opens a typed screen by its class name, for a button to call.</summary>
internal sealed class UIScreenShower : Component
{
    internal string _uiScreenName = "";

    public void ShowUIScreen() => UIController.Instance.ShowUIScreen(_uiScreenName);

    public void ShowUIScreen(string uiScreenName) => UIController.Instance.ShowUIScreen(uiScreenName);
}
