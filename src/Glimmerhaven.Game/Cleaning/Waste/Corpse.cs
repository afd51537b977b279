using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A body at a crime scene: a tap bags it behind a progress bar, and a body bag of its name takes its place.</summary>
internal sealed class Corpse : Interactable
{
    private const float MoveSeconds = 0.3f;

    internal required ITemplate<TrashBag> _bodyBagPrefab;
    internal float _baggingDuration = 5;

    private Vector3 _oldPosition;
    private bool _bagging;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (_bagging || UIProgressBarScreen.IsAnyInProgress)
            return;
        _bagging = true;
        Node.StopTweens();
        SetTrigger(true);
        PlayerManager.InstanceIfAlive?.LockControlls(true);
        context.LockInput(true);
        _oldPosition = Node.Position;

        // Out of view, behind the player, while the bar runs.
        Vector3 player = PlayerManager.InstanceIfAlive?.GetCharacterPosition() ?? Node.Position;
        Vector3 away = player + 2 * (player - Node.Position);
        Node.TweenPosition(away with { Y = Node.Position.Y }, MoveSeconds).OnComplete(StartBar);
    }

    /// <summary>Bags the body at once, as when a mission is restored.</summary>
    public void BagBody()
    {
        MakeBag();
        Node.Destroy();
    }

    public void FinishBaggingBody()
    {
        Node.StopTweens();
        Sfx.Stop(SoundNames.BodyBagLoop);
        Node.SetActive(false);
        TrashBag bag = MakeBag();
        // The bar gives the aim back as it closes; it stays locked, with the controls, until the bag is in place.
        Tween.After(bag.Node, 0, () => Lock(true));
        // Made out of view, perhaps beyond a wall, the bag passes through everything on its way back.
        bag.SetPassing(true);
        bag.Node.TweenPosition(_oldPosition, MoveSeconds)
            .OnComplete(() =>
            {
                bag.SetPassing(false);
                Lock(false);
                Node.Destroy();
            });
    }

    private static void Lock(bool locked)
    {
        PlayerManager.InstanceIfAlive?.LockControlls(locked);
        InteractionSystem.InstanceIfAlive?.LockInput(locked);
    }

    private void StartBar()
    {
        Sfx.Play(SoundNames.BodyBagLoop, ChannelNames.Tool);
        UIProgressBarScreenParameter bar = new(_baggingDuration, "UI.BAGGING_BODY", FinishBaggingBody)
        {
            onInterrupted = Interrupted,
        };
        UIController.Instance.ShowUIScreen(typeof(UIProgressBarScreen), false, bar, true);
        if (!UIProgressBarScreen.IsAnyInProgress)
            Interrupted();
    }

    // The mission's time ran out: the body goes back where it lay and the player has the controls again.
    private void Interrupted()
    {
        Sfx.Stop(SoundNames.BodyBagLoop);
        Node.StopTweens();
        Node.Position = _oldPosition;
        SetTrigger(false);
        Lock(false);
        _bagging = false;
    }

    private TrashBag MakeBag()
    {
        TrashBag bag = _bodyBagPrefab.Instantiate(Node.Position, Node.Rotation, Node.Parent);
        bag.Node.Name = Node.Name;
        return bag;
    }

    private void SetTrigger(bool trigger)
    {
        if ((Node.Get<Collider>() ?? Node.GetInChildren<Collider>()) is { } collider)
            collider.IsTrigger = trigger;
    }
}
