/*
 * Answers a use of the hideout's sink in one of two ways. With a dirty tool, OnSinkUsed sets the
 * flag, opens a timed progress bar and starts the water sound; the tools are washed only when the
 * bar completes and OnCleaningCompleted runs. Otherwise it plays a click and shows the clean-tools
 * message. HideoutManager's homecoming reminder clears the flag, then reads it seconds later to
 * decide whether to move to the side bar.
 */
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>The hideout's sink: with a dirty tool it washes them all behind the progress bar; with none it says so.</summary>
internal sealed class HideoutSink : Component
{
    public const string CleanToolsMessageKey = "UI_CLEAN_TOOLS_MESSAGE";
    public const string CleaningToolsTitleKey = "UI_CLEANING_TOOLS";

    private const float MessageSeconds = 5;
    private const float MessageFontSize = 50;

    private static readonly WorldLocal<bool> Used = new(() => false);
    private static readonly Color CleanColor = new(0.549f, 0.988f, 0.561f, 1);

    internal float _sinkCleaningDuration = 3;

    /// <summary>Set once the sink has been used since the player came home.</summary>
    public static bool sinkAlreadyUsed
    {
        get => Used.Value;
        set => Used.Value = value;
    }

    public void OnSinkUsed()
    {
        // A missing controller gives null, which is not true, so it takes the nothing-to-wash path
        // as well.
        if (ToolController.InstanceIfAlive?.IsAnyToolDirty() != true)
        {
            ShowCleanMessage();
            Sfx.Play(SoundNames.UIClick, ChannelNames.UI, force: true);
            return;
        }
        sinkAlreadyUsed = true;
        ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
        GameManager.InstanceIfAlive?.MainUIManager.HideSideBarMessage();
        // Interrupting the bar only stops the looked-for end of the water sound; the tools stay
        // dirty, because washing happens in the completion callback alone.
        UIProgressBarScreenParameter bar = new(_sinkCleaningDuration, CleaningToolsTitleKey, OnCleaningCompleted)
        {
            onInterrupted = () => Sfx.Stop(SoundNames.WaterRefill),
        };
        UIController.Instance.ShowUIScreen(typeof(UIProgressBarScreen), false, bar, true);
        Sfx.Play(SoundNames.WaterRefill, ChannelNames.Tool, force: true);
    }

    private static void OnCleaningCompleted()
    {
        Sfx.Stop(SoundNames.WaterRefill);
        ToolController.InstanceIfAlive?.CleanAllTools();
        ShowCleanMessage();
    }

    private static void ShowCleanMessage() =>
        GameManager.InstanceIfAlive?.MainUIManager.ShowAlternateStyleTimedMessage(
            LocalizationManager.GetLocalizedString(CleanToolsMessageKey),
            MessageSeconds,
            CleanColor,
            Vector2.Zero,
            MessageFontSize
        );
}
