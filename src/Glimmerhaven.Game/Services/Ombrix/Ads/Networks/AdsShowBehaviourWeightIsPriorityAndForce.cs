using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>
/// Stays on one network until it fails, starting from the lightest and moving towards the heaviest; a success
/// starts again from the lightest.
/// </summary>
public sealed class AdsShowBehaviourWeightIsPriorityAndForce : IAdsShowBehaviour
{
    private AdsNetworkInfo[] _networks = [];
    private Stack<AdsNetworkInfo>? _networksStacks;

    public void Initialize(AdsNetworkInfo[] networks)
    {
        _networks = ByWeight.HeaviestFirst(networks);
        GenerateStackIfNeed();
    }

    public void ReportNetworkSuccess(AdsNetworkInfo network) => _networksStacks = ByWeight.LightestOnTop(_networks);

    public void ReportNetworkFail(AdsNetworkInfo network)
    {
        _networksStacks?.TryPop(out _);
        GenerateStackIfNeed();
    }

    public AdsNetworkInfo? Next()
    {
        GenerateStackIfNeed();
        return _networksStacks!.TryPeek(out AdsNetworkInfo network) ? network : null;
    }

    private void GenerateStackIfNeed()
    {
        if (_networksStacks is not { Count: > 0 })
            _networksStacks = ByWeight.LightestOnTop(_networks);
    }
}
