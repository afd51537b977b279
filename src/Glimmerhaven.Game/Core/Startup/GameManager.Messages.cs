using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Core.Startup;

internal sealed partial class GameManager
{
    public void ShowErrorMessage(string lab, bool left, float time) => mainUIManager.ShowErrorMessage(lab, left, time);

    /// <summary>Shows a prompt on the HUD's bottom line; a tap on it runs <paramref name="onClick"/>, if there is one.</summary>
    public void ShowInfoMessage(string lab, bool left, Action? onClick) =>
        mainUIManager.ShowInteractionInfo(lab, onClick, left);

    public void HideMessage() => mainUIManager.HideInteractionInfo();

    /// <summary>Opens the price screen for the goods, with the world's input locked; the bottom line shows the slider's first-time hint, or nothing.</summary>
    public void ShowPriceChangeLabel(ProductData pd)
    {
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        mainUIManager.ShowPriceChange(pd);
        if (
            TutorialManager.InstanceIfAlive?.ShowInitialInteractionHint(InitialIteractionHint.SetPriceUseSlider, false)
            != true
        )
            HideMessage();
    }
}
