using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Missions;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Game.Missions.Hideout;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    // The places are the slowest part of the load and need nothing of the world, so they are built from the moment the
    // load is asked for, behind the loading screen's fade-in, each on a thread of its own; their stages put them in.
    // The furnishing on sale, which the hideout's build shows a little of, is built meanwhile on another.
    private readonly Task _furnishing = FurnishingChoices.BuildAside();
    private readonly AsideTree<FurnishedHideout> _hideout = new("Hideout", FurnishedHideout.Build);
    private readonly AsideTree<Node> _street = new("Street", street =>
    {
        Street.Build(street);
        return street;
    });
    private readonly AsideTree<StoreLayout> _store = new("Store", StoreBuilding.Build);

    private FurnishedHideout Furnished
    {
        get => field ?? throw new InvalidOperationException("The hideout's stage has not run yet.");
        set;
    }

    private HideoutSpots Home => Furnished.Spots;

    private void AddHideout()
    {
        Furnished = _hideout.PutUnder(root);
        _furnishing.GetAwaiter().GetResult();
    }

    private StoreLayout Store
    {
        get => field ?? throw new InvalidOperationException("The street's stage has not run yet.");
        set;
    }

    private void AddStreet()
    {
        _street.PutUnder(root);
        Store = _store.PutUnder(root);
    }

    /// <summary>The hideout with what later stages put to work in it: every furnishing the shop offers, and the lawyer.</summary>
    private sealed record FurnishedHideout(
        HideoutSpots Spots,
        HideoutElementSO[] Furnishing,
        HideoutElementSO[] Initial,
        Node Lawyer
    )
    {
        public static FurnishedHideout Build(Node root)
        {
            HideoutSpots spots = Hideout.Build(root);
            (HideoutElementSO[] all, HideoutElementSO[] initial) = Catalogues.Furnishing.For(spots);
            return new FurnishedHideout(spots, all, initial, Campaign.StandLawyer(spots));
        }
    }
}
