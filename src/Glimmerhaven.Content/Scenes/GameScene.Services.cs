using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Services.Rating;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>The game's side of the outside services: analytics with the social start-up, and the rating prompt.</summary>
    private void AddServices()
    {
        BkfSocialStarter social = AddManager(new BkfSocialStarter());
        AddManager(new AnalyticsManager { SocialStarter = social });
        AddManager(new RateMyApp());
    }
}
