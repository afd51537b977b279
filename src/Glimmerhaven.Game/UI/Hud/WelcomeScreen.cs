using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>The new player's welcome to the hideout, on which they choose the colour of blood.</summary>
internal sealed class WelcomeScreen : BaseUIScreen
{
    internal required SelectColorCard _colorCard;

    public override void Show()
    {
        base.Show();
        _colorCard.SetUp();
    }
}
