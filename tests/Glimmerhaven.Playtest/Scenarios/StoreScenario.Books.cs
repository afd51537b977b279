using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.UI.Screens.Store;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Scenarios;

internal sealed partial class StoreScenario
{
    /// <summary>
    /// The shop's books as the player keeps them: every unit that came in a delivered box, every unit sold, every
    /// unit that a customer carried off unpaid, and the dollars taken and spent. They must balance with what the
    /// shelves, boxes and wallet hold.
    /// </summary>
    private sealed class Books
    {
        private readonly Playthrough _game;
        private readonly int _stockAtStart;
        private readonly float _dollarsAtStart;
        private readonly int _starsAtStart;

        public Books(Playthrough game)
        {
            _game = game;
            _stockAtStart = Stock();
            _dollarsAtStart = DataSaver.Instance.GetDollars();
            _starsAtStart = DataSaver.Instance.GetPremium();
            Watch();
        }

        public int Delivered { get; private set; }

        public int Sold { get; private set; }

        public int CarriedOff { get; private set; }

        public int ShelvedByHand { get; private set; }

        public float Takings { get; private set; }

        public float Spent { get; private set; }

        public float Pay { get; private set; }

        public int Stars { get; private set; }

        public int CashSales { get; private set; }

        public int CardSales { get; private set; }

        /// <summary>The customers are watched anew after each start of the game.</summary>
        public void Watch()
        {
            // A unit's flat pack holds no goods.
            Environment.Instance.OnCardboxSpawned.Add(box => Delivered += (box as Cardbox)?.GetProductsNumber() ?? 0);
            ClientManager.Instance.OnClientFinished.Add(customer =>
                CarriedOff += customer.BoughtProducts.Count(unit => unit.IsAlive)
            );
        }

        /// <summary>What the cart's footer says the order comes to, read before it is ordered.</summary>
        public void Ordered(ProductStoreView page) => Spent += Harness.AtTheTill.ReadAmount(page.Cart.Price.Text);

        public void Paid(float price) => Spent += price;

        /// <summary>A job's pay, in dollars and stars.</summary>
        public void Earned(float dollars, int stars)
        {
            Pay += dollars;
            Stars += stars;
        }

        public void Shelved(int units) => ShelvedByHand += units;

        public void Record(Sale sale)
        {
            Sold += sale.Units;
            Takings += sale.Bill;
            if (sale.Paid == CheckoutType.Card)
                CardSales++;
            else
                CashSales++;
        }

        /// <summary>The goods that customers in the shop hold, which go with them when the game closes.</summary>
        public void CloseWithCustomersInside() =>
            CarriedOff += ClientManager.Instance.ShoppingClients.Sum(customer =>
                customer.BoughtProducts.Count(unit => unit.IsAlive)
            );

        /// <summary>Every unit came in and went somewhere, and every dollar is accounted for.</summary>
        public void ExpectBalanced()
        {
            int stock = Stock();
            int shopping = ClientManager.Instance.ShoppingClients.Sum(customer =>
                customer.BoughtProducts.Count(unit => unit.IsAlive)
            );
            float dollars = DataSaver.Instance.GetDollars();
            using var _ = _game.Reporting(() =>
                $"{_stockAtStart} units were in the shop and {Delivered} were delivered; {Sold} were sold, "
                + $"{CarriedOff} carried off, {shopping} are in bags and {stock} on shelves and in boxes; the dollars "
                + $"went from {_dollarsAtStart} by {Takings} taken, {Pay} earned and {Spent} spent to {dollars}"
            );
            _game.Expect(_stockAtStart + Delivered == Sold + CarriedOff + shopping + stock, "the goods balance");
            _game.Expect(MathF.Abs(_dollarsAtStart + Takings + Pay - Spent - dollars) < 0.01f, "the dollars balance");
            _game.Expect(DataSaver.Instance.GetPremium() == _starsAtStart + Stars, "no stars were spent");
        }

        /// <summary>The units on the shelves and in the boxes, the one in hand included.</summary>
        private static int Stock()
        {
            Environment store = Environment.Instance;
            return store.Supermarket!.Cupboards.Sum(unit => unit.Shelves.Sum(shelf => shelf.Products.Count))
                + store.GetAllCardboxes().OfType<Cardbox>().Sum(box => box.GetProductsNumber());
        }
    }
}
