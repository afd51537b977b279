using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// The store tutorial's step of binning a box. A box binned, or collected, before the step asks for it leaves none to
/// bin, and the step would wait for the next delivery: with no box left in the store it is done at once.
/// </summary>
internal sealed class BinTheBoxObjective : ActioneDoneObjective
{
    public override void SetActive()
    {
        base.SetActive();
        CatchUp();
    }

    public override void CatchUp()
    {
        if (Environment.InstanceIfAlive?.GetAllCardboxes().Count == 0)
            Complete();
    }
}
