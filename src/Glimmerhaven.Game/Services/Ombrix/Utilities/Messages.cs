namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>The front of the system's own dialogs.</summary>
public static class Messages
{
    private static readonly WorldLocal<IMessagesPlatform?> _messagesPlatform = new(() => null);
    private static readonly WorldLocal<NativeMessagesEvents?> _nativeMessagesEvents = new(() => null);

    /// <summary>The platform, with the component that hears its buttons made anew whenever there is none.</summary>
    public static IMessagesPlatform Instance
    {
        get
        {
            IMessagesPlatform platform = _messagesPlatform.Value ??= MessagesPlatformFactory.Create();
            _ = Events;
            return platform;
        }
    }

    /// <summary>The component that hears the dialogs' buttons.</summary>
    public static NativeMessagesEvents Events => KeptAlive.Component(_nativeMessagesEvents, "NativeMessages");
}
