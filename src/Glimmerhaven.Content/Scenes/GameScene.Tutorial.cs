/*
 * Builds the store's tutorial from the HUD, the store and the catalogue window's goods, and ties
 * its start to the entrance. AddTutorial must therefore follow the HUD's and the store's stages.
 */
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Missions;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>The store's tutorial, which starts as the player first walks into the hall.</summary>
    private void AddTutorial()
    {
        // Finds the button by its node's name anywhere under the HUD; First throws if the window
        // has not been built or the name has changed.
        Button buyCart = Hud.Node.Tree().First(node => node.Name == CatalogueWindow.BuyCartButton).Require<Button>();
        TutorialManager tutorial = AddManager(
            new TutorialManager
            {
                PlayerObjectives = StoreTutorial.Build(
                    root.Child("Store tutorial"),
                    Store,
                    buyCart,
                    Hud.CatalogueScreen.Goods
                ),
                TutorialName = StoreTutorial.Title,
                TutorialArrowPrefab = StoreTutorialPointers.Arrow,
                GuiHand = StoreTutorialPointers.Hand(Hud.Node),
            }
        );
        // Require depends on the StoreEntrance that AddStore put on this node.
        Store.Inside.Require<StoreEntrance>().OnPlayerEntered.Add(tutorial.OnPlayerEnteredStore);
    }
}
