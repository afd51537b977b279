/*
 * Draws one tool slot from a ToolActionSO and routes its clicks. SetUp stores the tool, which
 * OnClicked and RefreshName then work from; until then both do nothing. While the component is
 * enabled, a language change fetches the name again. The lock state is read at SetUp for the look
 * and afresh at each click, so a later unlock changes the picture only after another SetUp.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.UI.Hud.Tools;

/// <summary>One tool slot on the HUD's tool panel: its icon, its name and a background that marks it.</summary>
internal sealed class UIActionPanelElement : Component
{
    internal required Image _actionIcon;
    internal required Label _actionName;
    internal required Image _backgroundImage;

    private ToolActionSO? _toolAction;
    private Action<ToolActionSO>? _onClicked;

    public ToolActionSO? ToolAction => _toolAction;

    public void SetUp(ToolActionSO toolAction, bool isSelected)
    {
        _toolAction = toolAction;
        ToolActionManager? manager = ToolActionManager.InstanceIfAlive;
        _actionIcon.Texture = toolAction.IsUnlocked ? toolAction.UIIcon : manager?.LockedIcon;
        SetIconColor(Color.White);
        RefreshName();
        // A selected slot shares the locked look: unlocked and selected gives LockedBackground,
        // unlocked and unselected UnlockedBackground. Without a live manager the texture is null.
        _backgroundImage.Texture =
            isSelected || !toolAction.IsUnlocked ? manager?.LockedBackground : manager?.UnlockedBackground;
    }

    /// <summary>
    /// The shorter overload leaves _onClicked alone, so a callback given here outlasts later
    /// redraws.
    /// </summary>
    public void SetUp(ToolActionSO toolAction, bool isSelected, Action<ToolActionSO> onClicked)
    {
        SetUp(toolAction, isSelected);
        _onClicked = onClicked;
    }

    public void SetIconColor(Color color) => _actionIcon.Color = color;

    public void OnClicked()
    {
        if (_toolAction is null)
            return;
        if (_toolAction.IsUnlocked)
            _onClicked?.Invoke(_toolAction);
        else
            GameManager.Instance.OpenComputer();
    }

    protected override void OnEnable() => LocalizationManager.LanguageDidChanged.Add(RefreshName);

    protected override void OnDisable() => LocalizationManager.LanguageDidChanged.Remove(RefreshName);

    private void RefreshName()
    {
        if (_toolAction is not null)
            _actionName.Text = LocalizationManager.GetLocalizedString(_toolAction.NameLocalizationID);
    }
}
