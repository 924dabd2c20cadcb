using Velmiora.Engine;

namespace Velmiora.Game.Framework;

/// <summary>A monster that stands idling on this node's position, 256 high at its usual size, and can flash white.</summary>
public sealed class charaGrpPrefab(float sizeAdjust = 1) : Behaviour
{
    public Figure objImage { get; } = new();

    public void setGrp(int picture)
    {
        var record = grpResurce.singleton.getBattleCharaGrp(picture);
        objImage.StopTweens();
        objImage.Picture = record.grp;
        objImage.Flash = 0;
        objImage.Scaled((record.btl_size != 0 ? record.btl_size : record.size) * 4 * sizeAdjust).Reset();
    }

    /// <summary>Turns white and stays so until the next picture is set.</summary>
    public void flash(float seconds) => Whiten(seconds);

    /// <summary>Turns white and back, each way taking the time given.</summary>
    public void flash_ret(float seconds) => Whiten(seconds).Yoyo(2);

    protected override Node Build() => objImage;

    Tween Whiten(float seconds)
    {
        objImage.StopTweens();
        return objImage.Animate(seconds, share => objImage.Flash = share);
    }
}
