namespace Glimmerhaven.Game.UI.Screens;

/// <summary>
/// Shows and hides the scene's typed screens by their class, remembers which one was shown last, and keeps a history of
/// what was on show before each, to go back through.
/// </summary>
internal sealed class UIController : Component
{
    private const int historyMaxCount = 50;

    private static readonly WorldLocal<UIController?> Registered = new(() => null);

    internal required UIScreenReference[] _screensArray;

    /// <summary>Keeps the order of <see cref="_screensArray"/>, which the walks by name and by state follow.</summary>
    private readonly OrderedDictionary<Type, UIScreenReference> _uiScreens = [];

    /// <summary>Newest first: the screen that was active before a show, with the parameters of that show.</summary>
    private readonly LinkedList<(Type? Screen, UIScreenParameter? Parameters)> screenHistory = new();

    private Type? _activeScreen;

    /// <summary>The first controller created in this world. It stays registered for good, even once destroyed.</summary>
    public static UIController Instance =>
        Registered.Value ?? throw new InvalidOperationException("No UIController has been created in this world.");

    /// <summary>The controller of this world, if one has been created.</summary>
    public static UIController? RegisteredController => Registered.Value;

    /// <summary>The screen shown last, or none.</summary>
    public Type? ActiveScreen
    {
        get => _activeScreen;
        set => _activeScreen = value;
    }

    /// <exception cref="KeyNotFoundException">The screen has no entry; the history and the previous screen have changed.</exception>
    public void ShowUIScreen(Type? screen, bool hidePrevious, UIScreenParameter? parameters, bool registerInHistory)
    {
        if (registerInHistory)
            Remember(_activeScreen, parameters);
        if (_activeScreen is not null && hidePrevious)
            _uiScreens[_activeScreen].HideScreen();
        if (screen is null)
            return;
        _activeScreen = screen;
        _uiScreens[screen].ShowScreen(parameters);
    }

    /// <summary>Shows the first screen whose class is so named, in place of the active one. Any other name does nothing.</summary>
    /// <summary>Whether the screen of that type is on show.</summary>
    public bool IsShown(Type screen) => _uiScreens.TryGetValue(screen, out UIScreenReference? entry) && entry.IsShown;

    public void ShowUIScreen(string screen)
    {
        // Our screens live in namespaces, so a name given by the scene is the class's own name without one.
        foreach ((Type type, _) in _uiScreens)
        {
            if (type.Name == screen)
            {
                ShowUIScreen(type, hidePrevious: true, parameters: null, registerInHistory: true);
                return;
            }
        }
    }

    /// <summary>Hides the screen, and raises its event, even when it is not on show.</summary>
    public void HideScreen(Type? screen)
    {
        if (screen is null)
            return;
        if (_activeScreen == screen)
            _activeScreen = null;
        _uiScreens[screen].HideScreen();
    }

    public void HideAllScreens()
    {
        foreach ((_, UIScreenReference reference) in _uiScreens)
        {
            if (reference.IsShown)
                reference.HideScreen();
        }
        _activeScreen = null;
    }

    /// <summary>After that many seconds of scaled time, shows the screen and records it.</summary>
    public void ShowUIScreenAfterDelay(
        float delaySeconds,
        Type? screen,
        bool hidePrevious,
        UIScreenParameter? parameters
    ) => StartRoutine(AfterDelay(delaySeconds, () => ShowUIScreen(screen, hidePrevious, parameters, true)));

    /// <summary>After that many seconds of scaled time, hides the screen.</summary>
    public void HideScreenAfterDelay(float delaySeconds, Type? screen) =>
        StartRoutine(AfterDelay(delaySeconds, () => HideScreen(screen)));

    /// <summary>Shows again what was active before the newest recorded show, without recording it.</summary>
    public void RevertToPreviousScreen()
    {
        if (screenHistory.First is not { Value: var (screen, parameters) })
            return;
        screenHistory.RemoveFirst();
        ShowUIScreen(screen, hidePrevious: true, parameters, registerInHistory: false);
    }

    protected override void OnCreate()
    {
        if (Registered.Value.IsAlive)
        {
            Destroy();
            return;
        }

        Registered.Value = this;
        // A screen listed twice stops the registration there, so that the scene's mistake shows.
        foreach (UIScreenReference reference in _screensArray)
            _uiScreens.Add(reference.ScreenType, reference);
    }

    private static IEnumerator<Wait> AfterDelay(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private void Remember(Type? screen, UIScreenParameter? parameters)
    {
        if (screenHistory.First is { } newest && newest.Value.Screen == screen)
            return;
        screenHistory.AddFirst((screen, parameters));
        if (screenHistory.Count > historyMaxCount)
            screenHistory.RemoveLast();
    }
}
