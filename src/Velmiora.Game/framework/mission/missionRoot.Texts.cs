/*
 * Turns a mission goal into the line the player reads. The overload for a row finds it by category
 * and place, then passes its goal type and the target of one level to the overload that holds the
 * wording. There the number goes into the text as it is, except that the main story goal reads it
 * as a stage id and the episode goal adds one. A type without wording of its own is looked up
 * among the artifact goals, and failing that gives an empty string.
 */
using Velmiora.Game.Data;
using Goal = Velmiora.Game.Data.MISSION_COLLECTION_TYPE;

namespace Velmiora.Game.Framework;

// How a goal is put to the player.
partial class missionRoot
{
    /// <summary>The text of a row at one of its levels, counted from 0.</summary>
    public string getName(MISSION_category category, int index, int lv)
    {
        // The index counts within the category, and getData adds the sizes of the earlier ones:
        // with 5 daily rows, normal row 2 is row 7 of the table.
        var row = getData(category, index);
        return getName(row.collection_type, row.Target(lv));
    }

    /// <summary>Empty for the goals that are only counted and never shown.</summary>
    public string getName(Goal type, int n) => type switch
    {
        Goal.itemWorld => $"灯核を{n}回行う。",
        Goal.sacrifice => $"魔物を{n}体生贄にする。",
        Goal.summon => $"召喚を{n}回行う。",
        Goal.ad_view => $"広告を{n}回見る。",
        Goal.daily_all => "デイリーミッション\n全達成",
        Goal.charaLV => $"ＬＶ{n}の魔物を作る。",
        Goal.treasure_S => $"布の小袋を\n{n}回開ける。",
        Goal.treasure_M => $"木の宝箱を\n{n}回開ける。",
        Goal.treasure_L => $"鉄の宝箱を\n{n}回開ける。",
        Goal.treasure_HL => $"魔法の宝箱を\n{n}回開ける。",
        Goal.namedChara => $"ネームレベルを\n{n}体仲間にする。",
        Goal.reincarnation => $"モンスターを\n{n}回転生する。",
        Goal.artifact => $"アーティファクトを\n{n}個作成する。",
        Goal.artifactLV5 => $"アーティファクトを\n{n}個、ＬＶ5にする。",
        Goal.artifactLV10 => $"アーティファクトを\n{n}個、ＬＶ10にする。",
        Goal.login => $"累計ログイン{n}日。",
        Goal.guerrilla => $"時の扉に{n}回、入る。",
        Goal.artifactcollection => $"古代兵器フォーロネスと\n{n}回、戦う。",
        Goal.mainstory => $"メインストーリー\n{gameRoot.getMainStoryName((ESTAGE_ID)n)}をクリア。",
        Goal.arisia_teacher => "チュートリアル\nなにすればいいの？\nを見る。",
        Goal.tutorial_all => "チュートリアルを\n4つとも見る。",
        Goal.charastory_velm => $"ヴェルミオラの\nエピソード{n + 1}を見る。",
        Goal.challenge => $"チャレンジ\n{n}をクリア。",
        Goal.tower => $"夢銘塔vevozazi\n{n}階クリア。",
        Goal.otherstory or Goal.minegame => "該当ストーリーを見た。",
        _ => ArtifactGoals.TryGetValue(type, out var artifact) ? $"{artifact.Prefix}{n}にする。" : "",
    };
}
