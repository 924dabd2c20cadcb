namespace Velmiora.Game.Framework;

/// <summary>The desktop's ad network. It never has an ad to fill a request, so every reward is granted without one.</summary>
public sealed class NoAds : IAdNetwork
{
    public void Initialize(Action ready) => ready();

    public void Load(Action<IRewardedAd> loaded, Action<AdError> failed) => failed(new AdError(AdError.NoFill, "no fill"));
}
