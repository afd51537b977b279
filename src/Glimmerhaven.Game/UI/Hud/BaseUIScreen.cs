using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>A screen of the HUD layer: it shows and hides through the view on its own node.</summary>
internal class BaseUIScreen : Component
{
    protected View? view;

    /// <summary>Whether the screen is on display or on its way there.</summary>
    public bool IsVisible() => view is { IsVisible: true };

    public virtual void Show()
    {
        if (!Node.IsActive)
            Node.SetActive(true);
        view ??= Node.Get<View>();
        view?.Show();
    }

    public virtual void Hide() => view?.Hide();

    protected override void OnCreate() => view = Node.Get<View>();
}
