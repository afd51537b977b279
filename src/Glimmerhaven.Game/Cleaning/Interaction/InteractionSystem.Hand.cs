using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Game.Cleaning.Interaction;

internal sealed partial class InteractionSystem
{
    private const float grabTime = 0.3f;

    /// <summary>Puts an object into the hand; none empties it. Without default handling it stays where it is.</summary>
    public void GrabObject(GrabbedObject? obj, bool defaultGrabHandling)
    {
        if (obj is not null && defaultGrabHandling)
        {
            (Vector3 position, Quaternion rotation) = obj is IHasHoldPosition pose
                ? (pose.LocalHoldPosition, pose.LocalHoldRotation)
                : (obj.GetGrabShift(), Quaternion.Identity);
            obj.Node.SetParent(GrabPosition, keepWorldPose: true);
            obj.Node.StopTweens();
            obj.Node.TweenLocalPosition(position, grabTime);
            obj.Node.TweenLocalRotation(rotation, grabTime);
            PlayerBody.PrepareForGrabbed(true);
        }
        _currentGrabbedObject = obj;
        ShowActions(obj?.GetAvailableActions(this));
        Sfx.Play(SoundNames.PickUp, ChannelNames.Tool);
        OnObjectGrabbed.Raise(obj);
    }

    /// <summary>Carries out an action of a button, a tool slot or a piece of furniture.</summary>
    public void PerformAction(ActionType type)
    {
        OnActionDone.Raise(type);
        if (_currentGrabbedObject is { } held)
            PerformHeldAction(held, type);
        else if (type == ActionType.TAKE)
            _toInteract?.OnInteraction(this);
        else if (type == ActionType.LEAVE)
            Post?.Leave();
        if (type == ActionType.PHOTO_MODE)
            Photos.PhotoSpot.activeSpot?.StartPhotoMode();
        if (type == ActionType.CHANGE_WATER)
            ChangeWater();
    }

    /// <summary>Drops the object, without a push, if it is the one in the hand.</summary>
    public void LeaveGrabbed(GrabbedObject obj)
    {
        if (obj != _currentGrabbedObject)
            return;
        EndLongInteraction();
        obj.ThrowAway(Vector3.Zero);
        ReleaseGrabbed(obj);
        PlayerBody.PrepareForGrabbed(false);
    }

    /// <summary>A long press on something that holds furniture starts moving that furniture, if the hand is free.</summary>
    public void HandleLongClicked(Interactable inter)
    {
        if (inter is not Furniture)
            return;
        Log.Info("Checking grabbed...");
        if (_currentGrabbedObject is { } held)
        {
            Log.Info($"Checking grabbed: {held.Node.Name}");
            return;
        }
        Log.Info("Checking grabbed ok");
        inter.OnInteraction(this);
        _toInteract = null;
    }

    private void PerformHeldAction(GrabbedObject held, ActionType type)
    {
        switch (type)
        {
            case ActionType.THROW:
                EndLongInteraction();
                PlayerBody.PrepareForGrabbed(false);
                PlayerBody.HandleThrow();
                ReleaseGrabbed(held);
                held.ThrowAway(GetThrowDirection());
                Sfx.Play(SoundNames.Throw, ChannelNames.Tool);
                break;
            case ActionType.OPEN or ActionType.CLOSE when held is IOpenable openable:
                if (type == ActionType.OPEN)
                    openable.Open();
                else
                    openable.Close();
                ShowActions(held.GetAvailableActions(this));
                Sfx.Play(SoundNames.Open, ChannelNames.Tool);
                break;
            case ActionType.PLACE or ActionType.CANCEL_MOVE:
                if (held is not Furniture furniture)
                    break;
                ReleaseGrabbed(held);
                furniture.SetOnPlace();
                Sfx.Play(SoundNames.Drop, ChannelNames.Tool);
                break;
            case ActionType.FINISH:
                EndLongInteraction();
                PlayerBody.PrepareForGrabbed(false);
                ShowActions(null);
                held.Node.SetParent(null, keepWorldPose: true);
                _currentGrabbedObject = null;
                if (held is IFinishable finishable)
                    finishable.Finish();
                else
                    // Only tools know how to be put back; anything else would hang where it was, out of reach.
                    held.ThrowAway(Vector3.Zero);
                break;
            case ActionType.TAKE:
                // Putting the held object away refreshes the aim, so remember what was aimed at first.
                Interactable? aimed = _toInteract;
                Tools.ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
                aimed?.OnInteraction(this);
                break;
            case ActionType.TRASH_BAG:
                if (held is Waste.TrashCollector collector)
                    collector.EmptyTrash();
                break;
            case ActionType.OPEN or ActionType.CLOSE:
                break;
            default:
                held.PerformAction(type);
                break;
        }
    }

    private void ReleaseGrabbed(GrabbedObject held)
    {
        OnGrabbedThrowed.Raise(held);
        held.Node.StopTweens();
        held.Node.SetParent(null, keepWorldPose: true);
        _currentGrabbedObject = null;
        HideHintIfShown();
        ShowActions(null);
    }

    private void ChangeWater()
    {
        // One bar at a time: a second would be refused after the station had already locked the player.
        if (_toInteract is not ICanChangeWater station || UIProgressBarScreen.IsAnyInProgress)
            return;
        station.ChangeWater();
        UIProgressBarScreenParameter bar = new(
            station.ChangeWaterDuration,
            "UI.WATER_CHANGE",
            station.ForceFinishChangingWater
        )
        {
            onInterrupted = station.ForceFinishChangingWater,
        };
        UIController.Instance.ShowUIScreen(typeof(UIProgressBarScreen), false, bar, true);
    }
}
