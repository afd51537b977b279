using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.UI.Hud.Displays;

/// <summary>The player's level, and a bar of the experience towards the next that fills up and pulses at a level-up.</summary>
internal sealed class LevelXPDisplay : Component
{
    private const string LevelKey = "UI_LEVEL";

    /// <summary>A full bar a second.</summary>
    private const float FillSpeed = 1;

    private const float PulseSeconds = 0.5f;

    private static readonly Vector3 PulseScale = new(1.2f);

    internal required Label _levelLabel;
    internal required ProgressBar _xpProgress;
    internal required IntEventChannelSO _levelChangedEvent;
    internal required FloatEventChannelSO _xpChangedNormalisedEvent;

    private int _level;
    private bool _levelAnimationInProgress;

    /// <summary>The level in the label, which lags behind the player's until its level-up has played.</summary>
    private int _shownLevel;

    private Routine? _xpFill;
    private Routine? _levelUps;
    private Color _restingColor;
    private Vector3 _restingScale;

    private static bool IsDataLoaded => PlayerStatsController.Instance.DataLoaded;

    public void SetLevelLevel(int level)
    {
        _level = level;
        if (!IsDataLoaded)
        {
            _shownLevel = level;
            RefreshLabel();
            return;
        }

        // The bar now fills towards the new level, not the old one's share.
        _xpFill?.Stop();

        // One routine plays every level-up in turn, so that none takes the colour of another's pulse for the bar's own.
        if (!_levelAnimationInProgress)
        {
            _levelAnimationInProgress = true;
            _levelUps = StartRoutine(PlayLevelUps());
        }
    }

    /// <summary>Takes the share of the current level that the player has, 0 to 1.</summary>
    public void SetXpProgress(float xp)
    {
        if (!IsDataLoaded)
        {
            _xpProgress.UpdateValue(xp);
            return;
        }
        // The later fill starts where the earlier one has got to.
        _xpFill?.Stop();
        _xpFill = StartRoutine(Fill(xp, FillSpeed, wait: true));
    }

    protected override void OnCreate()
    {
        (_restingColor, _restingScale) = (_xpProgress.Color, _xpProgress.Scale);
        _levelChangedEvent.RegisterListener(SetLevelLevel);
        _xpChangedNormalisedEvent.RegisterListener(SetXpProgress);
        LocalizationManager.LanguageDidChanged.Add(RefreshLabel);
    }

    /// <summary>A hidden display stops its routines; it must not wait for a level-up that will never end.</summary>
    protected override void OnDisable()
    {
        if (!_levelAnimationInProgress)
            return;
        _levelUps?.Stop();
        _levelAnimationInProgress = false;
        (_xpProgress.Color, _xpProgress.Scale) = (_restingColor, _restingScale);
        _xpProgress.UpdateValue(0);
        _shownLevel = _level;
        RefreshLabel();
    }

    protected override void OnDestroy()
    {
        _levelChangedEvent.UnregisterListener(SetLevelLevel);
        _xpChangedNormalisedEvent.UnregisterListener(SetXpProgress);
        LocalizationManager.LanguageDidChanged.Remove(RefreshLabel);
    }

    private IEnumerator<Wait> PlayLevelUps()
    {
        do
        {
            int reached = _level;
            IEnumerator<Wait> fill = Fill(1, FillSpeed, wait: false);
            while (fill.MoveNext())
                yield return fill.Current;

            for (float elapsed = 0; elapsed < PulseSeconds; )
            {
                elapsed += Clock.Delta;
                float swell = Scalar.Clamp01(MathF.Sin(elapsed * MathF.PI / PulseSeconds));
                _xpProgress.Scale = Vector3.Lerp(_restingScale, PulseScale, swell);
                _xpProgress.Color = Color.Lerp(_restingColor, Color.White, swell);
                yield return Wait.NextFrame;
            }

            _xpProgress.UpdateValue(0);
            (_xpProgress.Color, _xpProgress.Scale) = (_restingColor, _restingScale);
            _shownLevel = reached;
            RefreshLabel();
        } while (_shownLevel != _level);
        _levelAnimationInProgress = false;
    }

    private IEnumerator<Wait> Fill(float target, float speed, bool wait)
    {
        while (wait && _levelAnimationInProgress)
            yield return Wait.NextFrame;

        float start = _xpProgress.Value;
        float total = (target - start) / speed;
        for (float elapsed = 0; elapsed < total; )
        {
            elapsed += Clock.Delta;
            _xpProgress.UpdateValue(start + Scalar.Clamp01(elapsed / total) * (target - start));
            yield return Wait.NextFrame;
        }
        _xpProgress.UpdateValue(target);
    }

    /// <summary>The number goes on the side where an Arabic reader ends, since the label is set as it is seen.</summary>
    private void RefreshLabel()
    {
        string level = _shownLevel.ToString(CultureInfo.InvariantCulture);
        string text = LocalizationManager.GetLocalizedString(LevelKey);
        _levelLabel.Text = LocalizationManager.HasRTLEnabled() ? $"{level} {text}" : $"{text} {level}";
    }
}
