namespace Glimmerhaven.Playtest.Harness;

/// <summary>How the scripted player gets past the consent screen of a first start.</summary>
internal static class Consenting
{
    private const float AnAdultsAge = 34;

    extension(Playthrough game)
    {
        /// <summary>Gives its age, if asked, and accepts everything.</summary>
        public void AgreeToEverything()
        {
            game.Until(
                () => game.IsWithinReach("Age slider") || game.IsWithinReach("Accept"),
                seconds: 2,
                "the consent screen"
            );
            if (game.IsWithinReach("Age slider"))
            {
                game.Choose("Age slider", AnAdultsAge);
                game.Click("UI_OK");
            }
            game.Click("Accept");
            game.Until(() => !game.World.Canvas.NeedsPointer, seconds: 1, "the consent screen to close");
        }
    }
}
