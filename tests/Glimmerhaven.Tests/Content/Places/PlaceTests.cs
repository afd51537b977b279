/*
 * Builds places from the Atlas and walks a body through them to prove that doorways and streets
 * are passable. One test runs once per Atlas entry and crosses its doorways; the other walks the
 * town's pavement. Both rely on Walker, which reports false when it runs out of strides before a
 * goal.
 */
using Glimmerhaven.Content.Places;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Game.Cleaning.Props;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class PlaceTests : WorldTest
{
    public static TheoryData<string> Names => [.. Atlas.Places.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void NoFurnitureStandsInADoorway(string name)
    {
        Node place = new(name);
        Atlas.Places[name](place);
        Node[] ways = [.. place.Tree().Where(node => node.Name.StartsWith("Way to", StringComparison.Ordinal))];
        // A child without a MeshRenderer counts as not static too and is switched off, which
        // leaves the static meshes to block the walk.
        foreach (
            Node leaf in ways.SelectMany(way => way.Children)
                .Where(child => child.Get<MeshRenderer>() is not { IsStatic: true })
        )
            leaf.SetActive(false);
        // Whatever blocks a way on purpose is walked past where a shove leaves it, which must clear the way.
        foreach (ObjectAutoMover blocker in place.GetAllInChildren<ObjectAutoMover>())
        {
            blocker._object.LocalPosition = blocker._finalLocalPosition;
            blocker._object.LocalRotation = Quaternion.Euler(blocker._finalLocalEulersAngles);
        }

        Assert.NotEmpty(ways);
        Assert.All(ways, way =>
        {
            (Vector3 from, Vector3 to) = (way.Position + way.Forward * 1.1f, way.Position - way.Forward * 1.1f);
            using Walker player = new(from);
            Assert.True(player.Walk((to.X, to.Z)), way.Path);
        });
    }

    [Fact]
    public void ThePlayerCanWalkFromHomeToTheStoreButNotOutOfTown()
    {
        Atlas.Places["hideout"](new Node("Town"));
        using Walker player = new(new Vector3(7, 0, 2));

        Assert.True(player.Walk((7, Street.SouthPavement.Middle)));
        // This walk sets out from where the first one ended, and its goal lies 3 beyond the
        // street's end, so something must stop the body on the way.
        Assert.False(player.Walk((Street.Length.To + 3, Street.SouthPavement.Middle)));
        Assert.Equal(0, player.Feet.Y, tolerance: 0.35f);
    }
}
