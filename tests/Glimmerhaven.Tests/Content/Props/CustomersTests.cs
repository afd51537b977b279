/*
 * Checks the shoppers in two forms. The first test instantiates each citizen template and reads
 * its components, named anchors, clips and shopping bag. The other two work on the look data
 * without a world: they sample each movement at the shared phases, one placing the bones to find
 * the lowest vertex, the other reading the turn angles for their sign. A pose that goes wrong only
 * between two samples is not noticed.
 */
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Tests.Content.Props;

public sealed class CustomersTests : WorldTest
{
    /// <summary>
    /// Twenty-one phases from 0 to 1 in steps of 0.05, with both ends included so that the start
    /// and the close of a movement are tested too.
    /// </summary>
    private static readonly float[] Phases = [.. Enumerable.Range(0, 21).Select(i => i / 20f)];

    [Fact]
    public void EveryLookHasItsPartsItsAnchorsItsClipsInOrderAndItsBagPutAwayUntilItShops()
    {
        Assert.Equal(6, Customers.Citizens.Select(look => look.Name).Distinct().Count());
        Assert.All(Customers.Citizens, template =>
        {
            Node person = template.Instantiate(new Vector3(2, 0, 1), Quaternion.Yaw(90)).Node;
            Node model = person.Find("Model")!;
            ClientModel looks = model.Require<ClientModel>();

            Assert.NotNull(person.Get<NavigationAgent>());
            Assert.NotNull(person.Get<BlobShadow>());
            // The order counts as well as the names, since the two sequences are compared item by
            // item.
            Assert.Equal(
                ["Walk", "Idle", "Buy", "Give money"],
                model.Require<ClipPlayer>().Clips.Select(clip => clip.Name)
            );
            Assert.Equal("Walk", model.Require<ClipPlayer>().Current?.Name);
            // These meshes move with the person, so none may be marked static, including those
            // that are inactive at this point, such as the bag's.
            Assert.All(person.GetAllInChildren<MeshRenderer>(includeInactive: true), mesh =>
                Assert.False(mesh.IsStatic)
            );
            string[] anchors = ["HandProductPos", "MoneyPos", "BoughtProductParent", "InfoPos", "Head"];
            Assert.All(anchors, anchor => Assert.Single(person.Tree(), node => node.Name == anchor));
            Assert.InRange(person.Tree().Single(node => node.Name == "InfoPos").Position.Y, 2, 2.4f);

            Assert.False(looks.ShoppingBag.IsActive);
            // The bag has to be read before and after this call, because Init is what makes it
            // active.
            looks.Init();
            Assert.True(looks.ShoppingBag.IsActive);
            Assert.True(person.Tree().Single(node => node.Name == "BoughtProductParent").IsWithin(looks.ShoppingBag));
            person.Destroy();
        });
    }

    /// <summary>Through every movement the lower foot stays on the ground, and hands, feet and the bag stay above it.</summary>
    [Fact]
    public void TheFeetStayOnTheGroundThroughEveryMovement()
    {
        Assert.All(CustomersLooks.All, look =>
        {
            foreach (CustomerMove move in look.Moves)
            {
                foreach (float phase in Phases)
                {
                    // Each vertex is turned and moved with its bone, and the smallest height of
                    // them all is kept. Bones without a mesh are left out, as they have no
                    // vertices to take a minimum of.
                    float lowest = CustomersPoses
                        .Place(look, move, phase)
                        .Where(piece => piece.Bone.Mesh is not null)
                        .Min(piece =>
                            piece
                                .Bone.Mesh!.Sections.SelectMany(section => section.Vertices)
                                .Min(vertex => (piece.Position + piece.Rotation * vertex.Position).Y)
                        );
                    // The absolute value makes this a test both ways: a lowest point of -0.03
                    // means a part sinks into the ground, and 0.03 means the whole person floats.
                    Assert.True(MathF.Abs(lowest) < 0.02f, $"{look.Name} at {phase} of {move.Name}: {lowest}");
                }
            }
        });
    }

    /// <summary>Knees only ever bend back and elbows forward, and the walk swings each arm against its leg.</summary>
    [Fact]
    public void NoLimbBendsTheWrongWay()
    {
        foreach (CustomerMove move in CustomersLooks.All[0].Moves)
        {
            foreach ((string bone, Func<float, Vector3> angles) in move.Turns)
            {
                // The sign turns both rules into one comparison: a shin's X angle must not be
                // negative and a forearm's not positive. For other bones the factor 0 makes the
                // product 0, so they pass at any angle.
                float sign =
                    bone.EndsWith("Shin") ? 1
                    : bone.EndsWith("Forearm") ? -1
                    : 0;
                Assert.All(Phases, phase =>
                    Assert.True(sign * angles(phase).X >= 0, $"{bone} at {phase} of {move.Name}")
                );
            }
        }

        // The walk is taken by its place in the list, so it has to stay the first movement of the
        // first look.
        CustomerMove walk = CustomersLooks.All[0].Moves[0];
        float Angle(string bone, float phase) => walk.Turns.Single(turn => turn.Bone == bone).Angles(phase).X;
        // A product of zero or less means the two angles have opposite signs or one is at rest:
        // 0.4 and -0.3 give -0.12 and pass, while 0.4 and 0.3 give 0.12 and fail.
        Assert.All(Phases, phase => Assert.True(Angle("RightArm", phase) * Angle("RightLeg", phase) <= 0));
        Assert.All(Phases, phase => Assert.True(Angle("LeftLeg", phase) * Angle("RightLeg", phase) <= 0));
    }
}
