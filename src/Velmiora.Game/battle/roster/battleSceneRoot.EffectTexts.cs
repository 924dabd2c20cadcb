using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

partial class battleSceneRoot
{
    /// <param name="name">Shown during the battle.</param>
    /// <param name="info">The warning before it.</param>
    public readonly record struct strFIELDEFFECT_data(string name, string info);

    /// <summary>The main skill that gives a party effect when awakened, and how the effect is announced.</summary>
    public readonly record struct AWAKEDNA_ALL_DATA(DNAType dna, string all_name);

    /// <summary>By <see cref="BATTLE_FIELDEFFECT"/>.</summary>
    public static readonly strFIELDEFFECT_data[] FIELDEFFECT_data =
    [
        new("", ""),
        new("獣族フィールド", "！獣族以外<br>　能力ダウン"),
        new("悪魔族フィールド", "！悪魔族以外<br>　能力ダウン"),
        new("アンデッド族フィールド", "！アンデッド族以外<br>　能力ダウン"),
        new("ゴースト族フィールド", "！ゴースト族以外<br>　能力ダウン"),
        new("戦士族フィールド", "！戦士族以外<br>　能力ダウン"),
        new("魔法族フィールド", "！魔法族以外<br>　能力ダウン"),
        new("精霊族フィールド", "！精霊族以外<br>　能力ダウン"),
        new("属性フィールド", "！属性攻撃以外<br>　ダメージ半減"),
        new("回復不可ステージ", "！回復不可ステージ"),
        new("状態異常ステージ", "！状態異常付与率<br>アップステージ"),
        new("必ずクリティカル", "！必ずクリティカル<br>ステージ"),
        new("クリダメアップ", "！クリダメアップ<br>ステージ"),
        new("魔法防御ダウン", "！魔法防御力ダウン<br>ステージ"),
        new("スタミナ消費あり", "！スタミナ消費あり<br>ステージ"),
        new("スタミナ消費あり", "！スタミナ消費あり<br>ステージ"),
        new("ヴァロウの指揮", "！戦場にヴァロウが居ると、敵兵の能力アップ"),
        new("覚醒フィールド", "！覚醒していないと能力ダウン"),
    ];

    /// <summary>By <see cref="AWAKEDNA_ALL_TYPE"/>.</summary>
    public static readonly AWAKEDNA_ALL_DATA[] AWAKEDNA_ALL_TBL =
    [
        new(DNAType.ATK_BUFF, "<b>攻撃応援<B>　範囲化"),
        new(DNAType.MAGIC_BUFF, "<b>魔力応援<B>　範囲化"),
        new(DNAType.DEF_BUFF, "<b>防御応援<B>　範囲化"),
        new(DNAType.ATK_BREAK, "<b>剣割り<B> 成功時、強化"),
        new(DNAType.MAGIC_BREAK, "<b>杖割り<B> 成功時、強化"),
        new(DNAType.DEF_BREAK, "<b>鎧割り<B> 成功時、強化"),
        new(DNAType.HEAL, "<b>応急手当<B> 性能アップ"),
        new(DNAType.AVOID, "<b>回避<B> 初撃回避"),
        new(DNAType.FIRE_POWER, "<b>火属性強化<B> 全体化"),
        new(DNAType.WATER_POWER, "<b>水属性強化<B> 全体化"),
        new(DNAType.WIND_POWER, "<b>風属性強化<B> 全体化"),
        new(DNAType.STEAL, "<b>盗む<B> 早さアップ"),
    ];
}
