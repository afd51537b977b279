using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools.Washers;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the washers' lances in the hand, with the water jet out of the nozzle.</summary>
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
}
