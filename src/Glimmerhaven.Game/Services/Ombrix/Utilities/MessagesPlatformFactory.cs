namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Makes the platform of the system's dialogs.</summary>
public static class MessagesPlatformFactory
{
    public static IMessagesPlatform Create() => new CanvasMessagesPlatform();
}
