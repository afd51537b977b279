using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>One swatch of the blood-colour card: chosen, it closes the welcome and gives blood that colour.</summary>
internal sealed class SelectColorElement : Component
{
    internal required Image _background;

    private int _bloodIndex;

    public int BloodIndex => _bloodIndex;

    public void SetUp(int index, Color color)
    {
        _bloodIndex = index;
        _background.Color = color;
    }

    public void OnClicked()
    {
        GameManager.Instance.ConfirmWelcomeMessage();
        BlotGlobalController.Instance.SetBloodColor(_bloodIndex);
        DataSaver.Instance.SetBloodSetting(_bloodIndex);
        DataSaver.Instance.SaveData();
    }
}
