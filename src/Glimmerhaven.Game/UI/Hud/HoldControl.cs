using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>The indicator that fills while the player holds a press on something.</summary>
internal sealed class HoldControl : Component
{
    internal required ProgressBar progress;

    public void StartHold()
    {
        Node.SetActive(true);
        progress.UpdateValue(0);
    }

    public void UpdateVal(float val) => progress.UpdateValue(val);

    public void EndHold() => Node.SetActive(false);

    public bool IsVisible() => Node.IsActive;
}
