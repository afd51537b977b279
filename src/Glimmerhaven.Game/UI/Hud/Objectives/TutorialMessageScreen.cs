using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Game.UI.Hud.Objectives;

/// <summary>
/// The HUD's panel of the running quest: its name as the title and a row for each open objective, the most important
/// on top. It hears of them over the quest-name and objective channels; a completed objective's row plays its leaving,
/// and the panel hides once the last row has gone.
/// </summary>
internal sealed class TutorialMessageScreen : BaseUIScreen
{
    private const int PoolCapacity = 10;
    private const int MostPooled = 10_000;

    internal required StringEventChannelSO _questNameEvent;
    internal required PlayerObjectiveEventChannelSO _objectiveEvent;
    internal required ITemplate<ObjectiveMessageUIElement> _rowTemplate;

    /// <summary>Holds the title's line and the rows, as a column that fits them.</summary>
    internal required Element _elementHolder;

    internal required Label TutorialTitle;

    private readonly Dictionary<PlayerObjective, ObjectiveMessageUIElement> _elements = [];

    /// <summary>Rows of completed objectives still playing their leaving, which another quest's title cuts short.</summary>
    private readonly List<ObjectiveMessageUIElement> _leaving = [];
    private Pool<ObjectiveMessageUIElement>? _elementPool;

    /// <summary>A quest is named, so that objectives may bring the panel back.</summary>
    private bool _shouldBeVisible;

    private Pool<ObjectiveMessageUIElement> ElementPool =>
        _elementPool ??= new(() => _rowTemplate.Instantiate(_elementHolder.Node), PoolCapacity)
        {
            MaxIdle = MostPooled,
            OnDiscard = row => row.Node.Destroy(),
        };

    public void QuestNameEventSent(string questName)
    {
        if (string.IsNullOrEmpty(questName))
        {
            Hide();
            _shouldBeVisible = false;
            return;
        }
        if (TutorialTitle.Node.Require<LocalizedLabel>().Key != questName)
            FinishLeaving();
        if (!IsVisible())
            Show();
        _shouldBeVisible = true;
        TutorialTitle.Text = LocalizationManager.GetLocalizedString(questName);
        TutorialTitle.Node.Require<LocalizedLabel>().Key = questName;
    }

    public void ObjectiveEventSent(PlayerObjective objective)
    {
        if (objective.IsCompleted())
        {
            if (_elements.TryGetValue(objective, out ObjectiveMessageUIElement? done))
                HideObjective(objective, done);
            return;
        }
        if (_shouldBeVisible && !IsVisible())
            Show();

        if (!_elements.TryGetValue(objective, out ObjectiveMessageUIElement? row))
        {
            row = ElementPool.Take();
            _leaving.Remove(row);
            _elements[objective] = row;
            row.SetUp(objective);
            // Each goes to the top in turn, so the last, of the highest priority, ends up first.
            foreach (PlayerObjective open in _elements.Keys.Order())
                _elements[open].Node.SiblingIndex = 0;
        }
        row.UpdateText(objective);
        if (TutorialTitle.Node.Parent is { } titleLine)
            titleLine.SiblingIndex = 0;
    }

    /// <summary>The row leaves at once, though its leaving plays on; with no rows left, the panel hides.</summary>
    public void HideObjective(PlayerObjective objective, ObjectiveMessageUIElement element)
    {
        element.UpdateText(objective);
        element.Complete();
        AdvertisingManager.InstanceIfAlive?.TryShowInterstitial(InterstitialMode.OnObjectiveCompleted);
        _leaving.Add(element);
        ElementPool.Release(element);
        _elements.Remove(objective);
        if (_elements.Count == 0)
            Hide();
    }

    /// <summary>Hides the panel and drops every row; whether a quest is named stays as it was.</summary>
    public override void Hide()
    {
        base.Hide();
        foreach (ObjectiveMessageUIElement row in _elements.Values)
        {
            row.Node.SetActive(false);
            ElementPool.Release(row);
        }
        _elements.Clear();
    }

    /// <summary>
    /// Rows still leaving go at once, so that no finished objective of a quest before lingers under another's title: a
    /// leaving that was under way as the panel hid (say, as a mission ended) would otherwise come back with the panel.
    /// </summary>
    private void FinishLeaving()
    {
        foreach (ObjectiveMessageUIElement row in _leaving)
            row.FinishLeaving();
        _leaving.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _questNameEvent.RegisterListener(QuestNameEventSent);
        _objectiveEvent.RegisterListener(ObjectiveEventSent);
    }

    protected override void OnDestroy()
    {
        _questNameEvent.UnregisterListener(QuestNameEventSent);
        _objectiveEvent.UnregisterListener(ObjectiveEventSent);
    }
}
