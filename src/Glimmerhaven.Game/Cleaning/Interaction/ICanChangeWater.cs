namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A station whose water can be changed, which takes a while.</summary>
internal interface ICanChangeWater
{
    /// <summary>In seconds.</summary>
    float ChangeWaterDuration { get; }

    void ChangeWater();

    void ForceFinishChangingWater();
}
