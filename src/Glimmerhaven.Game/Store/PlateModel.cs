namespace Glimmerhaven.Game.Store;

/// <summary>One face of the store's sign, which folds flat to hide.</summary>
internal sealed class PlateModel : Component
{
    private const float FoldTime = 0.3f;

    internal Node? toOutline;

    public void Show() => Node.TweenScale(Vector3.One, FoldTime);

    public void Hide() => Node.TweenScale(new Vector3(0, 1, 0), FoldTime);
}
