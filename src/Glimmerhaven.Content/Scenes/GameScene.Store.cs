/*
 * Puts the supermarket's rules onto the building that the street's stage has already placed.
 * AddStore adds the product, furniture and order managers, then fills the Environment found among
 * the managers with the supermarket, the spawners and the prefabs for prices and payments.
 * AddSupermarket wires the sign and the walkways, and AddStoreDirt sets up stains and litter; both
 * return what they add so that AddStore can store it. The stage needs Store and Player, and the
 * tutorial's stage later relies on the entrance added here.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>As high above the body's feet as a carried unit is held below it, so that the unit rides on the floor.</summary>
    private static readonly Vector3 CarryPoint = Vector3.Up * 0.885f;

    /// <summary>
    /// The capacity that the stain pool starts with.
    /// </summary>
    private const int StainsInStock = 12;

    /// <summary>
    /// The supermarket's rules on its building: the catalogue and its orders, the units and boxes, the sign, the doors,
    /// the bin, the walkways that customers find their way on, and the floor's dirt and litter. The units themselves come
    /// from the save.
    /// </summary>
    private void AddStore()
    {
        // Throws if AddStreet has not run, before this stage has added anything.
        StoreLayout store = Store;
        StoreAssets assets = StoreAssets.Current;
        AddManager(new ProductManager { LicensedProducts = assets.Licences });
        // The carry point hangs from the player's node and so moves with the body, which is why
        // this stage must follow AddPlayer.
        AddManager(
            new FurnitureManager
            {
                _carryReference = Player.Node.Child("Carry point", CarryPoint),
                AllFurnitureData = assets.Furniture,
            }
        );
        AddManager(new OrdersManager());

        // This stage looks the Environment up and does not create it, so an earlier one must have
        // put it under the managers. Without it the lookup gives null and the assignments below
        // throw.
        Environment environment = _managers.GetInChildren<Environment>()!;
        environment.Supermarket = AddSupermarket(store, assets);
        // The spawner sits on the node of the very sphere it spawns in, so moving that node moves
        // both.
        environment.CardboxSpawner = store.BoxSpawnSphere.Node.Add(
            new ObjectSpawner
            {
                SpawnCollider = store.BoxSpawnSphere,
                SaveAreaLeft = store.SafeAreaLeft,
                SaveAreaRight = store.SafeAreaRight,
            }
        );
        environment.PricePrefab = StoreTemplates.PriceLabel;
        environment.CashPrefab = Payments.Cash;
        environment.CardPrefabs = [.. Payments.Cards];
        environment.InfoPrefab = StoreTemplates.SpeechBubble;
        (environment.BlotsSpawner, environment.TrashSpawner) = AddStoreDirt(store);

        // AutoDoor is also the mark that the walkways' Ignores test looks for; a wing without it
        // would not be left out of the obstacles by that test.
        foreach (Node wing in store.DoorWings)
            wing.Add(new AutoDoor());
        store.Bin.Add(new TrashBin { trashPoint = store.TrashPoint });
        // AddTutorial later requires this component on the same node to learn that the player has
        // come in.
        store.Inside.Add(new StoreEntrance());
    }

    private static Supermarket AddSupermarket(StoreLayout store, StoreAssets assets)
    {
        // Closing has the same action type as opening and differs by its name, so code that looks
        // at the type alone cannot tell the two apart. The component is kept in a variable because
        // the plates and the supermarket both refer to it.
        OpenShop sign = store.Sign.Add(
            new OpenShop
            {
                defaultAction = ActionType.OPEN_SHOP,
                closeAction = new ActionData { actionType = ActionType.OPEN_SHOP, actionName = "ACTION_CLOSE_SHOP" },
                ToOutline = store.Sign,
            }
        );
        // Both plates follow the one sign, and each is outlined by itself, whereas the sign's own
        // action outlines the whole sign.
        store.Sign.Add(
            new SignPlates
            {
                sign = sign,
                openPlate = store.OpenPlate.Add(new PlateModel { toOutline = store.OpenPlate }),
                closedPlate = store.ClosedPlate.Add(new PlateModel { toOutline = store.ClosedPlate }),
            }
        );
        // The doors' wings give way to whoever walks up to them, so they stand in nobody's way.
        NavigationSettings walkways = new(store.NavigationArea)
        {
            Ignores = collider => collider.Node.GetInParents<AutoDoor>() is not null,
        };
        // The initialiser is evaluated before Add is called, so the navigation surface is already
        // in the tree when the supermarket joins it.
        return store.Root.Add(
            new Supermarket
            {
                CupboardsParent = store.CupboardsParent,
                CheckoutsParent = store.CheckoutsParent,
                NavMesh = store.Root.Child("Walkways").Add(new NavigationSurface(walkways)),
                MovableWall = store.MovableWall,
                BaseWallPos = store.BaseWallPos,
                NextMovePos = store.NextMovePos,
                OpenBadge = sign,
                Sections = assets.Sections,
            }
        );
    }

    /// <summary>
    /// Returns the spawners in the order in which AddStore unpacks them into the environment:
    /// stains first, then litter.
    /// </summary>
    private static (BlotsSpawner, TrashSpawner) AddStoreDirt(StoreLayout store)
    {
        store.Root.Child("Stain pool").Add(new BlotsPool { _prefab = Stains.Floor, _initialCapacity = StainsInStock });
        // Pool and spawner stand on separate nodes and are not linked here; the spawner gets the
        // places and pictures, the pool the prefab.
        BlotsSpawner blots = store
            .Root.Child("Stains")
            .Add(
                new BlotsSpawner
                {
                    _spawnPoints = [.. store.DirtSpawnPoints],
                    _maxOffsetFromCenter = 0.5f,
                    _minDistanceBetweenBlots = 0.8f,
                    _blotsTextures = StainPictures.Dirt,
                }
            );
        TrashSpawner trash = store
            .Root.Child("Litter")
            .Add(new TrashSpawner { _points = [.. store.TrashSpawnPoints], _prefabs = [.. RubbishTemplates.All] });
        return (blots, trash);
    }
}
