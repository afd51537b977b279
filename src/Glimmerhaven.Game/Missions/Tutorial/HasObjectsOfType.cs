using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done once a parent or its active children hold an object of a kind, looked for a
/// few times a second, such as a delivered box.
/// </summary>
internal sealed class HasObjectsOfType : TutorialStep
{
    internal required Node Parent;

    /// <summary>The class name of the kind of object, without its namespace.</summary>
    internal string TypeName = "Cardbox";

    /// <summary>Seconds of game time between two looks.</summary>
    internal float timeoutCheck = 0.3f;

    private bool checking;
    private Type? typeToCheck;
    private float lastCheckTime = float.NegativeInfinity;

    public override void SetActive()
    {
        typeToCheck = typeof(PlayerObjective)
            .Assembly.GetTypes()
            .FirstOrDefault(type => type.Name == TypeName && type.IsAssignableTo(typeof(Component)));
        if (typeToCheck is null)
            Log.Error($"{Node.Path} looks for objects of no known kind \"{TypeName}\".");
        checking = true;
        base.SetActive();
    }

    public override void HandleDone()
    {
        base.HandleDone();
        checking = false;
    }

    public override void StopListening() => checking = false;

    protected override void OnFrame()
    {
        if (!checking || !Hears || Clock.Now - lastCheckTime < timeoutCheck)
            return;
        lastCheckTime = Clock.Now;
        if (typeToCheck is not { } kind || !Parent.GetAllInChildren<Component>().Any(kind.IsInstanceOfType))
            return;
        checking = false;
        Complete();
    }
}
