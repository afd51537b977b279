using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Content.Places.Motel;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Places.Town;

namespace Glimmerhaven.Content.Places;

/// <summary>
/// Every place by name, each built on its own under a root, for tools and checks that visit them all. The root's first
/// child is the place itself and any after it are its neighbourhood.
/// </summary>
internal static class Atlas
{
    public static IReadOnlyDictionary<string, Action<Node>> Places { get; } =
        new Dictionary<string, Action<Node>>
        {
            ["hideout"] = Home,
            ["flat"] = root => QuietFlat.Build(root.Child("Quiet flat")),
            ["motel"] = root => RoadsideMotel.Build(root.Child("Motel")),
            ["party"] = root => PartyHouse.Build(root.Child("Party house")),
            ["lockup"] = root => LockUp.Build(root.Child("Lock-up")),
            ["diner"] = root => HighwayDiner.Build(root.Child("Diner")),
            ["hillhouse"] = root => HillHouse.Build(root.Child("Hill house")),
            ["store"] = Store,
        };

    private static void Home(Node root)
    {
        Hideout.Build(root.Child("Hideout"));
        Street.Build(root.Child("Street"));
        StoreBuilding.Build(root.Child("Store"));
    }

    private static void Store(Node root)
    {
        StoreBuilding.Build(root.Child("Store"));
        Street.Build(root.Child("Street"));
        Hideout.Build(root.Child("Hideout"));
    }
}
