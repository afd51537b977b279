namespace Glimmerhaven.Game.Core.Singletons;

/// <summary>A manager of which the first copy wins: a second one destroys its own node.</summary>
public abstract class Singleton<T> : StaticInstance<T>
    where T : Singleton<T>
{
    protected override void OnCreate()
    {
        if (InstanceIfAlive is null)
            base.OnCreate();
        else
            Node.Destroy();
    }
}
