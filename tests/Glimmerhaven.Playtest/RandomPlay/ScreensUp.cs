using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.UI.Screens;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>What holds the game on screen: the typed screens on show, a full-screen mode that wants the pointer, an advert.</summary>
internal static class ScreensUp
{
    extension(Playthrough game)
    {
        /// <summary>The typed screens whose views show now; a screen may count as shown after hiding its own view.</summary>
        public IEnumerable<string> ScreensShowing =>
            UIController
                .Instance._screensArray.Where(screen => screen.uiScreen.Node.Get<View>() is { IsVisible: true })
                .Select(screen => screen.ScreenType.Name);

        public bool IsScreenUp => game.World.Canvas.NeedsPointer || game.IsAdvertShowing || game.ScreensShowing.Any();
    }
}
