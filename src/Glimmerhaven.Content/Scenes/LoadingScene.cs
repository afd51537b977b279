/*
 * Builds the loading screen's canvas in a single stage and hands its moving parts to a
 * LoadingSceneScreen, together with the name of the scene to load. Build lays out the background,
 * the logo, the bar in its track and the percentage; after that the screen component holds the
 * references.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Art;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Loading;

namespace Glimmerhaven.Content.Scenes;

/// <summary>The small scene that the game opens with: the logo and a bar while the game scene loads beside it.</summary>
internal static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// Shared by the track and the bar, so that the bar fills the track's full height.
    /// </summary>
    private const float BarHeight = 14;

    /// <summary>
    /// A list of one stage, since there is too little here to be worth splitting.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, root => [() => Build(root)]);

    private static void Build(Node root)
    {
        Element canvas = root.Canvas("Loading screen", sortOrder: 100);
        Image background = canvas.Panel("Background", Theme.Well, radius: 0).Filling().Blocking();
        background.Gradient = Theme.Panel;

        Image logo = canvas.Icon(Logo.Picture).Sized(Logo.Width * 0.8f, Logo.Height * 0.8f).At(Anchor.Center, 0, 70);
        // The track is as wide as the bar may become, so a full bar ends exactly at its edge.
        Element track = canvas
            .Box("Progress")
            .Sized(LoadingSceneScreen.MaxBarWidth, BarHeight)
            .At(Anchor.Center, 0, -120);
        // Anchored at the left and starting at its least width, so that widening it fills the
        // track from left to right.
        Image bar = track
            .Panel("Bar", Theme.Accent, Image.FullyRound)
            .Sized(LoadingSceneScreen.MinBarWidth, BarHeight)
            .At(Anchor.Left);
        Label percentage = canvas
            .Label("Percentage", Theme.Heading, Theme.MutedInk, text: "0%")
            .At(Anchor.Center, 0, -160);

        // Added last, since it needs the widgets made above.
        root.Add(
            new LoadingSceneScreen
            {
                _sceneNameToLoad = GameScene.Name,
                _logo = logo,
                _background = background,
                _progressBar = bar,
                _progressText = percentage,
            }
        );
    }
}
