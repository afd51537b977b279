/*
 * Builds one place from the atlas in a world of its own and photographs it from a list of
 * viewpoints. Tour sets up the light and the stain colours, instantiates the place, lets it settle
 * and optionally cleans it, and only then reads its rooms and ways out. Inside, Through and
 * Outside turn that geometry into viewpoints, unless --view supplies them through Parse. One
 * camera visits them in turn, running a frame before each picture. Faults logged along the way are
 * printed at the end and make the exit code 1.
 */
using System.CommandLine;
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Playtest.Harness;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.Commands;

/// <summary>
/// <c>tour NAME DIR</c>: photographs every room of a place from two corners, each way out from both sides, and the
/// place from outside, from the side of its widest way out.
/// </summary>
internal static class TourCommand
{
    private const float EyeHeight = 1.6f;

    public static Command Create()
    {
        Argument<string> name = new("NAME");
        name.AcceptOnlyFromAmong([.. Atlas.Places.Keys]);
        Argument<string> folder = new("DIR");
        Option<string[]> views = new("--view")
        {
            HelpName = "X,Y,Z,YAW,PITCH",
            Description = "Takes this picture instead; may be repeated",
        };
        Option<TimeOnly?> time = new("--time")
        {
            HelpName = "HH:MM",
            Description = "Lights the place as the game's clock does at this hour; otherwise it is always noon",
        };
        Option<bool> clean = new("--clean")
        {
            Description =
                "Shows the place as a finished job leaves it: no stains, rubbish, bodies or dishes, its furniture standing",
        };
        Option<WindowSize> size = CommandLine.SizeOption();
        Command command = new("tour", "Photographs a place, inside and out") { name, folder, views, time, clean, size };
        command.SetAction(parsed =>
            Tour(
                parsed.GetRequiredValue(name),
                parsed.GetRequiredValue(folder),
                parsed.GetValue(views) ?? [],
                parsed.GetValue(time),
                parsed.GetValue(clean),
                parsed.GetValue(size)
            )
        );
        return command;
    }

    /// <summary>
    /// The order matters: the clock and the stain colours are in the world before the place is
    /// instantiated, and the geometry is read after the place has settled and been cleaned.
    /// </summary>
    private static int Tour(string name, string folder, string[] asked, TimeOnly? time, bool clean, WindowSize size)
    {
        // Collects what the world logs during the whole tour; its faults decide the exit code at
        // the end.
        MemoryLog log = new();
        using Studio studio = new(size);
        using World world = new(new Host { DataFolder = Path.GetTempPath(), Log = log });
        world.Screen.Resize(size.Width, size.Height);
        if (time is { } hour)
            StopClockAt(hour);

        // What a place's stains take their colour and their smudges from.
        new Node("Stains").Add(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
        Node place = new Template<Node>(name, root =>
        {
            Atlas.Places[name](root);
            return root;
        }).Instantiate();
        Node camera = new Node("Camera").Add(new Camera()).Node;

        // Long enough for what the place spawns to settle and fade in.
        for (int frame = 0; frame < 60; frame++)
            world.RunFrame(Playthrough.FrameTime);
        if (clean)
        {
            Clean(place);
            world.RunFrame(Playthrough.FrameTime);
        }

        // What follows the place's first child is only its neighbourhood.
        Node building = place.Children[0];
        List<RoomVolume> rooms = building.GetAllInChildren<RoomVolume>();
        // A way out is an opening named Doorway with nothing recorded as Beyond it; doorways that
        // have a Beyond are left out.
        Opening[] ways =
        [
            .. building.GetAllInChildren<Opening>().Where(way => way.Beyond is null && way.Node.Name == "Doorway"),
        ];
        // Requested views replace the standard set instead of adding to it. The standard set needs
        // at least one room, since Outside merges the rooms' boxes.
        IEnumerable<Viewpoint> views =
            asked.Length > 0
                ? asked.Select(Parse)
                : rooms.SelectMany(Inside).Concat(ways.SelectMany(Through)).Concat(Outside(rooms, ways));
        foreach ((int index, Viewpoint view) in views.Index())
        {
            camera.SetPose(view.Eye, view.Rotation);
            world.RunFrame(Playthrough.FrameTime);
            // The index keeps the names apart, because each room yields two views of the same
            // name. In a place with one room, the first way out becomes 02-way-in.png.
            string path = Path.Combine(folder, $"{index:00}-{view.Name.ToLowerInvariant().Replace(' ', '-')}.png");
            studio.Photograph(world, path);
            Console.WriteLine(path);
        }

        string[] faults = [.. log.At(LogLevel.Fault)];
        Array.ForEach(faults, Console.WriteLine);
        return faults.Length > 0 ? 1 : 0;
    }

    /// <summary>Takes away what a job cleans up and stands the knocked-over furniture where it belongs.</summary>
    private static void Clean(Node place)
    {
        // Walks a copy of the tree, because destroying things changes the tree during the loop.
        foreach (Node thing in place.Tree().ToArray())
        {
            if (thing.Get<Blot>() is not null || thing.Get<Trash>() is not null || thing.Get<Corpse>() is not null)
                thing.Destroy();
            else if (thing.Get<CleanableDish>() is not null)
                thing.Destroy();
            else if (thing.Get<OverturnedFurniture>() is { } piece)
                thing.SetPose(piece._targetTransform.Position, piece._targetTransform.Rotation);
        }
    }

    /// <summary>The game's own clock and light, with the clock stopped so that every picture is taken at one hour.</summary>
    private static void StopClockAt(TimeOnly hour)
    {
        Node managers = new("Managers");
        // A multiplier of 0 holds the clock at the hour set below while the tour runs its frames.
        GameTimeManager clock = managers
            .Child("Clock")
            .Add(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = 0 });
        managers
            .Child("Environment")
            .Add(
                new Environment
                {
                    MainLight = new Node("Sun").Add(new MainLight()),
                    PlacingFurnitureMaterial = PlacingLooks.Allowed,
                    PlacingFailFurnitureMaterial = PlacingLooks.Refused,
                }
            );
        // The clock is set in seconds since midnight: 18:30 becomes 66,600.
        clock.SetCurrentTime((float)hour.ToTimeSpan().TotalSeconds);
    }

    /// <summary>
    /// Two views from opposite corners of the room, both looking slightly down at a point 1 m above
    /// the floor of the shrunken box.
    /// </summary>
    private static IEnumerable<Viewpoint> Inside(RoomVolume room)
    {
        Bounds box = InWorld(room).Grown(-0.1f);
        Vector3 middle = box.Center with { Y = box.Min.Y + 1 };
        // Half the floor size, drawn in by 0.75 m on each axis: a box of 4 by 6 m gives (1.25, 0,
        // -2.25). Adding it to the middle gives one corner, subtracting it the opposite one.
        Vector3 corner = (box.Size.Flat / 2 - new Vector3(0.75f, 0, 0.75f)) * new Vector3(1, 0, -1);
        // The middle is already 1 m up, so this lifts the eye to 1.8 m above the box's floor.
        Vector3 lift = Vector3.Up * (EyeHeight - 0.8f);
        return
        [
            Looking(room.Node.Name, middle + corner + lift, middle),
            Looking(room.Node.Name, middle - corner + lift, middle),
        ];
    }

    /// <summary>From a few steps outside a way out, looking in, and from inside, looking out.</summary>
    private static IEnumerable<Viewpoint> Through(Opening way)
    {
        // The node is taken to sit at the centre of the opening, so half the height below it is
        // the floor: 1.05 m down for an opening of 2.1 m.
        Vector3 foot = way.Node.Position - Vector3.Up * way.Size.Y / 2;
        // An opening's forward direction is taken to point into the building; Outside negates it
        // to face the street.
        Vector3 inwards = way.Node.Forward.Flat.Normalized;
        Vector3 eye = Vector3.Up * EyeHeight;
        return
        [
            Looking("Way in", foot - inwards * 3 + eye, foot + inwards * 3 + eye),
            Looking("Way out", foot + inwards * 2.5f + eye, foot - inwards * 4 + eye),
        ];
    }

    /// <summary>The kerb lies out from the side with the widest way out, as a front door or a garage faces the street.</summary>
    private static IEnumerable<Viewpoint> Outside(List<RoomVolume> rooms, Opening[] ways)
    {
        // Merges the rooms' boxes into one for the building. Aggregate has no starting value here,
        // so an empty list of rooms throws.
        Bounds building = rooms.Select(InWorld).Aggregate((all, box) => all.Including(box));
        Vector3 outwards =
            ways.Length > 0 ? -ways.MaxBy(way => way.Size.X)!.Node.Forward.Flat.Normalized : Vector3.Back;
        Vector3 right = Vector3.Cross(outwards, Vector3.Up);
        Vector3 middle = building.Center;
        // Half the building's size along the outward direction. For a size of (10, 3, 6) facing
        // along Z this is 3, which puts the kerb 12 m from the middle.
        float depth = MathF.Abs(Vector3.Dot(building.Size, outwards)) / 2;
        Vector3 kerb = (middle + outwards * (depth + 9)) with { Y = building.Min.Y + EyeHeight };
        // The building's diagonal, so that the views from above and behind move back as the
        // building grows.
        float reach = building.Size.Length();
        // Eastwards and Westwards look along the street to either side of the outward direction,
        // whatever the compass says; the small outward share turns them slightly away from the
        // building.
        return
        [
            Looking("Front", kerb - right * 4 + outwards * 3, middle),
            Looking("Eastwards", kerb, kerb + right + outwards * 0.15f),
            Looking("Westwards", kerb, kerb - right + outwards * 0.15f),
            Looking("Opposite", kerb - outwards * 5, kerb),
            Looking("Above", middle + (right * 0.6f + Vector3.Up * 0.6f + outwards) * reach, middle),
            Looking("Behind", middle + (right * -0.5f + Vector3.Up * 0.5f - outwards * 0.6f) * reach, middle),
        ];
    }

    /// <summary>
    /// The text gives yaw before pitch, while Euler takes pitch first: 1,1.6,-2,90,10 puts the eye
    /// at (1, 1.6, -2) with yaw 90 and pitch 10. A count other than five reaches the throw.
    /// </summary>
    private static Viewpoint Parse(string text) =>
        Array.ConvertAll(text.Split(','), float.Parse) is [var x, var y, var z, var yaw, var pitch]
            ? new Viewpoint("View", new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, 0))
            : throw new FormatException($"A view is five numbers, not '{text}'.");

    /// <summary>
    /// A room's bounds are relative to its node, so they are transformed before they are compared
    /// or merged with others.
    /// </summary>
    private static Bounds InWorld(RoomVolume room) => room.Bounds.Transformed(room.Node.LocalToWorld);

    private static Viewpoint Looking(string name, Vector3 eye, Vector3 target) =>
        new(name, eye, Quaternion.Facing(target - eye));

    private sealed record Viewpoint(string Name, Vector3 Eye, Quaternion Rotation);
}
