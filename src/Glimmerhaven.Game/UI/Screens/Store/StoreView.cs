using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A page of the catalogue: a scrolling grid of cards, three to a row, those for sale before the locked ones.</summary>
internal class StoreView : Component
{
    private const int PerRow = 3;
    private const float RowHeight = 370;
    private const float ExtraHeight = 80;

    internal required ScrollView ContentCotainer;
    internal required Node ProductParent;
    internal required ITemplate<BaseProductEntry> ProductEntryPrefab;

    /// <summary>The cards in the order they stand in.</summary>
    public IEnumerable<BaseProductEntry> Entries =>
        ProductParent.Children.Select(child => child.Get<BaseProductEntry>()).OfType<BaseProductEntry>();

    public virtual void Refresh() => ResetView();

    /// <summary>Makes the cards: those for sale first, then the locked ones, each group in the list's order.</summary>
    public virtual void PopulateWithProducts(IReadOnlyList<GeneralProduct> products)
    {
        Element content = ContentCotainer.Content;
        content.FitsHeight = false;
        content.Size = content.Size with { Y = content.Size.Y + CalculateHeight(products.Count) };
        foreach (GeneralProduct product in products.Where(product => product.IsUnlocked()))
            CreateProductEntry(product);
        foreach (GeneralProduct product in products.Where(product => !product.IsUnlocked()))
            CreateProductEntry(product);
    }

    /// <summary>Brings the cards of these products up to date, and moves those that have come up for sale forward.</summary>
    public virtual void RefreshProductStates(IReadOnlyList<GeneralProduct> products)
    {
        List<BaseProductEntry> entries = [.. Entries];
        foreach (BaseProductEntry entry in entries.Where(entry => products.Contains(entry.CurrentProduct)))
            entry.UpdateData();
        int place = 0;
        foreach (BaseProductEntry entry in entries.Where(entry => entry.CurrentProduct?.IsUnlocked() == true))
            entry.Node.SiblingIndex = place++;
        foreach (BaseProductEntry entry in entries.Where(entry => entry.CurrentProduct?.IsUnlocked() != true))
            entry.Node.SiblingIndex = place++;
    }

    public virtual int CalculateHeight(int number) =>
        (int)(Math.Ceiling(number / (float)PerRow) * RowHeight + ExtraHeight);

    public BaseProductEntry CreateProductEntry(GeneralProduct product)
    {
        BaseProductEntry entry = ProductEntryPrefab.Instantiate();
        entry.Init(product);
        entry.Node.SetParent(ProductParent, keepWorldPose: false);
        return entry;
    }

    /// <summary>Scrolls the page so that the card stands wholly in view, unless it does already.</summary>
    public void BringIntoView(BaseProductEntry card)
    {
        World.Canvas.LayOut();
        Rect view = ContentCotainer.Element.ScreenRect;
        Element shown = card.Node.Require<Element>();
        Rect rect = shown.ScreenRect;
        if (rect.Min.Y < view.Min.Y || rect.Max.Y > view.Max.Y)
            ContentCotainer.ScrollTo(shown);
    }

    protected void ResetView() => ContentCotainer.Position = 0;
}
