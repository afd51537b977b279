using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done when the player buys a licence, or at once when they own one beyond the first.
/// </summary>
internal sealed class NewLicenseObjective : TutorialStep
{
    private ProductManager? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        listenedTo = ProductManager.InstanceIfAlive;
        listenedTo?.OnNewLicenseBought.Add(OnLicenseBought);
        CatchUp();
    }

    public override void CatchUp()
    {
        if (DataSaver.Instance.GetUnlockedLicenses().Count > 1)
            Complete();
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnNewLicenseBought.Remove(OnLicenseBought);
        listenedTo = null;
    }

    private void OnLicenseBought(ProductLicenseData license) => Complete();
}
