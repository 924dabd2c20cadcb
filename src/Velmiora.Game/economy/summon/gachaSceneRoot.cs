/*
 * Carries a summon from the button press to finished results. A press is checked for refusal and
 * confirmed in a dialog; the confirmation checks again, runs the draw and moves the sequence from
 * main to effect. An advertised summon takes a detour: its reward callback just raises a flag, and
 * Update starts the draw once the sequence is at main. The sequence state decides which step
 * Update runs and whether presses, the back key and confirmations are accepted, while m_SummonType
 * carries the choice from the press to the draw.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Economy;

/// <summary>The summoning scene. This file takes a press from the button to the draw.</summary>
[Scene(ESceneType.GachaScene)]
public sealed partial class gachaSceneRoot : Singleton<gachaSceneRoot>
{
    readonly SeqData<gachaScene_SEQ> m_Seq = new();
    readonly SummonRates rates = new();
    SummonResult[] results = [];
    gachaBtnType m_SummonType;
    /// <summary>
    /// Set when a confirmation dialog opens. A "no" clears it, and a "yes" leaves it set just when
    /// the summon is not refused.
    /// </summary>
    bool m_CantPageMove;
    bool m_ADSummon_callback;

    /// <summary>The results of the latest press.</summary>
    public IReadOnlyList<SummonResult> Results => results;

    static saveData Save => saveData.singleton;

    public gachaScene_SEQ getGachaSEQ() => m_Seq.seq;

    /// <summary>The figures that the screen opens with. They are drawn part by part, and there are many parts to read.</summary>
    public static IEnumerable<Picture> OpeningFigures() =>
        SummonPosters.NormalLineup(new SummonRates()).Select(MonsterFigure.PictureOf);

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(true);
        pageListInit();
        bgRoot.singleton.setBG(BG_TYPE.Ajito2);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Ceremony);
        tutoManager.singleton.manageSceneBtn();
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case gachaScene_SEQ.effect:
                Update_Effect();
                break;
            case gachaScene_SEQ.gacha:
                Update_Gacha();
                break;
            case gachaScene_SEQ.page_change:
                Update_PageChange();
                break;
        }
        FollowSwipe();

        // This comes after the step handlers, so a return to main made by one of them counts in
        // the same frame. The flag drops before the draw is tried, so one reward cannot start two,
        // and the type is set again in case another button was pressed since.
        if (m_ADSummon_callback && m_Seq.seq == gachaScene_SEQ.main)
        {
            (m_ADSummon_callback, m_SummonType) = (false, gachaBtnType.normal_AD);
            SummonButton_YES_callback();
        }
    }

    /// <summary>
    /// A confirmed draw sets the stop flag, so leaving the scene in the middle of a reveal must not
    /// leave it set.
    /// </summary>
    protected override void OnDestroy() => missionRoot.singleton.setStopFlag(false);

    /// <summary>
    /// False means that the key was not used here. Outside main, away from the main scene or during
    /// the tutorial the scene stays as it is.
    /// </summary>
    protected override bool OnBack()
    {
        if (m_Seq.seq != gachaScene_SEQ.main || !gameRoot.singleton.isActive_MainScene() || Save.Tuto.isTutoNow())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    void onSummonButton_click(gachaBtnType type)
    {
        if (m_Seq.seq != gachaScene_SEQ.main || Refuses(type))
            return;

        m_SummonType = type;
        if (type == gachaBtnType.normal_AD)
        {
            YesNoMenu.singleton.startMenu(getCurrentPageName(), "広告を視聴し、召喚します", SummonButton_YES_callback_AD, SummonButton_NO_callback);
        }
        else
        {
            var (item, cost) = SummonPrices.Cost(type, SummonPrices.getSummonNum(type));
            string message = $"{ItemData_excel.singleton.getData(item).name}を{cost}使い、召喚します";
            YesNoMenu.singleton.startMenu_cost(
                getCurrentPageName(), message, item, cost, SummonButton_YES_callback, SummonButton_NO_callback);
        }
        m_CantPageMove = true;
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    /// <summary>Tells the player why the button cannot be used, if it cannot.</summary>
    bool Refuses(gachaBtnType type)
    {
        var reason = SummonPrices.isSummonEnable(type);
        if (reason == GachaFailReason.OK)
            return false;
        showFailReason(reason);
        return true;
    }

    void showFailReason(GachaFailReason reason) => Prompts.Refuse(SummonTexts.Refusal(reason), getCurrentPageName());

    void SummonButton_NO_callback() => m_CantPageMove = false;

    /// <summary>
    /// The lock follows what ShowRewordAd returns, so a false frees the pages again at once.
    /// </summary>
    void SummonButton_YES_callback_AD() =>
        m_CantPageMove = AdvertiseRoot.singleton.ShowRewordAd(ADSummon_scucess_callback, AD_REWARD_TYPE.summon);

    void ADSummon_scucess_callback() => m_ADSummon_callback = true;

    void SummonButton_YES_callback()
    {
        // The dialog or the advertisement can answer late. Once the sequence has gone to effect, a
        // second confirmation ends here and cannot draw again.
        if (m_Seq.seq != gachaScene_SEQ.main)
            return;

        // The half-day may have turned while the dialog was open.
        m_CantPageMove = !Refuses(m_SummonType);
        if (!m_CantPageMove)
            return;

        missionRoot.singleton.setStopFlag(true);
        results = new SummonDraw(rates, getCurrent_GachaPageType(), m_SummonType, objNominatePage.m_nominateCharaIndex).Run();
        KeepOnlyPressedButton();
        m_SummonNum = 0;
        m_Seq.setSeq(gachaScene_SEQ.effect);
    }

    /// <summary>
    /// Both types go through CurrentForm before they are compared, so a button still matches when
    /// its own type and the pressed one differ but share a current form.
    /// </summary>
    void KeepOnlyPressedButton()
    {
        foreach (var button in ButtonsOfPage())
        {
            bool wasPressed = SummonPrices.CurrentForm(button.btnType) == SummonPrices.CurrentForm(m_SummonType);
            if (wasPressed)
            {
                button.Init();
                button.setPushedPos();
            }
            button.Active = wasPressed;
        }
    }
}
