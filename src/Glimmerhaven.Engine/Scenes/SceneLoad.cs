namespace Glimmerhaven.Engine.Scenes;

/// <summary>A scene on its way into the world.</summary>
public sealed class SceneLoad
{
    private readonly IReadOnlyList<Action> _stages;
    private int _stagesDone;

    internal SceneLoad(SceneDefinition definition)
    {
        Name = definition.Name;
        Root = new Node(Name, parent: null, isBeingWired: true);
        _stages = definition.Stages(Root);
    }

    /// <summary>The share of the stages that have run, 0 to 1.</summary>
    public float Progress => _stages.Count == 0 ? 1 : (float)_stagesDone / _stages.Count;

    public bool IsDone => _stagesDone == _stages.Count;

    internal string Name { get; }

    internal Node Root { get; }

    internal void RunNextStage()
    {
        try
        {
            if (!IsDone)
                _stages[_stagesDone++]();
        }
        catch (Exception exception)
        {
            Root.World.ReportFault(Root, exception);
        }
    }
}
