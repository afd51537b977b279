namespace Glimmerhaven.Game.UI.Screens.Photo;

/// <summary>What there is to photograph, and what the caller does with each photo and when the camera is put away.</summary>
internal sealed class PhotoModeScreenParameter(
    List<Node> targets,
    Action<Node>? onPhotoTaken,
    Action? onPhotoModeExited
) : UIScreenParameter
{
    /// <summary>The caller's own list, which loses each target as it is photographed.</summary>
    public List<Node> targets { get; } = targets;

    public Action<Node>? onPhotoTaken { get; } = onPhotoTaken;

    public Action? onPhotoModeExited { get; } = onPhotoModeExited;
}
