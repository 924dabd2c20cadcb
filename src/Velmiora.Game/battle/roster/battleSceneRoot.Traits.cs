/*
 * Sets out the traits that an enemy team can have, with the text for each: a description for
 * before the battle and up to two lines of advice for after a loss. The enum and the two tables
 * line up by position: a trait's number is its index in enemyTeam_btlTrend_Info and its row in
 * enemyTeam_Lose_btlTrend_Info. The compiler does not check this, so a trait inserted in the
 * middle of the enum alone would give the wrong text to it and to those after it.
 */
namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <summary>What sets an enemy team apart.</summary>
    public enum enemyTeam_btlTrend
    {
        /// <summary>
        /// Being -1, this lies outside both tables and must be ruled out before a trait is used as
        /// an index, or the access throws. It is not the same as normal, which is 0 and has entries
        /// of its own.
        /// </summary>
        none = -1,
        /// <summary>
        /// These run from 0 to 33, matching the 34 entries of each table. For example,
        /// shilder_Water is 3: entry 3 tells of high physical defence and water attacks, and row 3
        /// advises magic and wind monsters. In solder_1to3 and its like, the digits give the two
        /// waves in order: 1 is regular soldiers with fire, 2 shield bearers with water, 3 heavy
        /// soldiers with wind.
        /// </summary>
        normal, Speed, fireAtk, shilder_Water, slow_Wind, avoid_projectile, challenge_1, challenge_parutia, challenge_arisia,
        challenge_rudo, challenge_blackknight, slowWarrior, elementParty, challenge_blackknight2, shilder_arrow, heavy_arrow,
        solder_1to3, solder_2to1, solder_3to2, critical_solder3, debuf_solder, golemEX, solder_antiFire, solder_antiWater,
        solder_antiWind, solder_antiAll, magic_fire, magic_water, magic_wind, fireAtk_simple, solder_1to2, solder_2to3,
        solder_3to1, anti_undead,
    }

    /// <summary>How each trait is described before the battle.</summary>
    public static readonly string[] enemyTeam_btlTrend_Info =
    [
        "・特徴なし",
        "・とても速い",
        "・万能型<br>・火属性攻撃",
        "・物理防御が高い<br>・水属性攻撃",
        "・遅いが強い<br>・風属性攻撃",
        "・とても速い<br>・遠距離攻撃を回避",
        "・クリティカルが危険",
        "・水属性が弱点",
        "・火属性が弱点",
        "・とても早い<br>風属性が弱点",
        "・範囲攻撃<br>弱点属性なし",
        "・移動速度が遅い",
        "・<b>第一陣：<B>火の精霊<br>・<b>第二陣：<B>風の精霊<br>・<b>第三陣：<B>水の精霊<br>",
        "・範囲攻撃<br>弱点属性なし",
        "・盾兵 と 弓兵",
        "・重兵 と 弓兵",
        "・<b>第一陣：<B>通常兵<br>火属性攻撃<br>・<b>第二陣：<B>重兵<br>風属性攻撃",
        "・<b>第一陣：<B>盾兵<br>水属性攻撃<br>・<b>第二陣：<B>通常兵<br>火属性攻撃",
        "・<b>第一陣：<B>重兵<br>風属性攻撃<br>・<b>第二陣：<B>盾兵<br>水属性攻撃",
        "・遅いが強い",
        "・状態異常で攻めてくる",
        "・ランダムでスキルを持つ",
        "・火属性に耐性",
        "・水属性に耐性",
        "・風属性に耐性",
        "・火属性に耐性<br>・水属性に耐性<br>・風属性に耐性<br>",
        "・火の魔法攻撃",
        "・水の魔法攻撃",
        "・風の魔法攻撃",
        "・火属性攻撃",
        "・<b>第一陣：<B>通常兵<br>火属性攻撃<br>・<b>第二陣：<B>盾兵<br>水属性攻撃",
        "・<b>第一陣：<B>盾兵<br>水属性攻撃<br>・<b>第二陣：<B>重兵<br>風属性攻撃",
        "・<b>第一陣：<B>重兵<br>風属性攻撃<br>・<b>第二陣：<B>通常兵<br>火属性攻撃",
        "・悪魔族、ゴースト族、アンデッド族は大ダメージを受ける",
    ];

    /// <summary>The two lines of advice after a loss against each trait; either may be empty.</summary>
    public static readonly string[,] enemyTeam_Lose_btlTrend_Info =
    {
        { "", "" }, // normal
        { "", "<r>・早いモンスターを編成しよう。<R>" }, // Speed
        { "", "<r>・水属性のモンスターを編成しよう。<R>" }, // fireAtk
        { "<r>・魔法攻撃のモンスターを編成しよう。<R>", "<r>・風属性のモンスターを編成しよう。<R>" }, // shilder_Water
        { "", "<r>・火属性のモンスターを編成しよう。<R>" }, // slow_Wind
        { "<r>・早いモンスターを編成しよう。<R>", "<r>・遠距離攻撃は避けられるぞ<R>" }, // avoid_projectile
        { "", "<r>・器用なモンスターを編成しよう。<R>" }, // challenge_1
        { "", "<r>・水属性で攻撃しよう。<R>" }, // challenge_parutia
        { "", "<r>・火属性で攻撃しよう。<R>" }, // challenge_arisia
        { "<r>・早いモンスターを編成しよう。<R>", "<r>・風属性で攻撃しよう。<R>" }, // challenge_rudo
        { "", "" }, // challenge_blackknight
        { "", "<r>・敵がたどり着く前に倒そう<R>" }, // slowWarrior
        { "", "<r>・敵の順番に合わせて編成しよう<R>" }, // elementParty
        { "", "<r>・状態異常で攻めよう。<R>" }, // challenge_blackknight2
        { "", "<r>・魔法攻撃のモンスターを編成しよう。<R>" }, // shilder_arrow
        { "", "" }, // heavy_arrow
        { "", "" }, // solder_1to3
        { "", "" }, // solder_2to1
        { "", "" }, // solder_3to2
        { "", "<r>・こちらもクリティカルで攻めよう。<R>" }, // critical_solder3
        { "", "<r>・状態異常の対策をしよう。<R>" }, // debuf_solder
        { "", "" }, // golemEX
        { "", "" }, // solder_antiFire
        { "", "" }, // solder_antiWater
        { "", "" }, // solder_antiWind
        { "", "" }, // solder_antiAll
        { "", "<r>・水属性のモンスターを編成しよう。<R>" }, // magic_fire
        { "", "<r>・風属性のモンスターを編成しよう。<R>" }, // magic_water
        { "", "<r>・火属性のモンスターを編成しよう。<R>" }, // magic_wind
        { "", "<r>・水属性のモンスターを編成しよう。<R>" }, // fireAtk_simple
        { "", "" }, // solder_1to2
        { "", "" }, // solder_2to3
        { "", "" }, // solder_3to1
        { "<r>・悪魔族、ゴースト族、アンデッド族<R>", "<r>以外で編成しよう。<R>" }, // anti_undead
    };
}
