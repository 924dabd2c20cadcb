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
    const float BombSeconds = 0.6f, GlimmerSeconds = 0.3f;

    /// <summary>A search shows every stone that it finds at once.</summary>
    const int EffectSlots = MineMap.StoneCount;

    // The steps of a show: the tool's fuse, the flash that the floor is redrawn under, and its fading.
    const int Fuse = 0, Flashing = 1, Fading = 2;

    public enum MINEGAME_EFFECT { none, bomb, light, search, max }

    readonly Vec2[] m_EffectPos = new Vec2[EffectSlots];
    Node? imgEffect;
    MINEGAME_EFFECT m_nowEffect;
    float m_EffectTimer;
    int m_EffectSeq2;
    float m_QuakeTimer;

    void startQuake() => m_QuakeTimer = QUAKETIME_MAX;

    /// <summary>A tool set down on a tile; a search has no fuse and flashes at once. A new show cuts the last one short.</summary>
    void startEffect(MINEGAME_EFFECT effect, MineCell cell, int slot)
    {
        (m_nowEffect, m_EffectTimer, m_EffectSeq2) = (effect, 0, Fuse);
        m_EffectPos[slot] = getTipPosition(cell);
        imgEffect?.Destroy();
        imgEffect = null;
        if (effect == MINEGAME_EFFECT.search)
        {
            Burst(EffectType.kira_l, m_EffectPos[slot], GlimmerSeconds);
            m_EffectSeq2 = Flashing;
            return;
        }
        var icon = effects.Add(Ui.Icon(grpResurce.singleton.getMineGameItem(effect == MINEGAME_EFFECT.bomb ? MINEGAME_ITEM.bomb : MINEGAME_ITEM.light), MINEGAME_TIPS_SIZE));
        icon.Position = m_EffectPos[slot];
        icon.ScaleTo(1.2f, FuseSeconds / 4).Yoyo(4);
        imgEffect = icon;
    }

    void Update_quake()
    {
        if (m_QuakeTimer <= 0)
            return;
        MineWindow_root.X = 10 * MathF.Sin((QUAKETIME_MAX - m_QuakeTimer) * 44);
        if ((m_QuakeTimer -= Time.Delta) <= 0)
            MineWindow_root.X = 0;
    }

    void Update_effect()
    {
        if (m_nowEffect == MINEGAME_EFFECT.none)
            return;
        m_EffectTimer += Time.Delta;
        float seconds = m_nowEffect == MINEGAME_EFFECT.bomb ? BombSeconds : GlimmerSeconds;
        switch (m_EffectSeq2)
        {
            case Fuse when m_EffectTimer >= FuseSeconds:
                GoOff();
                break;
            case Flashing when m_EffectTimer >= seconds * 2 / 3:
                MapRefresh();
                m_EffectSeq2 = Fading;
                break;
            case Fading when m_EffectTimer >= seconds:
                m_nowEffect = MINEGAME_EFFECT.none;
                break;
        }
    }

    void GoOff()
    {
        imgEffect?.Destroy();
        imgEffect = null;
        (m_EffectTimer, m_EffectSeq2) = (0, Flashing);
        if (m_nowEffect == MINEGAME_EFFECT.bomb)
        {
            startQuake();
            SoundRoot.singleton.PlaySE(SE_TYPE.Btl_magic);
            Burst(EffectType.explosion, m_EffectPos[0], BombSeconds);
        }
        else
        {
            SoundRoot.singleton.PlaySE(SE_TYPE.Btl_heal);
            Burst(EffectType.kira_l, m_EffectPos[0], GlimmerSeconds);
        }
    }

    void makeDigEffect(MineCell cell)
    {
        var place = getTipPosition(cell);
        for (int piece = 0; piece < objMineBreakEffect.Length; piece++)
            objMineBreakEffect[piece].initMineBreak(place.X, place.Y, piece);
    }

    void Burst(EffectType look, Vec2 place, float seconds)
    {
        var burst = effects.Add(new Flipbook(Picture.Load($"effect/screen/{look}")) { Seconds = seconds, Position = place });
        burst.Size = Vec2.One * MINEGAME_TIPS_SIZE * 4;
        burst.OnFinished = burst.Destroy;
    }
}
