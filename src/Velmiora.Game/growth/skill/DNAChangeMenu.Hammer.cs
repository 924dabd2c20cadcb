/*
 * Plays the hammer blow and applies its result. Swing leaves changeMode, which shuts out the other
 * buttons, and starts a chain: PoseHammer moves the hammer, Strike shows the impact, and
 * FinishSwing spends the hammer, alters the skill and restores changeMode.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

public sealed partial class DNAChangeMenu
{
    const float HUMMER_TIME = 0.08f;
    const float ImpactSeconds = 0.25f;

    static readonly Vec2 HammerGrip = (-270, 96);

    void Swing(DNACHANGE_TYPE type)
    {
        m_changeType = type;
        m_Seq.setSeq(DNACHANGEMENU_SEQ.skilldel);
        objHummer.Picture = Picture.Load(type == DNACHANGE_TYPE.del ? "ui/skills/hammer_gold" : "ui/skills/hammer");
        PoseHammer(0);
        objHummer.Active = true;
        objModeChangeBtn.Active = false;
        objHummer.Animate(HUMMER_TIME, PoseHammer).Eased(Ease.Linear).Delayed(0.05f).OnComplete(Strike);
    }

    /// <summary>
    /// Share runs from 0 to 1; at 0.5 the hammer has dropped 7.5 and turned by -54.
    /// </summary>
    void PoseHammer(float share)
    {
        objHummer.Position = HammerGrip - (0, 15 * share);
        objHummer.Rotation = -108 * share;
    }

    void Strike()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.Stamp);
        imgEffect.Restart();
        imgEffect.Active = true;
        objCharaGrp.Scale = (1.2f, 0.7f);
        objCharaGrp.ScaleTo(1, ImpactSeconds).Eased(Ease.OutBack2);
        objHummer.After(ImpactSeconds, FinishSwing);
    }

    void FinishSwing()
    {
        if (m_changeType == DNACHANGE_TYPE.del)
            doDNADel();
        else
            doDNAChange();
        // Must come before ShowChange, which may move m_skillIndex off a deleted skill, even to
        // -1, where no plate exists.
        EffectSystem.singleton.createEffect(EffectType.kira_m, objDNAPlate[m_skillIndex].CanvasPosition);
        ShowChange();
        objHummer.Active = imgEffect.Active = false;
        objModeChangeBtn.Active = true;
        m_Seq.setSeq(DNACHANGEMENU_SEQ.changeMode);
    }
}
