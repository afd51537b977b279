using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>The office computer opens the catalogue, and the end of the day is offered on the shop's floor.</summary>
    private void AddCatalogue()
    {
        Store.Computer.Add(new OfficeComputer { defaultAction = ActionType.USE, ToOutline = Store.Computer });
        Store.Inside.Add(new EndDayOffer());
    }
}
