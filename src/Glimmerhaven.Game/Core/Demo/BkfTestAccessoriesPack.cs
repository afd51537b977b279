namespace Glimmerhaven.Game.Core.Demo;

/// <summary>Things that the character showcase puts on its figures together, such as a hat for each.</summary>
internal sealed class BkfTestAccessoriesPack : Component
{
    internal required Node[] gameObjectsArray;

    public void SetAllObjectsVisibility(bool visible)
    {
        foreach (Node thing in gameObjectsArray)
            thing.SetActive(visible);
    }

    protected override void OnFirstFrame() => SetAllObjectsVisibility(false);
}
