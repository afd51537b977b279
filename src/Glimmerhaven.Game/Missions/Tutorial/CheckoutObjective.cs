using System.Globalization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>A step of the store's tutorial done once the till has served a number of customers.</summary>
internal sealed class CheckoutObjective : TutorialStep
{
    internal int CheckoutsNumber = 20;

    private int checkoutsDone;
    private GameManager? listenedTo;

    public override void SetActive()
    {
        checkoutsDone = 0;
        base.SetActive();
        listenedTo = GameManager.InstanceIfAlive;
        listenedTo?.OnCheckoutDone.Add(OnCheckoutDone);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnCheckoutDone.Remove(OnCheckoutDone);
        listenedTo = null;
    }

    /// <summary>The text and the customers served so far, such as "Serve customers 1/3".</summary>
    public override string GetLocalizedDesctiption() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{base.GetLocalizedDesctiption()} {Math.Min(checkoutsDone, CheckoutsNumber)}/{CheckoutsNumber}"
        );

    private void OnCheckoutDone()
    {
        if (!Hears)
            return;
        checkoutsDone++;
        if (checkoutsDone < CheckoutsNumber)
            QuestManager.InstanceIfAlive?.UpdateObjective(this);
        else
            Complete();
    }
}
