/*
 * Runs the ceremony from the awaken button to the result window. The button hides the controls and
 * switches the scene to its awake state, in which Update_awake is called on each update and walks
 * through the sub-steps. Souls are drawn in one by one, the monster flashes, and then the rite is
 * paid and the result shown. The result may offer to turn the monster into a seed or an item-box
 * stone, and both paths leave the scene.
 */
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class awakeRoot
{
    /// <summary>
    /// Steps that act once alternate with steps that wait. DrawIn and DrawingIn repeat until the
    /// souls are used up. Kindling is 0 because that is the sub-step in which the awake state
    /// begins.
    /// </summary>
    const int Kindling = 0, DrawIn = 10, DrawingIn = 11, Whiten = 20, Whitening = 21, Reveal = 22;

    /// <summary>
    /// The number of souls sent so far, and so also the index of the next one.
    /// </summary>
    int m_AwakeSEQNum;

    void onAwakeBtn_click()
    {
        // Refuses a tap outside the main state, or when a slot is empty or the cost cannot be
        // paid.
        if (m_Seq.seq != awakeRoot_SEQ.main || !Rite.IsReady)
            return;
        objAwakeBtn.Active = objBackBtn.Active = guide.Active = header.Active = false;
        souls.HidePrice();
        material.HidePrice();
        ball.HidePrice();
        OfferReturn(-1);
        objAwakeEffect.Kindle();
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        m_Seq.setSeq(awakeRoot_SEQ.awake);
    }

    void Update_awake()
    {
        switch (m_Seq.seq2)
        {
            case Kindling:
                m_Seq.wait_setSeq2(1.25f, DrawIn);
                break;
            case DrawIn:
                // The count rises before the next step tests it, so values 1 to 4 lead back to
                // DrawIn and 5 leads on to Whiten.
                cost_seed[m_AwakeSEQNum++].moveAwakePos(Absorb);
                m_Seq.setSeq2(DrawingIn);
                break;
            case DrawingIn:
                m_Seq.wait_setSeq2(0.3f, m_AwakeSEQNum < Awakening.Slots ? DrawIn : Whiten);
                break;
            case Whiten:
                main_seed.doCharaFlash();
                m_Seq.setSeq2(Whitening);
                break;
            case Whitening:
                m_Seq.wait_setSeq2(0.5f, Reveal);
                break;
            case Reveal:
                // Payment comes before the result, so the gains and the two offers are worked out
                // from the awakened record. The state changes in the same pass, so this step does
                // not pay twice.
                Rite.doAwakeProc();
                showAwakeInfo();
                m_Seq.setSeq(awakeRoot_SEQ.end);
                break;
        }
    }

    void Absorb()
    {
        // The count already includes this soul, so reaching Slots marks the fifth and gives it the
        // larger swell.
        main_seed.doCharaMiniAnim(isLast: m_AwakeSEQNum == Awakening.Slots);
        objAwakeEffect.Pulse();
    }

    void showAwakeInfo()
    {
        main_seed.AddAwakenedStar();
        objAwakeEffect.Climax();
        txtInfo.Text = Rite.Gains;
        objInfoWindow.Active = objBackBtn2.Active = true;
        objInfoWindow.PopOpen(0.3f);
        objReincarnationBtn.Active = Rite.isReincarnationAble();
        objItemboxBtn.Active = Rite.isItemboxAble();
        // When just one of the two offers is available, it moves to the middle; with both, they
        // keep their places at -240 and 240.
        if (objReincarnationBtn.Active != objItemboxBtn.Active)
            objReincarnationBtn.X = objItemboxBtn.X = 0;
    }

    void onReincarnationBtn_click() =>
        Prompts.Ask("覚醒した従魔を、<N>そのまま<b>固定転生<B>させますか？", onReincarnationBtn_click_YEScallback, SE_TYPE.MiniBtn_OK);

    void onItemboxBtn_click() =>
        Prompts.Ask("覚醒した従魔を、<N>そのまま<b>アイテムBOX<B>に移動させますか？", onItemboxBtn_click_YEScallback, SE_TYPE.MiniBtn_OK);

    void onReincarnationBtn_click_YEScallback()
    {
        // Asked again after the prompt, so the monster is converted only if the conditions still
        // hold at that moment.
        if (!Rite.isReincarnationAble())
            return;
        Reincarnation.ToSeed(Rite.Slot, isFixed: true);
        Leave(ESceneType.ItemWorldScene, SE_TYPE.OK);
    }

    void onItemboxBtn_click_YEScallback()
    {
        if (!Rite.isItemboxAble())
            return;
        Reincarnation.ToStock(Rite.Slot);
        Leave(ESceneType.CharaMenuScene, SE_TYPE.OK);
    }
}
