/*
 * Checks which bakes a `BakeCache` hands out again once others are on show, by whether the very
 * same object comes back. `At` builds a new recipe on each call, with one wall shifted along x, so
 * the last assertion also shows that an equal recipe finds the bake made for an earlier one.
 */
using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Tests.Engine.Graphics.Baking;

/// <summary>What is kept of bakes on show and of those of places left behind.</summary>
public sealed class BakeCacheTests
{
    private static readonly RoomSet Room = new([new Bounds(new Vector3(-2, 0, -2), new Vector3(2, 3, 2))]);

    private static readonly Mesh Wall = new(
        "Wall",
        [
            new MeshSection(
                [Corner(-1, 0), Corner(-1, 2), Corner(1, 2), Corner(1, 0)],
                [0, 1, 2, 0, 2, 3],
                Material.Plain
            ),
        ],
        []
    );

    [Fact]
    public void Bakes_on_show_are_all_kept_and_of_the_others_only_the_latest_within_the_allowance()
    {
        ZoneRecipe[] places = [At(0), At(0.5f), At(1)];
        // Measured in a cache of its own. One and a half bakes leave room for one unused bake but
        // not for two.
        long oneBake = new BakeCache().For(places[0]).Result.ByteCount;
        BakeCache cache = new(mostUnusedBytes: oneBake * 3 / 2);

        ZoneBake[] first = [.. places.Select(cache.For)];
        _ = first.Select(bake => bake.Result).ToArray();
        cache.Show(first);
        Assert.Equal(first, places.Select(cache.For));

        // The player moves on to a new place: of the three left behind only the latest stays.
        ZoneBake elsewhere = cache.For(At(1.5f));
        cache.Show([elsewhere]);
        // The kept bake is asked for first, as asking for the dropped ones makes new bakes.
        Assert.Same(first[2], cache.For(places[2]));
        Assert.NotSame(first[1], cache.For(places[1]));
        Assert.NotSame(first[0], cache.For(places[0]));
        Assert.Same(elsewhere, cache.For(At(1.5f)));
    }

    private static ZoneRecipe At(float x) =>
        new(Room, 0, [new Piece(Wall, Matrix4x4.CreateTranslation(x, 0, 0))], [], []);

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, default, Color.White);
}
