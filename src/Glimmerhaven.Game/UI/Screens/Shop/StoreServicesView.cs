using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Missions.PaidServices;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// The shop's services tab: a card for each paid service, in the order they are offered. The cards are active only
/// while the shop is up, so that a running service's countdown runs only while someone can see it.
/// </summary>
internal sealed class StoreServicesView : Component, IShopTab
{
    /// <summary>Where the cards are made.</summary>
    internal required Node _content;
    internal required ITemplate<StoreServiceView> _cardTemplate;

    /// <summary>The shop's view, whose showing and hiding the cards follow.</summary>
    internal required View _uiContainer;

    private readonly List<StoreServiceView> _views = [];

    public IReadOnlyList<StoreServiceView> Views => _views;

    /// <summary>Makes the cards afresh, one for each service.</summary>
    public void PopulateWithServices(IEnumerable<StoreService> services)
    {
        foreach (Node child in _content.Children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
        _views.Clear();
        foreach (StoreService service in services)
        {
            StoreServiceView card = _cardTemplate.Instantiate();
            card.Node.SetParent(_content, keepWorldPose: false);
            card.Setup(service);
            card.Node.SetActive(_uiContainer.IsVisible);
            _views.Add(card);
        }
        // As tall as the rows of cards, as the other tabs' pages are.
        Element content = _content.Require<Element>();
        content.FitsHeight = false;
        content.Size = content.Size with { Y = ShopTab.CalculateHeight(_views.Count) };
    }

    public void Refresh()
    {
        foreach (StoreServiceView card in _views)
            card.UpdateVisuals();
    }

    /// <summary>The page comes into view, its tab chosen or the shop shown while it is chosen.</summary>
    public void Show()
    {
        SetCardsActive(_uiContainer.IsVisible);
        Refresh();
    }

    // The page is created only once its tab is first chosen, after the shop has begun to show.
    protected override void OnCreate()
    {
        _uiContainer.ShowBegan.Add(() => SetCardsActive(true));
        _uiContainer.Hidden.Add(() => SetCardsActive(false));
    }

    private void SetCardsActive(bool active)
    {
        foreach (StoreServiceView card in _views)
            card.Node.SetActive(active);
    }
}
