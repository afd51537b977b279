namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>Loads the content as the game does and reports every dangling name at once. Add a line for each new check.</summary>
public sealed class ContentCheck : WorldTest
{
    [Fact]
    public void Everything_that_the_rules_or_the_content_name_exists()
    {
        string[] problems =
        [
            .. TextChecks.MissingLanguages(),
            .. TextChecks.MalformedRows(),
            .. TextChecks.DanglingKeys(),
            .. ConsentChecks.MissingTexts(),
            .. SceneChecks.DanglingSounds(),
            .. SceneChecks.DanglingInScene(World),
            .. ActionChecks.MissingDescriptors(World.Scenes.Roots),
        ];

        if (problems.Length > 0)
            Assert.Fail(string.Join('\n', problems));
    }
}
