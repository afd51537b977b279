/*
 * Checks how QuestArrowManager keeps one arrow for each target node, and how a quest's objectives
 * drive it. The first test calls the manager directly with _target; the second starts the quest
 * from BuildQuests and completes its objectives one by one, each handing the arrow on to the next.
 * Arrows are children of the manager's node, which is where the tests look for them.
 */
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Game.Missions;

public sealed class QuestArrowTests : MissionTest
{
    private static readonly Template<FollowingObject> Marker = new("Marker", node => node.Add(new FollowingObject()));

    private readonly Node _target;
    private ManualObjective _walk = null!;
    private ManualObjective _pick = null!;

    public QuestArrowTests()
    {
        StartGame();
        Spawn(
            new QuestArrowManager
            {
                _questArrowPrefabsPrecursors =
                [
                    new(QuestArrowType.Standard, Marker),
                    new(QuestArrowType.PhotoTarget, Marker),
                ],
            }
        );
        _target = new Node("Sofa") { Position = new Vector3(1, 0, 1) };
        RunFrames();
    }

    private static QuestArrowManager Arrows => QuestArrowManager.Instance;

    /// <summary>
    /// A hidden arrow stays among the children, and a destroyed one may still be listed there, so
    /// both are filtered out.
    /// </summary>
    private List<Node> Shown => [.. Arrows.Node.Children.Where(arrow => arrow.IsActiveSelf && !arrow.IsDestroyed)];

    /// <summary>
    /// Gives the quest three objectives with different arrows. Walk's stands one unit above the
    /// door, at (5, 1, 0). The layer index counts from zero: in a level with two "Things", index 1
    /// is "Things 2" and index 2 finds none, so Missing has no arrow.
    /// </summary>
    private protected override Quest[] BuildQuests(Node root)
    {
        Node node = root.Child("Quest");
        Node anchor = new("Door") { Position = new Vector3(5, 0, 0) };
        _walk = node.Child("Walk").Add(new ManualObjective());
        _walk.Node.Add(new ObjectiveArrow { _arrowAnchor = anchor, _arrowOffset = Vector3.Up });
        _pick = node.Child("Pick").Add(new ManualObjective());
        _pick.Node.Add(new InLevelObjectiveArrow { _arrowLayer = "Things", _layerObjectIndex = 1 });
        Node missing = node.Child("Missing");
        missing.Add(new ManualObjective());
        missing.Add(new InLevelObjectiveArrow { _arrowLayer = "Things", _layerObjectIndex = 2 });
        return
        [
            node.Add(
                new Quest
                {
                    ID = "Quest",
                    _name = "Quest",
                    _onStartDelay = 0,
                    _missionLevelPrefab = LevelOf(("Things", 2)),
                    _missionObjectives = [_walk, _pick, missing.Require<ManualObjective>()],
                }
            ),
        ];
    }

    [Fact]
    public void A_target_has_one_arrow_moved_kept_or_made_anew_and_it_follows_the_target()
    {
        Arrows.ShowQuestArrow(new Vector3(1, 2, 1), _target, QuestArrowType.Standard);
        // The target already has an arrow, so this call moves it and makes no second one, even
        // though the type differs.
        Arrows.ShowQuestArrow(new Vector3(1, 3, 1), _target, QuestArrowType.PhotoTarget);
        Node arrow = Assert.Single(Shown);
        Assert.Equal(("Sofa", new Vector3(1, 3, 1)), (arrow.Name, arrow.Position));

        _target.Position = new Vector3(2, 0, 1);
        RunFrames();
        // The arrow keeps its distance to the target: 3 above (1, 0, 1) at first, so (2, 3, 1)
        // once the target stands at (2, 0, 1).
        Near.Equal(new Vector3(2, 3, 1), arrow.Position);

        // Hides the arrow but keeps it on record for the target, so the next call shows the same
        // node again; with false it is destroyed and a new one made.
        Arrows.HideArrow(_target, keepInDictionary: true);
        Assert.Empty(Shown);
        Arrows.ShowQuestArrow(new Vector3(0, 1, 0), _target, QuestArrowType.Standard);
        Assert.Same(arrow, Assert.Single(Shown));

        Arrows.HideArrow(_target, keepInDictionary: false);
        // A node that never had an arrow may be passed too; nothing happens.
        Arrows.HideArrow(new Node("Nothing"), keepInDictionary: false);
        RunFrames();
        Assert.True(arrow.IsDestroyed);
        Arrows.ShowQuestArrow(new Vector3(0, 1, 0), _target, QuestArrowType.Standard);
        Assert.NotSame(arrow, Assert.Single(Shown));
    }

    [Fact]
    public void Each_objective_points_at_its_anchor_while_active_and_a_quest_start_clears_every_arrow()
    {
        Manager.StartQuest("Quest");
        Assert.Equal(("Door", new Vector3(5, 1, 0)), (Assert.Single(Shown).Name, Shown[0].Position));

        _walk.HandleDone();
        RunFrames();
        Assert.Equal("Things 2", Assert.Single(Shown).Name);

        _pick.HandleDone();
        RunFrames();
        Assert.Empty(Shown);

        // Leaves a hidden arrow on record before the quest is started over. The last check reads
        // all children and not just Shown, so it would catch that arrow if the start had merely
        // left it hidden.
        Arrows.ShowQuestArrow(Vector3.Zero, _target, QuestArrowType.Standard);
        Arrows.HideArrow(_target, keepInDictionary: true);
        Manager.StartQuest("Quest");
        RunFrames();
        Assert.Equal(["Door"], Arrows.Node.Children.Select(arrow => arrow.Name));
    }
}
