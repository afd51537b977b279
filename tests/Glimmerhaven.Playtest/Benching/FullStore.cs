using System.Diagnostics;
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Shelving;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// The game's own store as a player has it late on, from a save of its own: every section bought, the hall and the
/// sections lined with units of every kind, every shelf full, the shop open and four customers shopping. Measured are a
/// frame looking over the hall, as the heaviest view is measured, the walkways' rebuild after a unit is placed and
/// after a section is bought, and the walkways built from nothing, as the store's start builds them.
/// </summary>
internal static class FullStore
{
    private const int MeasuredFrames = 300;
    private const int Moves = 9;
    private const int Customers = ClientManager.maxClients;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>Game time for the customers to come in from the pavement.</summary>
    private const float Patience = 60;

    /// <summary>Just inside the front door, looking over the hall into the far section.</summary>
    private static readonly Vector3 Eye = new(0.6f, 1.6f, -21.7f);

    private static readonly Vector3 LookedAt = new(15, 0.6f, -31);

    /// <summary>Where the player stands, in the hall by the door, pacing towards the till and back.</summary>
    private static readonly Vector3 Standing = new(3, 0, -22.6f);

    /// <summary>
    /// Every unit, by kind, where it stands and the way it faces (0 to the front, 180 to the back): the two of a new
    /// game where they are, rows across the hall and along its back wall, clear of the doors, the till and its line,
    /// and a row down each section, clear of the lines where the movable wall stops.
    /// </summary>
    private static readonly (StorageKind Kind, float X, float Z, float Yaw)[] Units =
    [
        (StorageKind.Shelf, 1.5f, -29.6f, 0),
        (StorageKind.WoodenBox, 5.5f, -29.6f, 0),
        (StorageKind.Shelf, 8.6f, -29.6f, 0),
        (StorageKind.Shelf, 2.6f, -25.8f, 0),
        (StorageKind.Shelf, 4.4f, -25.8f, 0),
        (StorageKind.Fridge, 6.8f, -25.8f, 0),
        (StorageKind.Fridge, 8.1f, -25.8f, 0),
        (StorageKind.Fridge, 1.2f, -32.45f, 0),
        (StorageKind.Fridge, 2.4f, -32.45f, 0),
        (StorageKind.Fridge, 3.6f, -32.45f, 0),
        (StorageKind.SunglassStand, 4.8f, -32.55f, 0),
        (StorageKind.Freezer, 11.5f, -30.5f, 0),
        (StorageKind.Freezer, 11.5f, -27, 0),
        (StorageKind.Freezer, 11.5f, -23.5f, 0),
        (StorageKind.Shelf, 14.5f, -30.5f, 0),
        (StorageKind.Shelf, 14.5f, -27, 0),
        (StorageKind.SunglassStand, 14.5f, -23.5f, 0),
        (StorageKind.WoodenBox, 17.5f, -30.5f, 0),
        (StorageKind.WoodenBox, 17.5f, -27, 0),
        (StorageKind.SunglassStand, 17.5f, -23.5f, 0),
    ];

    /// <summary>Free floor where a moved unit is put down and taken back from.</summary>
    private static readonly Vector3[] FreeSpots = [new(6, 0, -23), new(12.5f, 0, -21.8f), new(16, 0, -25.2f)];

    public static StoreFigures Measure(Host host, WindowSize size, string? shot)
    {
        using Studio studio = new(size);
        using RunningGame game = new(host, studio.Window.PixelSize);
        game.World.Preferences.SetInts(("ANALYTICS_CONSENT", 1), ("ADVERTISEMENT_CONSENT", 1), ("APPROPRIATE_AGE", 1));
        if (!new SaveFiles(game.World).TryWriteFirst(Save()))
            throw new ScenarioException("The full store's save could not be written.");
        ColdStart.PlayUntilPlayable(studio, game);

        Supermarket store = Environment.Instance.Supermarket ?? throw new ScenarioException("The game has no store.");
        Check(store);
        PlayerManager.Instance.MoveAndRotatePlayer(Standing, Quaternion.Yaw(180));
        LetCustomersIn(studio, game);

        BenchView.Eye(game.World, Eye, Quaternion.Facing(LookedAt - Eye));
        FrameMeter meter = new(studio, game);
        meter.WarmUp(WarmUp);
        FrameCosts frame = meter.Measure(MeasuredFrames);
        if (ClientManager.Instance.ShoppingClients.Count < Customers)
            throw new ScenarioException("Customers left the full store while its frame was measured.");
        if (shot is not null)
            studio.Photograph(game.World, shot);

        long started = Stopwatch.GetTimestamp();
        _ = new NavigationGrid(store.NavMesh.Grid.Settings);
        TimeSpan build = Stopwatch.GetElapsedTime(started);
        return new StoreFigures(frame, build, Rebuild(game, store), Enlargement(game, store));
    }

    /// <summary>A new game's save with the store grown, licensed, stocked and open.</summary>
    private static Database Save()
    {
        Database save = InitialSave.Build();
        Player(save, DataSaver.DollarsKey, 5000f);
        Player(save, DataSaver.LicensesKey, StoreCatalogue.Licences.Select(licence => licence.Id).ToList());
        Player(save, DataSaver.StoreEnlargementsKey, StoreLayout.Sections);
        Player(save, DataSaver.ShopOpenedKey, true);
        DataSaver.ShelfList.Write(save, [.. Units.Select(Stocked)]);
        return save;
    }

    /// <summary>A unit whose every shelf is full of the next of the goods that belong in it.</summary>
    private static ShelfRecord Stocked((StorageKind Kind, float X, float Z, float Yaw) unit, int index)
    {
        FurnitureEntry kind = StoreCatalogue.Furniture.First(entry => entry.Storage == unit.Kind);
        ProductEntry[] goods = [.. StoreCatalogue.Products.Where(product => product.Storage == unit.Kind)];
        ShelfRecord record = new(index, kind.Id, new Vector3(unit.X, 0, unit.Z), new Vector3(0, unit.Yaw, 0));
        ShelfSpace[] shelves = [.. kind.Unit.Shelves];
        for (int shelf = 0; shelf < shelves.Length; shelf++)
        {
            ProductEntry product = goods[(index + shelf) % goods.Length];
            Placing placing = kind.Unit.Placings.FirstOrDefault(placing => placing.Arrangement == product.Arrangement)
                ?? kind.Unit.Placings[0];
            record.AddProduct(product.Id, shelves[shelf].Spots(placing).Length, shelf);
        }
        return record;
    }

    private static void Player<T>(Database save, string key, T value)
        where T : notnull => save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, key, value);

    private static void Check(Supermarket store)
    {
        if (store.Cupboards.Count != Units.Length)
            throw new ScenarioException($"The full store has {store.Cupboards.Count} units, not {Units.Length}.");
        if (store.Cupboards.SelectMany(unit => unit.Shelves).FirstOrDefault(IsNotFull) is { } shelf)
            throw new ScenarioException($"{shelf.Node.Path} is not full.");
    }

    private static bool IsNotFull(Shelf shelf) =>
        shelf.CurrentProductData is not { } goods || shelf.GetNextSpot(goods) is not null;

    /// <summary>Runs drawn frames, calling customers, until four of them are in the hall.</summary>
    private static void LetCustomersIn(Studio studio, RunningGame game)
    {
        ClientManager customers = ClientManager.Instance;
        for (float waited = 0; ; waited += Playthrough.FrameTime)
        {
            if (waited > Patience)
                throw new ScenarioException($"Four customers were not in the store after {Patience} s.");
            customers.TryGenerateNewClient();
            if (customers.ShoppingClients.Count == Customers && customers.ShoppingClients.All(IsInside))
                return;
            studio.DiscardEvents();
            game.RunFrame(Playthrough.FrameTime, () => studio.Show(game.World));
        }
    }

    private static bool IsInside(StoreClient customer) =>
        StoreBuilding.WholeHall.Contains(customer.Node.Position.X, customer.Node.Position.Z);

    /// <summary>The median of rebuilds each after a unit has been put down somewhere else, or back where it stood.</summary>
    private static TimeSpan Rebuild(RunningGame game, Supermarket store)
    {
        TimeSpan[] rebuilds = new TimeSpan[Moves];
        for (int move = 0; move < Moves; move++)
        {
            Node unit = store.Cupboards[move / 2 * 3 % store.Cupboards.Count].Node;
            Vector3 from = unit.Position;
            unit.Position = FreeSpots[move % FreeSpots.Length];
            rebuilds[move] = Placed(game, store);
            unit.Position = from;
            Placed(game, store);
        }
        Array.Sort(rebuilds);
        return rebuilds[Moves / 2];
    }

    /// <summary>The rebuild after the last section has been bought, with the wall taken back a step before.</summary>
    private static TimeSpan Enlargement(RunningGame game, Supermarket store)
    {
        DataSaver.Instance.SetData(
            DataSaver.PlayerTable,
            DataSaver.PlayerEntry,
            DataSaver.StoreEnlargementsKey,
            StoreLayout.Sections - 1
        );
        store.UpdateSize(immediate: true, updateNavMesh: true);
        game.RunFrame(Playthrough.FrameTime);
        DataSaver.Instance.IncreaseStoreEnlargements();
        store.UpdateSize(immediate: true, updateNavMesh: false);
        return Placed(game, store);
    }

    /// <summary>A frame for the colliders to settle where they now stand, and then the store's rebuild, timed.</summary>
    private static TimeSpan Placed(RunningGame game, Supermarket store)
    {
        game.RunFrame(Playthrough.FrameTime);
        long started = Stopwatch.GetTimestamp();
        store.UpdateNavmesh();
        return Stopwatch.GetElapsedTime(started);
    }
}

/// <summary>What the full store cost: its frame, and its walkways built, rebuilt after a move and after it grew.</summary>
internal readonly record struct StoreFigures(
    FrameCosts Frame,
    TimeSpan NavigationBuild,
    TimeSpan NavigationRebuild,
    TimeSpan Enlargement
);
