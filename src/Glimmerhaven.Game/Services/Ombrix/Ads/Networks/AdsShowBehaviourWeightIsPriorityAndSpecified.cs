using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>
/// Offers each network as many times in a row as the metadata under its name says (once without it), from the
/// lightest to the heaviest, and then starts again; a failure moves on to the next network at once.
/// </summary>
public sealed class AdsShowBehaviourWeightIsPriorityAndSpecified : IAdsShowBehaviour
{
    private AdsNetworkInfo[] _networks = [];
    private Stack<AdsNetworkInfo>? _networksStacks;
    private int _currentNetworkLeft;

    public void Initialize(AdsNetworkInfo[] networks)
    {
        _networks = ByWeight.HeaviestFirst(networks);
        GenerateStackIfNeed();
    }

    public void ReportNetworkSuccess(AdsNetworkInfo network) { }

    public void ReportNetworkFail(AdsNetworkInfo network)
    {
        _networksStacks?.TryPop(out _);
        StackUpdated();
        GenerateStackIfNeed();
    }

    /// <summary>None when no network has a count of 1 or more.</summary>
    public AdsNetworkInfo? Next()
    {
        // Two whole rounds of the stack without a count to spend mean that no network may be offered.
        for (int skipped = 0; skipped <= 2 * _networks.Length; skipped++)
        {
            GenerateStackIfNeed();
            if (!_networksStacks!.TryPeek(out AdsNetworkInfo top))
                return null;
            if (_currentNetworkLeft >= 1)
            {
                _currentNetworkLeft--;
                return top;
            }
            _networksStacks.Pop();
            StackUpdated();
        }
        return null;
    }

    private void GenerateStackIfNeed()
    {
        if (_networksStacks is { Count: > 0 })
            return;
        _networksStacks = ByWeight.LightestOnTop(_networks);
        StackUpdated();
    }

    private void StackUpdated()
    {
        if (_networksStacks is null || !_networksStacks.TryPeek(out AdsNetworkInfo top))
            return;
        _currentNetworkLeft = Ombrix.HasMetadataKey(top.NetworkName) ? Ombrix.GetMetadataValue(top.NetworkName, 0) : 1;
    }
}
