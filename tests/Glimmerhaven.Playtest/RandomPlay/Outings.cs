using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// The random player's trips, made as a player makes them: home from a job through the settings, to a job by the map
/// in the car, over the street to the store's hall, office, yard, sign or till, and to the hideout's computer. A trip
/// that cannot be made from where the player stands, or that gets stuck on the way, is given up; only a fault of the
/// game fails the run.
/// </summary>
internal sealed class Outings(Playthrough game, Random chance)
{
    private readonly SortedDictionary<string, (int Made, int Tried)> _trips = [];

    /// <summary>The trips made and tried, by place.</summary>
    public string Summary =>
        string.Join(", ", _trips.Select(trip => $"{trip.Key} {trip.Value.Made}/{trip.Value.Tried}"));

    /// <summary>Sets out for a place chosen at random and tells how the trip went.</summary>
    public string SetOut()
    {
        (string place, Action trip) = chance.Next(7) switch
        {
            0 => ("home", (Action)Home),
            6 => ("the lawyer", DoTheLawyersErrands),
            1 => ("a job", ToAJob),
            2 => ("the hideout's computer", ToTheComputer),
            3 => ("the till", ToTheTill),
            _ => ("the store", ToTheStore),
        };
        (int made, int tried) = _trips.GetValueOrDefault(place);
        _trips[place] = (made, tried + 1);
        try
        {
            // Whoever has a screen up closes it, as far as going back closes it; behind the till, those over it.
            for (int back = 0; back < 3 && HasScreenUp(); back++)
            {
                game.Press(Key.Escape);
                for (float waited = 0; waited < 1 && HasScreenUp(); waited += Playthrough.FrameTime)
                    game.Frame();
            }
            // Whoever stands behind the till serves the customer whose sale is under way, and steps out.
            if (InteractionSystem.Instance.Post is not null)
            {
                if (game.Till.PlayerInCheckout && !game.IsWithinReach("ACTION_LEAVE"))
                    game.FinishTheSale();
                game.PressAction("ACTION_LEAVE");
            }
            trip();
            _trips[place] = (made + 1, tried + 1);
            return $"went to {place}, with {QuestManager.Instance.GetCurrentQuest()?.ID ?? "no job"} on";
        }
        catch (ScenarioException stuck) when (stuck is not GameFault)
        {
            game.Desk.ReleaseButton();
            return $"set out for {place} and gave up: {stuck.Message}";
        }
    }

    /// <summary>
    /// Whether a screen holds the game. Behind the till, whose own mode wants the pointer, only a screen of the HUD over
    /// it counts, such as the shop opened from a tool's slot.
    /// </summary>
    private bool HasScreenUp() =>
        InteractionSystem.Instance.Post is null
            ? game.IsScreenUp
            : GameManager.Instance.MainUIManager.CurrentScreen is { } screen
                && screen is not ActionsScreen
                && screen.IsVisible();

    private void Home()
    {
        if (QuestManager.Instance.CurrentLevelInstance is null)
        {
            WalkTo(Waypoints.InTheLivingRoom);
            return;
        }
        // A job is left through the settings, which ask first; a quest still running ends as failed.
        game.Press(Key.Escape);
        game.Click("SETTINGS_RETURN_TO_HIDEOUT_GO");
        game.Click("UI_LEAVE");
        if (game.IsWithinReach("UI_OK"))
            game.Click("UI_OK");
    }

    /// <summary>Does what the first job asks, if it is on: talks to the lawyer, then goes to the computer and the car.</summary>
    private void DoTheLawyersErrands()
    {
        if (QuestManager.Instance.GetCurrentQuest() is not { ID: "TalkToLawyerQuest" } lawyer)
            throw new ScenarioException("the lawyer's job is not on");
        WalkTo(Waypoints.ByTheLawyer);
        game.Press(Key.Digit1);
        if (!lawyer._missionObjectives[0].IsCompleted())
            game.TalkToTheLawyer(lawyer);
        if (!lawyer._missionObjectives[1].IsCompleted())
            game.WalkToTheComputer(lawyer);
        WalkTo(Waypoints.ByTheCar);
    }

    private void ToAJob()
    {
        WalkTo(Waypoints.ByTheCar);
        game.Press(Key.Digit1);
        game.AimAt(game.Named("Car zone").Position + Vector3.Up * 0.8f);
        game.ClickInPlay();
        game.Reach("Marker");
        Button[] markers =
        [
            .. game
                .World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<UIMissionMapElement>())
                .Where(marker => marker is { Node.IsActive: true })
                .Select(marker => marker!.Node.Get<Button>())
                .OfType<Button>()
                .Where(button => button.IsWithinReach),
        ];
        if (markers.Length == 0)
            throw new ScenarioException("the map shows no job");
        game.Click(markers[chance.Next(markers.Length)]);
        game.Click("UI_START_MISSION");
    }

    private void ToTheComputer()
    {
        WalkTo(Waypoints.InTheLivingRoom);
        Vector3 desk = game.Named("Computer zone").Position;
        game.WalkUntil(desk, () => Vector3.Distance(game.Feet.Flat, desk.Flat) < 1.2f, "the computer");
        game.Press(Key.Digit1);
        game.AimAt(desk + Vector3.Up * 0.9f);
        game.ClickInPlay();
    }

    private void ToTheTill()
    {
        WalkTo(Waypoints.BesideTheTill);
        game.Press(Key.Digit1);
        game.AimAt(game.Till.Node.Position + game.Till.Node.Rotation * new Vector3(-0.75f, 1, 0));
        game.ClickInPlay();
    }

    private void ToTheStore()
    {
        Vector3[] places =
        [
            Waypoints.MidHall,
            Waypoints.BeforeTheComputer,
            Waypoints.InTheYard,
            Waypoints.BeforeTheSign,
        ];
        WalkTo(places[chance.Next(places.Length)]);
    }

    private void WalkTo(Vector3 place)
    {
        IReadOnlyList<Vector3> route = Waypoints.Route(game.World.Physics, game.Feet, place)
            ?? throw new ScenarioException($"no way to {place} is in sight of {game.Feet}");
        game.Walk(route);
    }
}
