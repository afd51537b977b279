using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props.Store;
using static Glimmerhaven.Content.Props.Store.Fixtures;

namespace Glimmerhaven.Content.Places.Store;

internal static partial class StoreBuilding
{
    /// <summary>The middle of the counter, which runs along the shop front west of the door with the cashier behind it.</summary>
    public static Vector3 TillAt { get; } = new(-1.1f, 0, Hall.V.To - WallLine.Face - 2.15f);

    public const int QueuePlaces = 5;

    /// <summary>How far the served customer stands from the counter's middle line, and each next one behind.</summary>
    private const float QueueStart = 0.85f;
    private const float QueueStep = 1;

    /// <summary>Where the customers line up, in the till's space: in front of the goods, then away into the hall.</summary>
    private const float QueueX = 0.6f;

    /// <summary>
    /// Where the cashier stands: back from the counter towards the shop front and between the register and the goods,
    /// so that the whole counter, from the bill display to the last of the goods, is in view.
    /// </summary>
    private static readonly Vector3 CashierAt = new(0.05f, 0, -1.55f);

    /// <summary>How far the cashier looks down, at the counter and the customer's hand above it.</summary>
    private const float CashierLooksDown = 16;

    // The till's space turns its customers' side, +z, into the hall, so that people there face -z and the cashier +z.
    private static readonly Quaternion FacingCashier = Quaternion.Yaw(180);

    private static TillLayout FurnishHall(Node root, Room hall)
    {
        Node tills = root.Child("Checkouts");
        Node till = Till.Place(tills, TillAt, Side.South.Yaw, isStatic: true);
        Node Spot(string name, Vector3 at, Quaternion? facing = null) => till.Child(name, at, facing ?? FacingCashier);

        hall.InCorner(Side.North, Side.West, Props.Plants.Rubber(Palette.Terracotta));
        return new TillLayout
        {
            Root = till,
            PlayerPosition = Spot("Cashier's place", CashierAt, Quaternion.Euler(CashierLooksDown, 0, 0)),
            PlayerLeftPosition = Spot(
                "Beside the till",
                new(-CounterLength / 2 - 0.55f, 0, -0.35f),
                Quaternion.Identity
            ),
            QueuePositions =
            [
                .. Enumerable
                    .Range(0, QueuePlaces)
                    .Select(i =>
                        Spot(i == 0 ? "Served place" : $"Queue place {i}", new(QueueX, 0, QueueStart + i * QueueStep))
                    ),
            ],
            ProductPositions = [.. TillPoints.Goods.Select((at, i) => Spot($"Counter spot {i + 1}", at))],
            CheckoutBag = Spot("Bag", TillPoints.Bag + Vector3.Up * 0.015f),
            ChangeSpawnPoint = Spot("Drawer", new(TillPoints.Register.X, CounterHeight - 0.15f, -CounterDepth / 2)),
            ChangePoint = Spot("Change tray", TillPoints.Tray + Vector3.Up * 0.008f),
            CashPaymentView = Spot("Cash display", TillPoints.CashScreen - Vector3.Forward * 0.003f),
            BillDisplay = Spot("Bill display", TillPoints.BillScreen - Vector3.Forward * 0.003f),
            PaymentCorrect = Spot("Payment mark", new(TillPoints.Scanner.X, CounterHeight + 0.45f, 0)),
            CardPaymentView = Spot("Card display", TillPoints.Terminal + new Vector3(0, 0.32f, 0)),
            TerminalDisplay = Spot(
                "Terminal display",
                TillPoints.TerminalScreen + TillPoints.TerminalFacing * 0.003f,
                Quaternion.Facing(TillPoints.TerminalFacing)
            ),
            CardPos = Spot("Card place", TillPoints.Terminal + new Vector3(0.02f, 0.002f, 0.28f)),
        };
    }
}
