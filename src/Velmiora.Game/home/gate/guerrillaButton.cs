/*
 * Decides what the home screen's gate looks like and what a tap on it starts. Update waits for the
 * event pictures, then sets the gate up once as open, closed with a countdown, or closed without a
 * known time. A free entry marks the current slot as used, while a ticket is taken from the
 * inventory instead. All ways in count towards the mission and finish in Enter, except when the
 * tutorial takes over.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Home;

/// <summary>The gate on the home screen. It opens once in each third of the day, and again for a ticket.</summary>
public sealed partial class guerrillaButton : Behaviour
{
    const int OpenStage = 4;

    static saveData Save => saveData.singleton;

    static bool HasTicket => Save.Inventory.getResource(InventoryType.guerrillaTicket) > 0;

    static bool HasGoldTicket => Save.Inventory.getResource(InventoryType.guerrillaTicket2) > 0;

    readonly SeqData<guerrillaButton_SEQ> m_Seq = new();

    public enum guerrillaButton_SEQ { firstWait, main }

    protected override void Start()
    {
        Active = (int)Save.Quest.getClearStage_mainstory() >= OpenStage;
        // Hidden until Update_init, so the gate is not seen before its state is known.
        objGateRoot.Active = false;
    }

    /// <summary>The gate is set up once, when the event pictures are at hand, and is not refreshed while the home screen stays.</summary>
    protected override void Update()
    {
        if (m_Seq.Seq() == guerrillaButton_SEQ.firstWait && grpResurce.singleton.checkAssetBundle_event())
        {
            Update_init();
            // Leaves firstWait, which keeps the setup from running again in later frames.
            m_Seq.addSeq();
        }
    }

    void Update_init()
    {
        objGateRoot.Active = true;
        // An open gate implies a known time. If the gate is not open but the time is known, this
        // slot has been used.
        if (GateRules.isGateOpen())
            init_Open();
        else if (gameRoot.singleton.isTimeEnable())
            init_Close();
        else
            init_Close_noServer();
    }

    void init_Open() => (objEffect.Active, objSelif.Active, objReleaseBtn.Active) = (true, false, false);

    void init_Close()
    {
        Shut();
        // At 13:00 the slot is the afternoon one, which aims at 18, so the countdown starts from
        // five hours.
        txtSelif.Text = HomeBadges.Countdown(GateRules.getNextTime());
        objSelif.Active = true;
        objSelif.MoveBy((0, 0.15f * Cameras.Main.UnitSize), 0.8f).Eased(Ease.InOutSine).Yoyo();
        initReleaseBtn();
    }

    /// <summary>Without the time, the gate cannot say when it opens; a ticket still opens it.</summary>
    void init_Close_noServer()
    {
        Shut();
        objSelif.Active = false;
        initReleaseBtn();
    }

    /// <summary>
    /// Build loads the open picture, so only the closed states have to change it.
    /// </summary>
    void Shut()
    {
        objEffect.Active = false;
        imgGate.Picture = Picture.Load("ui/home/gate_closed");
    }

    void initReleaseBtn()
    {
        (imgTicket.Active, imgTicket2.Active) = (HasTicket, HasGoldTicket);
        objReleaseBtn.Active = HasTicket || HasGoldTicket;
        // The cross marks a gold ticket that cannot be used now, because no status test would be
        // passed.
        imgBatu.Active = HasGoldTicket && !GateRules.isStatusCheck();
        if (HasTicket && HasGoldTicket)
            (imgTicket.X, imgTicket2.X) = (-18, 18);
    }

    static void onGate_click()
    {
        // Checked afresh, since time moves on after the setup. A gate set up as closed at 11:50
        // can be entered at 12:01 if the afternoon slot is unused.
        if (!gameRoot.singleton.isBtnClickable() || !GateRules.isGateOpen())
            return;

        // Marked before the event starts, so a second tap finds the slot used.
        Save.Daily.setGuerrilla(GateRules.getGuerrilla_index());
        startGuerrilla();
    }

    void onForceBtn_click()
    {
        if (!gameRoot.singleton.isBtnClickable())
            return;

        // The gold ticket goes first because turning it down leads on to the plain one; the other
        // way round it would not be offered.
        if (HasGoldTicket)
            OfferGoldTicket();
        else if (HasTicket)
            OfferTicket();
        else
            SayWhereTicketsAre();
    }

    void OfferGoldTicket()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        // Stats may have changed since the setup. At least one test must pass, as
        // getEventNo_status draws from the passed ones and cannot draw from none.
        imgBatu.Active = !GateRules.isStatusCheck();
        if (imgBatu.Active)
        {
            // Closing this message goes on to the plain ticket, just as a no to the question below
            // does.
            YesNoMenu.singleton.startMenu_OK("", "ステータスチェックが<N>成功しないので、<N><b>ワンズの金絹糸<B>を使用できません。", ForceBtn_Ticket2_NO_callback);
            return;
        }

        YesNoMenu.singleton.startMenu_cost(
            "", "<b>ワンズの金絹糸<B>を使用し、<N>ステータスチェックを発生させますか？", InventoryType.guerrillaTicket2, 1, ForceBtn_Ticket2_callback, ForceBtn_Ticket2_NO_callback);
    }

    /// <summary>The gold ticket was not used: the plain one is offered, if there is one.</summary>
    static void ForceBtn_Ticket2_NO_callback() => OfferTicket();

    static void OfferTicket()
    {
        // The gold ticket's callback comes here without checking for a plain one, so the offer may
        // simply end.
        if (!HasTicket)
            return;

        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        YesNoMenu.singleton.startMenu_cost("", "<b>ワンズの糸<B>を使用し、<N>扉を開けますか？", InventoryType.guerrillaTicket, 1, ForceBtn_Ticket_callback);
    }

    /// <summary>
    /// The shop hint is given only while the count of views for this reward is 0.
    /// </summary>
    static void SayWhereTicketsAre() => Prompts.Refuse(Save.Daily.getADViewNum(ADRewardSaveType.ADGuerrilla) != 0
        ? "<b>ワンズの糸<B>を持っていません。"
        : "ショップで広告視聴することで、<N>扉を開けるアイテムを入手できます。");

    static void ForceBtn_Ticket_callback()
    {
        // The amount must match the 1 that the menu was given as the cost.
        Save.Inventory.addResource(InventoryType.guerrillaTicket, -1);
        startGuerrilla();
    }

    static void ForceBtn_Ticket2_callback()
    {
        Save.Inventory.addResource(InventoryType.guerrillaTicket2, -1);
        startGuerrillaStatus();
    }

    /// <summary>
    /// Skips the tutorial check and draws only among the tests that would be passed.
    /// </summary>
    static void startGuerrillaStatus()
    {
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.guerrilla, 1);
        Enter(GateRules.getEventNo_status());
    }

    static void startGuerrilla()
    {
        missionRoot.singleton.addProgress(MISSION_COLLECTION_TYPE.guerrilla, 1);
        // When the tutorial cut-in returns true, no event is entered here, though the mission
        // progress has already been added.
        if (!tutoManager.singleton.cutinTutorial(ETUTO_CUTIN_TYPE.GATE))
            Enter(GateRules.getEventNo());
    }

    /// <summary>
    /// eventNo counts from guerrilla_start: row 0 is that file itself. Number and file name are
    /// both set before the scene changes.
    /// </summary>
    static void Enter(int eventNo)
    {
        gameRoot.singleton.setCurrentGuerrillaNo(eventNo);
        gameRoot.singleton.setCurrentEventFileName(eventFileNameData.guerrilla_start + eventNo, isBook: false);
        SoundRoot.singleton.PlaySE(SE_TYPE.warp);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.EventScene, showBars: false, 1, FadeSystem.EFadeColor.white);
    }
}
