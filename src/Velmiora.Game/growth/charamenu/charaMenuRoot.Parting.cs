/*
 * Gives up the selected monster, as a sacrifice or into a seed. The button handlers check whether
 * it may go and open objSacrificeMenu, whose callbacks, set in Start, run DoSacrifice or
 * DoReincarnation. Both end in SeeOff, which clears the selection at once but leaves the picture
 * up for VanishSeconds, until Update_sacrificeWait hides it.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

public sealed partial class charaMenuRoot
{
    const float VanishSeconds = 0.25f;

    static bool IsLastMonster => Save.CharaSave.getHaveNum() < 2;

    void onSacrificeButton_click()
    {
        if (!CanAct)
            return;
        if (IsLastMonster)
            Prompts.Refuse("これ以上\n生贄に捧げられません！");
        else if (Record.newFavorite != EFAVORITE_TYPE.none)
            Prompts.Refuse(Refusals.FavoriteIsSpared);
        else if (!Prompts.RefuseUnheld(SacrificeGains.OfSacrifice(Record).Counted()))
            OfferParting(sacrificeMenu.SACRIFICEMENU_TYPE.sacrifice);
    }

    void onReincarnationButton_click()
    {
        if (!CanAct)
            return;
        // Without a free seed slot the soul would go to the item box, and an awakened monster is
        // refused that way.
        if (Record.Awake > 0 && !Reincarnation.HasSeedRoom(Record))
            Prompts.Refuse(Reincarnation.BoxFull);
        else if (IsLastMonster)
            Prompts.Refuse("これ以上\n転生できません！");
        else if (!Prompts.RefuseUnheld(ReincarnationGoods()))
            OfferParting(sacrificeMenu.SACRIFICEMENU_TYPE.reincarnation);
    }

    /// <summary>What a reincarnation adds to: its share of the gains, and the item box's stock when no seed slot is free.</summary>
    Goods[] ReincarnationGoods() =>
    [
        .. SacrificeGains.OfReincarnation(Record).Counted(),
        Reincarnation.HasSeedRoom(Record) ? default : Goods.StockSeeds(Record.charaType, 1),
    ];

    void OfferParting(sacrificeMenu.SACRIFICEMENU_TYPE type)
    {
        objSacrificeMenu.startMenu(m_selected_charaIndex, type);
        objCharaDragMenu.setEnable(false);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void DoSacrifice()
    {
        // The gains are worked out from Record, so they are granted while the slot still holds the
        // monster.
        SacrificeGains.OfSacrifice(Record).Grant();
        Save.CharaSave.delChara(m_selected_charaIndex);
        SeeOff();
    }

    void DoReincarnation(bool _isFix)
    {
        if (Reincarnation.HasSeedRoom(Record))
        {
            Reincarnation.ToSeed(m_selected_charaIndex, _isFix);
        }
        else
        {
            Reincarnation.ToStock(m_selected_charaIndex);
            YesNoMenu.singleton.startMenu_OK("", "手持ちがいっぱいだったので、<br>アイテムボックス（器）に<br>保管しました。");
        }
        SeeOff();
    }

    void SeeOff()
    {
        objCharaGrp.flash(VanishSeconds);
        soulLight.Burst(30);
        // A plate tapped during the wait sets the sequence back to main, so the new monster is not
        // hidden when the time is up.
        m_Seq.setSeq(CHARAMENU_SEQ.sacrificeWait);
        objCharaDragMenu.delPlate(m_selected_PlateIndex);
        undermenuRoot.singleton.setArtifact_CheckMark();
        Deselect();
    }
}
