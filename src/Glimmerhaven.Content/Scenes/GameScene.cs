namespace Glimmerhaven.Content.Scenes;

/// <summary>
/// The one scene that the game is played in. Each partial file wires one area of it and keeps, in properties, what
/// later stages bind to.
/// </summary>
internal sealed partial class GameScene(Node root)
{
    public const string Name = "Game";

    /// <summary>Comes first in the tree, so that every manager exists before anything else is created.</summary>
    private readonly Node _managers = root.Child("Managers");

    public static SceneDefinition Definition { get; } = new(Name, root => new GameScene(root).Stages);

    /// <summary>What the loading bar counts, in order.</summary>
    private Action[] Stages =>
        [
            AddTexts,
            AddProgress,
            AddDaylight,
            AddStains,
            AddSense,
            AddAudio,
            AddHideout,
            AddStreet,
            AddTill,
            AddPlayer,
            AddHud,
            AddInteraction,
            AddTools,
            AddStore,
            AddScreens,
            AddCatalogue,
            AddMissions,
            AddTutorial,
            AddHome,
            AddServices,
            AddConsent,
            AddStartup,
        ];

    private T AddManager<T>(T manager)
        where T : Component => _managers.Child(typeof(T).Name).Add(manager);
}
