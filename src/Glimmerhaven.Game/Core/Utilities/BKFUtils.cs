namespace Glimmerhaven.Game.Core.Utilities;

/// <summary>Arithmetic and frame-counting routines that many rules share.</summary>
internal static class BKFUtils
{
    /// <summary>The remainder from 0 to <paramref name="mod"/> - 1, also of a negative number.</summary>
    public static int Modulo(int number, int mod)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(mod);
        int remainder = number % mod;
        return remainder < 0 ? remainder + mod : remainder;
    }

    /// <inheritdoc cref="Utils.IsInputOverUI"/>
    public static bool IsInputOverUI() => Utils.IsInputOverUI();

    /// <summary>Calls the action at the end of this frame.</summary>
    public static IEnumerator<Wait> TriggerOnNextFrame(Action action) => TriggerAfterFramesWait(action, 1);

    public static IEnumerator<Wait> TriggerAfterFramesWait(Action action, int framesWait)
    {
        for (int i = 0; i < framesWait; i++)
            yield return Wait.EndOfFrame;
        action();
    }

    /// <summary>Calls the action now and then at the end of each frame, <paramref name="frames"/> times in all.</summary>
    public static IEnumerator<Wait> TriggerForFrames(Action action, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            action();
            yield return Wait.EndOfFrame;
        }
    }
}
