using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Content.Platform;

/// <summary>
/// Where the stand-ins of the ad networks show their adverts: a card of the game's own over the whole screen, which
/// runs for five seconds of real time, takes every click and key, and holds the game still without touching the time
/// scale. Its node stays active, so that the stand-ins' waits run on it whatever is on show.
/// </summary>
internal sealed class AdvertStage : Component
{
    public const float CardSeconds = 5;

    internal required View _view;
    internal required Image _picture;
    internal required LocalizedLabel _title;
    internal required LocalizedLabel _text;
    internal required Label _network;
    internal required Label _secondsLeft;
    internal required Image _dial;
    internal required Node _rewardHint;
    internal required Button _close;
    internal required LocalizedLabel _closeWords;
    internal required AdvertPromo[] _promos;

    private readonly List<(float At, AdvertShow Show)> _shown = [];
    private AdvertShow? _showing;
    private Routine? _countdown;
    private int _nextPromo;

    public bool IsShowing => _showing is not null;

    /// <summary>Every card put up so far, with the real time at which it came.</summary>
    public IReadOnlyList<(float At, AdvertShow Show)> Shown => _shown;

    /// <summary>Runs <paramref name="then"/> after this many seconds of real time, as an ad network answers.</summary>
    public void After(float seconds, Action then) => StartRoutine(Later(seconds, then));

    /// <summary>Puts up the card, unless one is up already.</summary>
    public bool Play(AdvertShow show)
    {
        if (_showing is not null)
            return false;
        _showing = show;
        _shown.Add((Clock.RealNow, show));
        AdvertPromo promo = _promos[_nextPromo++ % _promos.Length];
        (_picture.Texture, _picture.Color) = (promo.Picture, promo.Tint);
        (_title.Key, _text.Key, _closeWords.Key) = (promo.TitleKey, promo.TextKey, show.CloseKey);
        _network.Text = show.Network;
        _rewardHint.SetActive(show.IsRewarded);
        World.Clock.IsPaused = true;
        _view.Show();
        _countdown = StartRoutine(CountDown());
        return true;
    }

    /// <summary>Ends the card before its time, as its button does.</summary>
    public void CloseEarly() => Finish(watchedToEnd: false);

    protected override void OnCreate() => _close.Clicked.Add(CloseEarly);

    protected override void OnDestroy()
    {
        if (_showing is not null)
            World.Clock.IsPaused = false;
    }

    private IEnumerator<Wait> CountDown()
    {
        for (float shown = 0; shown < CardSeconds; shown += Clock.RealDelta)
        {
            _dial.Fill = 1 - shown / CardSeconds;
            _secondsLeft.Text = ((int)MathF.Ceiling(CardSeconds - shown)).ToString(CultureInfo.InvariantCulture);
            yield return Wait.NextFrame;
        }
        _countdown = null;
        Finish(watchedToEnd: true);
    }

    private void Finish(bool watchedToEnd)
    {
        if (_showing is not { } show)
            return;
        _showing = null;
        _countdown?.Stop();
        _countdown = null;
        World.Clock.IsPaused = false;
        _view.Hide();
        show.Ended(watchedToEnd);
    }

    private static IEnumerator<Wait> Later(float seconds, Action then)
    {
        yield return Wait.RealSeconds(seconds);
        then();
    }
}
