using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Graphics.Lighting;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>The sun, which the clock dims and warms through the evening, and the looks of furniture on the move.</summary>
    private void AddDaylight() =>
        AddManager(
            new Environment
            {
                MainLight = root.Child("Sun").Add(new MainLight()),
                PlacingFurnitureMaterial = PlacingLooks.Allowed,
                PlacingFailFurnitureMaterial = PlacingLooks.Refused,
            }
        );
}
