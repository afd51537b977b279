/*
 * Builds the scene in stages that share three fields: AddRoom sets the room and the eye, AddCanvas
 * sets the canvas, and later stages hang their things on them. Definition pairs the scene's name
 * with a function that makes a new ShowcaseScene for the root it is given and returns its Stages.
 * SidePanel gives a titled column for a stage to fill with controls.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Game.Core.Demo.Screenshots;

namespace Glimmerhaven.Content.Scenes;

/// <summary>
/// The developers' scene: one lit room, seen from its door, with the characters and the prototypes in it and a panel
/// of controls at each side. It is opened instead of the game, and saves nothing.
/// </summary>
internal sealed partial class ShowcaseScene(Node root)
{
    public const string Name = "Showcase";

    private const float PanelWidth = 330;

    /// <summary>
    /// These are null until their stages have run, and null! only quiets the compiler, so a stage
    /// that reads one must come after the stage that sets it.
    /// </summary>
    private Room _room = null!;
    private Node _eye = null!;
    private Element _canvas = null!;

    public static SceneDefinition Definition { get; } = new(Name, root => new ShowcaseScene(root).Stages);

    /// <summary>
    /// AddSounds, AddFonts and AddPrototypes need the canvas, and AddPrototypes also needs the room
    /// and the camera, so AddRoom and AddCanvas stay at the front.
    /// </summary>
    private Action[] Stages => [AddRoom, AddCanvas, AddCharacters, AddSounds, AddFonts, AddPrototypes];

    private void AddRoom()
    {
        // Started ahead of the controls, whose captions are keys such as DEV_TALK.
        World.Current.Strings.Start(GameTexts.Table);
        root.Add(new ScreenshotUtility());
        root.Child("Sun").Add(new MainLight());

        FloorPlan plan = new(root, Walls.Siding(Color.Hex(0x9CC4BC)));
        WallStyle style = new(Walls.Stripes(Color.Hex(0xA9B9D8), Color.Hex(0xBCC9E2)))
        {
            Wainscot = Walls.Panels(WallStyle.Ivory),
        };
        _room = plan.Room("Showroom", x: 0..10, z: 0..8, Floors.Parquet(Kit.Palette.Oak), style);
        _room.CeilingLamp = Props.Lamps.Pendant(Kit.Palette.Cream);
        _room.Window(Side.East, at: 5, width: 2.2f, Kit.Palette.Mustard);
        _room.Window(Side.West, at: 3, width: 1.8f, Kit.Palette.Mustard);
        // The lamp, the windows and the furniture are all given to the room before Build is called
        // on its plan.
        FurnishRoom(_room);
        plan.Build();

        // An x of 5 is the middle of the room's 0 to 10, and a z of 0.35 is just inside its edge
        // at 0.
        _eye = root.Child("Eye", new Vector3(5, 2.4f, 0.35f), Quaternion.Euler(5, 0, 0));
        _eye.Add(new Camera());
    }

    private void AddCanvas() => _canvas = root.Canvas("Showcase controls");

    /// <summary>A panel down one side of the screen, headed by a title.</summary>
    private Image SidePanel(string name, Vector2 anchor, Caption title)
    {
        Image panel = _canvas
            .Panel(name)
            .Wide(PanelWidth)
            .AsColumn(10, new(16, 14))
            .At(anchor, Theme.Margin, Theme.Margin)
            .Blocking();
        panel.Text(title, Theme.Heading, Theme.Ink);
        return panel;
    }

    private static void FurnishRoom(Room room)
    {
        room.Against(Side.North, 1.6f, Props.Cabinets.Bookcase(Kit.Palette.Teak));
        room.InCorner(Side.North, Side.East, Props.Plants.Tree(Kit.Palette.Denim));
        room.OnWall(Side.North, 8.2f, Props.Pictures.Hills(Kit.Palette.Walnut), height: 1.9f);
        room.At(5, 4.6f, Props.Rugs.Diamonds(Kit.Palette.Coral, Kit.Palette.Cream, 4.4, 2.2));
        room.Against(Side.West, 6.2f, Props.Sofas.Classic(Kit.Palette.Denim, Kit.Palette.Mustard));
    }
}
