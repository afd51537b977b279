/*
 * Checks the mops, buckets and washers as placed nodes. The theory takes a kind and the name of a
 * piece, places each tool of that kind in a fresh room, and requires the piece to be found by name
 * and the grip to lie on the tool. The fact recolours the water of one placed pail and looks for
 * the change in a second pail and in the model they were both placed from.
 */
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Props.Cleaning;

namespace Glimmerhaven.Tests.Content.Props;

public sealed class CleaningToolTests : WorldTest
{
    public static TheoryData<string, string> PiecesTheRulesFind =>
        new()
        {
            { nameof(Mops), ToolPiece.Head },
            { nameof(Buckets), ToolPiece.Water },
            { nameof(Washers), ToolPiece.Nozzle },
        };

    [Theory]
    [MemberData(nameof(PiecesTheRulesFind))]
    public void Each_model_of_a_kind_has_the_piece_the_rules_find_and_is_held_on_itself(string kind, string piece)
    {
        // The last arm takes whatever is neither mops nor buckets, so a new kind in the data needs
        // its own arm or it would test the washers.
        IReadOnlyList<Tool> tools = kind switch
        {
            nameof(Mops) => Mops.All,
            nameof(Buckets) => Buckets.All,
            _ => Washers.All,
        };

        Assert.Equal(3, tools.Select(tool => tool.Name).Distinct().Count());
        Assert.All(tools, tool =>
        {
            Node placed = tool.Place(new Node("Room"), new Vector3(2, 0, 1));
            Node found = Assert.IsType<Node>(placed.Find(piece));
            Assert.NotNull(found.Get<MeshRenderer>());
            Assert.True(tool.Whole.Bounds.Grown(0.03f).Contains(tool.Grip), $"{tool.Name} is held off itself");
            // The tool is placed unturned, so its grip node must be at the place plus the grip's
            // offset.
            Near.Equal(new Vector3(2, 0, 1) + tool.Grip, Assert.IsType<Node>(placed.Find(Tool.GripName)).Position);
        });
    }

    [Fact]
    public void Tinting_one_buckets_water_leaves_its_body_and_other_buckets_alone()
    {
        Node room = new("Room");
        (Node first, Node second) = (Buckets.Pail.Place(room), Buckets.Pail.Place(room));
        Material Water(Node bucket) => bucket.Find(ToolPiece.Water)!.Get<MeshRenderer>()!.Material;
        // Read before the tint, because it is the reference for both comparisons below.
        Color clean = Water(second).Color;

        Water(first).Color = Palette.Soil;

        Assert.Equal(clean, Water(second).Color);
        Assert.Equal(clean, Buckets.Pail.Pieces[0].Mesh.Sections[0].Material.Color);
        Assert.DoesNotContain(Water(first), first.Get<MeshRenderer>()!.Materials);
    }
}
