using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places;

/// <summary>What makes a built place a mission's level.</summary>
internal static class MissionLevels
{
    /// <summary>The height of a playing area over a place of one storey.</summary>
    public const float OneStorey = 4;

    /// <summary>
    /// Makes the place's root its level: the trigger box of its ground, a little beyond that ground's edges and out of
    /// the aim's way, and as high as its storeys reach, is the playing area, and its layers are named for the mission's
    /// objectives.
    /// </summary>
    public static Level Wire(Node root, Patch ground, Node start, Node car, params LevelLayer[] layers) =>
        Wire(root, ground, OneStorey, start, car, layers);

    /// <inheritdoc cref="Wire(Node, Patch, Node, Node, LevelLayer[])"/>
    /// <remarks>
    /// The ground's near corner is taken out to the half-metre lines of the floor plan, on which the walls stand, so that
    /// the cleaning robot's cells, laid from that corner, have the walls between them.
    /// </remarks>
    public static Level Wire(Node root, Patch ground, float height, Node start, Node car, params LevelLayer[] layers)
    {
        ground = new Patch(OnCellLines(ground.U), OnCellLines(ground.V));
        root.Layer = Layers.Zones;
        root.Add(
            new BoxCollider
            {
                Center = new Vector3(ground.U.Middle, height / 2, ground.V.Middle),
                Size = new Vector3(ground.U.Length + 2, height, ground.V.Length + 2),
                IsTrigger = true,
            }
        );
        return root.Add(
            new Level
            {
                _playerStartLocation = start,
                _carSpawnLocation = car,
                _levelLayersPrecursor = layers,
            }
        );
    }

    private static Extent OnCellLines(Extent extent) =>
        extent with
        {
            From = MathF.Floor(extent.From / CleaningRobotAI.CellSize) * CleaningRobotAI.CellSize,
        };
}
