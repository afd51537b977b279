using Glimmerhaven.Content.Interface.Consent;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>The player's answers on data and age, asked for before anything that would use them starts.</summary>
    private void AddConsent()
    {
        Resources.Current.Add(GDPRMain._LOCALIZATION_DATA_NAME, ConsentTexts.Load);
        ConsentScreen.Gate.Instantiate(root);
    }
}
