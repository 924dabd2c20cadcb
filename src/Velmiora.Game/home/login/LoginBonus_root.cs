/*
 * Runs the login bonus scene as a sequence that Update steps through frame by frame. A card opens,
 * today's stamp falls, a character slides in and greets, and the sequence then rests in wait until
 * a button is pressed. A startup or comeback card leads on to the weekly card, which goes through
 * the same steps; only taking the weekly one calls LoginRules.Take, which grants the items of all
 * running cards together. After that comes a birthday, if today has one, and the fade to the main
 * scene.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

/// <summary>The day's first visit: each running card is stamped in turn, and a birthday is celebrated if there is one.</summary>
[Scene(ESceneType.LoginBonusScene)]
public sealed partial class LoginBonus_root : Behaviour
{
    readonly SeqData<LoginBonus_SEQ> m_Seq = new();
    LoginBonusType m_LoginBonusType;
    /// <summary>
    /// The character drawn last, which getRandomChara leaves out of the next draw; none before the
    /// first.
    /// </summary>
    EEventCharaGrp m_beforeChara = EEventCharaGrp.none;
    int m_BirthDayIndex = -1;

    /// <summary>
    /// The order matters from init to wait, which addSeq walks through; the later steps are reached
    /// by setSeq. Update does nothing during wait, since only a button leads out of it.
    /// </summary>
    enum LoginBonus_SEQ { init, stamp, charain, wait, next, next_end, birthday, End }

    static gameRoot Root => gameRoot.singleton;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        bgRoot.singleton.setBG(BG_TYPE.Ajito);
        // Comes first because Init_window and Init_chara read the type. The call can also start
        // the comeback count, from which that card's place of today is worked out.
        m_LoginBonusType = LoginRules.ChooseCard();
        Init_window();
        Init_chara();
        Root.recheck_Treasurecampaign();
        Root.recheck_ADsummoncampaign();
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case LoginBonus_SEQ.init:
                Update_init();
                break;
            case LoginBonus_SEQ.stamp:
                Update_stamp();
                break;
            case LoginBonus_SEQ.charain:
                Update_charain();
                break;
            case LoginBonus_SEQ.next:
                Update_next();
                break;
            case LoginBonus_SEQ.next_end:
                Update_next_end();
                break;
            case LoginBonus_SEQ.birthday:
                Update_next_birthday();
                break;
            case LoginBonus_SEQ.End:
                Update_end();
                break;
        }
    }

    void Update_init()
    {
        if (FadeSystem.singleton.isFadeEnd())
            m_Seq.addSeq();
    }

    void Update_stamp()
    {
        // The constant is matched before its guard runs, so only the current sub-step's timer
        // advances. StampToday shrinks the stamp over 0.2 s, so the sound falls as it lands.
        switch (m_Seq.seq2)
        {
            case 0 when Waited(0.75f):
                objBonusWindow.StampToday();
                break;
            case 1 when Waited(0.2f):
                SoundRoot.singleton.PlaySE(SE_TYPE.Stamp);
                break;
            case 2 when Waited(0.2f):
                SlideIn();
                m_Seq.addSeq();
                break;
        }
    }

    void Update_charain()
    {
        // Longer than the 0.4 s slide, so the portrait stands still before the gift appears.
        if (Waited(0.6f))
        {
            Greet();
            m_Seq.addSeq();
        }
    }

    void Update_next()
    {
        switch (m_Seq.seq2)
        {
            case 0 when Waited(0.25f):
                Init_window();
                break;
            case 1 when Waited(0.25f):
                m_Seq.setSeq(LoginBonus_SEQ.init);
                break;
        }
    }

    /// <summary>The weekly card is taken; a birthday, if today is one, is celebrated before the player goes home.</summary>
    void Update_next_end()
    {
        m_BirthDayIndex = BirthDayData.IndexOn(Root.getNowTime());
        if (m_BirthDayIndex < 0)
        {
            m_Seq.setSeq(LoginBonus_SEQ.End);
            return;
        }

        Init_birthday_chara(BirthDayData.At(m_BirthDayIndex));
        m_Seq.setSeq(LoginBonus_SEQ.birthday);
    }

    void Update_next_birthday()
    {
        // Waited moves seq2 on, so the gift is shown once and the step then idles until the button
        // is pressed.
        if (m_Seq.seq2 == 0 && Waited(0.6f))
        {
            ShowGift(BirthDayData.Gift);
            objEndBtn_birthday.Active = true;
            SoundRoot.singleton.PlaySE(SE_TYPE.syakin);
        }
    }

    void Update_end()
    {
        // The sequence stays at End while the scene changes; seq2 keeps the change from being
        // requested again on each frame.
        if (m_Seq.seq2 != 0)
            return;

        SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, showBars: false);
        m_Seq.addSeq2();
    }

    /// <summary>Moves on to the next sub-step once the time has passed.</summary>
    bool Waited(float seconds) => m_Seq.wait_addSeq2(seconds) == SEQWAIT_RESULT.WAIT_END;

    /// <summary>The height of the top of the portrait's head.</summary>
    public static float getChara_posY(EEventCharaGrp chara) => chara switch
    {
        EEventCharaGrp.arisia or EEventCharaGrp.rudo or EEventCharaGrp.kotoha or EEventCharaGrp.rudo_anniv => 200,
        EEventCharaGrp.pusera => 360,
        EEventCharaGrp.velmiora_haro => 230,
        _ => 160,
    };

    public static float getChara_size(EEventCharaGrp chara) => chara switch
    {
        EEventCharaGrp.parutia or EEventCharaGrp.joshu => 0.95f,
        EEventCharaGrp.pusera => 0.9f,
        _ => 1,
    };

    void Init_chara()
    {
        if (m_LoginBonusType == LoginBonusType.comeback)
        {
            SetSpeaker(EEventCharaGrp.velmiora, charaSelifData_excel.comeback_login_selif.selif, BUSTUP_FACE_TYPE.none);
            return;
        }

        m_beforeChara = getRandomChara();
        var line = getLoginMessage(m_beforeChara);
        SetSpeaker(m_beforeChara, line.selif, line.face);
    }

    static charaSelifData getLoginMessage(EEventCharaGrp chara)
    {
        var lines = Cast.LinesOf(chara, SelifData_category.login_bonus);
        // A character without login lines greets with an empty message instead of drawing from an
        // empty list.
        return lines.Count > 0 ? lines[Rng.Range(0, lines.Count)] : new() { selif = "", face = BUSTUP_FACE_TYPE.none };
    }

    EEventCharaGrp getRandomChara()
    {
        List<EEventCharaGrp> candidates = [EEventCharaGrp.velmiora, EEventCharaGrp.butler, .. Cast.Owned];
        // The two fixed candidates guarantee that someone is left after this removal.
        candidates.Remove(m_beforeChara);
        return candidates[Rng.Range(0, candidates.Count)];
    }

    void Greet()
    {
        var item = LoginRules.TodaysItem(m_LoginBonusType);
        bool weekly = m_LoginBonusType == LoginBonusType.normal;
        ShowGift(item);
        objButtons.Active = true;
        // On the week's last item, one material_heart, CanDouble is false and the notice takes the
        // button's place.
        objDoubleBtn.Active = weekly && LoginRules.CanDouble(item);
        obj7dayMess.Active = weekly && !objDoubleBtn.Active;
        objEndBtn.X = weekly ? ButtonSpread : 0;
        objEveryday_root.Active = weekly && gameRoot.IsAwakeningUnlocked();
        // The same limit stops Take from adding the ball, so the +1 gives way to MAX.
        if (saveData.singleton.Inventory.getResource(InventoryType.awakeball) >= saveData.strInventory.MostAwakeBalls)
            (txtAwakeball_num.Text, txtAwakeball_num.Color) = ("MAX", new Color(1, 0, 0));
    }

    void onEndButton_click()
    {
        if (!Root.isBtnClickable())
            return;

        if (m_LoginBonusType == LoginBonusType.normal)
        {
            TakeBonus(doubled: false, SE_TYPE.OK);
            return;
        }

        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
        // The first card's item is not granted yet: Take adds it together with the weekly one.
        m_LoginBonusType = LoginBonusType.normal;
        ClearPage();
        Init_chara();
        m_Seq.setSeq(LoginBonus_SEQ.next);
    }

    void onADButton_click()
    {
        if (Root.isBtnClickable())
            AdvertiseRoot.singleton.ShowRewordAd(onADButton_callback, AD_REWARD_TYPE.login);
    }

    void onADButton_callback() => TakeBonus(doubled: true, SE_TYPE.ItemGet);

    /// <summary>The double is granted a moment after its button, so both ways of taking may arrive; only the first counts.</summary>
    void TakeBonus(bool doubled, SE_TYPE sound)
    {
        if (m_Seq.seq != LoginBonus_SEQ.wait)
            return;

        // Take also advances the login and weekly counters, so today's item has to be shown before
        // it. Leaving wait below is what makes a later arrival return early.
        LoginRules.Take(doubled);
        SoundRoot.singleton.PlaySE(sound);
        objButtons.Active = false;
        m_Seq.setSeq(LoginBonus_SEQ.next_end);
    }

    void Init_birthday_chara(BirthDayData birthday)
    {
        ClearPage();
        bgRoot.singleton.setBG(BG_TYPE.shop);
        objBirthdayTitle.Active = true;
        objBirthdayTitle.Get<Label>("who").Text = $"{birthday.month}月{birthday.day}日は{bustupChara.getBustupName(birthday.chara)}の誕生日！";
        SetSpeaker(birthday.chara, birthday.selif, birthday.face);
        SlideIn();
    }

    void onBirthdayEndButton_click()
    {
        if (!Root.isBtnClickable())
            return;

        // The gift is added here, not when it is shown, and hiding the button keeps a second press
        // from adding it again.
        saveData.singleton.Inventory.addResource(BirthDayData.Gift.itemType, BirthDayData.Gift.num);
        objEndBtn_birthday.Active = false;
        m_Seq.setSeq(LoginBonus_SEQ.End);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }
}
