using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Game.UI.Settings;

/// <summary>Steps through the languages that the texts come in, either way round, and selects the one it comes to.</summary>
internal sealed class LanguageSelect : Component
{
    /// <summary>The key of the text that names the chosen language in that language.</summary>
    internal string LanguageName = "SETTINGS_LANGUAGE";

    private bool inited;
    private int selected;

    private Strings Strings => World.Strings;

    public void SetNextLocaleSelected()
    {
        if (!inited)
            return;
        selected = (selected + 1) % Strings.Locales.Count;
        Strings.Select(Strings.Locales[selected]);
    }

    public void SetPrevLocaleSelected()
    {
        if (!inited)
            return;
        selected = selected == 0 ? Strings.Locales.Count - 1 : selected - 1;
        Strings.Select(Strings.Locales[selected]);
    }

    protected override void OnFirstFrame() => StartRoutine(FindSelected());

    /// <summary>Until start-up has picked a language, there is none to step from.</summary>
    private IEnumerator<Wait> FindSelected()
    {
        yield return Wait.Until(() => Strings.IsReady);
        selected = Math.Max(0, Strings.Locales.ToList().IndexOf(Strings.SelectedLocale));
        inited = true;
    }
}
