/*
 * Fills the result screen's panels: the prizes and progress after a win, advice about the enemy
 * after a loss. InitWin first loads the two prize plates, then lets the quest type replace or add
 * to them, and finally sets what depends on the outcome. The figures are previews made of the
 * saved values plus the prizes, so these methods must run before Grant changes the save.
 * ShowButtons decides which ways out are offered.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

// Fills the panels, which the steps then reveal.
public sealed partial class mainstoryEnd_Root
{
    const string SpeechGreen = "#106010ff";
    const float PortraitParkedX = -1000;

    /// <summary>
    /// True when the first plate has something to show, which for artifact collection and the tower
    /// need not be a Prize.
    /// </summary>
    bool m_isReward_magicstone;
    bool m_isReward_material;

    static bool ShowPrize(InventoryItemPlate plate, Prize? prize)
    {
        // With no prize the plate is left untouched, and the result tells the caller so.
        if (prize is var (item, count))
            plate.Init(item, count);
        return prize != null;
    }

    static string[] AdviceOnEnemy()
    {
        int trend = (int)battleSceneRoot.getMainstoryEnemyTeam(battleStageDara_excel.singleton.getData_currentMode().enemyTeam).trend;
        var advice = battleSceneRoot.enemyTeam_Lose_btlTrend_Info;
        // A trend outside the table gives no advice instead of an index error. Blank entries are
        // dropped next, so zero to two lines remain.
        string[] lines = trend >= 0 && trend < advice.GetLength(0) ? [advice[trend, 0], advice[trend, 1]] : [];
        return [.. lines.Where(line => line != "")];
    }

    void Init_Chara()
    {
        // Artifact collection is tested first, so it uses its own lines whatever the outcome;
        // elsewhere, missing spoils mean a loss.
        var category = m_QuestType == QuestType.artifactCollection ? SelifData_category.artifactcollection
            : spoils != null ? SelifData_category.mainstory_win
            : SelifData_category.mainstory_lose;
        if (ResultLine.getSelifData(category) is not { } line)
            return;
        objBustupChara.SetGrp(line.chara);
        objBustupChara.ChangeFace(line.face);
        // The portrait starts at the parked position, and m_charaToPosX keeps the x it is meant to
        // reach.
        objBustupChara.At(PortraitParkedX, bustupChara.getBattleEndScene_offsetY(line.chara) + 49)
            .Scaled(bustupChara.getBattleEndScene_Size(line.chara));
        m_charaToPosX = bustupChara.getBattleEndScene_offsetX(line.chara) - 280;
        objImgSelif_text.Text = MessageSystem.preprocess(line.selif, green: SpeechGreen);
        // Must follow the text, whose lines it counts. Up to three lines give a height of 180, and
        // four give 230.
        objImgSelif.Height = Math.Max(objImgSelif_text.LineCount, 3) * 50 + 30;
    }

    void InitWin(BattleSpoils won)
    {
        m_isReward_magicstone = ShowPrize(objImgReward_win_MagicStone, won.First);
        m_isReward_material = ShowPrize(objImgReward_win_Material, won.Second);
        if (m_QuestType == QuestType.artifactCollection || IsDungeon)
            imgImgTitle_win.Picture = Picture.Load("ui/result/finish");
        if (m_QuestType == QuestType.artifactCollection)
            InitWin_artifactCollection();
        else if (m_QuestType == QuestType.tower)
            InitWin_tower(won);
        else if (IsDungeon)
            InitWin_event_dangeon(won);
        // Without a second prize the first plate moves to the middle of the row.
        if (!m_isReward_material)
            objImgReward_win_MagicStone.X = 0;
        // Comes last because the branches above may set the flag even when there is no first
        // prize.
        txtNoReward.Active = !m_isReward_magicstone;
    }

    void InitWin_artifactCollection()
    {
        var course = Root.getArtifactCollection_currentType();
        int points = Root.getArtifactCollection_point();
        // This battle's points are not in the save yet, so they are subtracted too. With a goal of
        // 100, 90 saved and 15 won, the result is -5, which counts as complete.
        int missing = Root.getArtifacrCollection_CompletePoint(course) - Save.Artifact.getArtifactCollection_point(course) - points;
        objImgReward_win_MagicStone.Init_artifactCollection(course, points);
        m_isReward_magicstone = true;
        imgArtifactCollection_icon.Picture = missing > 0 ? grpResurce.singleton.getArtifactCollection(course) : null;
        txtArtifactCollection_text.Text = missing > 0 ? $"完成まで、のこり<color=#00ffff>{missing}</color>個" : "　　完成しました！！";
        txtArtifactCollection_text.Color = missing > 0 ? Palette.Text : Color.Hex(0xffff00);
    }

    void InitWin_tower(BattleSpoils won)
    {
        if (won.Monster != ECHARATYPE_ID.none)
            objImgReward_win_MagicStone.Init_monster(won.Monster);
        m_isReward_magicstone = true;
        objBtnReBattle.Caption.Text = "連戦";
        // The floor is recorded only by Grant, so the stored stage is still one behind.
        txtRewardTitle.Text = $"{Save.Quest.getTower_NowStage() + 1}階クリア！";
    }

    void InitWin_event_dangeon(BattleSpoils won)
    {
        if (won.Layer is { } layer)
            txtRewardTitle.Text = $"{layer}層到達！";
        // Shows the total as it will be after paying; a missing prize adds 0.
        txtEventQuest_point.Amount = Save.Quest.getCurrentEventQuest_point() + (won.First?.Count ?? 0);
        txtEventQuest_soul.Amount = Save.Quest.getCurrentEventQuest_soul() + (won.Second?.Count ?? 0);
        // A factor of 1 shows nothing; 12 members show ×1.33.
        txtEventQuest_numBonus.Text = won.PartyBonus > 1 ? $"編成数ボーナス<br>×{won.PartyBonus:F2}" : "";
    }

    void InitLose()
    {
        imgBackground.Color = Color.Hex(0x5a5478);
        if (m_QuestType == QuestType.tower)
        {
            // A lost tower battle stops the automatic rebattles and leaves the advice texts as
            // they were built.
            Root.endTowerAutoRebtl();
            return;
        }
        string[] lines = AdviceOnEnemy();
        // Runs one past the array because label 0 holds the fixed advice. Two lines put the labels
        // at 96, 0 and -96; with none, the fixed one sits at 0.
        for (int line = 0; line <= lines.Length; line++)
            txtImgReward_lose_cause[line].Y = (lines.Length / 2f - line) * AdvicePitch;
        foreach (var (label, line) in txtImgReward_lose_cause.Skip(1).Zip(lines))
            label.Text = MessageSystem.preprocess(line);
    }

    void ShowButtons()
    {
        // An event that has ended offers no further dive, with or without a ticket.
        bool mayDiveAgain = IsDungeon && !EventQuests.HasEnded(m_QuestType);
        objBtnEnd.Active = true;
        objBtnReBattle.Active = mayDiveAgain || IsTowerWin;
        objBtnReBattle_ticket.Active = mayDiveAgain;
        if (objBtnReBattle.Active)
            objBtnEnd.SetStyle(ButtonStyle.Quiet);
        else
            objBtnEnd.Sized(440, 140).At(250, ButtonsY);
        if (mayDiveAgain)
            objBtnReBattle_ticket.OfferFastBattle("<color=#0088ff>スキチケ</color>使い\n再戦");
        if (!IsTowerWin)
            return;
        (objBtnEnd.X, objBtnReBattle.X) = (-200, 200);
        Init_towerAutobtlWindow();
    }
}
