using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Behaviours;
using static Glimmerhaven.Content.Interface.Art.IconSheet;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Missions;

/// <summary>
/// What the store's tutorial points with: a green arrow that bobs over the thing to use, and a hand over the button to
/// press.
/// </summary>
internal static class StoreTutorialPointers
{
    private const float HandSize = 50;

    /// <summary>An arrow pointing down, its tip at its origin, nothing colliding with it.</summary>
    public static Template<FollowingObject> Arrow { get; } = new("Tutorial arrow", node =>
        {
            Node look = node.Child("Look");
            ArrowModel.AttachTo(look, isStatic: false);
            look.Add(new MovingObject { moveTime = 0.5f, maxMove = Vector3.Up * 0.12f });
            look.Add(new RotatingObject { rotateSpeed = new Vector3(0, 120, 0) });
            return node.Add(new FollowingObject());
        });

    /// <summary>A pointing hand, its fingertip at the middle of what it is put on, hidden until then.</summary>
    public static Element Hand(Node home)
    {
        Element hand = home.Child("Tutorial hand")
            .Add(
                new Element
                {
                    Size = new Vector2(HandSize),
                    Pivot = new Vector2(0.38f, 0.95f),
                    IgnoresLayout = true,
                }
            );
        hand.Node.Add(new Image { Texture = HandIcon });
        hand.Node.SetActive(false);
        return hand;
    }

    private static Prop ArrowModel => LazyInitializer.EnsureInitialized(ref field, () => BuildArrow());

    /// <summary>White with a dark rim, so that it shows on any button.</summary>
    private static Texture HandIcon =>
        field ??= Draw(s =>
            s.Solid(
                    "M9 2.5c1 0 1.8.8 1.8 1.8v6.2l5.6.9c1.4.2 2.3 1.4 2.1 2.8l-.9 5.6c-.2 1.3-1.3 2.2-2.6 2.2H9.8c-.8 0-1.5-.4-2-1L3.8 15.8c-.6-.8-.5-1.9.3-2.5.8-.6 1.9-.5 2.5.3l.6.8V4.3c0-1 .8-1.8 1.8-1.8z",
                    Theme.Panel,
                    2.6f
                )
                .Solid(
                    "M9 2.5c1 0 1.8.8 1.8 1.8v6.2l5.6.9c1.4.2 2.3 1.4 2.1 2.8l-.9 5.6c-.2 1.3-1.3 2.2-2.6 2.2H9.8c-.8 0-1.5-.4-2-1L3.8 15.8c-.6-.8-.5-1.9.3-2.5.8-.6 1.9-.5 2.5.3l.6.8V4.3c0-1 .8-1.8 1.8-1.8z",
                    Color.White,
                    0.6f
                )
        );

    private static Prop BuildArrow()
    {
        Model m = new("Tutorial arrow");
        m.Lathe(Leaf, [(0, 0), (0.2, 0.28), (0.09, 0.28), (0.09, 0.66), (0, 0.66)], sides: 12);
        return m.ToDecor();
    }
}
