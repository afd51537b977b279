namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>Makes the platform of the system's dialogs: a desktop has none, so it only reports that.</summary>
public static class MessagesPlatformFactory
{
    public static IMessagesPlatform Create() => new MessagesPlatformNull();
}
