using System.Globalization;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>
/// Done when a layer of the placed level is empty, such as its rubbish or its stains. It looks at the layer every
/// <see cref="updateFrequency"/> seconds and shows how much of it is gone of what the level was placed with, so that a
/// later step, or one of a restored mission, counts what was done before it too.
/// </summary>
internal sealed class ObjectsDestroyObjective : PlayerObjective
{
    internal required string levelLayerName;
    internal float updateFrequency = 1;
    internal bool displayAsPrecent;

    private bool doUpdate;
    private float updateTimer;
    private int totalObjects;
    private Node? objectsParent;

    public override void SetActive()
    {
        Level? level = QuestManager.InstanceIfAlive?.CurrentLevelInstance;
        objectsParent = level?.GetLayer(levelLayerName);
        if (objectsParent is not { Children.Count: > 0 } layer)
        {
            stepCompleted = true;
            return;
        }
        updateTimer = 0;
        totalObjects = Math.Max(layer.Children.Count, level!.PlacedCount(levelLayerName));
        doUpdate = true;
        base.SetActive();
    }

    public override string GetLocalizedDesctiption()
    {
        int done = totalObjects - (objectsParent is { IsDestroyed: false } layer ? layer.Children.Count : 0);
        string text = base.GetLocalizedDesctiption();
        if (!displayAsPrecent)
            return string.Create(CultureInfo.InvariantCulture, $"{text} {done}/{totalObjects}");
        int percent = totalObjects == 0 ? 0 : done * 100 / totalObjects;
        return string.Create(CultureInfo.InvariantCulture, $"{text} {percent}%");
    }

    public override void ResetObjective()
    {
        base.ResetObjective();
        doUpdate = false;
    }

    public override void StopListening() => doUpdate = false;

    protected override void OnFrame()
    {
        if (!doUpdate)
            return;
        updateTimer += Clock.Delta;
        if (updateTimer < updateFrequency)
            return;
        updateTimer -= updateFrequency;
        if (objectsParent is not { IsDestroyed: false } layer)
        {
            doUpdate = false;
            stepCompleted = true;
            return;
        }
        if (layer.Children.Count == 0)
        {
            doUpdate = false;
            stepCompleted = true;
            AdvanceQuest();
        }
        QuestManager.InstanceIfAlive?.UpdateObjective(this);
    }
}
