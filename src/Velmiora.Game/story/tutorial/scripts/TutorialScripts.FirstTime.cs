/*
 * Scripts of the first-time tutorial, each an array of commands filed under the chapter that
 * TutorialSchedule returns. A saved step may span several scripts, and only its last one contains
 * endChapter; the earlier ones leave the step as it is, so the schedule can choose them again
 * after an interruption. Scripts that finish by handing over to an offered button or a scene
 * change close with end, the others with endTuto. The arrays are properties, so each read builds
 * new commands.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.TUTO_PICTURE;
using static Velmiora.Game.Story.TUTO_BTN_TYPE;
using static Velmiora.Game.Story.TUTO_CMD;
using Chapter = Velmiora.Game.Story.ETUTO_CAPTER_DATA;

namespace Velmiora.Game.Story;

public static partial class TutorialScripts
{
    /// <summary>The road from the first battle to the first login bonus.</summary>
    static Dictionary<Chapter, TUTO_DATA[]> FirstTime => new()
    {
        [Chapter.start_main] = tutoStart_main,
        [Chapter.start_mainstory] = tutoStart_mainstory,
        [Chapter.gacha] = tutoGacha_main,
        [Chapter.gacha_gacha] = tutoGacha_gacha,
        [Chapter.gacha_gachaEnd] = tutoGacha_gachaEnd,
        [Chapter.Itemworld_itemworld] = tutoItemworld_itemworld,
        [Chapter.Itemworld_battle] = tutoItemworld_battle,
        [Chapter.Itemworld_itemworldEnd] = tutoItemworld_itemworldend,
        [Chapter.Treasure] = tutoTreasure_main,
        [Chapter.TreasureEnd] = tutoTreasure_treasureEnd,
        [Chapter.Monster5_battlestart] = tutoMonster5_battlestart,
        [Chapter.Sacrifice_mainmenu] = tutoSacrifice_mainmenu,
        [Chapter.Sacrifice_charamenu] = tutoSacrifice_charamenu,
        [Chapter.Sacrifice_sacrificed] = tutoSacrifice_sacrificed,
        [Chapter.Artifact] = tutoArtifact_artifact,
        [Chapter.Artifact_made] = tutoArtifact_artifact_made,
        [Chapter.last] = tutoLast_main,
        [Chapter.dontMainStory] = dontMainStory,
    };

    /// <summary>
    /// Has no endChapter: the step is still start when the battle start scene opens, which is what
    /// makes start_mainstory due there.
    /// </summary>
    static TUTO_DATA[] tutoStart_main =>
    [
        nekoMove,
        Say("<b>ヴェルミオラ様<B>！<N>ついに戦いの時です！"),
        Say("わたくしは<b>バトラー<B>！<N><b>グレゴール様<B>より、<N>サポートを仰せつかりました。"),
        Prompt("以後、お見知りおきを！<N>早速<r>ここ<R>を押して<N>戦へ向かいましょう！"),
        Offer(MAINMENU_MAINSTORY, 255, -484, scale: 1.5f),
        end,
    ];

    static TUTO_DATA[] tutoStart_mainstory =>
    [
        nekoWarp,
        Prompt("<b>戦闘開始<B>を押すと<N>戦の始まりですぞ！"),
        Offer(BATTLESTART_START, 206, -855),
        endChapter,
        end,
    ];

    static TUTO_DATA[] tutoGacha_main =>
    [
        nekoMove,
        Prompt("早速<b>召喚<B>を行いましょう！<N>習うより慣れろです。<N>では、<r>こちら<R>へ。"),
        Offer(UNDERMENU_SUMMON, 267, -835),
        end,
    ];

    /// <summary>
    /// The player stays in this scene after pressing the offered button, so returnBtn must name the
    /// same button as Offer. Scripts whose offer leads elsewhere have no returnBtn.
    /// </summary>
    static TUTO_DATA[] tutoGacha_gacha =>
    [
        nekoMove,
        Prompt("ここを押すと<r>召喚<R>できますぞ。"),
        Offer(GACHA_SUMMON10, 8, -464),
        gachaStartWait,
        new(returnBtn) { btn = GACHA_SUMMON10 },
        endTuto,
    ];

    /// <summary>
    /// Reached in two ways: by the GACHA_END moment, or on entering GachaScene with Seed0 already
    /// filled, which covers a game closed between the summon and this talk.
    /// </summary>
    static TUTO_DATA[] tutoGacha_gachaEnd =>
    [
        nekoMove,
        Say("おお、成功です！<N>お見事ですな！"),
        Say("しかし、召喚したての<N>モンスターには魂が無いため、<N><r>このままでは戦えませぬ。<R>"),
        Prompt("<b>ヴェルミオラ様<B>の力で<N>魂を入れ、戦える状態にする<N><r>灯核（とうかく）の儀<R>を<N>行いましょう！"),
        Offer(UNDERMENU_ITEMWORLD, -85, -835),
        endChapter,
        end,
    ];

    /// <summary>
    /// Leaves the step at Itemworld, so that the battle script and then the ITEMWORLD_END moment
    /// can still find their rows.
    /// </summary>
    static TUTO_DATA[] tutoItemworld_itemworld =>
    [
        nekoWarp,
        Say("生み出したい<N><b>モンスターの器<B>を選び<N><r>灯核（とうかく）の儀<R>を<N>始めましょう！"),
        under_alloff,
        Show(tuto1_itemworld),
        endTuto,
    ];

    static TUTO_DATA[] tutoItemworld_battle =>
    [
        nekoWarp,
        Say("おお、ここが<r>灯核界<R>……。<N>初めて見ましたぞ！"),
        Say("<r>灯核の儀<R>を行うことで、<N>あらわれるダンジョン。"),
        Say("このダンジョンで戦うことで、モンスターが生まれます！"),
        Show(tuto2_itemworld),
        endTuto,
    ];

    /// <summary>
    /// Has no scene row; only the ITEMWORLD_END moment brings it, and its endChapter is what closes
    /// the Itemworld step.
    /// </summary>
    static TUTO_DATA[] tutoItemworld_itemworldend =>
    [
        nekoMove,
        Say("<r>灯核の儀<R>も成功です！<N>素晴らしいですぞ！！！！"),
        Say("こうして<r>召喚<R>→<r>灯核<R>を行い、<N>モンスターを増やしていく。"),
        Say("それが<b>ヴェルミオラ様<B><N>のみに使うことを許された、<N><r>ソルサークの能力<R>なのです。"),
        endChapter,
        endTuto,
    ];

    /// <summary>
    /// The step stays at Treasure until a chest has been opened, so this script can run again on
    /// the main scene. GiveIfLacking keeps such a repeat from piling up keys. The mask and arrow
    /// are cleared only after TreasureScene is up, and then the borrowed button is given back.
    /// </summary>
    static TUTO_DATA[] tutoTreasure_main =>
    [
        nekoMove,
        Say("さて……先ほど、灯核界で<N><r>宝箱<R>を手に入れましたな。"),
        Prompt("左上のこのボタンを<N>押してください。"),
        Point(-270, 425, rot: -45),
        Offer(MAINMENU_TREASURE, -430, 560),
        new(subsceneWait) { subScene = ESubSceneType.TreasureScene },
        del_mask,
        hide_Arrow,
        new(returnBtn) { btn = MAINMENU_TREASURE },
        Say("ここで<r>宝箱<R>を開けることが<N>できますぞ。"),
        Say("本来は宝箱を開けるのには、<N>時間がかかるのですが……！<N>ちょうど<r>鍵<R>がございます！"),
        GiveIfLacking(InventoryType.key2, 1),
        Say("それでは、<N>さっそく開けてみましょう。"),
        Show(tuto17_treasure),
        endTuto,
    ];

    /// <summary>
    /// endChapter comes before the talk because the chest is already open: if the game closed
    /// midway with the step still at Treasure, the main scene would ask for the chest again. The
    /// five monsters asked for here match the schedule's test for more than 4.
    /// </summary>
    static TUTO_DATA[] tutoTreasure_treasureEnd =>
    [
        endChapter,
        nekoMove,
        Say("宝箱には<r>素材<R>が入っており、<N>後で必要になりますぞ。"),
        Say("では、更に<b>灯核<B>をおこない、<N>戦闘できるモンスターを<N>増やしてくださいませ。"),
        Say("まずは<r>５体<R>です！<N>灯核し、５体編成できれば<N>軍団として一人前でしょう。"),
        endTuto,
    ];

    /// <summary>
    /// The window is hidden while the arrow points at the monster, and the half-second wait comes
    /// before touches are awaited. endChapter must precede changeScene: the main scene has a row
    /// for Sacrifice but none for waitMonster5, so in the other order nothing would be due there.
    /// </summary>
    static TUTO_DATA[] tutoMonster5_battlestart =>
    [
        nekoMove,
        Say("すばらしい！<N>モンスターの数も増え、一人前の軍団になりつつありますな。"),
        Say("しかし、ひとつ大きな問題が<N>ございます。"),
        hide,
        new(nekoArrow) { vec = (-130, -310) },
        new(timeWait) { time = 0.5f },
        touchWait,
        hide_nekoArrow,
        show,
        Say("このモンスターは<N>戦闘に参加できませぬ……。"),
        Say("というのも、ヴェルミオラ様の今の指揮力では<r>４体<R>までしか戦闘に出せませぬ。"),
        Say("これを<r>戦闘参加人数<R>の制限と<N>言います。"),
        Say("もちろん解消する秘策も<N>ございますので……<N>こちらへ。"),
        endChapter,
        new(changeScene) { scene = ESceneType.MainScene },
        end,
    ];

    static TUTO_DATA[] tutoSacrifice_mainmenu =>
    [
        nekoMove,
        Say("秘策とは、<N><r>アーティファクト<R>の強化<N>でございます！"),
        Say("ただし、そのためには<N><r>ソウル<R>というものが必要です。"),
        Prompt("早速<r>ソウル<R>を得ましょう。<N>まずは、<b>従魔メニュー<B>を<N>開いてくだされ。"),
        Offer(UNDERMENU_CHARA, -260, -835),
        end,
    ];

    /// <summary>
    /// The step stays open until the SACRIFICED moment, so the explanation is due again whenever
    /// the character menu is entered before a sacrifice is made.
    /// </summary>
    static TUTO_DATA[] tutoSacrifice_charamenu =>
    [
        nekoWarp,
        Say("モンスターを<r>生贄<R>に捧げることで<b>ソウル<B>が得られます。"),
        Show(tuto3_sacriface),
        Show(tuto4_sacriface),
        endTuto,
    ];

    /// <summary>
    /// Closes the step first, since the sacrifice cannot be asked for twice: after an interruption
    /// here, entering artifactScene still finds the Artifact row.
    /// </summary>
    static TUTO_DATA[] tutoSacrifice_sacrificed =>
    [
        endChapter,
        Point(0, 600, rot: 0),
        Spotlight("cvs_InventoryUI/btnBarSoul", 14.3f, 841.7f),
        nekoMove,
        Say("<r>ソウル<R>が手に入りましたぞ！"),
        Prompt("では、いよいよ<N><r>アーティファクト<R>の強化へと<N>移りましょう。"),
        Offer(UNDERMENU_ARTIFACT, 86, -835),
        end,
    ];

    /// <summary>
    /// Ends without closing the step; the ARTIFACT_MAKE moment carries on from here. If partyNum is
    /// already above level 0 on entry, the schedule picks Artifact_made in its place.
    /// </summary>
    static TUTO_DATA[] tutoArtifact_artifact =>
    [
        nekoMove,
        Say("ソウルを使い、<N><r>コーメイの杖<R>の強化を<N>試してみましょう。"),
        under_alloff,
        endTuto,
    ];

    /// <summary>
    /// As with the fifth monster, the step is closed before the scene changes, so that the main
    /// scene finds the last chapter due.
    /// </summary>
    static TUTO_DATA[] tutoArtifact_artifact_made =>
    [
        nekoMove,
        Say("しっかり強化できましたな！<N>素晴らしい！"),
        Say("これで、<N><r>戦闘に参加できるモンスター<R>が<N>増えました！"),
        endChapter,
        new(changeScene) { scene = ESceneType.MainScene },
        end,
    ];

    /// <summary>
    /// The reward comes before endChapter, so closing the game during the talk replays the chapter
    /// and does not lose the gift. What follows endChapter, the pictures and the login bonus, is
    /// not covered by such a replay.
    /// </summary>
    static TUTO_DATA[] tutoLast_main =>
    [
        nekoMove,
        Say("さて。これにて<N><b>グレゴール様<B>からの教えは<N>終わりでございます。"),
        Say("よく頑張りましたな、<N><b>ヴェルミオラ様<B>。"),
        Say("<b>グレゴール様<B>が<r>褒美<R>を<N>用意してくださいましたぞ。"),
        GiveIfLacking(InventoryType.magicstone, 4500),
        Say("最強の軍団を作り、<N>我らが魔王軍を勝利へと<N>導いてくださいませ！"),
        endPreasent,
        endChapter,
        Show(tuto5_home),
        Show(tuto6_gacha),
        Show(tuto7_resetmarathion),
        loginbonus,
        endTuto,
    ];

    /// <summary>
    /// Must not contain endChapter: it answers MAINSTORY_NG at any step from gacha to last, and
    /// closing the step here would skip the lesson in progress.
    /// </summary>
    static TUTO_DATA[] dontMainStory =>
    [
        nekoMove,
        Prompt("軍団の強化には<r>灯核<R>です。<N>下のボタンから行えますぞ！"),
        Offer(UNDERMENU_ITEMWORLD, -85, -835),
        end,
    ];
}
