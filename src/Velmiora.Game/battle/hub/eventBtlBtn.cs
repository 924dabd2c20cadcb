/*
 * Builds the picture button of one battle mode for the hub list. Build chooses the contents by
 * mode: Mode lays out scenery, host, title and a status line, while Event uses the event's own
 * look and logo, with a badge when something awaits the player. Both return loose nodes that Build
 * places in the button. Status and badge are worked out while building, so progress made later
 * shows only on a newly built button.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;
using static Velmiora.Game.Battle.eventBtlMenuRoot;

namespace Velmiora.Game.Battle;

/// <summary>A mode's button in the hub: its scenery, its host and how far the player has come.</summary>
public sealed class eventBtlBtn(EVENTBTL_MODE eventBtlBtn_index, Action onClick) : Behaviour
{
    const float TextX = -150;

    static saveData.QuestData Quest => saveData.singleton.Quest;

    protected override Node Build()
    {
        // The button takes the size that the list is spaced for: rows 275 high at a pitch of 295
        // leave a gap of 20.
        var button = new dragingBtn($"btn{eventBtlBtn_index}", null, onClick) { Size = ModeListWindow.RowSize };
        return button.Holding(eventBtlBtn_index switch
        {
            EVENTBTL_MODE.Challenge => Mode(BG_TYPE.coliseum, Host(EEventCharaGrp.blackKnight), "チャレンジバトル", ChallengeStatus()),
            EVENTBTL_MODE.Artifact => Mode(BG_TYPE.mountain_path, Golem(), "古代兵器撃退戦", "かけらを集めて秘宝を作ろう"),
            EVENTBTL_MODE.Tower => Mode(BG_TYPE.tower, Ui.Icon("tower", 250).At(290, 0), "夢銘塔vevozazi", $"{TowerFloor()}Ｆ"),
            EVENTBTL_MODE.Event01 => Event(EEVENTQUEST_INDEX.event01, "", Quest.isEventQuest_rewardGetAble(EEVENTQUEST_INDEX.event01)),
            EVENTBTL_MODE.EventAwake => Event(EEVENTQUEST_INDEX.eventAwake, "", AwakeningCalls()),
            _ => Event(EventQuests.Limited, EventQuests.Deadline, LimitedEventCalls()),
        });
    }

    /// <summary>
    /// Within the replay challenges the score is shown. Before them the line counts stages cleared:
    /// the save holds -1 for none, so -1 prints 0 and 4 prints 5.
    /// </summary>
    static string ChallengeStatus() => ReplayChallenges.Includes(Quest.getClearStage_challenge())
        ? $"やりこみスコア <color=#00ffee>{ReplayChallenges.Score}</color>"
        : $"{(int)Quest.getClearStage_challenge() + 1}/{ReplayChallenges.First}";

    /// <summary>
    /// In a new month the saved floor no longer counts, so the button shows floor 1.
    /// </summary>
    static int TowerFloor() => TowerSceneRoot.IsNewMonth ? 1 : TowerSceneRoot.Floor;

    /// <summary>
    /// Any one reason is enough for the badge: a reward to collect, a stamp that is due, or an
    /// event not yet entered.
    /// </summary>
    static bool AwakeningCalls() => Quest.isEventQuest_rewardGetAble(EEVENTQUEST_INDEX.eventAwake)
        || awakeStampBook.IsDue
        || !Quest.isEventQuest_start(EEVENTQUEST_INDEX.eventAwake);

    /// <summary>
    /// The reward alone is not enough here. The limited event's look must also say that it pays
    /// stage bonuses.
    /// </summary>
    static bool LimitedEventCalls() =>
        Quest.isEventQuest_rewardGetAble(EventQuests.Limited) && eventBtlMainRoot.LookOf(EventQuests.Limited).isStageBonus;

    static SceneryFrame Scenery(BG_TYPE bg, Node host)
    {
        // The picture is scaled and tinted through frame.Scenery, which leaves the size of the
        // frame equal to the row.
        var frame = new SceneryFrame(ModeListWindow.RowSize.X, ModeListWindow.RowSize.Y, grpResurce.singleton.getBG(bg), -60).Showing(host);
        frame.Scenery.Scaled(0.6f).Color = Color.Hex(0xb4a8d0);
        return frame;
    }

    static Node Host(EEventCharaGrp chara, BUSTUP_FACE_TYPE face = BUSTUP_FACE_TYPE.none)
    {
        // The portrait sits inside a plain node, so that the place and scale set below apply to
        // the stand and leave the portrait's own settings alone.
        var stand = new Node();
        var portrait = stand.Add(new bustupChara { isPivotUp = true });
        portrait.SetGrp(chara);
        portrait.ChangeFace(face);
        return stand.At(290, 150).Scaled(0.56f);
    }

    static Image Golem()
    {
        var team = battleSceneRoot.getMainstoryEnemyTeam(mainstory_enemyTeam.artifact_golem);
        // The team's boss is the one pictured. A team without a boss falls back to its ordinary
        // character.
        var golem = CharaBaseParam_excel.singleton.getData(team.chara_BOSS != ECHARATYPE_ID.none ? team.chara_BOSS : team.charaID);
        return Ui.Icon(grpResurce.singleton.getBattleCharaGrp(golem.Grp).btlgrp, 330).At(290, -20);
    }

    static Image Status(string text) => Ui.Panel(Frames.Pill, 500, 60).Holding(Ui.Text(text, TextStyles.Body, 460).Font(34));

    static Node[] Mode(BG_TYPE bg, Node host, string title, string status) =>
        [Scenery(bg, host), Ui.Text(title, TextStyles.BigNumber, 560).Font(66).At(TextX, 36), Status(status).At(TextX, -68)];

    /// <summary>
    /// The schedule also decides the layout. With one, the logo is 190 high and raised by 32 to
    /// make room for the pill below it. Without one, the logo is 230 high and centred, and the pill
    /// is hidden.
    /// </summary>
    static Node[] Event(EEVENTQUEST_INDEX quest, string schedule, bool calls)
    {
        var look = eventBtlMainRoot.LookOf(quest);
        bool isLimited = schedule != "";
        return
        [
            Scenery(look.bg, Host(look.charaGrp, look.face)),
            new Image(grpResurce.singleton.getEventLogo(quest)).Sized(560, isLimited ? 190 : 230).At(TextX, isLimited ? 32 : 0),
            Status(schedule).At(TextX, -90).With(status => status.Active = isLimited),
            Ui.Badge().With(badge => badge.Active = calls),
        ];
    }
}
