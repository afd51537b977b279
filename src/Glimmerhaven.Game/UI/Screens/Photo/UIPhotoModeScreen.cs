/*
 * Each frame while the content is active, OnFrame takes the first target framed in the middle of
 * the view and passes it to OnTarget, which switches the button, the search label and the
 * reticule. Taking the photo removes that target from the list shared with the caller and reports
 * it, and the next frame looks for another. The list and callbacks come from the parameter of
 * ShowScreen, and hiding the screen tells the caller that the camera is put away.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Utilities;
using Glimmerhaven.Game.Missions.Arrows;

namespace Glimmerhaven.Game.UI.Screens.Photo;

/// <summary>A camera's view: it finds a target in the middle of the screen and photographs it.</summary>
internal sealed class UIPhotoModeScreen : UIScreen
{
    /// <summary>A target counts while it is seen within this share of the screen around the middle.</summary>
    private const float FrameFrom = 0.3f;
    private const float FrameTo = 0.7f;

    private const float ReticuleSeconds = 0.25f;

    internal Color reticuleOnTargetColor = new(11 / 255f, 196 / 255f, 250 / 255f, 1);
    internal required Node _content;
    internal required Label _progressLabel;
    internal required Node _takePhotoButton;
    internal required Image _targettingReticule;
    internal required Image _photoEffectOverlay;
    internal required Node _searchForTargetLabel;

    private Action<Node>? _onPhotoTaken;
    private Action? _onPhotoModeExited;
    private List<Node> _targets = [];
    private Node? _currentTarget;
    private int _totalPhotos;
    /// <summary>
    /// The number of targets left when the label was last written; OnFrame compares it with the
    /// list to notice removals made elsewhere.
    /// </summary>
    private int _shownLeft;

    public Node? CurrentTarget => _currentTarget;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        _content.SetActive(true);
        if (parameters is PhotoModeScreenParameter photo)
        {
            (_targets, _onPhotoTaken, _onPhotoModeExited) = (
                photo.targets,
                photo.onPhotoTaken,
                photo.onPhotoModeExited
            );
            // Fixed at opening while the list shrinks, so the label can count up: with five
            // targets and two photographed it reads 2/5.
            _totalPhotos = _targets.Count;
        }
        ShowProgress();
        _photoEffectOverlay.Color = Color.Clear;

        // Differs from every target and from none, so that the display is set afresh in the searching state.
        _currentTarget = Node;
        OnTarget(null);
    }

    public override void HideScreen()
    {
        base.HideScreen();
        _content.SetActive(false);
        _onPhotoModeExited?.Invoke();
    }

    public void OnTarget(Node? target)
    {
        // OnFrame calls this every frame, so without this check the reticule's tween would restart
        // each time and not get to its end.
        if (target == _currentTarget)
            return;
        _currentTarget = target;
        bool onTarget = target is not null;
        _takePhotoButton.SetActive(onTarget);
        _searchForTargetLabel.SetActive(!onTarget);
        _targettingReticule.Color = onTarget ? reticuleOnTargetColor : Color.White;
        Node reticule = _targettingReticule.Node;
        reticule.StopTweens();
        reticule.TweenScale(new Vector3(onTarget ? 0.9f : 1), ReticuleSeconds);
    }

    public void OnTakePhotoButtonClicked()
    {
        if (_currentTarget is not { } target)
            return;
        // Removed before the callback runs, so that the caller already finds the shorter list
        // there.
        _targets.Remove(target);
        QuestArrowManager.InstanceIfAlive?.HideArrow(target, keepInDictionary: false);
        _onPhotoTaken?.Invoke(target);
        ShowProgress();
        Sfx.Play(SoundNames.Open, ChannelNames.UI, force: true);

        // Ends the flash of an earlier photo, so that two sequences do not drive the same alpha;
        // one flash lasts 0.1 + 0.2 + 0.4 = 0.7 seconds.
        World.Tweens.Stop(_photoEffectOverlay);
        new Sequence(_photoEffectOverlay)
            .Then(_photoEffectOverlay.TweenAlpha(1, 0.1f))
            .ThenWait(0.2f)
            .Then(_photoEffectOverlay.TweenAlpha(0, 0.4f));
    }

    public void OnCloseButtonClicked() => UIController.Instance.HideScreen(GetType());

    protected override void OnFrame()
    {
        if (!_content.IsActiveSelf)
            return;
        // A restore that replays the photographs after the camera opened on its spot crosses targets off the same list.
        if (_targets.Count != _shownLeft)
            ShowProgress();
        // With several targets framed, the first in list order wins, not the most central; with
        // none, Find gives null, which brings back the searching state.
        OnTarget(_targets.Find(IsFramed));
    }

    private static bool IsFramed(Node target)
    {
        if (Utils.GetMainCamera() is not { } camera)
            return false;
        // Viewport coordinates run from 0 to 1 across the screen, and a negative Z lies behind the
        // camera. A target at (0.5, 0.65) counts, one at (0.5, 0.7) does not, as the bounds are
        // exclusive.
        Vector3 seen = camera.WorldToViewport(target.Position);
        return seen.X is > FrameFrom and < FrameTo && seen.Y is > FrameFrom and < FrameTo && seen.Z >= 0;
    }

    private void ShowProgress()
    {
        _shownLeft = _targets.Count;
        _progressLabel.Text = $"{_totalPhotos - _targets.Count}/{_totalPhotos}";
    }
}
