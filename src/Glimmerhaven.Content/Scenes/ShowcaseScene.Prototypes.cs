/*
 * Fills the room with things to try out and gives the canvas a bar of buttons that drive them.
 * AddPrototypes holds on to the light bar, the lift's mover and the speaker's controller as it
 * builds them, and the button callbacks act on those objects directly. AddBoxPile and AddSpeaker
 * work only on the room passed in, whereas AddLance hangs on the camera's node and puts its mist
 * under the root. The fields _room, _eye and _canvas are read here, so the stages that set them
 * must run first.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.SceneProps;
using Glimmerhaven.Game.Cleaning.WaterStreams;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class ShowcaseScene
{
    /// <summary>
    /// Passed to the mover as its bias, apart from PlinthHeight, which shapes the platform and sets
    /// where the vase stands.
    /// </summary>
    private const float Lift = 0.45f;

    /// <summary>
    /// The prototypes in the room: a fan, a lift, a light bar, a pile of boxes that flies apart, a talking and paying
    /// customer, and a lance that sprays the far wall while the button is held.
    /// </summary>
    private void AddPrototypes()
    {
        Fans.Hang(_room, 5, 3.2f, Teak);

        Node drum = _room.At(2.3f, 4.2f, Workshop.Drum(Navy));
        LightbarDemo lightbar = LightBars.Police.Instantiate(drum);
        // The height is read from the drum's own plan, so the light bar still sits on top if the
        // drum's size changes.
        lightbar.Node.LocalPosition = Vector3.Up * Workshop.Drum(Navy).Top;
        lightbar.Node.LocalRotation = Quaternion.Yaw(25);

        // The plinth node marks the spot, while the mesh, the vase and the mover go on its child,
        // so whatever moves the platform carries the vase along. The mesh and the vase are marked
        // as not static for that reason.
        Node plinth = _room.Spot("Lift", 2.4f, 6.1f);
        Node lift = plinth.Child("Platform");
        Props.Ornaments.Vase(Plum).AttachTo(lift.Child("Vase", Vector3.Up * PlinthHeight), isStatic: false);
        lift.Add(new MeshRenderer(PlinthMesh) { IsStatic = false });
        Move mover = lift.Add(new Move { bias = Lift, speed = 0.4f });

        AddBoxPile(_room);
        Game.Cleaning.SceneProps.SimpleCharacterController speaker = AddSpeaker(_room);
        AddLance();

        Image bar = _canvas
            .Pill("Prototypes bar", Theme.Glass)
            .At(Anchor.BottomRight, Theme.Margin, Theme.Margin)
            .Blocking();
        bar.Button("DEV_LIGHT_BAR", () => lightbar.IsOn = !lightbar.IsOn, icon: Icons.Bolt).Node.Name = "Light bar";
        bar.Button("DEV_LIFT_UP", mover.MoveUp, icon: Icons.ArrowUp).Node.Name = "Lift up";
        bar.Button("DEV_LIFT_DOWN", mover.MoveDown, icon: Icons.ArrowDown).Node.Name = "Lift down";
        bool talking = false;
        // The value of the assignment is the new state, so one expression flips the flag and
        // passes it on: the first press sends true, the second false.
        bar.Button("DEV_TALK", () => speaker.EnableTalking(talking = !talking), icon: Icons.Speech).Node.Name = "Talk";
        bar.Button("DEV_PAY", speaker.Pay, icon: Icons.Dollar).Node.Name = "Pay";

        _canvas
            .Pill("Spray hint", Theme.Glass)
            .At(Anchor.Top, 0, Theme.Margin)
            .Text("DEV_SPRAY_HINT", Theme.Small, Theme.MutedInk);
    }

    private const float PlinthHeight = 0.75f;

    /// <summary>
    /// Built on the first read and kept in the property's static backing field, so later reads
    /// share one mesh.
    /// </summary>
    private static Mesh PlinthMesh =>
        field ??= new Func<Mesh>(() =>
        {
            Model m = new("Lift plinth");
            // The body is 0.75 - 0.04 = 0.71 high and the brass plate starts at 0.75 - 0.05 =
            // 0.70, so they overlap by 0.01 and leave no gap. The plate is 0.05 thick, which
            // brings its top to PlinthHeight, where the vase stands.
            m.Box(0.5, PlinthHeight - 0.04, 0.5, Porcelain, 0.03).On(0, 0, 0);
            m.Box(0.56, 0.05, 0.56, Brass, 0.015).On(0, PlinthHeight - 0.05, 0);
            return m.ToMesh();
        })();

    /// <summary>Boxes stacked by the far wall, which a blast throws about as the room opens.</summary>
    private static void AddBoxPile(Room room)
    {
        Node pile = room.Spot("Box pile", 1.7f, 7.3f);
        Vector3 size = Ornaments.CardboardBox.Size;
        // Here y counts layers, not height: two boxes side by side at the bottom, then one across
        // them and one more on top.
        foreach ((float x, float y, float z) in new[] { (-0.3f, 0, 0f), (0.3f, 0, 0f), (0, 1, 0.05f), (0, 2, 0f) })
        {
            // With a box 0.4 high the layers start at 0.01, 0.41 and 0.81. The extra 0.01 lifts
            // the whole stack, so the lowest bodies do not begin in contact with the floor.
            Node box = pile.Child("Box", new Vector3(x, y * size.Y + 0.01f, z));
            Ornaments.CardboardBox.AttachTo(box, isStatic: false);
            box.Add(new RigidBody());
        }
        // Sits on the parent of the boxes, whose origin is midway between the two at the bottom.
        pile.Add(
            new Destruction
            {
                minForce = 60,
                maxForce = 140,
                radius = 2,
            }
        );
    }

    /// <summary>A customer by the lift who talks with her hands and holds out money when she pays.</summary>
    private static Game.Cleaning.SceneProps.SimpleCharacterController AddSpeaker(Room room)
    {
        // The remainder keeps the index in range when there are fewer than six looks: with four of
        // them it picks number 1. The list must not be empty.
        CustomerLook look = CustomersLooks.All[5 % CustomersLooks.All.Count];
        Node person = room.Spot("Speaker", 7.6f, 4.3f, -150);
        (Node model, IReadOnlyDictionary<string, Node> bones) = Customers.Assemble(person, look);
        person.Add(new BlobShadow { Size = new Vector2(0.6f * look.Girth, 0.5f * look.Girth) });
        // The keys are the controller's own constants, so the animation states answer to the same
        // names that it uses.
        AnimationStates states = new AnimationStates(CustomersMoves.Idle.Clip)
            .While(Game.Cleaning.SceneProps.SimpleCharacterController.Talk, CustomersMoves.Talk.Clip)
            .On(Game.Cleaning.SceneProps.SimpleCharacterController.PayTrigger, CustomersMoves.GiveMoney.Clip);
        // The animator goes on the model, which has the bones, and the controller goes on the
        // person above it, so the controller is handed the animator by reference.
        Animator animator = model.Add(new Animator(states));
        // Hung on a bone of the model, so the cash follows the body as it moves. The name must be
        // among the bones returned by Assemble.
        Node money = Money.Cash.Place(bones[CustomersBodies.MoneyPos], isStatic: false);
        return person.Add(
            new Game.Cleaning.SceneProps.SimpleCharacterController { _myAnimator = animator, _money = money }
        );
    }

    /// <summary>A washer's lance at the right of the view, kept pointing where the camera looks, and its two sprays.</summary>
    private void AddLance()
    {
        // Held as the game holds the washer, and turned with the view rather than with the camera's tilt.
        Node holder = _eye.Child("Lance", HeldTools.HandPosition);
        HeldTools.Hold hold = HeldTools.Pistol;
        Node model = holder.Child("Model", HeldTools.PositionOf(Washers.HandWasher, hold), hold.Rotation);
        HeldTools.PlaceInHand(model, Washers.HandWasher);
        // The rotator turns the holder, not the model, so the position and rotation of the hold
        // stay as a fixed offset beneath it.
        holder.Add(new ToScreenCenterRotator());

        // Placed under the root and not under the holder, so the mist does not swing with the
        // lance. ReflectionTest gets the node through mistFromStream.
        Node mist = root.Child("Mist");
        mist.Add(
            new ParticleEmitter
            {
                Rate = 8,
                Loops = true,
                PlaysOnEnable = true,
                ConeDegrees = 180,
                Speed = 0.15f,
                Lifetime = 1.2f,
                Size = 0.05f,
                Growth = 3,
                StartColor = new(0.85f, 0.93f, 1, 0.35f),
            }
        );
        mist.Add(new MistFromStreamTest());

        // The camera is fetched from the eye, where AddRoom put it.
        holder.Add(
            new ReflectionTest
            {
                particleWaterSplashPrefab = WaterSplashes.Splash,
                firstPersonCamera = _eye.Get<Camera>(),
                length = 12,
                leftAngleMax = -6,
                rightAngleMax = 6,
                upAngleMax = 4,
                mistFromStream = mist,
            }
        );
        // Shares the holder, the splash and the length of 12 with the spray above, but fans wider:
        // -14 to 14 across, against -6 to 6.
        holder.Add(
            new WaterPressureTestV2
            {
                particleWaterSplashPrefab = WaterSplashes.Splash,
                particlesCount = 12,
                leftAngleMax = -14,
                rightAngleMax = 14,
                length = 12,
                timeCheckThreshold = 0.03f,
                indexTimeCheckThreshold = 0.05f,
            }
        );
    }
}
