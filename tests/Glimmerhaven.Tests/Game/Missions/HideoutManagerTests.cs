/*
 * Checks that HideoutManager dresses the hideout with the owned and chosen elements, keeps them
 * through a save, and that a rating is asked for after certain missions. AddManagers builds a
 * small hideout with one wall renderer and one couch spot, and four elements compete for those two
 * places. Choices are judged by the materials on the walls and the names of the pieces on the
 * spot; rating requests are judged by the log.
 */
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Rating;

namespace Glimmerhaven.Tests.Game.Missions;

/// <summary>The hideout's furnishing, kept in the save, and the rating asked for after some missions.</summary>
public sealed class HideoutManagerTests : MissionTest
{
    private static readonly Material Wood = new("Wood");
    private static readonly Material Tiles = new("Tiles");
    private static readonly Material Paper = new("Paper");

    private static readonly Template<Node> Armchair = new("Armchair", node => node);
    private static readonly Template<Node> Sofa = new("Sofa", node => node);

    /// <summary>
    /// Made anew by AddManagers along with the walls, so after a restart both show only what the
    /// manager has restored.
    /// </summary>
    private Node _couchSpot = null!;
    private MeshRenderer _walls = null!;

    public HideoutManagerTests()
    {
        StartGame();
        RunFrames();
    }

    private static HideoutManager Hideout => HideoutManager.Instance;

    /// <summary>
    /// Counts the log lines of the request so far. Compare it with an earlier count, as it is never
    /// reset here.
    /// </summary>
    private int RatingsAsked =>
        Logged.Lines.Count(line => line.Message.StartsWith("Check Showing review request. ", StringComparison.Ordinal));

    /// <summary>
    /// Static initialisers run in the order they are written, so the elements must stay below the
    /// materials and templates they use; above them they would be given null.
    /// </summary>
    private static HideoutElementSO Plaster { get; } = Swap("Plaster", HideoutElementType.Wall, Paper);

    private static HideoutElementSO Tiled { get; } = Swap("Tiled", HideoutElementType.Wall, Tiles);

    private static HideoutElementSO OldCouch { get; } = Piece("Old couch", Armchair);

    private static HideoutElementSO NewCouch { get; } = Piece("New couch", Sofa);

    /// <summary>
    /// Repeatable, because the rating test completes this one quest eight times.
    /// </summary>
    private protected override Quest[] BuildQuests(Node root)
    {
        Node node = root.Child("Chore");
        return
        [
            node.Add(
                new Quest
                {
                    ID = "Chore",
                    _name = "Chore",
                    ShowMissionCompletedUI = false,
                    _isRepeatable = true,
                    _missionObjectives = [node.Child("Step").Add(new ManualObjective())],
                }
            ),
        ];
    }

    protected override void AddManagers()
    {
        base.AddManagers();
        _couchSpot = new Node("Couch spot");
        // Two material slots, of which the swaps reach only the first.
        _walls = new Node("Walls").Add(new MeshRenderer(new Mesh("Walls", [], [])) { Materials = [Wood, Wood] });
        // "Walls" is listed twice, the second time without renderers. The swap must still reach
        // the renderer of the first entry.
        Spawn(
            new HideoutManager
            {
                _carLocation = new Node("Garage"),
                _newCarSelectedEvent = Glimmerhaven.Content.Catalogues.Channels.Current.NewCarSelected,
                _hideout = new Node("Hideout"),
                _rendererElements = [new("Walls", [_walls]), new("Walls", [])],
                _transformElements = [new("Couch", _couchSpot)],
                _elements = [Plaster, Tiled, OldCouch, NewCouch],
                _initialElements = [Plaster, OldCouch],
            }
        );
        Spawn(new RateMyApp());
    }

    [Fact]
    public void The_initial_elements_are_owned_and_chosen_and_a_new_choice_replaces_the_old_piece()
    {
        // Plaster puts Paper into slot 0. Its other index, 5, lies beyond the two slots and is
        // passed over, so slot 1 keeps its Wood.
        Assert.Equal([Paper, Wood], _walls.Materials);
        Assert.Equal(["Armchair"], _couchSpot.Children.Select(child => child.Name));
        // Refused, as the couch is not owned yet.
        Assert.False(Hideout.SelectElement(NewCouch));

        Assert.True(Hideout.UnlockElement(NewCouch));
        Assert.False(Hideout.UnlockElement(NewCouch));
        Assert.True(Hideout.SelectElement(NewCouch));
        Assert.False(Hideout.SelectElement(NewCouch));
        // The armchair has gone, so the spot holds one piece and not both.
        Assert.Equal(["Sofa"], _couchSpot.Children.Select(child => child.Name));
        Assert.False(Hideout.IsElementSelected(OldCouch));
    }

    [Fact]
    public void The_owned_and_chosen_elements_come_back_from_the_save()
    {
        Hideout.UnlockElement(Tiled);
        Hideout.SelectElement(Tiled);
        Saver.SaveData();

        StartGame();
        RunFrames();

        // The saved choice wins over the initial Plaster, which would otherwise be put on again at
        // the start.
        Assert.True(Hideout.IsElementOwned(Tiled) && Hideout.IsElementSelected(Tiled));
        // Choosing a wall leaves the choice of couch alone, as each category keeps its own.
        Assert.True(Hideout.IsElementSelected(OldCouch));
        Assert.False(Hideout.IsElementOwned(NewCouch));
        Assert.Equal([Tiles, Wood], _walls.Materials);
    }

    [Fact]
    public void A_rating_is_asked_for_six_seconds_after_coming_home_from_the_2nd_and_every_even_one_from_the_6th()
    {
        List<int> askedAfter = [];
        for (int completed = 1; completed <= 8; completed++)
        {
            Manager.StartQuest("Chore");
            Manager.GetCurrentQuest()!.ForceCompleteQuest();
            // Hiding and showing the hideout stands for leaving and coming home; the six seconds
            // run from the showing.
            Hideout.SetHideoutVisible(false);
            Hideout.SetHideoutVisible(true);
            int before = RatingsAsked;
            // Nothing may be asked at 5.9 s. The next 0.2 s pass the six-second mark, so a request
            // due for this mission falls between the two checks.
            RunSeconds(5.9f);
            Assert.Equal(before, RatingsAsked);
            RunSeconds(0.2f);
            if (RatingsAsked > before)
                askedAfter.Add(completed);
        }
        // The 4th mission is even too but brings no request: after the 2nd, the even ones count
        // only from the 6th.
        Assert.Equal([2, 6, 8], askedAfter);
    }

    /// <summary>
    /// Index 5 is deliberately out of range for the two-slot walls, so every swap in these tests
    /// also covers a slot that does not exist.
    /// </summary>
    private static MaterialSwapHideoutElement Swap(string id, HideoutElementType category, Material material) =>
        new()
        {
            ElementID = id,
            NameKey = id,
            Category = category,
            _material = material,
            _materialSwapElements = [new("Walls", [0, 5])],
        };

    /// <summary>
    /// Both couches share the category and the parent spot, which is why choosing one takes the
    /// other away.
    /// </summary>
    private static PrefabHideoutElement Piece(string id, Template<Node> piece) =>
        new()
        {
            ElementID = id,
            NameKey = id,
            Category = HideoutElementType.Couch,
            _parentTransformElementName = "Couch",
            _prefab = piece,
        };
}
