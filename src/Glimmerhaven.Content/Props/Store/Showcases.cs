/*
 * Gathers the shop's furniture and small goods as props and meshes for viewing. The empty units
 * are the bodies that ShelvingUnits already holds, while the stocked ones go through Stocked,
 * which picks the goods from the catalogue by storage kind. ChangeTray assembles a new model at
 * each read.
 */
using Glimmerhaven.Content.Catalogues.Store;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The shop's furniture empty and stocked with each of its goods in turn, to be looked at together.</summary>
internal static class Showcases
{
    public static Prop Shelf => ShelvingUnits.Shelf.Body;

    public static Prop Fridge => ShelvingUnits.Fridge.Body;

    public static Prop Freezer => ShelvingUnits.Freezer.Body;

    public static Prop SunglassStand => ShelvingUnits.SunglassStand.Body;

    public static Prop WoodenBoxes => ShelvingUnits.WoodenBoxes.Body;

    public static Mesh StockedShelf => Stocked(ShelvingUnits.Shelf);

    public static Mesh StockedFridge => Stocked(ShelvingUnits.Fridge);

    public static Mesh StockedFreezer => Stocked(ShelvingUnits.Freezer);

    public static Mesh StockedSunglassStand => Stocked(ShelvingUnits.SunglassStand);

    public static Mesh StockedWoodenBoxes => Stocked(ShelvingUnits.WoodenBoxes);

    public static Mesh OpenedCardbox => Cardboxes.Opened(Goods.Beans, 12);

    /// <summary>The notes and coins of the change tray side by side, the smallest first.</summary>
    public static Mesh ChangeTray
    {
        get
        {
            Model m = new("Change tray");
            // The order comes from Money.Notes itself, and the index only spaces the notes: the
            // third lies at z = 0.15. Coins get a row of their own at x = -0.11, with a closer
            // step of 0.06.
            foreach ((int index, (int _, Prop note)) in Money.Notes.Index())
                m.Add(note).At(0, 0, 0.075 * index);
            foreach ((int index, (int _, Prop coin)) in Money.Coins.Index())
                m.Add(coin).At(-0.11, 0, 0.06 * index);
            return m.ToMesh();
        }
    }

    /// <summary>
    /// Goods are passed in catalogue order, each with its own arrangement, so a product added to
    /// the catalogue under this storage kind appears here without a change.
    /// </summary>
    private static Mesh Stocked(ShelvingUnit unit) =>
        unit.Stocked([
            .. StoreCatalogue
                .Products.Where(product => product.Storage == unit.Storage)
                .Select(product => (product.Model, product.Arrangement)),
        ]);
}
