using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>An entry of a list of things to buy, which shows one of them and can be brought up to date.</summary>
internal interface IUpdatable
{
    void UpdateState();

    void Init(IBuyable buyable);
}
