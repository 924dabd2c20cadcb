namespace Velmiora.Game.Framework;

/// <summary>A source of rewarded ads. It calls back on the game's thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action ready);

    /// <summary>Asks for one ad, and answers through exactly one of the callbacks.</summary>
    void Load(Action<IRewardedAd> loaded, Action<AdError> failed);
}

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IRewardedAd : IDisposable
{
    event Action Closed;

    event Action<AdError> FailedToOpen;

    bool CanShow { get; }

    /// <param name="rewarded">Not called when the player closes the ad early.</param>
    void Show(Action rewarded);
}

public sealed record AdError(int Code, string Text)
{
    /// <summary>The network works but has no ad to give.</summary>
    public const int NoFill = 3;
}
