using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.UI.Loading;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// Looks at the game after each frame for what no player should ever meet: standing outside the world, controls
/// locked for long with nothing to explain it, or time standing still with no screen up. Each failure is a
/// <see cref="GameFault"/>.
/// </summary>
internal sealed class Watch(Playthrough game)
{
    /// <summary>Longer than any progress bar or scripted move takes.</summary>
    private const float LongestLocked = 20;

    /// <summary>Longer than a screen takes to fade.</summary>
    private const float LongestStopped = 3;

    /// <summary>Longer than a jump from a step takes to land.</summary>
    private const float LongestOverNothing = 3;

    /// <summary>Deeper than any floor or any fall that a jump makes.</summary>
    private const float LowestFeet = -30;

    private const float LookedDown = 200;

    private float _lockedFor;
    private float _stoppedFor;
    private float _overNothingFor;
    private float _postedWithoutWayOutFor;

    public void Look()
    {
        if (!IsPlayable)
        {
            (_lockedFor, _stoppedFor, _overNothingFor, _postedWithoutWayOutFor) = (0, 0, 0, 0);
            return;
        }
        bool screenUp = game.IsScreenUp;
        Clock clock = game.World.Clock;
        float step = Playthrough.FrameTime;

        _stoppedFor = (clock.Scale == 0 || clock.IsPaused) && !screenUp ? _stoppedFor + step : 0;
        if (_stoppedFor > LongestStopped)
            throw new GameFault(
                $"Time has stood still for {_stoppedFor:0.0} s with no screen up (scale {clock.Scale}, paused {clock.IsPaused})."
            );

        InteractionSystem? interaction = InteractionSystem.InstanceIfAlive;
        bool locked = game.Player.inputLocked || interaction?.IsInputLocked == true;
        _lockedFor = locked && !screenUp && interaction?.Post is null ? _lockedFor + step : 0;
        if (_lockedFor > LongestLocked)
            throw new GameFault(
                $"The controls have been locked for {_lockedFor:0.0} s away from the till with no screen up "
                    + $"(body {game.Player.inputLocked}, hands {interaction?.IsInputLocked}), at {game.Feet}."
            );

        bool wayOutShown =
            interaction?.Post is null
            || game.IsWithinReach("ACTION_LEAVE")
            || interaction.Post.GetAvailableActions(interaction) is [];
        _postedWithoutWayOutFor = !wayOutShown && !screenUp ? _postedWithoutWayOutFor + step : 0;
        if (_postedWithoutWayOutFor > LongestLocked)
            throw new GameFault(
                $"The player has stood at {interaction?.Post} for {_postedWithoutWayOutFor:0.0} s with no way out on show."
            );

        Vector3 feet = game.Feet;
        if (feet.Y < LowestFeet || !float.IsFinite(feet.X + feet.Y + feet.Z))
            throw new GameFault($"The player has fallen out of the world, to {feet}.");
        // A job's place comes in behind its title, a moment after the hideout goes: the player waits there unseen.
        _overNothingFor = IsOverNothing(feet) && !screenUp ? _overNothingFor + step : 0;
        if (_overNothingFor > LongestOverNothing)
            throw new GameFault($"The player has stood over nothing for {_overNothingFor:0.0} s, at {feet}.");
    }

    private bool IsPlayable =>
        game.World.Scenes.IsLoaded("Game") && !game.World.Scenes.IsLoaded("Loading") && !LoadingSceneScreen.IsCovering;

    // Nothing of the world stands over the void: every place has a floor, a road or the ground under it.
    private bool IsOverNothing(Vector3 feet) =>
        !game.World.Physics.CastRay(
            new Ray(feet + Vector3.Up, Vector3.Down),
            out _,
            LookedDown,
            LayerMask.Of(Layers.Default, Layers.Floors)
        );
}
