/*
 * Keeps the tool panel in step with the selection held by ToolActionManager. Three event channels
 * drive it from creation to destruction: one redraws the selected slot, one tints the mop's icon,
 * and one sets the progress text. A choice in the list goes to the manager first, and the panel
 * then reads the selection back and redraws. The tool in hand reports changes of its fill through
 * a callback that the panel gives it. Without a live manager, redraws and choices do nothing.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Timing;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Game.UI.Hud.Tools;

/// <summary>
/// The HUD's tool panel: the selected slot with its tool's fill, and the list of slots to choose from. On a touch
/// screen a tap on the selected slot opens the list and a choice closes it; at the desk the list stays out, as its
/// buttons carry the number keys.
/// </summary>
internal sealed class UIActionPanel : Component
{
    private const string MopSlotName = "02Mop";
    private const float FillSeconds = 0.1f;

    public static readonly Color finalColor = new(0.415f, 0.331f, 0.284f, 1);

    internal required View _otherActionsView;
    internal required Node _actionHolder;
    internal required ITemplate<UIActionPanelElement> _elementPrefab;
    internal required UIActionPanelElement _currentlySelectedElement;
    internal required Node _progressBar;
    internal required Image _progressBarFill;
    internal required Label _progressCompletedText;
    internal required VoidEventChannelSO _updateUIEvent;
    internal required FloatEventChannelSO _mopDirtiedEvent;
    internal required StringEventChannelSO _toolActionProgressTextEvent;

    /// <summary>Gives each element of the list what goes with its place, such as its key.</summary>
    internal Action<UIActionPanelElement, int>? _onElementPlaced;

    /// <summary>
    /// Set by the first fill of the list and never cleared; until then a redraw leaves the list
    /// alone.
    /// </summary>
    private bool _otherActionsInitialised;
    private float _currentMopDirtiness;
    private Motion? _fill;

    public float CurrentMopDirtiness => _currentMopDirtiness;

    public void UpdateSelectedElement()
    {
        if (ToolActionManager.InstanceIfAlive is not { } manager)
            return;
        ToolActionSO selected = manager.GetSelectedAction();
        _currentlySelectedElement.SetUp(selected, true, _ => OnSelectedElementClicked());
        // One element stands for whichever slot is selected, so the mop's last dirtiness is
        // applied again when the mop comes back.
        if (selected.Name == MopSlotName)
            SetSelectedElementColor(_currentMopDirtiness);
        ShowProgress(selected);
        // A hidden list is not refreshed here, since the click that opens it fills it anew.
        if (_otherActionsInitialised && _otherActionsView.IsVisible)
            FillOtherActions();
    }

    /// <summary>
    /// Tints the icon from white at 0 to finalColor at 1: a t of 0.5 gives red 1 + (0.415 - 1) *
    /// 0.5 = 0.7075. Values that come while another slot is selected are dropped, not stored. The
    /// stored value is unclamped; only the tint is held within 0 to 1.
    /// </summary>
    public void SetSelectedElementColor(float t)
    {
        if (ToolActionManager.InstanceIfAlive?.GetSelectedAction().Name != MopSlotName)
            return;
        _currentMopDirtiness = t;
        float share = Math.Clamp(t, 0, 1);
        _currentlySelectedElement.SetIconColor(
            new Color(1 + (finalColor.R - 1) * share, 1 + (finalColor.G - 1) * share, 1 + (finalColor.B - 1) * share, 1)
        );
    }

    /// <summary>
    /// An empty key hides the text; the key must not be null.
    /// </summary>
    public void SetProgressText(string key)
    {
        bool shows = key.Length > 0;
        _progressCompletedText.Node.SetActive(shows);
        if (shows)
            _progressCompletedText.Text = LocalizationManager.GetLocalizedString(key);
    }

    protected override void OnCreate()
    {
        _mopDirtiedEvent.RegisterListener(SetSelectedElementColor);
        _updateUIEvent.RegisterListener(UpdateSelectedElement);
        _toolActionProgressTextEvent.RegisterListener(SetProgressText);
    }

    protected override void OnFirstFrame()
    {
        UpdateSelectedElement();
        if (!World.Input.IsTouchScreenInUse)
        {
            FillOtherActions();
            _otherActionsView.ShowAtOnce();
        }
    }

    protected override void OnDestroy()
    {
        _mopDirtiedEvent.UnregisterListener(SetSelectedElementColor);
        _updateUIEvent.UnregisterListener(UpdateSelectedElement);
        _toolActionProgressTextEvent.UnregisterListener(SetProgressText);
    }

    private void OnSelectedElementClicked()
    {
        _otherActionsView.Toggle();
        FillOtherActions();
        AdvertisingManager.InstanceIfAlive?.TryShowInterstitial(InterstitialMode.OnToolChange);
    }

    /// <summary>
    /// Reuses the holder's children in order, makes elements where they run out and destroys the
    /// surplus: with five children and three slots to show, the first three are set up again and
    /// the last two go.
    /// </summary>
    private void FillOtherActions()
    {
        if (ToolActionManager.InstanceIfAlive is not { } manager)
            return;
        ToolActionSO selected = manager.GetSelectedAction();
        IReadOnlyList<Node> children = [.. _actionHolder.Children];
        int count = 0;
        foreach (ToolActionSO slot in manager.GetToolActions())
        {
            // Hidden slots do not advance the count, so the places handed to _onElementPlaced have
            // no gaps.
            if (slot.IsHidden)
                continue;
            UIActionPanelElement element = (count < children.Count ? children[count].Get<UIActionPanelElement>() : null)
                ?? _elementPrefab.Instantiate(_actionHolder);
            // Unlike the list's first design, the slot in hand is marked here too, so that keys show what they chose.
            element.SetUp(slot, slot == selected, OnToolSelected);
            _onElementPlaced?.Invoke(element, count);
            count++;
        }
        for (int i = count; i < children.Count; i++)
            children[i].Destroy();
        _otherActionsInitialised = true;
    }

    private void OnToolSelected(ToolActionSO slot)
    {
        // Comes before the check below, so that choosing the slot already in hand still closes the
        // list.
        if (World.Input.IsTouchScreenInUse)
            _otherActionsView.Hide();
        if (ToolActionManager.InstanceIfAlive is not { } manager || slot == manager.GetSelectedAction())
            return;
        manager.SelectTool(slot, false);
        UpdateSelectedElement();
    }

    private void ShowProgress(ToolActionSO slot)
    {
        // Asked before the slot's tool is first taken out, the tool is made now, or its fill would stay hidden.
        if (slot.GetToolInstance() is not IHasProgressVisuals visuals)
        {
            _progressBar.SetActive(false);
            _progressCompletedText.Node.SetActive(false);
            return;
        }
        visuals.ProgressChanged = SetProgressBarValue;
        _progressBar.SetActive(true);
        _progressBarFill.Color = visuals.ProgressBarColor;
        // A tween still running for the fill before would otherwise go on writing over the value
        // set below.
        _fill?.Complete();
        float progress = visuals.GetCurrentProgressNormalised();
        _progressBarFill.Fill = progress;
        ShowEndTexts(visuals, progress);
    }

    /// <summary>
    /// Reads the selected slot's tool, whichever tool made the call, and only one that already
    /// exists.
    /// </summary>
    private void SetProgressBarValue()
    {
        if (ToolActionManager.InstanceIfAlive?.GetSelectedAction().ExistingInstance is not IHasProgressVisuals visuals)
            return;
        _fill?.Complete();
        float progress = visuals.GetCurrentProgressNormalised();
        _fill = _progressBarFill.TweenFill(progress, FillSeconds);
        ShowEndTexts(visuals, progress);
    }

    private void ShowEndTexts(IHasProgressVisuals visuals, float value)
    {
        // Only exactly 1 or 0 brings up a text; 0.99 hides it. The value is the tool's own, so the
        // text does not wait for the bar's tween.
        if (value == 1)
            SetProgressText(visuals.ProgressCompletedTextLocalizationKey);
        else if (value == 0)
            SetProgressText(visuals.ProgressEmptyTextLocalizationKey);
        else
            _progressCompletedText.Node.SetActive(false);
    }
}
