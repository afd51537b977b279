using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Places.Town;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private HideoutSpots Home
    {
        get => field ?? throw new InvalidOperationException("The hideout's stage has not run yet.");
        set;
    }

    private void AddHideout() => Home = Hideout.Build(root.Child("Hideout"));

    private StoreLayout Store
    {
        get => field ?? throw new InvalidOperationException("The street's stage has not run yet.");
        set;
    }

    private void AddStreet()
    {
        Street.Build(root.Child("Street"));
        Store = StoreBuilding.Build(root.Child("Store"));
    }
}
