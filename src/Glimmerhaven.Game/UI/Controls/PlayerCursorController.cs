using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>
/// The crosshair in the world in front of the player's eyes, at which they aim. It can take a colour, a second ring
/// for an object that can be used, and a hint under it.
/// </summary>
internal sealed class PlayerCursorController : Component
{
    private const float SameColor = 1e-10f;

    internal required SpriteRenderer _mainCursor;
    internal required SpriteRenderer _secondaryCursor;
    internal required WorldLabel _cursorHint;

    /// <summary>Where in the world the crosshair is, which is where the player aims.</summary>
    public Vector3 position => Node.Position;

    public void SetSecondaryCursor(bool active) => _secondaryCursor.Enabled = active;

    /// <summary>Shows the text of a key under the crosshair, as it is written; no key hides it.</summary>
    public void ShowCursorHint(string? localizationKey)
    {
        if (string.IsNullOrEmpty(localizationKey))
        {
            _cursorHint.Enabled = false;
            return;
        }
        _cursorHint.Text = LocalizationManager.GetLocalizedString(localizationKey);
        _cursorHint.Enabled = true;
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetCursorColor(Color c)
    {
        if (IsSame(_mainCursor.Color, c))
            return;
        _mainCursor.Color = c;
        _secondaryCursor.Color = c;
    }

    public void SetCursorHintColor(Color c)
    {
        if (!IsSame(_cursorHint.Ink, c))
            _cursorHint.Ink = c;
    }

    protected override void OnCreate()
    {
        SetSecondaryCursor(false);
        ShowCursorHint(null);
    }

    protected override void OnFirstFrame() => InteractionSystem.InstanceIfAlive?.ActionPossible.Add(SetSecondaryCursor);

    private static bool IsSame(Color a, Color b) => Vector4.DistanceSquared(a.ToVector4(), b.ToVector4()) < SameColor;
}
