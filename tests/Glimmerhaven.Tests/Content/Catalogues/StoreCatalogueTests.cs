/*
 * Holds the store's catalogue to the rules that tie its lists together: ids, storage kinds,
 * licences, prices and text keys. The tests share no state and can run in any order. All read
 * StoreCatalogue directly, and the last also looks its keys up in the game's text table.
 */
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Content.Texts;

namespace Glimmerhaven.Tests.Content.Catalogues;

public sealed class StoreCatalogueTests
{
    [Fact]
    public void Each_list_numbers_its_entries_from_zero_without_a_gap()
    {
        // The sequences are compared in order, so an entry's id must equal its place in the list,
        // and adding an entry means raising the count here.
        Assert.Equal(Enumerable.Range(0, 24), StoreCatalogue.Products.Select(product => product.Id));
        Assert.Equal(Enumerable.Range(0, 6), StoreCatalogue.Licences.Select(licence => licence.Id));
        Assert.Equal(Enumerable.Range(0, 5), StoreCatalogue.Furniture.Select(furniture => furniture.Id));
        Assert.Equal(Enumerable.Range(0, 3), StoreCatalogue.Sections.Select(section => section.Id));
    }

    [Fact]
    public void The_goods_cover_every_storage_kind_and_arrangement_with_four_to_a_licence_and_a_unit_for_each_kind()
    {
        Assert.Equal(
            Enum.GetValues<StorageKind>(),
            StoreCatalogue.Products.Select(product => product.Storage).Distinct().Order()
        );
        // The filter keeps the order of Arrangement.All, so the two sides match only if no
        // arrangement goes unused.
        Assert.Equal(Arrangement.All, Arrangement.All.Where(a => StoreCatalogue.Products.Any(p => p.Arrangement == a)));
        Assert.All(StoreCatalogue.Licences, licence => Assert.Equal(4, StoreCatalogue.ListedBy(licence).Count()));
        // Without Distinct, unlike the goods above, a second unit of the same kind fails as surely
        // as a missing one.
        Assert.Equal(
            Enum.GetValues<StorageKind>(),
            StoreCatalogue.Furniture.Select(furniture => furniture.Storage).Order()
        );
        Assert.All(StoreCatalogue.Furniture, furniture => Assert.Equal(furniture.Storage, furniture.Unit.Storage));
        Assert.Equal(24, StoreCatalogue.Products.Select(product => product.Model).Distinct().Count());
    }

    [Fact]
    public void Goods_sell_at_a_margin_and_what_is_bought_first_is_owned_or_within_reach_at_level_one()
    {
        // Goods bought at 2.00 must have a market price of at least 3.00; a failure names the
        // product's kind.
        Assert.All(StoreCatalogue.Products, product =>
            Assert.True(product.MarketPrice >= 1.5f * product.UnitPrice, product.Kind)
        );
        Assert.Equal((0, 0f), (StoreCatalogue.Licences[0].RequiredLevel, StoreCatalogue.Licences[0].UnitPrice));
        Assert.Equal(1, StoreCatalogue.Licences[1].RequiredLevel);
        Assert.Equal(1, StoreCatalogue.Sections[0].RequiredLevel);
        float[] licencePrices = [.. StoreCatalogue.Licences.Select(licence => licence.UnitPrice)];
        float[] sectionPrices = [.. StoreCatalogue.Sections.Select(section => section.Price)];
        // Sorting changes nothing only if prices never fall along the list; equal neighbours pass.
        Assert.Equal(licencePrices.Order(), licencePrices);
        Assert.Equal(sectionPrices.Order(), sectionPrices);
        // The first licence's goods shelve on the two units that a new shop starts with.
        Assert.All(StoreCatalogue.ListedBy(StoreCatalogue.Licences[0]), product =>
            Assert.Contains(product.Storage, (StorageKind[])[StorageKind.Shelf, StorageKind.WoodenBox])
        );
    }

    /// <summary>
    /// A product's kind and a furniture's name both serve as text keys. A blank text counts as
    /// missing, and the failure shows the key but not the language.
    /// </summary>
    [Fact]
    public void Every_name_in_the_catalogue_is_written_in_all_three_languages() =>
        Assert.All(
            StoreCatalogue
                .Products.Select(product => product.Kind)
                .Concat(StoreCatalogue.Furniture.Select(furniture => furniture.Name)),
            key =>
                Assert.All(GameTexts.Table.Locales, locale =>
                    Assert.False(string.IsNullOrWhiteSpace(GameTexts.Table.Find(key, locale)), key)
                )
        );
}
