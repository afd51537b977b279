using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Keeps the label on its node showing the text of a key, in whichever language is selected.</summary>
public sealed class LocalizedLabel : Component
{
    /// <summary>The key in the string table. While it is empty the label is left alone.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowText();
        }
    } = "";

    protected override void OnEnable()
    {
        World.Strings.LocaleChanged.Add(OnLocaleChanged);
        if (World.Strings.Locales.Count > 0)
            ShowText();
    }

    // A scene's labels may be created before its string table is started.
    protected override void OnFirstFrame() => ShowText();

    protected override void OnDisable() => World.Strings.LocaleChanged.Remove(OnLocaleChanged);

    private void OnLocaleChanged(Locale locale) => ShowText();

    private void ShowText()
    {
        if (Key.Length > 0)
            Node.Require<Label>().Text = World.Strings.Get(Key);
    }
}
