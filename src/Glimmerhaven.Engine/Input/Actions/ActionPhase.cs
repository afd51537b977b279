namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>What has just happened to an action.</summary>
public enum ActionPhase
{
    /// <summary>It left its rest.</summary>
    Started,

    /// <summary>It took a new value other than zero.</summary>
    Performed,

    /// <summary>It came back to rest, or was disabled.</summary>
    Cancelled,
}
