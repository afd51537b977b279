using Glimmerhaven.Game.Core.Behaviours;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The markers that show the player where to go: bright arrows that bob and turn over their target.</summary>
internal static class Markers
{
    public static Prop Arrow => LazyInitializer.EnsureInitialized(ref field, () => BuildArrow());

    /// <summary>An arrow pointing down, its tip at its origin, nothing colliding with it.</summary>
    public static Template<FollowingObject> QuestArrow { get; } = new("Quest arrow", node =>
        {
            Node look = node.Child("Look");
            Arrow.AttachTo(look, isStatic: false);
            look.Add(new MovingObject { moveTime = 0.6f, maxMove = Vector3.Up * 0.15f });
            look.Add(new RotatingObject { rotateSpeed = new Vector3(0, 90, 0) });
            return node.Add(new FollowingObject());
        });

    private static Prop BuildArrow()
    {
        Model m = new("Quest arrow");
        m.Lathe(Yellow, [(0, 0), (0.17, 0.24), (0.075, 0.24), (0.075, 0.58), (0, 0.58)], sides: 4);
        return m.ToDecor();
    }
}
