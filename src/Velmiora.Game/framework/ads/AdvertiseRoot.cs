using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>The rewarded-ad service.</summary>
public sealed partial class AdvertiseRoot : Singleton<AdvertiseRoot>
{
    public void Start_Advertise() { }
}
