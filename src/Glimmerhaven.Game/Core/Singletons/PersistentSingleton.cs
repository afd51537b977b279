namespace Glimmerhaven.Game.Core.Singletons;

/// <summary>A singleton that outlives the scene it came with.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : PersistentSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        World.Scenes.KeepAcrossScenes(Node);
    }
}
