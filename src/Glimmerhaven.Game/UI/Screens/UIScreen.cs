using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Screens;

/// <summary>
/// A screen that <see cref="UIController"/> shows and hides by its class, through the view on its own node. A derived
/// screen calls these and then does its own work.
/// </summary>
internal abstract class UIScreen : Component
{
    private View? _uiView;

    /// <summary>The view on the screen's own node, found on first use.</summary>
    protected View UIView => _uiView ??= Node.Require<View>();

    /// <summary>Shows the view. The base reads no parameters.</summary>
    public virtual void ShowScreen(UIScreenParameter? parameters) => UIView.Show();

    public virtual void HideScreen() => UIView.Hide();
}
