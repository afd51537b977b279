namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held tool that can be put back.</summary>
internal interface IFinishable
{
    void Finish();
}
