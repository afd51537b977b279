using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Tests.Game.Store.Customers;

/// <summary>
/// People as the store's templates make them, with clips that only nod the head: 5 degrees while walking or idling,
/// 15 while buying, and not at all while handing over money, when the head is free to turn.
/// </summary>
internal static class TestPeople
{
    public static Template<WalkingClient> Look(string name) => new(name, Dress);

    public static WalkingClient Dress(Node node)
    {
        node.Add(new NavigationAgent());
        node.Add(new CapsuleCollider());
        Node model = node.Child("Model");
        Node head = model.Child("Head", Vector3.Up * 1.6f);
        model.Add(
            new ClipPlayer(
                new AnimationClip("Walk", 1, Loops: true).Turn("Head", _ => Vector3.Right * 5),
                new AnimationClip("Idle", 1, Loops: true).Turn("Head", _ => Vector3.Right * 5),
                new AnimationClip("Buy", 1).Turn("Head", _ => Vector3.Right * 15),
                new AnimationClip("Give money", 1)
            )
            {
                PlaysAutomatically = true,
            }
        );
        Node bag = model.Child("Shopping bag");
        bag.SetActive(false);
        model.Add(new ClientModel { head = head, ShoppingBag = bag });
        return node.Add(new WalkingClient { agentSpeed = 2 });
    }
}
