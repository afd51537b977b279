namespace Glimmerhaven.Tests.Engine.Scenes;

public sealed class AsideTreeTests : WorldTest
{
    private const string Scene = "Town";

    [Fact]
    public void A_tree_built_aside_joins_its_stage_in_order_and_its_components_start_with_the_scene_on_the_worlds_thread()
    {
        int worldThread = Environment.CurrentManagedThreadId;
        Recorder? recorder = null;
        Load(root =>
        {
            AsideTree<Recorder> place = new("Place", node => node.Child("Room").Add(new Recorder()));
            return [() => root.Child("Before"), () => recorder = place.PutUnder(root), () => root.Child("After")];
        });

        Node town = World.Scenes.Roots.Single(root => root.Name == Scene);
        Assert.Equal(["Before", "Place", "After"], town.Children.Select(child => child.Name));
        Assert.NotNull(recorder);
        Assert.Same(World, recorder.Node.World);
        Assert.Equal("Town/Place/Room", recorder.Node.Path);
        Assert.True(recorder.Node.IsActive);
        Assert.Equal(worldThread, recorder.CreatedOn);
        Assert.NotEqual(worldThread, recorder.MadeOn);
    }

    [Fact]
    public void A_build_that_reaches_for_the_world_fails_at_its_stage_and_the_rest_of_the_load_goes_on()
    {
        Load(root =>
        {
            AsideTree<Node> place = new("Place", _ => new Node("Loose"));
            return [() => place.PutUnder(root), () => root.Child("After")];
        });

        Assert.Contains(TakeFaults(), fault => fault.Contains("No world runs on this thread"));
        Node town = World.Scenes.Roots.Single(root => root.Name == Scene);
        Assert.Equal(["After"], town.Children.Select(child => child.Name));
        Assert.DoesNotContain(World.Scenes.Roots, root => root.Name == "Loose");
    }

    private void Load(Func<Node, IReadOnlyList<Action>> stages)
    {
        World.Scenes.Define(new SceneDefinition(Scene, stages));
        World.Scenes.Load(Scene);
        RunFrames();
    }

    private sealed class Recorder : Component
    {
        public int MadeOn { get; } = Environment.CurrentManagedThreadId;

        public int? CreatedOn { get; private set; }

        protected override void OnCreate() => CreatedOn = Environment.CurrentManagedThreadId;
    }
}
