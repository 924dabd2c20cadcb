using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

// The floor changes the moment a tool is used; these shows hold the redrawing back until their flash hides it.
public sealed partial class MineGameRoot
{
    const float QUAKETIME_MAX = 0.25f;
    const float FuseSeconds = 0.5f;

    void startQuake()
    {
        MineWindow_root.StopTweens();
        MineWindow_root.Animate(QUAKETIME_MAX, t => MineWindow_root.X = t < 1 ? 10 * MathF.Sin(t * QUAKETIME_MAX * 44) : 0)
            .Eased(Ease.Linear);
    }

    void makeDigEffect(MineCell cell)
    {
        for (int piece = 0; piece < MineBreakEffect.Pieces; piece++)
            effects.Add(new MineBreakEffect(getTipPosition(cell), piece));
    }

    void ShowBomb(MineCell cell) => SetDown(MINEGAME_ITEM.bomb, cell, () =>
    {
        startQuake();
        SoundRoot.singleton.PlaySE(SE_TYPE.Btl_magic);
        Burst(EffectType.explosion, cell, seconds: 0.6f);
    });

    void ShowLight(MineCell cell) => SetDown(MINEGAME_ITEM.light, cell, () =>
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Btl_heal);
        ShowGlimmer(cell);
    });

    void ShowGlimmer(MineCell cell) => Burst(EffectType.kira_l, cell, seconds: 0.3f);

    void SetDown(MINEGAME_ITEM tool, MineCell cell, Action goOff)
    {
        var icon = effects.Add(Ui.Icon(grpResurce.singleton.getMineGameItem(tool), MINEGAME_TIPS_SIZE));
        icon.Position = getTipPosition(cell);
        icon.ScaleTo(1.2f, FuseSeconds / 4).Yoyo(4).OnComplete(icon.Destroy).OnComplete(goOff);
    }

    void Burst(EffectType look, MineCell cell, float seconds)
    {
        var burst = effects.Add(new Flipbook(Picture.Load($"effect/screen/{look}")) { Seconds = seconds, Position = getTipPosition(cell) });
        burst.Size = Vec2.One * MINEGAME_TIPS_SIZE * 4;
        burst.OnFinished = burst.Destroy;
        effects.After(seconds * 2 / 3, MapRefresh);
    }
}
