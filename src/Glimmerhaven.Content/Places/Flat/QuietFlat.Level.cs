using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Flat;

internal static partial class QuietFlat
{
    /// <summary>The layer of the floor's stains.</summary>
    public const string StainsLayer = "DownstairsBlood";

    /// <summary>The flat as a mission's level: its rubbish dropped, its layers named, its lot the playing area.</summary>
    public static Template<Level> Level { get; } = new("Quiet flat", root =>
        {
            QuietFlatSpots spots = Build(root);
            DropRubbish(spots);
            // The trigger box of the lot, a little beyond its hedges, out of the aim's way.
            root.Layer = Layers.Zones;
            root.Add(
                new BoxCollider
                {
                    Center = new Vector3(Lot.U.Middle, 2, Lot.V.Middle),
                    Size = new Vector3(Lot.U.Length + 2, 4, Lot.V.Length + 2),
                    IsTrigger = true,
                }
            );
            return root.Add(
                new Level
                {
                    _playerStartLocation = spots.Start,
                    _carSpawnLocation = spots.Car,
                    _levelLayersPrecursor =
                    [
                        new(StainsLayer, spots.Stains),
                        new(Game.Missions.Levels.Level.TrashLayer, spots.Trash),
                        new(Game.Missions.Levels.Level.OverturnedFurnitureLayer, spots.Overturned),
                    ],
                }
            );
        });
}
