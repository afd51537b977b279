/*
 * Casts a ray from the player towards the cursor to find a usable object, and keeps outline, hint,
 * action buttons and cursor in step with it. CheckAim runs each frame while input is unlocked and
 * the aim shows, and again from ForceRefresh. It calls SearchAim first, which picks the candidate,
 * puts up its hint and may change the cursor. SearchAim only flags that a changed cursor must go
 * back; CheckAim then does the reset. The chosen target, _toInteract, is shared with tapping and
 * input locking.
 */
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.Cleaning.Interaction;

internal sealed partial class InteractionSystem
{
    private static readonly LayerMask OcclusionMask = LayerMask.Of(Layers.Default);

    private bool _resetCursorNoBehaviour;
    private bool _resetCursorNoObject;
    /// <summary>
    /// True from when ApplyCursor changes the cursor until ResetCursor restores it; both flags
    /// above are raised only while it holds.
    /// </summary>
    private bool _needsReset;
    private IModifyCursorBehaviour? _currentHintSource;

    /// <summary>
    /// The bottom line that the aim put up. At a post the aim takes down only its own, so that what the till says there
    /// stands while the crosshair rests on nothing.
    /// </summary>
    private int _aimHint = -1;

    private void CheckAim()
    {
        Interactable? candidate = SearchAim();
        // Must precede SetSecondaryCursor(true) below, since ResetCursor turns the secondary
        // cursor off and a new target would lose it.
        if (_resetCursorNoBehaviour)
            ResetCursor();
        if (candidate is null)
        {
            HideHintIfShown();
            if (_needsReset && _resetCursorNoObject)
                ResetCursor();
        }
        if (candidate == _toInteract)
            return;
        _toInteract?.ShowOutline(false);
        if (candidate is null)
        {
            NoInteractionPossible();
            return;
        }
        PlayerCursor.SetSecondaryCursor(true);
        _toInteract = candidate;
        candidate.ShowOutline(true);
        if (candidate.GetAlternateActions(this) is [_, ..] alternates)
            ShowActions([.. alternates]);
    }

    /// <summary>What the player aims at and could use: in reach, with nothing solid in between.</summary>
    private Interactable? SearchAim()
    {
        if (_needsReset)
            _resetCursorNoObject = true;
        ICanInteractWithOthers? held = _currentGrabbedObject as ICanInteractWithOthers;
        Ray ray = new(RayStart.Position, AimDirection());
        if (!World.Physics.CastRay(ray, out RayHit hit, InteractableSearchDistance, InteractionLayerMask))
            return null;
        Interactable? it = hit.Node.GetInParents<Interactable>();
        if (it is null)
            return null;
        // The current target skips the checks and hint below, so a change in the hand shows only
        // once _toInteract is cleared, as ForceRefresh does.
        if (it == _toInteract)
            return it;
        float reach = held?.GetInteractionMaxDistance(it) ?? InteractionDistanceDefault;
        // The second ray ends at hit.Distance, so only solids in front of the object block it.
        if (hit.Distance > reach || World.Physics.CastRay(ray, out _, hit.Distance, OcclusionMask))
            return null;

        if (it is IModifyCursorBehaviour cursor)
            ApplyCursor(cursor);
        else if (_needsReset)
            _resetCursorNoBehaviour = true;
        // Lowered even if null is returned below: an object in reach that the hand's contents rule
        // out keeps its cursor hint.
        _resetCursorNoObject = false;

        if (CanUseNormally(it))
        {
            if (it.GetDefaultAction(this) is { } action)
                ShowHint(Localized(action.ActionName), () => PerformInteraction(null));
            return it;
        }
        // Strictly nearer, as in Tap: with a maximum of 2, a hit at exactly 2 passes the reach
        // test above but fails here.
        if (held is not null && held.CanInteractWith(it) && hit.Distance < held.GetInteractionMaxDistance(it))
        {
            // Only a null info falls back to the key; an empty text makes ShowHint hide the hint,
            // yet the object is still returned.
            ShowHint(held.GetInteractionInfo(it) ?? Localized(held.GetInteractionInfoKey(it)), () =>
                PerformInteraction(held)
            );
            return it;
        }
        return null;
    }

    private static string Localized(string key) =>
        string.IsNullOrEmpty(key) ? "" : LocalizationManager.GetLocalizedString(key, allowRTL: false);

    private void ShowHint(string text, Action onClick)
    {
        if (string.IsNullOrEmpty(text))
        {
            HideHint();
            return;
        }
        ActionPossible.Raise(true);
        Hud.ShowInteractionInfo(text, onClick, left: false);
        // Read after showing, so that HideHintIfShown can tell at a post whether this hint is
        // still the latest.
        _aimHint = Hud.InteractionInfoCount;
    }

    private void HideHint()
    {
        ActionPossible.Raise(false);
        Hud.HideInteractionInfo();
    }

    private void HideHintIfShown()
    {
        if (Hud.IsInteractionInfoShowing() && (Post is null || Hud.InteractionInfoCount == _aimHint))
            HideHint();
    }

    private void ApplyCursor(IModifyCursorBehaviour o)
    {
        if (!o.NeedsCursor(_currentGrabbedObject))
        {
            // A hint that no longer holds, such as to free the hands once they are free, goes as a plain object's does.
            if (_needsReset)
                _resetCursorNoBehaviour = true;
            return;
        }
        _resetCursorNoBehaviour = false;
        if (o == _currentHintSource)
            return;
        _needsReset = true;
        _currentHintSource = o;
        PlayerCursor.SetCursorColor(o.CursorColor);
        PlayerCursor.ShowCursorHint(o.CursorHintLocalizationKey);
        PlayerCursor.SetCursorHintColor(o.CursorHintColor);
        PlayerCursor.SetSecondaryCursor(true);
    }

    private void ResetCursor()
    {
        _needsReset = false;
        _resetCursorNoBehaviour = false;
        // Forgotten so that ApplyCursor does not skip the same object when it is aimed at again.
        _currentHintSource = null;
        PlayerCursor.SetCursorColor(Color.White);
        PlayerCursor.ShowCursorHint(null);
        PlayerCursor.SetSecondaryCursor(false);
    }
}
