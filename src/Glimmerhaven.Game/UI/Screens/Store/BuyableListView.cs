using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>A scrolling list with an entry for each of some things to buy.</summary>
internal sealed class BuyableListView : Component
{
    internal required Node ProductParent;
    internal required ITemplate<Component> ProductEntryPrefab;
    internal required ScrollView ContentCotainer;

    /// <summary>Whether the list goes back to its top whenever it is brought up to date.</summary>
    internal bool ResetScrollY;

    private readonly List<IUpdatable> updatables = [];

    public IReadOnlyList<IUpdatable> Updatables => updatables;

    public void Init(IEnumerable<IBuyable> buyables)
    {
        foreach (IBuyable buyable in buyables)
        {
            Component entry = ProductEntryPrefab.Instantiate();
            entry.Node.SetParent(ProductParent, keepWorldPose: false);
            if (entry is not IUpdatable updatable)
                continue;
            updatable.Init(buyable);
            updatables.Add(updatable);
        }
    }

    public void UpdateState()
    {
        foreach (IUpdatable updatable in updatables)
            updatable.UpdateState();
        if (ResetScrollY)
            ContentCotainer.Position = 0;
    }
}
