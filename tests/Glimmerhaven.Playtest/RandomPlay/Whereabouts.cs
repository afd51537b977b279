using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>Counts where the random player spends its time, to show that it gets everywhere.</summary>
internal sealed class Whereabouts(Playthrough game)
{
    /// <summary>The hideout and the street lie north of this line, the store south of it.</summary>
    private const float StoreFront = -20;

    private readonly SortedDictionary<string, int> _frames = [];

    public void Count()
    {
        string where =
            QuestManager.InstanceIfAlive?.CurrentLevelInstance is not null ? "a job"
            : game.World.Scenes.IsLoaded("Loading") ? "loading"
            : game.Feet.Z < StoreFront ? "the store"
            : "home";
        Add(where);
        if (InteractionSystem.InstanceIfAlive?.Post is not null)
            Add("at the till");
        if (game.ScreensShowing.FirstOrDefault() is { } shown)
            Add(shown);
        else if (game.World.Canvas.NeedsPointer)
            Add("another screen");
    }

    public override string ToString()
    {
        float all = Math.Max(1, game.Frames);
        return string.Join(", ", _frames.Select(entry => $"{entry.Key} {entry.Value / all:P0}"));
    }

    private void Add(string what) => _frames[what] = _frames.GetValueOrDefault(what) + 1;
}
