/*
 * Holds the enemies, scenery and texts of the event dungeons and finds the one that belongs to the
 * running event. getCurrentEventBtlDangeonData takes the first event's dungeon from a list that
 * turns with the login count, and every other event's from a dictionary. The monster lists are
 * written as plain numbers that Types casts to ECHARATYPE_ID, and some of them serve several
 * events. Static fields are filled in the order they are written, so the shared lists must stay
 * above the tables that use them; below, the tables would pick up null.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Data.ECHARATYPE_ID;
using Event = Velmiora.Game.Data.EEVENTQUEST_INDEX;
using Tribe = Velmiora.Game.Data.Chara_CreatureType;

namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <summary>The dungeon of an event.</summary>
    /// <param name="overwriteCreatureType">The tribe that every enemy counts as, if any.</param>
    /// <param name="bossCharaID">Closes every fifth layer.</param>
    /// <param name="subCharaID">A type listed twice is met twice as often.</param>
    /// <param name="mainCharaID">Makes up three in ten of the enemies, if there is one.</param>
    public sealed record EventBtl_Dangeon_Data(
        string name, Tribe overwriteCreatureType, BTLBG_TYPE BG, ECHARATYPE_ID bossCharaID, ECHARATYPE_ID[] subCharaID, string info,
        ECHARATYPE_ID mainCharaID = none, BATTLE_FIELDEFFECT field = BATTLE_FIELDEFFECT.none);

    /// <summary>
    /// The second argument of Range is a count, not an end: the three ranges give 1 to 21, 23 to 31
    /// and 83 to 94. Each number occurs once, which gives all 48 types the same weight.
    /// </summary>
    static readonly ECHARATYPE_ID[] Everyone =
        Types([.. Enumerable.Range(1, 21), .. Enumerable.Range(23, 9), 33, 34, 36, 38, 40, 41, .. Enumerable.Range(83, 12)]);

    /// <summary>
    /// Repeats are weights: 2 holds two of the 16 places and 6 only one. minievent01, event07 and
    /// event10 share this one array, so a change here reaches all three.
    /// </summary>
    static readonly ECHARATYPE_ID[] DemonHaunt = Types(2, 8, 6, 2, 8, 9, 11, 15, 14, 18, 11, 15, 14, 18, 24, 24);
    /// <summary>
    /// Type 1 holds four of the 18 places. Shared by minievent05 and eventAwake, which differ in
    /// their field effect and not in their enemies.
    /// </summary>
    static readonly ECHARATYPE_ID[] SpiritHaunt = Types(1, 1, 1, 1, 5, 6, 12, 15, 18, 20, 25, 25, 26, 29, 34, 38, 40, 41);
    /// <summary>
    /// Shared by minievent06 and event09. Types 2, 6, 10 and 11 are listed twice and so weigh
    /// double.
    /// </summary>
    static readonly ECHARATYPE_ID[] WarriorHaunt = Types(2, 6, 10, 2, 6, 10, 7, 8, 11, 12, 13, 11, 17, 18, 23, 28, 30, 34);

    /// <summary>The first event's dungeon changes its attribute with every login day.</summary>
    static readonly EventBtl_Dangeon_Data[] event01_DangeonData =
    [
        SpiritDay(ECHARATYPE_ID_def.fireSpirit, Types(2, 8, 10, 2, 8, 10, 11, 14, 16, 11, 14, 16, 23, 27, 28),
            "<r>火属性の日<R><N><N>敵は全て<b>火属性・<N>精霊族<B>として扱う<N>（属性は毎日変わります）"),
        SpiritDay(ECHARATYPE_ID_def.waterSpirit, Types(1, 3, 4, 1, 3, 4, 7, 7, 13, 17, 21, 13, 17, 21, 24, 30),
            "<r>水属性の日<R><N><N>敵は全て<b>水属性・<N>精霊族<B>として扱う<N>（属性は毎日変わります）"),
        SpiritDay(ECHARATYPE_ID_def.windSpirit, Types(0, 5, 6, 0, 5, 6, 9, 9, 12, 15, 18, 12, 15, 18, 20, 20, 25, 26, 29),
            "<r>風属性の日<R><N><N>敵は全て<b>風属性・<N>精霊族<B>として扱う<N>（属性は毎日変わります）"),
    ];

    /// <summary>
    /// event01 has no row, since its dungeon depends on the day. Any other event that can be
    /// current needs one, or the lookup throws KeyNotFoundException. Rows are set through the
    /// indexer, so a second row for the same event would silently replace the first instead of
    /// failing.
    /// </summary>
    static readonly Dictionary<Event, EventBtl_Dangeon_Data> event_DangeonData = new()
    {
        [Event.event02] = new("秘境探検隊", Tribe.animal, BTLBG_TYPE.plane, enemy20,
            Types(0, 4, 5, 0, 4, 5, 6, 11, 12, 6, 11, 12, 25, 33), "敵はすべて<r>獣族<R><N>たまに<b>ねこのかべ<B>が現れる",
            mainCharaID: chara00),
        [Event.event03] = new("クオドル", Tribe.warrior, BTLBG_TYPE.coliseum, named07,
            Types(2, 8, 10, 2, 8, 10, 11, 17, 14, 18, 11, 17, 14, 18, 23, 34), "敵はすべて<r>戦士族<R><N>として扱う"),
        [Event.event04] = new("祝祭のヴェルミオラ", Tribe.none, BTLBG_TYPE.forest2, named00, Everyone, "すべてのモンスターが登場"),
        [Event.minievent01] = new("パルテアのヒミツ作戦", Tribe.demon, BTLBG_TYPE.plane, named03, DemonHaunt,
            "敵はすべて<r>悪魔族<R><N>として扱う"),
        [Event.event05] = new("ブリスヴェイン", Tribe.magician, BTLBG_TYPE.tower, enemy26,
            Types(0, 4, 9, 9, 19, 20, 21, 36, 19, 20, 21, 36, 127, 127, 127, 127), "敵はすべて<r>魔法族<R><N>として扱う",
            mainCharaID: enemy25),
        [Event.minievent02] = new("テューイのヒミツ作戦", Tribe.undead, BTLBG_TYPE.forest, named04,
            Types(1, 6, 7, 8, 1, 6, 7, 8, 16, 27, 16, 36), "敵はすべて<N><r>アンデッド族<R>として扱う"),
        [Event.event06] = new("Ｍ・エンゲージメント", Tribe.animal, BTLBG_TYPE.forest, named11,
            Types(0, 5, 6, 0, 5, 6, 6, 11, 12, 11, 12, 25, 33), "敵はすべて<r>獣族<R><N>として扱う"),
        [Event.minievent03] = new("マギのヒミツ作戦", Tribe.ghost, BTLBG_TYPE.forest, named08,
            Types(7, 8, 31, 10, 7, 8, 31, 6, 13, 16, 20, 13, 16, 20, 28, 27), "敵はすべて<N><r>ゴースト族<R>として扱う"),
        [Event.event07] = new("アイドル八拳伝", Tribe.demon, BTLBG_TYPE.plane, named12, DemonHaunt,
            "敵はすべて<r>悪魔族<R><N>として扱う"),
        [Event.minievent04] = new("アリシアのヒミツ作戦", Tribe.undead, BTLBG_TYPE.forest, named10,
            Types(1, 6, 7, 8, 2, 6, 7, 8, 16, 27, 16, 36, 30), "敵はすべて<N><r>アンデッド族<R>として扱う"),
        [Event.event08] = new("真冬の夜のユメ", Tribe.none, BTLBG_TYPE.forest2, named13, Everyone, "すべてのモンスターが登場"),
        [Event.miniValentine] = new("とっておきのおくりもの", Tribe.none, BTLBG_TYPE.forest2, named00, Everyone,
            "すべてのモンスターが登場"),
        [Event.minievent05] = new("ユーリエのヒミツ作戦", Tribe.spirit, BTLBG_TYPE.forest, chara01, SpiritHaunt,
            "敵はすべて<N><r>精霊族<R>として扱う"),
        [Event.eventAwake] = new("紡がれるは目覚め", Tribe.spirit, BTLBG_TYPE.forest, chara01, SpiritHaunt,
            "敵はすべて<N><r>精霊族<R>として扱う", field: BATTLE_FIELDEFFECT.awake_only),
        [Event.minievent06] = new("ピュッセラのヒミツ作戦", Tribe.warrior, BTLBG_TYPE.forest, named12, WarriorHaunt,
            "敵はすべて<N><r>戦士族<R>として扱う"),
        [Event.event09] = new("潜入執事とパーティ", Tribe.warrior, BTLBG_TYPE.forest, named16, WarriorHaunt,
            "敵はすべて<N><r>戦士族<R>として扱う"),
        [Event.event10] = new("玩具と復讐の穿", Tribe.demon, BTLBG_TYPE.fortress, enemy32, DemonHaunt,
            "敵はすべて<N><r>悪魔族<R>として扱う"),
        [Event.event11] = new("スイート・トリック！", Tribe.ghost, BTLBG_TYPE.fortress, enemy33,
            Types(7, 8, 10, 7, 8, 10, 13, 20, 31, 31, 13, 20, 31, 24), "敵はすべて<N><r>ゴースト族<R>として扱う"),
        [Event.event12] = new("舞えよ竜娘！", Tribe.magician, BTLBG_TYPE.plane, named18,
            Types(9, 0, 1, 9, 2, 2, 7, 11, 11, 12, 17, 19, 19, 20, 20, 21, 21, 29), "敵はすべて<N><r>魔法族<R>として扱う"),
    };

    public static EventBtl_Dangeon_Data getCurrentEventBtlDangeonData()
    {
        // The var pattern matches whatever the value is and only gives it a name; the test that
        // decides is the one against event01.
        if (gameRoot.singleton.m_EventQuest is var quest and not Event.event01)
            return event_DangeonData[quest];
        // The remainder walks through fire, water and wind and starts over: 3 logins give entry 0,
        // 4 give entry 1 and 5 give entry 2. The count must not be negative, as the remainder
        // would then be too and the index would throw.
        int logins = saveData.singleton.Mission.getProgress(MISSION_category.normal, MISSION_COLLECTION_TYPE.login);
        return event01_DangeonData[logins % event01_DangeonData.Length];
    }

    /// <summary>
    /// Passes the spirit twice, as boss and as main type, so it closes every fifth layer and also
    /// makes up three in ten of the enemies before that.
    /// </summary>
    static EventBtl_Dangeon_Data SpiritDay(ECHARATYPE_ID spirit, ECHARATYPE_ID[] others, string info) =>
        new("精霊たちの狂想曲", Tribe.spirit, BTLBG_TYPE.plane, spirit, others, info, spirit);

    /// <summary>
    /// The cast does not check that a type with that number exists, so a mistyped number passes
    /// here unnoticed. The numbers are the enum's values, and renumbering ECHARATYPE_ID would
    /// change the lists without a compile error.
    /// </summary>
    static ECHARATYPE_ID[] Types(params int[] rows) => Array.ConvertAll(rows, row => (ECHARATYPE_ID)row);
}
