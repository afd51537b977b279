using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// A page of cards, three to a row, one for each item of its list. The cards are made the first time the page shows
/// and brought up to date at every later showing and after every purchase or choice.
/// </summary>
internal abstract class ShopTab : Component, IShopTab
{
    private const int PerRow = 3;
    private const int RowHeight = 370;
    private const int ExtraHeight = 80;

    internal required ScrollView _contentCotainer;
    internal required Node _parent;

    private bool _isSetUp;

    /// <summary>The cards in the order they stand in.</summary>
    public IEnumerable<ShopCard> Cards => _parent.Children.Select(child => child.Get<ShopCard>()).OfType<ShopCard>();

    /// <summary>How much taller the page grows for this many cards: a row for every three begun, and a margin.</summary>
    public static int CalculateHeight(int count) =>
        (count / PerRow + (count % PerRow == 0 ? 0 : 1)) * RowHeight + ExtraHeight;

    public void Show()
    {
        if (!_isSetUp)
            SetUp();
        else
            UpdateElements();
    }

    public void UpdateElements()
    {
        foreach (ShopCard card in Cards)
            card.UpdateVisuals(true);
    }

    /// <summary>Makes one card for each item, grows the page once to hold them, and shows them as they stand.</summary>
    protected abstract void SetUp();

    protected void Grow(int count)
    {
        Engine.Canvas.Element content = _contentCotainer.Content;
        content.FitsHeight = false;
        content.Size = content.Size with { Y = content.Size.Y + CalculateHeight(count) };
        _isSetUp = true;
    }

    protected TCard Add<TCard>(ITemplate<TCard> template)
        where TCard : ShopCard
    {
        TCard card = template.Instantiate();
        card.Node.SetParent(_parent, keepWorldPose: false);
        return card;
    }
}
