using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Map;

/// <summary>A mission's marker on the map: its icon, and a board with its name and cash reward.</summary>
internal sealed class UIMissionMapElement : Component
{
    internal required Image _icon;
    internal required Image _infoBoard;
    internal required Label _nameLabel;
    internal required Label _rewardLabel;

    private Quest? _quest;
    private Action<Quest>? _onClicked;

    /// <summary>Shows the quest and stands at its place, from (0, 0) at the map's bottom left to (1, 1) at its top right.</summary>
    public void SetUp(Quest quest, Action<Quest> onClicked)
    {
        (_quest, _onClicked) = (quest, onClicked);
        _icon.Texture = quest.MapIcon;
        _icon.Node.SetActive(quest.MapIcon is not null);
        _infoBoard.Texture = quest.MapLabelBG;
        _nameLabel.Text = quest.LevelName;
        _rewardLabel.Text = string.Create(CultureInfo.InvariantCulture, $"<sprite index=0>{quest.CashReward}");

        // Hung from its place, so that it keeps it whatever size the map is drawn at.
        Element marker = Node.Require<Element>();
        (marker.AnchorMin, marker.AnchorMax, marker.Offset) = (quest.MapPosition, quest.MapPosition, Vector2.Zero);
        marker.IgnoresLayout = true;
    }

    public void SetElementsOpcaity(float opacity)
    {
        _icon.Alpha = opacity;
        _infoBoard.Alpha = opacity;
        _nameLabel.Alpha = opacity;
        _rewardLabel.Alpha = opacity;
    }

    public void OnClick()
    {
        if (_quest is not null)
            _onClicked?.Invoke(_quest);
        Sfx.Play(SoundNames.UIClick2, ChannelNames.UI, force: true);
    }
}
