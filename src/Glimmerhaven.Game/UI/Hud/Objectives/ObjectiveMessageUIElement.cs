using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Game.UI.Hud.Objectives;

/// <summary>
/// One row of the objectives panel: a marker and the objective's words, in the player's language. A completed row
/// ticks its marker, glows, slides its marker out and fades, and then switches itself off.
/// </summary>
internal sealed class ObjectiveMessageUIElement : Component
{
    /// <summary>How far the marker slides as the row leaves.</summary>
    public const float IndicatorTravel = 450;

    internal Color CompletedColor = new(0.129f, 0.78f, 0.953f, 1);
    internal required Texture _indicatorNormal;
    internal required Texture _indicatorCompleted;
    internal required Label _content;
    internal required Image _contentHolder;
    internal required Image _contentCompletedBackground;
    internal required Image _indicator;

    private PlayerObjective? _objective;

    /// <summary>The looks as the designers left them, which each new objective starts from.</summary>
    private (Color Holder, Color Content, Vector2 Indicator) _resting;

    public PlayerObjective? Objective => _objective;

    /// <summary>Starts the row afresh for an objective; one still leaving finishes leaving first.</summary>
    public void SetUp(PlayerObjective objective)
    {
        World.Tweens.Complete(this);
        Node.SetActive(true);
        _objective = objective;
        _indicator.Texture = _indicatorNormal;
        _indicator.Color = Color.White;
        _indicator.Element.Offset = _resting.Indicator;
        _contentHolder.Color = _resting.Holder;
        _contentCompletedBackground.Alpha = 0;
        _content.Color = _resting.Content;
        UpdateText(objective);
    }

    public void UpdateText(PlayerObjective objective) => _content.Text = objective.GetLocalizedDesctiption();

    /// <summary>Plays the row's leaving, about six seconds of play, at the end of which the row is off.</summary>
    public void Complete()
    {
        _indicator.Texture = _indicatorCompleted;
        World.Tweens.Complete(this);
        Element indicator = _indicator.Element;
        Vector2 away = _resting.Indicator + new Vector2(IndicatorTravel, 0);
        new Sequence(this)
            .Then(_indicator.TweenColor(CompletedColor, 0.5f))
            .ThenWait(0.5f)
            .Then(_contentCompletedBackground.TweenAlpha(1, 1))
            .ThenWait(0.5f)
            .Then(_content.TweenAlpha(0, 1))
            .With(_contentCompletedBackground.TweenAlpha(0, 1))
            .With(_contentHolder.TweenAlpha(0, 1))
            .With(Tween.Value(indicator, () => indicator.Offset, value => indicator.Offset = value, away, 1))
            .ThenWait(0.5f)
            .Then(_indicator.TweenAlpha(0, 1))
            .ThenWait(0.5f)
            .OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Ends the leaving at once: the row is off.</summary>
    public void FinishLeaving()
    {
        World.Tweens.Complete(this);
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        _resting = (_contentHolder.Color, _content.Color, _indicator.Element.Offset);
        _contentCompletedBackground.Alpha = 0;
    }

    protected override void OnEnable() => LocalizationManager.LanguageDidChanged.Add(OnLanguageChanged);

    protected override void OnDisable() => LocalizationManager.LanguageDidChanged.Remove(OnLanguageChanged);

    private void OnLanguageChanged()
    {
        if (_objective is not null)
            UpdateText(_objective);
    }
}
