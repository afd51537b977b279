using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Engine.Localization;

/// <summary>
/// Keeps the <see cref="Label"/> on its node, or else its <see cref="WorldLabel"/>, showing the text of a key, in
/// whichever language is selected.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private bool _isBound;

    /// <summary>Setting it shows its text, as soon as the node has been active. With no key the label is left alone.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    protected override void OnCreate()
    {
        _isBound = true;
        World.Strings.LocaleChanged.Add(OnLocaleChanged);
        ShowText();
    }

    private void OnLocaleChanged(Locale locale) => ShowText();

    private void ShowText()
    {
        if (!_isBound || Key.Length == 0)
            return;
        if (Node.Get<WorldLabel>() is { } inTheWorld)
            inTheWorld.Text = World.Strings.Get(Key);
        else
            Node.Require<Label>().Text = World.Strings.Get(Key);
    }
}
