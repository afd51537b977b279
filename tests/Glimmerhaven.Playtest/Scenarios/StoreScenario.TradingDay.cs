using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Store.Products;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Scenarios;

internal sealed partial class StoreScenario
{
    /// <summary>
    /// A well-run trading day as the till measures it: the shop open and served without a break, its takings and what
    /// the goods sold cost the shop, per hour of the day's clock behind the till, over the hours the shop can be open.
    /// A day's takings must pay for the first licence for sale, which needs level 1, and leave a profit; the first section,
    /// the larger step, is paid for by two. A few customers' baskets are a rough measure of a day, which the till's
    /// random shoppers make smaller or larger from run to run.
    /// </summary>
    private sealed class TradingDay
    {
        private readonly Playthrough _game;
        private readonly double _startedAt = Now();
        private float _takings;
        private float _cost;
        private int _customers;

        public TradingDay(Playthrough game) => _game = game;

        public void Record(Sale sale)
        {
            _takings += sale.Bill;
            _cost += sale.Cost;
            _customers++;
        }

        public void ExpectItPays()
        {
            (float start, float end) = GameTimeManager.Instance._gameData.GetDayTimesData();
            double hours = (Now() - _startedAt) / 3_600;
            double scale = (end - start) / 3_600 / hours;
            float takings = (float)(_takings * scale);
            float profit = (float)((_takings - _cost) * scale);
            ProductLicenseData licence = ProductManager
                .Instance.LicensedProducts.Where(licence => !licence.IsUnlocked())
                .MinBy(licence => licence.LicenseId)!;
            var section = Environment.Instance.Supermarket!.Sections.MinBy(section => section.SectionId)!;
            Console.WriteLine(
                $"store: {_customers} customers in {hours:0.0} h of the day took ${_takings:0.00} for goods that cost "
                    + $"${_cost:0.00}; a day of {(end - start) / 3_600:0} open hours takes ${takings:0} "
                    + $"(${profit:0} profit); licence {licence.LicenseId + 1} costs ${licence.GetPrice():0} at level "
                    + $"{licence.RequiredStoreLevel}, section {section.SectionId + 1} ${section.Price:0} at level "
                    + $"{section.RequiredStoreLevel}"
            );
            _game.Expect(profit > 0, "a well-run day makes a profit");
            _game.Expect(
                licence.RequiredStoreLevel == 1 && licence.GetPrice() < takings,
                "the first licence for sale needs level 1 and costs less than a day's takings"
            );
            _game.Expect(
                section.RequiredStoreLevel == 1 && section.Price < 2 * takings,
                "the first section for sale needs level 1 and costs less than two days' takings"
            );
        }

        private static double Now() =>
            GameTimeManager.Instance.CurrentDayNumber * (double)GameTimeManager.DAY_CYCLE_IN_SECONDS
            + GameTimeManager.Instance.CurrentTime;
    }
}
