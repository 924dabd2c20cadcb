/*
 * Plays a notice for each completed mission level that waits in missionRoot's m_MissionClear_list.
 * Update runs the cycle none, movein, wait, moveout and back to none, and takes the next entry
 * only in none, so queued notices do not overlap. The state changes run on waits of their own, not
 * on the ends of the tweens, so both must keep the same lengths. One notice takes about 0.5 + 0.1
 * + 0.5 + 0.5 = 1.6 seconds, after a pause of 0.2.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>Announces the missions that have been completed, one at a time, on a plate that slides across the screen.</summary>
public sealed class missionClearPlate : Behaviour
{
    const float Pause = 0.2f;
    const float SlideSeconds = 0.5f;
    const float OffScreenX = 1000;
    const float defaultPosY = 660;

    readonly SeqData<missionClearPlate_SEQ> m_Seq = new();
    readonly Image objWindow = Ui.Panel(Frames.GoldPlate, 880, 210).Named("missionNotice").Hidden();
    readonly Label txtCategory = Ui.Text("", TextStyles.Small).Colored(Palette.GoldLight).Left().At(-250, 60);
    readonly Label txtProgress = Ui.Text("", TextStyles.Small, 280, 44).Colored(Palette.Soul).Right().At(220, 60);
    readonly Label txtName = Ui.Text("", TextStyles.Caption with { Size = 38 }, 470, 120).Left().At(-250, -22);
    readonly Node objClear = new Node("stamp").At(325, 0).Rotated(12);
    float animTimer;

    enum missionClearPlate_SEQ { none, movein, wait, moveout }

    public void startPlate(MISSION_category category, int index, int lv)
    {
        var row = missionRoot.singleton.getData(category, index);
        txtCategory.Text = category == MISSION_category.daily ? "(デイリー)" : "(ノーマル)";
        txtName.Text = missionRoot.singleton.getName(category, index, lv);
        // The count is read now, not when the level was completed: with a num of 10, a jump from 8
        // to 25 queues levels 0 and 1, which read 25/10 and 25/20.
        txtProgress.Text = $"達成度 {saveData.singleton.Mission.getProgress(category, row.collection_type)}/{row.Target(lv)}";
        // Otherwise the stamp of the last notice would slide in with this one.
        objClear.Active = false;
        objWindow.Active = true;
        objWindow.At(OffScreenX, defaultPosY).MoveXTo(0, SlideSeconds).Eased(Ease.OutCubic);
        m_Seq.setSeq(missionClearPlate_SEQ.movein);
    }

    protected override Node Build() => new Canvas("cvs_MissionClear", Layer.Notice)
    {
        objWindow.Holding(
            Ui.Icon("mission", 140).At(-345, 0),
            txtCategory,
            txtProgress,
            txtName,
            objClear.Holding(new Image(Picture.Load("ui/mission/stamp")), Ui.Text("達成", TextStyles.Title))),
    };

    protected override void Update()
    {
        switch (m_Seq.seq, m_Seq.seq2)
        {
            case (missionClearPlate_SEQ.none, _):
                Update_none();
                break;
            case (missionClearPlate_SEQ.movein, _):
                m_Seq.wait_setSeq(SlideSeconds, missionClearPlate_SEQ.wait);
                break;
            case (missionClearPlate_SEQ.wait, 0) when HasWaited(0.1f):
                objClear.Active = true;
                objClear.Scaled(2).ScaleTo(1, 0.2f).Eased(Ease.InQuad);
                break;
            // This wait begins as the stamp starts its 0.2 seconds of shrinking, so the stamped
            // plate rests for 0.3.
            case (missionClearPlate_SEQ.wait, 1) when HasWaited(0.5f):
                objWindow.MoveXTo(-OffScreenX, SlideSeconds).Eased(Ease.InQuad);
                m_Seq.setSeq(missionClearPlate_SEQ.moveout);
                break;
            case (missionClearPlate_SEQ.moveout, _) when HasWaited(SlideSeconds):
                objWindow.Active = false;
                m_Seq.setSeq(missionClearPlate_SEQ.none);
                break;
        }
    }

    /// <summary>
    /// Each call moves the wait on, so call it once a frame at most. It is true only in the frame
    /// that raises seq2.
    /// </summary>
    bool HasWaited(float seconds)
    {
        int step = m_Seq.seq2;
        m_Seq.wait_addSeq2(seconds);
        return m_Seq.seq2 != step;
    }

    void Update_none()
    {
        var missions = missionRoot.singleton;
        // These conditions hold back only the start; a notice under way runs to its end.
        if (!FadeSystem.singleton.isFadeEnd() || missions.m_stopFlag || missions.m_MissionClear_list.Count == 0)
            return;
        animTimer += Time.Delta;
        if (animTimer < Pause)
            return;
        animTimer = 0;
        var (category, index, level) = missions.m_MissionClear_list.Dequeue();
        startPlate(category, index, level);
    }
}
