/*
 * Plays the result screen as a chain of timed steps. Start copies the quest type and works out the
 * spoils, and whether these are null decides between the defeat and the win branch. Update runs
 * one handler per frame according to m_Seq.seq; inside a step, seq2 counts the sub-steps, and the
 * handlers rely on it beginning at 0. Both branches meet again in charain and come to rest in
 * end_wait, where the buttons appear and, after a tower win, the rebattle countdown runs.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>
/// The result of every battle but the item world's. It lies over the battle, or stands alone after a collection
/// battle that was skipped with tickets. Nothing is granted until the player leaves it.
/// </summary>
[Scene(ESubSceneType.mainstoryEndScene)]
public sealed partial class mainstoryEnd_Root : Behaviour
{
    const float CHARAIN_TIME = 0.3f;
    const float TitleRestY = 640;

    readonly SeqData<mainstoryEnd_win_SEQ> m_Seq = new();
    QuestType m_QuestType;
    float m_charaToPosX;

    /// <summary>Null after a defeat.</summary>
    BattleSpoils? spoils;

    /// <summary>
    /// The order matters: addSeq moves on to the next name, so each title must stand directly
    /// before the step that follows it, and lose_cause, charain and end_wait must stay in a row.
    /// Update has no case for end and does nothing there.
    /// </summary>
    enum mainstoryEnd_win_SEQ { init, title_anim_win, win_reward, title_anim_lose, lose_cause, charain, end_wait, end }

    static saveData Save => saveData.singleton;

    static gameRoot Root => gameRoot.singleton;

    bool IsDungeon => gameRoot.getQuestCategoryType(m_QuestType) == QuestCategoryType.dungeonBattle;

    bool IsTowerWin => m_QuestType == QuestType.tower && spoils != null;

    protected override void Start()
    {
        SceneChanger.singleton.showUDMenu(false);
        m_QuestType = Save.Quest.type;
        spoils = Save.Quest.isWin_mainstory() ? BattleSpoils.Of(m_QuestType) : null;
        Init_Chara();
        if (spoils != null)
            InitWin(spoils);
        else
            InitLose();
        if (m_QuestType == QuestType.tower)
            imgBackground.Picture = grpResurce.singleton.getBG(BG_TYPE.tower);
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            case mainstoryEnd_win_SEQ.init:
                m_Seq.setSeq(spoils != null ? mainstoryEnd_win_SEQ.title_anim_win : mainstoryEnd_win_SEQ.title_anim_lose);
                break;
            case mainstoryEnd_win_SEQ.title_anim_win or mainstoryEnd_win_SEQ.title_anim_lose:
                Update_title();
                break;
            case mainstoryEnd_win_SEQ.win_reward:
                Update_win_reward();
                break;
            case mainstoryEnd_win_SEQ.lose_cause:
                Update_lose_cause();
                break;
            case mainstoryEnd_win_SEQ.charain:
                Update_charain();
                break;
            case mainstoryEnd_win_SEQ.end_wait:
                Update_endwait();
                break;
        }
    }

    protected override bool OnBack()
    {
        if (Root.isActive_SubScene())
            onBackButton_click(Exit.End);
        return true;
    }

    static void Reveal(Node node)
    {
        node.Active = true;
        node.PopOpen();
    }

    /// <summary>
    /// Raises seq2 by itself when the time is up, so the steps guarded by it don't call addSeq2. As
    /// a case guard it runs only while seq2 has that step's number, once per frame.
    /// </summary>
    bool Waited(float seconds) => m_Seq.wait_addSeq2(seconds) == SEQWAIT_RESULT.WAIT_END;

    void Update_title()
    {
        var title = spoils != null ? objImgTitle_win : objImgTitle_lose;
        switch (m_Seq.seq2)
        {
            case 0:
                title.Active = true;
                if (spoils != null)
                    AnnounceWin();
                else
                    AnnounceDefeat();
                m_Seq.addSeq2();
                break;
            case 1 when Waited(0.6f):
                title.MoveYTo(TitleRestY, 0.5f);
                objImgHaikei.FadeTo(1, 0.5f);
                break;
            // The wait equals the length of the title's move, so the music that AnnounceWin
            // stopped is replaced as the title settles, about 1.1 seconds in.
            case 2 when Waited(0.5f):
                if (spoils != null)
                    SoundRoot.singleton.PlayBGM(BGM_TYPE.BattleWin);
                m_Seq.addSeq();
                break;
        }
    }

    void AnnounceWin()
    {
        objImgTitle_win.Scaled(2).ScaleTo(1, 0.2f);
        objImgTitle_flash.FadeTo(0.4f, 0.2f).Yoyo(2);
        sparks.Burst(40);
        SoundRoot.singleton.PlaySE(SE_TYPE.BattleWin);
        SoundRoot.singleton.StopBGM(0);
    }

    void AnnounceDefeat()
    {
        objImgTitle_lose.Alpha = 0;
        objImgTitle_lose.FadeTo(1, 0.4f);
        SoundRoot.singleton.PlaySE(SE_TYPE.BattleLose);
    }

    void Update_win_reward()
    {
        switch (m_Seq.seq2)
        {
            case 0:
                Reveal(objImgReward_win);
                m_Seq.addSeq2();
                break;
            // A reward that is absent still takes its 0.1 seconds, so the pace is the same for
            // every win.
            case 1 when Waited(0.1f):
                if (m_isReward_magicstone)
                    Reveal(objImgReward_win_MagicStone);
                break;
            case 2 when Waited(0.1f):
                if (m_isReward_material)
                    Reveal(objImgReward_win_Material);
                break;
            case 3 when Waited(0.1f):
                objArtifactCollection_root.Active = m_QuestType == QuestType.artifactCollection;
                objEventQuest_root.Active = IsDungeon;
                break;
            case 4:
                // Jumps by name, because the next steps in the enum belong to the defeat.
                m_Seq.wait_setSeq(0.2f, mainstoryEnd_win_SEQ.charain);
                break;
        }
    }

    void Update_lose_cause()
    {
        int line = m_Seq.seq2 - 1;
        if (line < 0)
        {
            Reveal(objImgReward_lose);
            m_Seq.addSeq2();
        }
        else if (line == txtImgReward_lose_cause.Length)
        {
            m_Seq.wait_addSeq(0.5f);
        }
        else if (Waited(0.2f))
        {
            txtImgReward_lose_cause[line].Active = txtImgReward_lose_cause[line].Text != "";
        }
    }

    void Update_charain()
    {
        // In the second branch the wait must stay left of the text test, because it also moves the
        // sequence on. The other way round, a character with nothing to say would hold the screen
        // in charain for good.
        if (m_Seq.seq2 == 0)
        {
            objBustupChara.Active = true;
            objBustupChara.MoveXTo(m_charaToPosX, CHARAIN_TIME);
            m_Seq.addSeq2();
        }
        else if (m_Seq.wait_addSeq(CHARAIN_TIME) == SEQWAIT_RESULT.WAIT_END && objImgSelif_text.Text != "")
        {
            Reveal(objImgSelif);
        }
    }

    void Update_endwait()
    {
        if (m_Seq.seq2 == 0)
        {
            ShowButtons();
            m_Seq.addSeq2();
        }
        else if (IsTowerWin)
        {
            Update_endwait_tower();
        }
    }
}
