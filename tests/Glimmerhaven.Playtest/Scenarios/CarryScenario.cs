using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Aims at the living room's loose box, picks it up with a click, carries it across the room, throws it with the
/// action key at the east wall and finds it lying on the floor.
/// </summary>
internal sealed class CarryScenario() : Scenario("carry")
{
    private static readonly Vector3 NorthOfTheBox = new(3.9f, 0, 3.2f);
    private static readonly Vector3 NearTheEastWall = new(6.6f, 0, 1.6f);

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();

        Node box = game.World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Loose box");
        GrabbedObject grabbed = box.Require<GrabbedObject>();
        InteractionSystem interaction = InteractionSystem.Instance;
        MainUIManager hud = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<MainUIManager>())
            .OfType<MainUIManager>()
            .First();

        game.WalkTo(new Vector3(3.4f, 0, 2.6f));
        game.WalkTo(NorthOfTheBox);
        game.AimAt(box.Position + Vector3.Up * 0.17f);
        game.Wait(0.3f);
        game.Expect(box.Get<Outline>() is { Enabled: true });
        game.Expect(hud.IsInteractionInfoShowing());
        game.Shot("aimed");

        game.Desk.PressButton();
        game.Frame();
        game.Desk.ReleaseButton();
        game.Wait(0.5f);
        game.Expect(interaction.GetGrabbedObject() == grabbed);
        game.Expect(box.Get<Outline>() is not { Enabled: true });
        game.LookLevel();
        game.Shot("held");

        game.WalkTo(NearTheEastWall);
        game.Face(NearTheEastWall + Vector3.Right);
        game.Expect(Vector3.Distance(box.Position, game.Feet) < 1.5f);
        game.Shot("carried");

        Vector3 thrownFrom = game.Feet;
        game.Press(Key.E);
        game.Expect(interaction.GetGrabbedObject() is null);
        game.Wait(2.5f);
        game.AimAt(box.Position);
        game.Shot("thrown");
        using var _ = game.Reporting(() => $"the box lay at {box.Position}, thrown by a player at {thrownFrom}");
        game.Expect(box.Position.Y is > -0.05f and < 0.6f);
        // It flies well clear of the player and comes back off the wall into the room.
        game.Expect(box.Position.X > thrownFrom.X + 0.5f && box.Position.X < 8);
        game.Expect(box.Position.Z is > 0 and < 6);
        game.Expect(grabbed.CanInteract);

        ThrowIntoTheWall(game, box, interaction);
    }

    /// <summary>Picks the box up with a flurry of clicks, presses it into the wall and throws it from there.</summary>
    private static void ThrowIntoTheWall(Playthrough game, Node box, InteractionSystem interaction)
    {
        game.WalkTo(box.Position + new Vector3(-1.2f, 0, 0));
        game.AimAt(box.Position + Vector3.Up * 0.17f);
        game.Wait(0.3f);
        for (int i = 0; i < 4; i++)
        {
            game.Desk.PressButton();
            game.Frame();
            game.Desk.ReleaseButton();
            game.Frame();
        }
        game.Wait(0.5f);
        game.Expect(interaction.GetGrabbedObject() == box.Get<GrabbedObject>());
        game.LookLevel();
        game.Face(game.Feet + Vector3.Right);
        game.Hold(Key.W, 1);
        game.Shot("against-the-wall");
        game.Press(Key.E);
        game.Wait(2.5f);
        using var _ = game.Reporting(() => $"the box lay at {box.Position}");
        game.Expect(box.Position.Y is > -0.05f and < 0.6f);
        game.Expect(box.Position.X < 8 - 0.15f);
        game.Expect(interaction.GetGrabbedObject() is null);
    }
}
