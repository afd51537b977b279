using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Loading;

/// <summary>
/// The loading scene's one piece of logic: fades its logo in, loads the game scene beside it while the bar grows,
/// then fades away and unloads its own scene, which leaves the game running.
/// </summary>
internal sealed class LoadingSceneScreen : Component
{
    public const float MinBarWidth = 20;
    public const float MaxBarWidth = 700;

    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.5f;
    private const float AfterLoadDelay = 1.25f;

    internal required string _sceneNameToLoad;
    internal required Image _logo;
    internal required Image _background;
    internal required Image _progressBar;
    internal required Label _progressText;

    private static readonly WorldLocal<bool> Covering = new(() => false);

    private string? _sceneName;

    /// <summary>Whether the loading screen is still there, so that the game behind it can be neither seen nor played.</summary>
    public static bool IsCovering => Covering.Value;

    public void SetElementsAlpha(float alpha, bool includeBackground)
    {
        _logo.Alpha = alpha;
        _progressBar.Alpha = alpha;
        _progressText.Alpha = alpha;
        if (includeBackground)
            _background.Alpha = alpha;
    }

    protected override void OnCreate() => Covering.Value = true;

    protected override void OnDestroy() => Covering.Value = false;

    protected override void OnFirstFrame()
    {
        _sceneName = World.Scenes.ActiveName;
        StartRoutine(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        // What the scene builds aside is under way while the logo fades in.
        SceneLoad load = World.Scenes.Prepare(_sceneNameToLoad);

        // Each frame shows the time so far and then counts its own, as long as it really was: the frames behind the
        // screen may be long, and the player waits for every one of them.
        float timer = 0;
        while (timer <= FadeInTime)
        {
            SetElementsAlpha(timer / FadeInTime, includeBackground: false);
            timer += Clock.WallDelta;
            yield return Wait.NextFrame;
        }
        SetElementsAlpha(1, includeBackground: false);

        World.Scenes.LoadInStages(load);
        while (!load.IsDone)
        {
            _progressText.Text = $"{(int)(load.Progress * 100)}%";
            float progress = Math.Clamp(load.Progress, 0, 1);
            _progressBar.Element.Size = _progressBar.Element.Size with
            {
                X = MinBarWidth + (MaxBarWidth - MinBarWidth) * progress,
            };
            yield return Wait.NextFrame;
        }

        // From the end of the frame that finished the load, however long that frame was.
        yield return Wait.NextFrame;
        for (timer = 0; timer < AfterLoadDelay; timer += Clock.WallDelta)
            yield return Wait.NextFrame;

        timer = 0;
        while (timer <= FadeOutTime)
        {
            SetElementsAlpha((FadeOutTime - timer) / FadeOutTime, includeBackground: true);
            timer += Clock.WallDelta;
            yield return Wait.NextFrame;
        }
        SetElementsAlpha(0, includeBackground: true);

        if (_sceneName is not null)
            World.Scenes.Unload(_sceneName);
    }
}
