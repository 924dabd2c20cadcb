/*
 * Lists which artifact belongs to which tutorial chapter, in three tables that differ by what
 * earns the gift: a cleared stage, a character's rank bonus or a stock of tribe hearts.
 * TutorialSchedule turns each row into one lesson on the home screen, and joins the row's own
 * requirement with a check that the artifact is lacking. Heart and HeartsNeeded supply the item
 * and the amount for that check, so a row only has to name a tribe and a tier.
 */
using Velmiora.Game.Data;
using static Velmiora.Game.Data.artifactType;
using static Velmiora.Game.Story.ETUTO_CAPTER_DATA;

namespace Velmiora.Game.Story;

/// <summary>The three families of artifacts that the mascot hands over. The schedule and the scripts are both made from these.</summary>
public static class TutorialGifts
{
    /// <summary>
    /// It has to stay a constant, because StageGift uses it as the default value of a parameter.
    /// </summary>
    public const string Farewell = "是非、お役立てください！";

    /// <summary>
    /// ClearStage is a lower bound. With stage 10 cleared, the rows for 4, 7 and 10 are due
    /// together, as far as their artifacts are lacking. A row with a fourth argument replaces the
    /// usual farewell.
    /// </summary>
    public static readonly StageGift[] ForStages =
    [
        new(after_artifactget_paramDEF, 4, paramDEF),
        new(after_artifactget_paramHP, 7, paramHP),
        new(after_artifactget_paramSPD, 10, paramSPEED),
        new(after_artifactget_paramMAGIC, 13, paramMAGIC),
        new(after_artifactget_paramDEX, 16, paramDEX),
        new(after_artifactget_itemworldStamina, 19, itemworldStamina),
        new(after_artifactget_itemworldSkip, 25, itemworldSkip,
            "このアーティファクトは<N><b>フロイトの宝剣<B>のＬＶ－１０<N>までしか強化できませんぞ！<N>注意してくだされ！"),
        new(after_artifactget_sacrificeSoulUP, 28, sacrificeSoulUP),
        new(after_artifactget_treasureTime, 37, treasureTime),
        new(after_artifactget_skillLVup, 49, skillLV_UP, "このアーティファクトは<N>従魔のＬＶの上限を超えて<N>スキルをセットできますぞ！"),
    ];

    /// <summary>
    /// The chapter, character and artifact of a row are tied together only here. Their names need
    /// not agree: the songer chapter goes with named_thui and named_songer, so none can be worked
    /// out from another.
    /// </summary>
    public static readonly RankGift[] ForRanks =
    [
        new(after_artifactget_arisia, ECHARATYPE_ID_def.named_arisia, "アリシア", named_arisia),
        new(after_artifactget_rudo, ECHARATYPE_ID_def.named_rudo, "ルド", named_rudo),
        new(after_artifactget_blackknight, ECHARATYPE_ID_def.named_blackknight, "黒騎士", named_blackknight),
        new(after_artifactget_parutia, ECHARATYPE_ID_def.named_parutia, "パルテア", named_parutia),
        new(after_artifactget_songer, ECHARATYPE_ID_def.named_thui, "テューイ", named_songer),
        new(after_artifactget_kotoha, ECHARATYPE_ID_def.named_kotoha, "コトハ", named_kotoha),
        new(after_artifactget_joshu, ECHARATYPE_ID_def.named_joshu, "ジョシュ", named_joshu),
        new(after_artifactget_arisa, ECHARATYPE_ID_def.named_arisa, "アリサ", named_arisa),
        new(after_artifactget_magi, ECHARATYPE_ID_def.named_magi, "マギ", named_magi),
        new(after_artifactget_tama, ECHARATYPE_ID_def.named_tama, "タマ", named_tama),
        new(after_artifactget_arisia2, ECHARATYPE_ID_def.named_arisia2, "アリシア（諜報装備）", named_arisia2),
        new(after_artifactget_rudo2, ECHARATYPE_ID_def.named_rudo2, "ルド（儀礼服）", named_rudo2),
        new(after_artifactget_pusera, ECHARATYPE_ID_def.named_pusera, "ピュッセラ", named_pusera),
        new(after_artifactget_parutia2, ECHARATYPE_ID_def.named_parutia2, "パルテア（祝祭）", named_parutia2),
        new(after_artifactget_yurie, ECHARATYPE_ID_def.named_yurie, "ユーリエ", named_yurie),
        new(after_artifactget_tumuki, ECHARATYPE_ID_def.named_tumuki, "ツムキ", named_tumuki),
        new(after_artifactget_joshu2, ECHARATYPE_ID_def.named_joshu2, "ジョシュ（執事）", named_joshu2),
        new(after_artifactget_jigu, ECHARATYPE_ID_def.named_jigu, "ジーグ", named_jigu),
        new(after_artifactget_yurie2, ECHARATYPE_ID_def.named_yurie2, "ユーリエ（晴れ着）", named_yurie2),
    ];

    /// <summary>
    /// Each tribe has two rows, tier 1 for its HP artifact and tier 2 for its ATK artifact. Heart
    /// finds the item by arithmetic: for tier 2 it starts at animal_heart, adds the distance to
    /// animal_heart2 once, then adds the tribe's number. This holds only while the hearts of a tier
    /// follow the order of the tribes and the tiers are evenly spaced in InventoryType.
    /// </summary>
    public static readonly HeartGift[] ForHearts =
    [
        new(after_artifactget_animalheart1, Chara_CreatureType.animal, "獣族", 1, animalHP),
        new(after_artifactget_animalheart2, Chara_CreatureType.animal, "獣族", 2, animalATK),
        new(after_artifactget_demonheart1, Chara_CreatureType.demon, "デーモン族", 1, demonHP),
        new(after_artifactget_demonheart2, Chara_CreatureType.demon, "デーモン族", 2, demonATK),
        new(after_artifactget_undeadheart1, Chara_CreatureType.undead, "アンデッド族", 1, undeadHP),
        new(after_artifactget_undeadheart2, Chara_CreatureType.undead, "アンデッド族", 2, undeadATK),
        new(after_artifactget_ghostheart1, Chara_CreatureType.ghost, "ゴースト族", 1, ghostHP),
        new(after_artifactget_ghostheart2, Chara_CreatureType.ghost, "ゴースト族", 2, ghostATK),
        new(after_artifactget_warriorheart1, Chara_CreatureType.warrior, "戦士族", 1, warriorHP),
        new(after_artifactget_warriorheart2, Chara_CreatureType.warrior, "戦士族", 2, warriorATK),
        new(after_artifactget_magicianheart1, Chara_CreatureType.magician, "魔法使い族", 1, magicianHP),
        new(after_artifactget_magicianheart2, Chara_CreatureType.magician, "魔法使い族", 2, magicianATK),
        new(after_artifactget_spiritheart1, Chara_CreatureType.spirit, "精霊族", 1, spiritHP),
        new(after_artifactget_spiritheart2, Chara_CreatureType.spirit, "精霊族", 2, spiritATK),
    ];

    /// <summary>The heart item of a tribe; the tiers run from 1 to 3.</summary>
    public static InventoryType Heart(Chara_CreatureType tribe, int tier) =>
        InventoryType.animal_heart + (tier - 1) * (InventoryType.animal_heart2 - InventoryType.animal_heart) + (int)tribe;

    /// <summary>
    /// A tier other than 1 takes the second amount, so tier 3 would cost the same as tier 2.
    /// </summary>
    public static int HeartsNeeded(int tier) =>
        tier == 1 ? ItemData_excel.CREATURETYPE_ARTIFACT_NEED_HEART : ItemData_excel.CREATURETYPE_ARTIFACT_NEED_HEART2;

    /// <summary>
    /// ClearStage is compared with the player's progress by the schedule.
    /// </summary>
    public sealed record StageGift(ETUTO_CAPTER_DATA Chapter, int ClearStage, artifactType Artifact, string LastWords = Farewell);

    /// <summary>
    /// The schedule tests Chara for the artifact rank bonus; Name plays no part in that condition.
    /// </summary>
    public sealed record RankGift(ETUTO_CAPTER_DATA Chapter, ECHARATYPE_ID Chara, string Name, artifactType Artifact);

    /// <summary>
    /// Tier picks both the heart item and the number needed, so the two cannot drift apart.
    /// </summary>
    public sealed record HeartGift(ETUTO_CAPTER_DATA Chapter, Chara_CreatureType Tribe, string Name, int Tier, artifactType Artifact);
}
