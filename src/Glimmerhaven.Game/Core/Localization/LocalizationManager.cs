using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Game.Core.Localization;

/// <summary>Looks up the game's texts, reverses them for Arabic on request, and announces a change of language.</summary>
internal sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public const string LocalizationTable = "SupermarketLocalization";

    private const string ArabicCode = "ar";

    private static readonly WorldLocal<bool> rtlEnabled = new(() => false);
    private static readonly WorldLocal<Signal> LanguageChanged = new(() => new());

    public static Signal LanguageDidChanged => LanguageChanged.Value;

    private static Strings Strings => World.Current.Strings;

    public static bool HasRTLEnabled() => rtlEnabled.Value;

    /// <summary>Whether a language is written from right to left. A regional code does not count.</summary>
    public static bool IsRightToLeft(Locale locale) => locale.Code == ArabicCode;

    public static string GetLocalizedString(string key, bool allowRTL = false)
    {
        string text = Strings.Get(key);
        return allowRTL && HasRTLEnabled() && Strings.Has(key) ? Reverse(text) : text;
    }

    /// <summary>The text of a key with <paramref name="paramVal"/> in place of <c>{X}</c>; never reversed.</summary>
    public static string GetLocalizedString(string key, string paramVal) => Strings.Get(key, "X", paramVal);

    /// <summary>The characters in reverse order, between the invisible marks by which a label knows to undo it.</summary>
    public static string Reverse(string s) => ReversedText.Of(s);

    protected override void OnFirstFrame()
    {
        Strings.LocaleChanged.Add(LocaleChanged);
        StartRoutine(ScheduledSetRTL());
    }

    private static IEnumerator<Wait> ScheduledSetRTL()
    {
        while (!Strings.IsReady)
            yield return Wait.NextFrame;
        SetRightToLeft(IsRightToLeft(Strings.SelectedLocale));
    }

    /// <summary>Turns the interface round with the texts, so that its rows run the way that they are read.</summary>
    private static void SetRightToLeft(bool isRightToLeft)
    {
        rtlEnabled.Value = isRightToLeft;
        World.Current.Canvas.IsRightToLeft = isRightToLeft;
    }

    private void LocaleChanged(Locale locale)
    {
        SetRightToLeft(IsRightToLeft(locale));
        if (HasRTLEnabled())
            Log.Info("Switch to Arabic");
        LanguageDidChanged.Raise();
    }
}
