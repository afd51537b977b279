using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Content.Places.Motel;

internal static partial class RoadsideMotel
{
    /// <summary>The layer of the floor's stains.</summary>
    public const string StainsLayer = "DownstairsBlood";

    public const string WallStainsLayer = "WallBlood";

    public const string FurnitureStainsLayer = "FurnitureBlood";

    /// <summary>Room 12 as a mission's level: its layers named, its forecourt and room the playing area.</summary>
    public static Template<Level> Level { get; } = new("Roadside motel", root =>
        {
            MotelSpots spots = Build(root);
            // The trigger box of the lot, a little beyond its edges, out of the aim's way.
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
                        new(WallStainsLayer, spots.WallStains),
                        new(FurnitureStainsLayer, spots.FurnitureStains),
                        new(Game.Missions.Levels.Level.BodiesLayer, spots.Bodies),
                    ],
                }
            );
        });
}
