/*
 * Sets up a whole store in its constructor, in the order in which the parts need one another:
 * goods, licences and units, then the managers that list them, then the store's nodes, and then
 * the Environment that is given most of these. Customers come last and only on request. The static
 * templates say how a node of each kind is built, and the private helpers make the tills, shelves
 * and catalogue entries. Once the kit stands, a test adds to it with PlaceUnit, BoxOf and CartOf.
 * Goods and units are also entered in Resources.Current, so that must be ready before a kit is
 * made.
 */
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Store;
using Glimmerhaven.Tests.Game.Store.Customers;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// A small store built in code: three goods on two licences, named by their text keys, a shelf unit and a fridge of three shelves each, boxes of
/// ten places, two tills with three queue places and two counter spots, a delivery volume high above the floor, a door
/// through which customers come, and the store's managers.
/// </summary>
internal sealed class StoreKit
{
    /// <summary>
    /// The number of spots in each box, for goods and flat packs alike.
    /// </summary>
    public const int BoxSpots = 10;

    /// <param name="withClients">Whether customers and passers-by come, which draws on the world's random numbers.</param>
    public StoreKit(MainLight light, Node carryReference, bool withClients = false)
    {
        // Cereal and milk share a placing type and so stand four to a shelf, while crisps stand
        // two to a shelf. Milk alone is stored in a fridge, and it is also the only product of the
        // second licence.
        Cereal = Goods(1, "Cereal", StorageType.Shelf, ShelfPlacingType.Default_Front_4x3x1);
        Crisps = Goods(2, "Crisps", StorageType.Shelf, ShelfPlacingType.Front_2x2x3);
        Milk = Goods(3, "Milk", StorageType.Fridge, ShelfPlacingType.Default_Front_4x3x1);
        Basics = new ProductLicenseData
        {
            productId = 0,
            requiredStoreLevel = 1,
            licensedProducts = [Cereal, Crisps],
        };
        // This licence has a price and the first sets none. Both ask for store level 1, so the
        // price is what sets them apart.
        Dairy = new ProductLicenseData
        {
            productId = 1,
            unitPrice = 20,
            requiredStoreLevel = 1,
            licensedProducts = [Milk],
        };
        ShelfUnit = Unit(0, "FURNITURE_SHELF", StorageType.Shelf);
        Fridge = Unit(1, "FURNITURE_FRIDGE", StorageType.Fridge);

        // The managers get a tree of their own, apart from the store's nodes. The catalogue
        // entries above must exist by now, since the lists given to the managers are filled from
        // them.
        Node managers = new("Store managers");
        Products = managers.Child("Products").Add(new ProductManager { LicensedProducts = [Basics, Dairy] });
        Furniture = managers
            .Child("Furniture")
            .Add(new FurnitureManager { _carryReference = carryReference, AllFurnitureData = [ShelfUnit, Fridge] });
        Orders = managers.Child("Orders").Add(new OrdersManager());

        Node store = new("Store");
        // The collider is one unit high and centred at y = -0.5, so the ground's top is at y = 0.
        // It reaches 20 units each way.
        store.Child("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        // This node must be made, under this very name, before the Supermarket, which finds it by
        // name for its CheckoutsParent.
        Node tills = store.Child("Tills");
        Till = TillIn(tills, "Till");
        SecondTill = TillIn(tills, "Second till");
        Node wall = store.Child("Wall", new Vector3(0, 0, 4));
        // The collider is two high and its centre is raised by one, so the wall stands on the
        // ground, from y = 0 to y = 2, instead of being half sunk in it.
        wall.Add(new BoxCollider { Size = new Vector3(10, 2, 0.2f), Center = Vector3.Up });
        Node sign = store.Child("Sign");
        sign.Add(new BoxCollider { Size = new Vector3(0.5f) });
        Sign = sign.Add(new OpenShop { closeAction = new ActionData { actionType = ActionType.OPEN_SHOP } });
        // The wall's first mark is where the wall already stands, at z = 4, and the next is at z =
        // 6, so one section moves it by two units. The walkways reach five units from the middle
        // along x and z, which takes in the door at z = -4 and the pavement at z = -4.5.
        Supermarket = store.Add(
            new Supermarket
            {
                CupboardsParent = store.Child("Units"),
                CheckoutsParent = store.Find("Tills")!,
                NavMesh = store
                    .Child("Walkways")
                    .Add(new NavigationSurface(new(new Bounds(new(-5, -1, -5), new(5, 3, 5))))),
                MovableWall = wall,
                BaseWallPos = store.Child("Wall at first", new Vector3(0, 0, 4)),
                NextMovePos = store.Child("Wall a section on", new Vector3(0, 0, 6)),
                OpenBadge = Sign,
                Sections =
                [
                    new SectionData
                    {
                        // The only section there is to buy, at a price of 100 and open from store
                        // level 1.
                        sectionId = 0,
                        price = 100,
                        requiredStoreLevel = 1,
                    },
                ],
            }
        );
        // The volume is a trigger, so boxes can pass through it as they fall. With a radius of 0.3
        // at a height of 3, it spans y = 2.7 to y = 3.3, well clear of the ground and of the safe
        // areas to either side at y = 0.3.
        Node drop = store.Child("Delivery", new Vector3(0, 3, 0));
        Spawner = drop.Add(
            new ObjectSpawner
            {
                SpawnCollider = drop.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true }),
                SaveAreaLeft = store.Child("Safe area left", new Vector3(-1, 0.3f, -1)),
                SaveAreaRight = store.Child("Safe area right", new Vector3(1, 0.3f, 1)),
            }
        );
        // The pool sits on a node outside the store and is given to nobody: neither the spawner
        // below nor the Environment gets a reference to it from here.
        new Node("Stain pool").Add(new BlotsPool { _prefab = StainTemplate, _initialCapacity = 2 });
        // With one point and one texture there is a single place and look to choose from, so a
        // random choice between them cannot change a test's result.
        Blots = store
            .Child("Stains")
            .Add(
                new BlotsSpawner
                {
                    _spawnPoints = [store.Child("Stain point")],
                    _blotsTextures = [Texture.Paint("Dirt", 1, 1, _ => { })],
                }
            );
        // One point and one kind of litter, for the same reason as with the stains.
        Trash = store
            .Child("Litter")
            .Add(new TrashSpawner { _points = [store.Child("Litter point")], _prefabs = [LitterTemplate] });
        // Made after the store because it takes the Supermarket, the delivery spawner, the stains
        // and the litter, which must all be set by now. In the initialiser the name on the left is
        // the Environment's and the one on the right is the kit's, as in Supermarket =
        // Supermarket.
        Environment = managers
            .Child("Environment")
            .Add(
                new Environment
                {
                    MainLight = light,
                    PlacingFurnitureMaterial = PlacingLooks.Allowed,
                    PlacingFailFurnitureMaterial = PlacingLooks.Refused,
                    Supermarket = Supermarket,
                    CardboxSpawner = Spawner,
                    PricePrefab = PriceTemplate,
                    BlotsSpawner = Blots,
                    TrashSpawner = Trash,
                    CashPrefab = PaymentTemplate("Cash", CheckoutType.Cash),
                    CardPrefabs = [PaymentTemplate("Card", CheckoutType.Card)],
                    InfoPrefab = BubbleTemplate,
                }
            );
        Door = store.Child("Door", new Vector3(0, 0, -4));
        // The door is set before this return, so it is there in a store without customers too.
        // Everything below belongs to customers and passers-by.
        if (!withClients)
            return;
        Node passersBy = store.Child("Pavement");
        // Both kinds of people come from a ClientSpawner, but with different points: customers get
        // the door, and passers-by get the two ends of a line from x = -4 to x = 4 in front of the
        // store.
        Clients = managers
            .Child("Clients")
            .Add(
                new ClientManager
                {
                    ClientSpawner = managers
                        .Child("Customers")
                        .Add(new ClientSpawner { ClientPrefabs = [CustomerTemplate], ClientSpawnPoints = [Door] }),
                    CitizenSpawner = managers
                        .Child("Passers-by")
                        .Add(
                            new ClientSpawner
                            {
                                ClientPrefabs = [TestPeople.Look("Passer-by")],
                                CitizensSpawnPoints =
                                [
                                    passersBy.Child("Start", new Vector3(-4, 0, -4.5f)),
                                    passersBy.Child("End", new Vector3(4, 0, -4.5f)),
                                ],
                            }
                        ),
                    cardPaymentShare = 0,
                }
            );
    }

    public ProductData Cereal { get; }
    public ProductData Crisps { get; }
    public ProductData Milk { get; }
    public ProductLicenseData Basics { get; }
    public ProductLicenseData Dairy { get; }
    public FurnitureData ShelfUnit { get; }
    public FurnitureData Fridge { get; }
    public ProductManager Products { get; }
    public FurnitureManager Furniture { get; }
    public OrdersManager Orders { get; }
    public Environment Environment { get; }
    public Supermarket Supermarket { get; }
    public ObjectSpawner Spawner { get; }
    public Checkout Till { get; }
    public Checkout SecondTill { get; }
    public OpenShop Sign { get; }
    public BlotsSpawner Blots { get; }
    public TrashSpawner Trash { get; }
    /// <summary>
    /// Null unless the kit was made with clients.
    /// </summary>
    public ClientManager? Clients { get; }

    /// <summary>Where customers come in and go out.</summary>
    public Node Door { get; }

    /// <summary>A customer, with its bag, hand, money and bubble anchors.</summary>
    public static Template<StoreClient> CustomerTemplate { get; } = new("Customer", node =>
        {
            TestPeople.Dress(node);
            return node.Add(
                new StoreClient
                {
                    BoughtProductParent = node.Child("Bag", Vector3.Up * 0.8f),
                    HandProductPos = node.Child("Hand", new Vector3(0.3f, 1, 0.2f)),
                    MoneyPos = node.Child("Money", new Vector3(0.3f, 1.1f, 0.3f)),
                    InfoPos = node.Child("Bubble", Vector3.Up * 2.2f),
                }
            );
        });

    /// <summary>
    /// Makes a new template on each call, so the cash and the card differ only in name and payment
    /// type. The layer and the thin collider are there for the player's aim, though the object can
    /// be used without it.
    /// </summary>
    public static Template<PaymentObject> PaymentTemplate(string name, CheckoutType type) => new(name, node =>
        {
            node.Layer = Layers.Aimable;
            node.Add(new BoxCollider { Size = new Vector3(0.1f, 0.02f, 0.1f) });
            return node.Add(new PaymentObject { PaymentType = type, canInteractWithoutAim = true });
        });

    /// <summary>
    /// The label is added while the initialiser runs, so it is already on the node when the bubble
    /// itself is added.
    /// </summary>
    private static Template<Info3dObject> BubbleTemplate { get; } =
        new("Bubble", node => node.Add(new Info3dObject { label = node.Add(new WorldLabel()) }));

    /// <summary>A handed-back note or coin.</summary>
    public static Template<Node> MoneyTemplate { get; } = new("Money", node => node);

    /// <summary>
    /// The text and the collider share one node with the label component, which keeps a reference
    /// to each. Both are added before it is.
    /// </summary>
    public static Template<PriceLabel> PriceTemplate { get; } = new("Price", node =>
        {
            node.Layer = Layers.Aimable;
            return node.Add(
                new PriceLabel
                {
                    Price = node.Add(new WorldLabel()),
                    collid = node.Add(new BoxCollider { Size = new Vector3(0.1f, 0.05f, 0.02f) }),
                }
            );
        });

    /// <summary>
    /// The template is typed as Blot, which is what the pool takes, though it builds a FloorBlot.
    /// </summary>
    private static Template<Blot> StainTemplate { get; } =
        new("Stain", node =>
            node.Add(
                new FloorBlot
                {
                    _decalProjector = node.Add(new Decal(new Material("Stain"))),
                    _collider = node.Add(new BoxCollider { Size = new Vector3(0.3f, 0.02f, 0.3f) }),
                }
            )
        );

    /// <summary>
    /// Each piece counts as one and keeps its look, so a test can count litter by pieces.
    /// </summary>
    private static Template<Trash> LitterTemplate { get; } =
        new("Litter", node => node.Add(new Trash { TrashAmount = 1, _randomiseVisuals = false }));

    /// <summary>A shelving unit of one row of three shelves, each of which holds four, or two of goods that stand deep.</summary>
    public static Template<Cupboard> UnitTemplate { get; } = new("Unit", node =>
        {
            Node row = node.Child("Row");
            // The shelves are listed from the bottom up, so an index in the list is also the
            // shelf's place in height.
            Shelf[] shelves = [.. Enumerable.Range(0, 3).Select(i => ShelfIn(row, i))];
            ShelvesList list = row.Add(
                new ShelvesList { Shelves = shelves, ClientPosition = row.Child("Customer", Vector3.Back * 0.8f) }
            );
            // A kinematic body without gravity stays where a test puts it, and boxes that fall on
            // it do not push it.
            node.Add(new RigidBody { IsKinematic = true, HasGravity = false });
            return node.Add(new Cupboard { ShelvesParts = [list], ToOutline = node });
        });

    /// <summary>Fills a spot of the catalogue.</summary>
    public Cupboard PlaceUnit(FurnitureData kind, Vector3 position)
    {
        // Shelves and fridges come from the same template, so the kind given here is the only
        // thing that tells them apart. It is set before the unit is handed to the Environment,
        // since the template leaves it empty.
        Cupboard unit = UnitTemplate.Instantiate(position, Quaternion.Identity);
        unit.FurnitureData = kind;
        Environment.AddNewFurnitureIfNeeded(unit);
        return unit;
    }

    public Cardbox BoxOf(ProductData product, int count, Vector3 position)
    {
        // The cast holds because the factory behind GoodsBox makes a Cardbox. Another type there
        // would make this throw. The product and count are given only after the box has been built
        // with its spots.
        Cardbox box = (Cardbox)GoodsBox.Instantiate(position, Quaternion.Identity);
        box.Init(product, count);
        return box;
    }

    public CardboxFurniture BoxOf(FurnitureData kind, Vector3 position)
    {
        // As with goods, the cast rests on what the factory of FurnitureBox makes. A flat pack is
        // filled with one unit, whatever its number of spots.
        var box = (CardboxFurniture)FurnitureBox.Instantiate(position, Quaternion.Identity);
        box.Init(kind, 1);
        return box;
    }

    public StoreCart CartOf(params (GeneralProduct Product, int Boxes)[] lines)
    {
        // The cart belongs to the product manager, so InitCart has to run before there is surely
        // one to fetch. The number in each line counts boxes, not pieces, and with no lines the
        // cart comes back as InitCart left it.
        Products.InitCart();
        StoreCart cart = Products.GetStoreCart()!;
        foreach ((GeneralProduct product, int boxes) in lines)
            cart.AddToCart(product, boxes);
        return cart;
    }

    /// <summary>
    /// The spots start out empty here because they are child nodes, which exist only once
    /// BoxTemplate builds the box.
    /// </summary>
    private static Template<CardboxGeneral> GoodsBox { get; } = BoxTemplate("Box", () => new Cardbox { spots = [] });

    private static Template<CardboxGeneral> FurnitureBox { get; } =
        BoxTemplate("Flat pack", () => new CardboxFurniture { spots = [] });

    /// <summary>
    /// Takes a factory instead of a finished component because the template runs once for each box,
    /// and each needs a component of its own. The component joins the node last, when its
    /// animation, spots, outline and actions are already set.
    /// </summary>
    private static Template<CardboxGeneral> BoxTemplate(string name, Func<CardboxGeneral> make) => new(name, node =>
        {
            node.Layer = Layers.Aimable;
            node.Add(new BoxCollider { Size = new Vector3(0.4f, 0.3f, 0.3f) });
            // Unlike a unit's body, this one has the default settings, so a box can fall and be
            // thrown.
            node.Add(new RigidBody());
            CardboxGeneral box = make();
            // The clips have a name and a length of 0.3 but no movement, so opening and closing
            // take time without changing the box's shape.
            box.Animation = node.Add(new ClipPlayer(new AnimationClip("Open", 0.3f), new AnimationClip("Close", 0.3f)));
            // The spots are stacked 0.05 apart, from y = 0 for the first to y = 0.45 for the
            // tenth.
            box.spots =
            [
                .. Enumerable.Range(0, BoxSpots).Select(i => node.Child($"Spot {i}", new Vector3(0, 0.05f * i, 0))),
            ];
            box.ToOutline = node;
            box.HoldActions = [ActionType.THROW];
            return node.Add(box);
        });

    /// <summary>A till in the middle of the floor, whose line runs away from it along x, its customers facing -x.</summary>
    private static Checkout TillIn(Node tills, string name)
    {
        // The name decides the place: "Till" stands at x = 1 and any other name at x = -1, so a
        // third till would need a place of its own.
        Node till = tills.Child(name, new Vector3(name == "Till" ? 1 : -1, 0, 0));
        till.Layer = Layers.Aimable;
        till.Add(new BoxCollider { Size = new Vector3(0.6f, 1, 0.6f), Center = Vector3.Up * 0.5f });
        // The cash display is one node for the labels of what was received, what is due back and
        // what is being given, and it is the view for cash payments. The card display is a
        // separate node.
        Node display = till.Child("Cash display");
        // Positions are relative to the till. The queue starts 0.6 along x and goes on in steps of
        // one, so for the till at x = 1 customers stand at x = 1.6, 2.6 and 3.6. The list's order
        // is the order of the line, with the first place nearest the till. The cashier stands on
        // the other side, at z = -0.6.
        return till.Add(
            new Checkout
            {
                PlayerPosition = till.Child("Cashier", new Vector3(0, 0, -0.6f)),
                PlayerLeftPosition = till.Child("Beside", new Vector3(-1, 0, -0.6f)),
                queuePositions =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i => till.Child($"Queue {i}", new Vector3(0.6f + i, 0, 0.6f), Quaternion.Yaw(-90))),
                ],
                productPositions =
                [
                    .. Enumerable.Range(0, 2).Select(i => till.Child($"Counter {i}", new Vector3(0.1f * i, 1, 0))),
                ],
                CheckoutBag = till.Child("Bag", new Vector3(-0.2f, 1, 0)),
                CheckoutAction = new ActionData { actionType = ActionType.USE },
                LeaveAction = new ActionData { actionType = ActionType.LEAVE },
                toPayAmount = till.Child("Bill").Add(new WorldLabel()),
                changeSpawnPoint = till.Child("Drawer", new Vector3(0, 0.9f, -0.2f)),
                changePoint = till.Child("Tray", new Vector3(0, 1, -0.1f)),
                CashPaymentView = display.Add(
                    new ChangeLabels
                    {
                        Received = display.Child("Received").Add(new WorldLabel()),
                        Change = display.Child("Change").Add(new WorldLabel()),
                        Giving = display.Child("Giving").Add(new WorldLabel()),
                    }
                ),
                PaymentCorrect = till.Child("Mark"),
                CardPaymentView = till.Child("Card display"),
                TerminalValue = till.Child("Terminal").Add(new WorldLabel()),
                CardPos = till.Child("Card place", new Vector3(0.2f, 1, 0)),
                ToOutline = till,
            }
        );
    }

    private static Shelf ShelfIn(Node row, int index)
    {
        // The shelves are at heights 0.4, 0.8 and 1.2. Each collider is 0.3 high, which leaves a
        // gap of 0.1 between neighbours, so an aimed ray meets one shelf at a time.
        Node node = row.Child($"Shelf {index}", new Vector3(0, 0.4f + 0.4f * index, 0));
        node.Layer = Layers.Aimable;
        node.Add(new BoxCollider { Size = new Vector3(1, 0.3f, 0.4f) });
        // Each shelf carries both layouts and the goods' placing type tells which one fits, so
        // goods of a new placing type need another layout here. The counts set how many pieces a
        // shelf holds: four, or two for goods that stand deep.
        ShelfPlacing wide = Placing(node, ShelfPlacingType.Default_Front_4x3x1, 4);
        ShelfPlacing deep = Placing(node, ShelfPlacingType.Front_2x2x3, 2);
        return node.Add(
            new Shelf
            {
                ShelfPlacings = [wide, deep],
                productPricePosition = node.Child("Price", new Vector3(0, -0.15f, -0.2f)),
                defaultAction = ActionType.PUT_ON,
                ToOutline = node,
            }
        );
    }

    private static ShelfPlacing Placing(Node shelf, ShelfPlacingType type, int count)
    {
        Node node = shelf.Child(type.ToString());
        // Spots run from x = -0.4 in steps of 0.2: four end at x = 0.2 and two at x = -0.2. A
        // shelf is one unit wide, so up to five spots fit inside its collider.
        List<Node> spots =
        [
            .. Enumerable.Range(0, count).Select(i => node.Child($"Spot {i}", new Vector3(-0.4f + 0.2f * i, 0, 0))),
        ];
        return node.Add(new ShelfPlacing { PlacingType = type, spots = spots });
    }

    /// <summary>
    /// Makes a product and the model that goes with it. The name serves as the model's node name,
    /// the prefab name and, in capitals, the text key, so "Cereal" gives "PRODUCT_CEREAL".
    /// </summary>
    private static ProductData Goods(int id, string name, StorageType storage, ShelfPlacingType placing)
    {
        Template<ShopProduct> model = new(name, node =>
        {
            node.Add(new BoxCollider { Size = new Vector3(0.08f) });
            return node.Add(new ShopProduct());
        });
        // The path must be the shared prefix followed by the product's productPrefabName, or the
        // model cannot be found from the product. It is entered under the general template type,
        // so it has to be asked for by that type too.
        Resources.Current.Add<ITemplate<SceneObject>>(GeneralProduct.PrefabsPath + name, () => model);
        return new ProductData
        {
            productId = id,
            productPrefabName = name,
            cardboxPrefab = GoodsBox,
            productClass = new ProductClassData { productClassName = "PRODUCT_" + name.ToUpperInvariant() },
            productProducer = new ProductProducerData(),
            storageType = storage,
            shelfPlacingType = placing,
        };
    }

    /// <summary>
    /// Makes a catalogue entry for a unit. The name is used as the text key just as it stands,
    /// unlike that of goods.
    /// </summary>
    private static FurnitureData Unit(int id, string name, StorageType storage)
    {
        // The path is made from the id, as in "Unit 0", so that both kinds can enter the same
        // template without sharing a path. Ids must therefore differ between units.
        string path = "Unit " + id;
        Resources.Current.Add<ITemplate<SceneObject>>(GeneralProduct.PrefabsPath + path, () => UnitTemplate);
        return new FurnitureData
        {
            productId = id,
            furnitureName = name,
            storageType = storage,
            productPrefabName = path,
            cardboxPrefab = FurnitureBox,
            unitPrice = 50,
            boxNumber = 1,
        };
    }
}
