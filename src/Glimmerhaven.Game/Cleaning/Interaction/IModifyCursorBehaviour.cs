namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>An object that colours the crosshair and gives it a hint while it is aimed at.</summary>
internal interface IModifyCursorBehaviour
{
    Color CursorColor { get; }

    string CursorHintLocalizationKey { get; }

    Color CursorHintColor { get; }

    /// <param name="held">The held object, or null.</param>
    bool NeedsCursor(Interactable? held);
}
