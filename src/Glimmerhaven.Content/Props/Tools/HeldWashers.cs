using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Washers;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>
/// Templates of the washers' lances in the hand, with the water jet out of the nozzle, and of the stations that hand
/// them over.
/// </summary>
internal static class HeldWashers
{
    public static Template<GrabbedObject> Of(Tool tool, HeldTools.Hold hold) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            Node nozzle = model.Find(ToolPiece.Nozzle) ?? model;
            Node jet = nozzle.Child("WaterStream");
            jet.Add(
                new ParticleEmitter
                {
                    Rate = 160,
                    Loops = true,
                    PlaysOnEnable = true,
                    ConeDegrees = 4,
                    Speed = 9,
                    Gravity = 2,
                    Lifetime = 0.35f,
                    Size = 0.03f,
                    Growth = 3,
                    StartColor = new Color(0.8f, 0.92f, 1, 0.7f),
                }
            );
            return node.Add(
                new PowerWasherLance
                {
                    _localHoldPosition = HeldTools.PositionOf(tool, hold),
                    _localHoldRotation = hold.Rotation,
                    _waterStreamParticles = jet,
                }
            );
        });

    /// <summary>A station from a tool slot; the model that it belongs to gives it its lance.</summary>
    public static Template<PowerWasherStation> Station(Tool station) => new(station.Name, node => Build(node, station));

    /// <summary>A station that stands in a level from the start, with a model's lance that the player need not own.</summary>
    public static Template<PowerWasherStation> Standing(Tool station, PowerWasherToolDataSO model) =>
        new(station.Name, node =>
        {
            PowerWasherStation placed = Build(node, station);
            // Standing from the start, as a put-down station does, where the aim finds it.
            node.Layer = Layers.Aimable;
            model.SetUp(placed);
            return placed;
        });

    private static PowerWasherStation Build(Node node, Tool tool)
    {
        Node model = HeldTools.PlaceInHand(node, tool);
        MeshRenderer hint = HeldTools.AddStationBody(node, tool);
        // The gauge is drawn full; its node is scaled from nothing to the height of a full tank.
        Node gauge = model.Find(WasherStations.Gauge)!;
        Node level = model.Child("Water level", gauge.LocalPosition);
        gauge.SetParent(level, keepWorldPose: false);
        gauge.LocalPosition = Vector3.Zero;
        gauge.LocalScale = new Vector3(1, 1 / PowerWasherStation.MaxYScale, 1);
        return node.Add(
            new PowerWasherStation
            {
                _waterIndicator = level,
                _lanceTool = ToolSlots.Current.Lance,
                PlacingHintRenderers = [hint],
                alternateActions = [ActionType.CHANGE_WATER],
                _look = model,
                _carriedPosition = HeldTools.PositionOf(tool, HeldTools.Wheeled),
                _carriedRotation = HeldTools.Wheeled.Rotation,
            }
        );
    }
}
