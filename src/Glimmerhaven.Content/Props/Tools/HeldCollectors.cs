using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the trash collectors in the hand: three ways of reaching for rubbish, and the bag that fills.</summary>
internal static class HeldCollectors
{
    /// <summary>Long enough that the piece, which lands in the bag after 0.7 s, is still there when it is counted.</summary>
    private const float GrabSeconds = 0.8f;

    /// <summary>The moment of a grab at which the piece is counted into the bag.</summary>
    private const float GrabPhase = 0.7f;

    private const string Dust = "Dust";

    private static AnimationClip Still { get; } = new("CollectorStill", Seconds: 1, Loops: true);

    private static AnimationClip Raise { get; } =
        new AnimationClip("CollectorEquip", Seconds: 0.3f).Move("", (0, Vector3.Down * 0.15f), (1, Vector3.Zero));

    private static AnimationStates States { get; } =
        new AnimationStates(Still)
            .On("Equip", Raise)
            .On(TrashCollector.UseTriggers[0], Grab("CollectorUse1", new Vector3(0, -0.14f, 0.05f), 0))
            .On(TrashCollector.UseTriggers[1], Grab("CollectorUse2", new Vector3(0.05f, -0.12f, 0.03f), 14))
            .On(TrashCollector.UseTriggers[2], Grab("CollectorUse3", new Vector3(-0.05f, -0.12f, 0.06f), -14));

    public static Template<GrabbedObject> Of(Tool tool, HeldTools.Hold hold) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            Node rim = model.Find(ToolPiece.BagRim)!;
            // A puff of dust from the bag's mouth as each piece drops in.
            rim.Child(Dust)
                .Add(
                    new ParticleEmitter
                    {
                        Burst = 14,
                        ConeDegrees = 70,
                        Speed = 0.35f,
                        Gravity = -0.2f,
                        Lifetime = 0.5f,
                        Size = 0.045f,
                        Growth = 2.2f,
                        Radius = 0.05f,
                        StartColor = new Color(0.62f, 0.56f, 0.48f, 0.8f),
                    }
                );
            return node.Add(
                new TrashCollector
                {
                    _localHoldPosition = HeldTools.PositionOf(tool, hold),
                    _localHoldRotation = hold.Rotation,
                    _capacityModfier = Modifiers.Current.TrashCapacity,
                    _bagRim = rim,
                    _bagFull = model.Find(ToolPiece.FullBag)!,
                    _trash = model.Find(ToolPiece.Pile)!,
                    _trashTargetPoint = model.Child("Trash target", rim.LocalPosition),
                    _animator = model.Add(new Animator(States)),
                    _trashBagPrefab = BagTemplates.TrashBag,
                }
            );
        });

    /// <summary>A reach out and back, swung a little to one side, that counts the piece near its end.</summary>
    private static AnimationClip Grab(string name, Vector3 reach, float swing) =>
        new AnimationClip(name, GrabSeconds)
            .Move("", (0, Vector3.Zero), (0.35f, reach), (1, Vector3.Zero))
            .Turn("", (0, Vector3.Zero), (0.35f, new Vector3(-10, swing, 0)), (1, Vector3.Zero))
            .Event<TrashCollector>(0.3f, collector => collector.TrashPickUp())
            .Event<TrashCollector>(GrabPhase, collector => collector.OnAnimationGrab())
            .Event<Animator>(GrabPhase, animator =>
                animator.Node.Find(ToolPiece.BagRim)?.Find(Dust)?.Get<ParticleEmitter>()?.Play()
            )
            .Event<TrashCollector>(1, collector => collector.AnimationHasEnded());
}
