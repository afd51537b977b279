/*
 * Shows a level beside its localized word and passes the progress to the bar; a language change
 * repeats the update with the level and progress last shown.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The catalogue's badge of the player's level, with the progress towards the next.</summary>
internal sealed class StoreLevelView : Component
{
    public const string LevelKey = "UI_LEVEL";

    internal required Label label;
    internal required ProgressBar progress;

    /// <summary>
    /// Kept because the label holds only composed text, from which a locale change could not
    /// rebuild the level.
    /// </summary>
    private int lastLevel = 1;

    public void UpdateValue(int lev, float val)
    {
        lastLevel = lev;
        string level = lev.ToString(CultureInfo.InvariantCulture);
        string text = LocalizationManager.GetLocalizedString(LevelKey);
        // Right to left, level 7 gives the number before the word.
        label.Text = LocalizationManager.HasRTLEnabled() ? $"{level} {text}" : $"{text} {level}";
        progress.UpdateValue(val);
    }

    protected override void OnCreate() => LocalizationManager.LanguageDidChanged.Add(LocaleChanged);

    protected override void OnDestroy() => LocalizationManager.LanguageDidChanged.Remove(LocaleChanged);

    private void LocaleChanged() => UpdateValue(lastLevel, progress.Value);
}
