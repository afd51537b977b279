/*
 * Checks the slash-separated path that GetHierarchyPath builds from a node's ancestors. Nodes
 * inside a loaded scene, nodes made by hand and a node taken off its parent are compared in one
 * go.
 */
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Tests.Game.Utilities;

public sealed class HierarchyPathTests : WorldTest
{
    [Fact]
    public void A_path_begins_at_the_top_of_the_scene_and_not_at_the_node_that_stands_for_it()
    {
        // Filled in by the scene's build step, so neither can be used until the scene is loaded.
        Node top = null!;
        Node deep = null!;
        World.Scenes.Define(new SceneDefinition("Game", root => [
                    () =>
                    {
                        top = root.Child("A");
                        deep = top.Child("B").Child("C");
                    },
                ]));
        World.Scenes.Load("Game");
        Node loose = new("Loose");
        Node looseChild = loose.Child("Part");
        Node moved = deep.Child("Moved");
        // Taken off C, the node must lose A/B/C from its path, which shows that the path follows
        // the present parent.
        moved.SetParent(null);

        (Node Node, string Path)[] cases =
        [
            (top, "A"),
            (deep, "A/B/C"),
            (top.Parent!, "Game"),
            (loose, "Loose"),
            (looseChild, "Loose/Part"),
            (moved, "Moved"),
        ];
        // The scene's own node gives Game when asked directly, yet that name is left out of the
        // paths of the nodes below it.
        Assert.Equal(cases.Select(c => c.Path), cases.Select(c => c.Node.GetHierarchyPath()));
    }
}
