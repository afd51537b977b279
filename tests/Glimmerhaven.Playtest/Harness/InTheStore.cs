using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Store;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets about the supermarket and runs it: the way over the street, the office computer's
/// catalogue, the delivery yard, the boxes and shelves, the price labels and the sign.
/// </summary>
internal static class InTheStore
{
    /// <summary>Out of the hideout's front door, over the road, and in at the store's.</summary>
    private static readonly Vector3[] AcrossTheStreet =
    [
        new(7, 0, 1.2f),
        new(7, 0, -1.5f),
        new(6.5f, 0, -7.5f),
        new(3.5f, 0, -15),
        new(3, 0, -19.3f),
        new(3, 0, -22.8f),
    ];

    /// <summary>Inside the hideout's front door, from where the way to the garage starts.</summary>
    private static readonly Vector3 IntoTheLivingRoom = new(5.2f, 0, 3.0f);

    /// <summary>In the hall, clear of the till, its line and the units, from where every way below starts.</summary>
    public static readonly Vector3 MidHall = new(3, 0, -26.5f);

    /// <summary>In the hall before the till.</summary>
    private static readonly Vector3 BesideTheTill = new(0.8f, 0, -25.2f);

    /// <summary>Before the bin beside the till, from where a box is thrown in.</summary>
    private static readonly Vector3 ByTheBin = new(-2.2f, 0, -25.2f);

    /// <summary>A corner of a way this near needs no walking to.</summary>
    private const float TurnWithin = 0.3f;

    /// <summary>From the middle of the hall through the office's door to before the computer's desk.</summary>
    private static readonly Vector3[] ToTheOffice = [new(0.5f, 0, -31.6f), new(-1, 0, -32.4f), new(-1, 0, -36.2f)];

    /// <summary>Down the hall, out of the back door and into the yard.</summary>
    private static readonly Vector3[] ToTheYard = [new(6.5f, 0, -31.5f), new(7, 0, -32.6f), new(7, 0, -34.6f)];

    /// <summary>Out of the front door to stand before the sign, which hangs to its east.</summary>
    private static readonly Vector3[] ToTheSign = [new(3, 0, -22.6f), new(3, 0, -19.8f), new(4.2f, 0, -18.6f)];

    extension(Playthrough game)
    {
        public Environment Store => Environment.Instance;

        public Supermarket Building => Environment.Instance.Supermarket!;

        /// <summary>From the hideout's living room, over the street and in at the store's front door.</summary>
        public void CrossToTheStore() => game.Walk(AcrossTheStreet);

        /// <summary>Walks a way and then back to the middle of the hall by the same points.</summary>
        public void BackToTheHall(IReadOnlyList<Vector3> way)
        {
            game.Walk(way.Reverse().Skip(1));
            game.CrossTheHall(MidHall);
        }

        /// <summary>
        /// Walks from anywhere in the hall, by its middle, along a way out of it: across the hall as a customer would go,
        /// round the shelving units that stand in the straight way, and then by the way's points.
        /// </summary>
        public void OutOfTheHall(IReadOnlyList<Vector3> way)
        {
            game.CrossTheHall(MidHall);
            game.CrossTheHall(way[0]);
            game.Walk(way.Skip(1));
        }

        /// <summary>Walks to a point of the hall by the customers' ways, round whatever stands in the straight way.</summary>
        public void CrossTheHall(Vector3 point)
        {
            NavigationPath? way = game.Building.NavMesh.Grid.FindPathTowards(game.Feet, point);
            foreach (Vector3 corner in way?.Corners.SkipLast(1) ?? [])
            {
                if (Vector3.Distance(corner.Flat, game.Feet.Flat) > TurnWithin)
                    game.WalkTo(corner);
            }
            game.WalkTo(point);
        }

        /// <summary>
        /// From the middle of the hall, goes to the office computer, opens the catalogue and shows its page of that
        /// tab. The catalogue stays open.
        /// </summary>
        public CatalogueScreen OpenTheCatalogue(string tab, string? shot = null)
        {
            game.OutOfTheHall(ToTheOffice);
            OfficeComputer computer = game.OfficeComputer;
            game.AimAt(computer.Node.Position + Vector3.Up * 0.25f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.6f);
            CatalogueScreen catalogue = game.Catalogue;
            game.Expect(catalogue.IsVisible(), "the catalogue is open");
            game.Click(tab);
            game.Wait(0.3f);
            if (shot is not null)
                game.Shot(shot);
            return catalogue;
        }

        /// <summary>On the open catalogue's page, sets a card to so many boxes and puts them into the cart.</summary>
        public void AddToTheCart(ProductStoreView page, GeneralProduct product, int boxes)
        {
            BaseProductEntry card = page.Entries.First(card => card.CurrentProduct == product);
            game.ScrollTo(page.ContentCotainer, card.Node);
            for (int i = card.Amount; i < boxes; i++)
                game.Click(game.ButtonIn(card.Node, "PlusButton"));
            game.Expect(card.Amount == boxes, $"{boxes} boxes of {product.GetName()} are chosen");
            game.Click(game.ButtonIn(card.Node, "AddToCartButton"));
        }

        /// <summary>Orders what is in the cart, which closes the catalogue.</summary>
        public void OrderTheCart()
        {
            game.Click("BuyCartButton");
            game.Wait(0.5f);
            game.Expect(!game.Catalogue.IsVisible(), "the catalogue closed on ordering");
        }

        /// <summary>From before the computer, walks back into the middle of the hall.</summary>
        public void LeaveTheOffice() => game.BackToTheHall(ToTheOffice);

        /// <summary>Closes the catalogue and walks back into the hall.</summary>
        public void CloseTheCatalogue()
        {
            game.Press(Key.Escape);
            game.Wait(0.3f);
            game.Expect(!game.Catalogue.IsVisible(), "the catalogue closed");
            game.BackToTheHall(ToTheOffice);
        }

        /// <summary>A button of that name among a node's own.</summary>
        public Button ButtonIn(Node within, string name) =>
            within
                .Tree()
                .Select(node => node.Name == name ? node.Get<Button>() : null)
                .OfType<Button>()
                .FirstOrDefault()
            ?? throw new ScenarioException($"{within.Path} has no button \"{name}\".");

        /// <summary>Rolls the mouse wheel over a list until a part of it is wholly in view, turning back if it went the wrong way.</summary>
        public void ScrollTo(ScrollView list, Node part)
        {
            Rect view = list.Element.ScreenRect;
            Element shown = part.Require<Element>();
            float Off() => MathF.Abs(shown.ScreenRect.Center.Y - view.Center.Y);
            float notches = 1;
            for (int turn = 0; turn < 40; turn++)
            {
                Rect rect = shown.ScreenRect;
                if (rect.Min.Y >= view.Min.Y && rect.Max.Y <= view.Max.Y)
                    break;
                float before = Off();
                game.Desk.MoveMouseTo(view.Center);
                game.Desk.RollWheel(notches);
                game.Wait(0.25f);
                if (Off() >= before)
                    notches = -notches;
            }
            game.Wait(0.3f);
        }

        /// <summary>Walks from the hall into the yard, and waits there for so many boxes to have come.</summary>
        public List<CardboxGeneral> WaitInTheYard(int boxes, float seconds)
        {
            game.OutOfTheHall(ToTheYard);
            game.Until(() => game.Store.GetAllCardboxes().Count >= boxes, seconds, $"{boxes} boxes to be in the yard");
            game.Wait(1.5f);
            return game.Store.GetAllCardboxes();
        }

        /// <summary>From the store's hall, out of its front door, over the road and into the hideout's living room.</summary>
        public void CrossHome()
        {
            game.CrossTheHall(MidHall);
            game.Walk(AcrossTheStreet.Reverse());
            game.WalkTo(IntoTheLivingRoom);
        }

        /// <summary>From the yard, walks up to a box, picks it up and carries it back into the hall, unless told to stay.</summary>
        public void FetchFromTheYard(CardboxGeneral box, string? shot = null, bool intoTheHall = true)
        {
            game.WalkTo(ToTheYard[^1]);
            game.WalkTo(box.Node.Position + Vector3.Normalize((ToTheYard[^1] - box.Node.Position).Flat) * 1.2f);
            game.AimAt(box.Node.Position + Vector3.Up * 0.15f);
            game.Wait(0.3f);
            if (shot is not null)
                game.Shot(shot);
            game.ClickInPlay();
            game.Wait(0.6f);
            game.Expect(game.InHand == box, "the box is in hand");
            game.LookLevel();
            if (intoTheHall)
                game.BackToTheHall(ToTheYard);
            else
                game.WalkTo(ToTheYard[^1]);
        }

        /// <summary>Opens the box in hand with its action's key.</summary>
        public void OpenTheBox()
        {
            CardboxGeneral box = (CardboxGeneral)game.InHand!;
            game.PressAction("ACTION_OPEN");
            game.Wait(0.5f);
            game.Expect(box.IsOpened(), "the box is open");
        }

        /// <summary>
        /// Walks up to a unit and puts goods from the open box in hand onto one of its shelves, one click each, until
        /// the box is empty, the shelf full or so many are on it. Returns how many it put there.
        /// </summary>
        public int Stock(Shelf shelf, int most = int.MaxValue, string? shot = null)
        {
            Cardbox box = (Cardbox)game.InHand!;
            Cupboard unit = shelf.Cupboard;
            game.CrossTheHall(unit.Node.Position + unit.Node.Forward * 1.3f + unit.Node.Right * 0.3f);
            game.AimAt(shelf.Node.Position + Vector3.Up * 0.08f);
            game.Wait(0.3f);
            int put = 0;
            while (box.HasProducts() && put < most && shelf.GetNextSpot(box.Products[0].ProductData) is not null)
            {
                int before = shelf.Products.Count;
                game.ClickInPlay();
                game.Wait(0.5f);
                game.Expect(shelf.Products.Count == before + 1, "a click puts one unit on the shelf");
                put++;
                if (put == 2 && shot is not null)
                    game.Shot(shot);
            }
            game.LookLevel();
            return put;
        }

        /// <summary>With empty hands, taps the label of a shelf and sets the price on the screen's slider.</summary>
        public void SetPrice(Shelf shelf, float price, string? shot = null)
        {
            PriceLabel label = shelf.PriceLabel!;
            Cupboard unit = shelf.Cupboard;
            game.WalkTo(unit.Node.Position + unit.Node.Forward * 1.1f);
            game.AimAt(label.Node.Position);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.6f);
            game.Choose("Slider", price);
            game.Wait(0.2f);
            if (shot is not null)
                game.Shot(shot);
            game.Click("ConfirmPriceButton");
            game.Wait(0.3f);
            game.LookLevel();
        }

        /// <summary>Walks out of the front door to the sign, turns it and comes back in.</summary>
        public void TurnTheSign(string? shot = null)
        {
            game.OutOfTheHall(ToTheSign);
            OpenShop sign = game.Building.OpenBadge;
            game.AimAt(sign.Node.Position);
            game.Wait(0.3f);
            bool open = sign.IsShopOpen;
            game.ClickInPlay();
            game.Wait(0.8f);
            game.Expect(sign.IsShopOpen == !open, "the sign turned");
            if (shot is not null)
                game.Shot(shot);
            game.LookLevel();
            game.BackToTheHall(ToTheSign);
        }

        /// <summary>
        /// From the yard with a furniture box in hand, opens it, carries the unit out of it into the hall and puts it
        /// down at <paramref name="spot"/>, facing <paramref name="facing"/>.
        /// </summary>
        public Cupboard PlaceTheUnit(Vector3 spot, Vector3 facing, string? shot = null)
        {
            game.PressAction("ACTION_OPEN");
            game.Until(() => FurnitureManager.Instance.SpawnedFurniture is Cupboard, seconds: 2, "the unit to unpack");
            Cupboard unit = (Cupboard)FurnitureManager.Instance.SpawnedFurniture!;
            game.Wait(0.5f);
            game.BackToTheHall(ToTheYard);
            game.WalkTo(spot);
            game.Face(facing);
            game.Wait(0.5f);
            if (shot is not null)
                game.Shot(shot);
            game.PressAction("ACTION_PLACE");
            game.Wait(0.8f);
            game.Expect(game.Building.Cupboards.Contains(unit), "the unit stands in the store");
            return unit;
        }

        /// <summary>Walks to the bin by the till with the empty box in hand and throws it in.</summary>
        public void BinTheBox(string? shot = null)
        {
            CardboxGeneral box = (CardboxGeneral)game.InHand!;
            game.CrossTheHall(BesideTheTill);
            game.WalkTo(ByTheBin);
            TrashBin bin = game
                .World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<TrashBin>())
                .OfType<TrashBin>()
                .First();
            game.AimAt(bin.Node.Position + Vector3.Up * 0.3f);
            game.Wait(0.3f);
            if (shot is not null)
                game.Shot(shot);
            game.PressAction("ACTION_THROW");
            game.Until(() => box.IsGone, seconds: 3, "the box to go into the bin");
            game.LookLevel();
            game.WalkTo(BesideTheTill);
            game.CrossTheHall(MidHall);
        }

        /// <summary>Turns to a point and drops what is in hand at the player's feet, with the throw's key.</summary>
        public void PutDown(Vector3 towards)
        {
            game.Face(towards);
            game.LookDown();
            game.PressAction("ACTION_THROW");
            game.Wait(1);
            game.LookLevel();
            game.Expect(game.InHand is null, "the hand is empty");
        }

        /// <summary>Looks at the floor before the feet.</summary>
        public void LookDown() => game.Turn(right: 0, down: 60 - game.Pitch);

        /// <summary>Walks up to a box lying in the hall and picks it up.</summary>
        public void PickUpAgain(CardboxGeneral box)
        {
            if (game.InHand == box)
                return;
            Vector3 at = box.Node.Position;
            Vector3 from = at + Vector3.Normalize((game.Feet - at).Flat) * 1.1f;
            game.WalkTo(from);
            game.AimAt(at + Vector3.Up * 0.1f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.6f);
            game.Expect(game.InHand == box, "the box is in hand again");
            game.LookLevel();
        }

        /// <summary>On the open catalogue's licences, buys the first for sale and returns what its card asked.</summary>
        public float BuyTheNextLicence(CatalogueScreen catalogue)
        {
            BaseProductEntry card = catalogue.Licences.Entries.First(card => !card.CurrentProduct!.IsUnlocked());
            game.ScrollTo(catalogue.Licences.ContentCotainer, card.Node);
            float price = AtTheTill.ReadAmount(card.UnitPrice.Text);
            game.Shot("licence-card");
            game.Click(game.ButtonIn(card.Node, "BuyLicenseButton"));
            game.Expect(card.CurrentProduct!.IsUnlocked(), "the licence is the player's");
            return price;
        }

        /// <summary>On the open catalogue's sections, buys the first for sale and returns what its card asked.</summary>
        public float BuyTheNextSection(CatalogueScreen catalogue)
        {
            SectionBuyEntry card = catalogue
                .Sections.ProductParent.GetAllInChildren<SectionBuyEntry>()
                .First(card => !card.CurrentSection!.IsUnlocked());
            float price = AtTheTill.ReadAmount(card.Price.Text);
            game.Shot("section-card");
            game.Click(game.ButtonIn(card.Node, "BuySectionButton"));
            game.Expect(card.CurrentSection!.IsUnlocked(), "the section is the player's");
            return price;
        }

        /// <summary>Whether a label with these words is on show.</summary>
        public bool Shows(string words) =>
            game
                .World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<Label>())
                .Any(label => label is { Element.IsVisible: true } && label.PlainText == words);

        public CatalogueScreen Catalogue =>
            game
                .World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<CatalogueScreen>())
                .OfType<CatalogueScreen>()
                .First();

        private OfficeComputer OfficeComputer =>
            game
                .World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<OfficeComputer>())
                .OfType<OfficeComputer>()
                .First();
    }
}
