namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddPlayer() => root.Child("Player").Child("Camera", new Vector3(0, 1.6f, 0)).Add(new Camera());
}
