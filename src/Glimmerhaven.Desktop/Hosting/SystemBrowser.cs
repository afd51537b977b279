using Glimmerhaven.Engine.Hosting;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Shows pages in whichever browser the player's system opens web addresses with.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The browser did not open {url}: {SDL_GetError()}");
    }
}
