using Glimmerhaven.Game.Store.Checkout;

namespace Glimmerhaven.Playtest.Scenarios;

// Serving at the till from behind it, as the tutorial's next steps ask.
internal sealed partial class StoreScenario
{
    /// <summary>
    /// Customers served before the till's step is done: enough for their baskets to measure a day, which three did not
    /// (one run's three took $65 in the time that another's took $224).
    /// </summary>
    private const int Served = 6;

    /// <summary>
    /// Steps behind the till and serves the customers who come, until the tutorial's serving is done and both a cash
    /// and a card sale have been seen; the day's takings are measured meanwhile.
    /// </summary>
    private static void ServeAtTheTill(Playthrough game, Books books)
    {
        game.StepBehindTheTill();
        TradingDay day = new(game);
        game.Wait(0.6f);
        game.Shot("behind-the-till");
        for (int served = 0; served < Served || books.CashSales == 0 || books.CardSales == 0; served++)
        {
            Sale sale = game.Serve(
                seconds: 90,
                shots: served < 2 || books.CashSales == 0 || books.CardSales == 0 ? $"sale-{served + 1}" : null
            );
            books.Record(sale);
            day.Record(sale);
            if (served == 0)
                ExpectStep(game, 8, "scanned");
        }
        day.ExpectItPays();
        ExpectStep(game, 9, "served");
        game.StepOutOfTheTill();
    }
}
