using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>What the skill pop-up says about a skill, and how much room that takes.</summary>
/// <param name="DependsOnLevel">The description gives figures that a low skill level weakens.</param>
/// <param name="AwakeHeight">The height of the box for the awakened form; 0 when there is none to show.</param>
/// <param name="DescriptionExtra">What a long description adds to the height of its box.</param>
public sealed partial record SkillDetail(
    string Description,
    bool DependsOnLevel,
    string AwakenedText,
    float AwakeHeight,
    float AwakeGap,
    float DescriptionExtra,
    float WindowHeight)
{
    const float UsualAwakeHeight = 225;
    const float LeastWindowHeight = 905;
    const float SpareHeight = 150;
    const string PartyEffect = "<r>パーティー全体効果：<R><N>";

    static readonly Awakening Avatar = new(PartyEffect + "精霊族アーティファクトの<N>属性攻撃力アップの効果が<N>戦場に居なくても発揮されるようになる。", 310, Extra: 90);

    static readonly Dictionary<DNAType, Awakening> Awakenings = new()
    {
        [DNAType.AVOID] = new(PartyEffect + "回避を持つキャラは、<N>最初の攻撃を必ず回避できる。", 250),
        [DNAType.REVERSAL] = new("与えるダメージに加え<N>早さもアップするようになる。<N>（増加する比率は同じ）", 250, 50),
        [DNAType.STEAL] = new(PartyEffect + "盗むを持つキャラは、<N>早さが ＋<b>20％<B> される。", 250, Extra: 100),
        [DNAType.ATK_BREAK] = new(PartyEffect + "剣割りで、相手に攻撃ダウンを与えた場合<N>自身に 攻撃/魔力アップ がかかるようになる。", 250),
        [DNAType.MAGIC_BREAK] = new(PartyEffect + "杖割りで、相手に魔力ダウンを与えた場合<N>自身に 攻撃/魔力アップ がかかるようになる。", 250),
        [DNAType.DEF_BREAK] = new(PartyEffect + "鎧割りで、相手に防御ダウンを与えた場合<N>自身に 防御アップ がかかるようになる。", 250),
        [DNAType.ATK_BUFF] = new(PartyEffect + "攻撃応援の効果が範囲にかかる。"),
        [DNAType.MAGIC_BUFF] = new(PartyEffect + "魔力応援の効果が範囲にかかる。"),
        [DNAType.DEF_BUFF] = new(PartyEffect + "防御応援の効果が範囲にかかる。"),
        [DNAType.ATKDEF_BUFF] = new("効果が範囲にかかる。", 170, 30, 90),
        [DNAType.TAILWIND] = new("早さの上昇量が <b>6％ / 10％ / 20％<B> になる。", 170, 30, 90),
        [DNAType.FULLATTACK] = new("連続攻撃の回数が５回に増える。", 170, 30, 50),
        [DNAType.BOMB_THROW] = new("爆風で範囲攻撃になる。", 170, 30, 50),
        [DNAType.HEAL] = new(PartyEffect + "応急手当の回復量が<b>18％ / 27％ / 55％<B>に強化<N>消費スタミナ量が半分になる。", 270, 50),
        [DNAType.MAID] = new("このキャラが出撃した際に、<N>味方全員のＨＰを<N>最大ＨＰの <b>10％ / 15％ / 30％<B> 分、回復する。", 270, Extra: 90),
        [DNAType.SPIRIT_KILL] = new(
            "攻撃技「調律」を使用可能になる。<N>（この技で攻撃後、<N>周囲の精霊族に 攻撃/魔力アップを付与。）<N>（この技の属性は、<N>一番近い精霊族と同じ属性になる。）", 350),
        [DNAType.FIRE_POWER] = Avatar,
        [DNAType.WATER_POWER] = Avatar,
        [DNAType.WIND_POWER] = Avatar,
        [DNAType.MAGI_WAZA] = new("塔内ではマギは弱点属性が無くなる。", 200, 50, 50),
    };

    public static SkillDetail Of(DNAType skill, bool awake)
    {
        var row = Rows.GetValueOrDefault(skill);
        var awakening = awake && DNAParam.isDNA_Awakeable(skill) ? Awakenings[skill] : new Awakening("", 0);
        string description = row?.Text is { } text ? string.Format(text, Figures(skill)) : DNAParam_excel.singleton.getData(skill).info;
        float extra = row?.ExtraHeight ?? 0;
        float windowHeight = LeastWindowHeight + awakening.Extra + Math.Max(0, extra + awakening.Height - SpareHeight);
        return new(description, row != null, awakening.Text, awakening.Height, awakening.Gap, extra, windowHeight);
    }

    /// <summary>Each plain effect of a skill at a third, a half and the whole of its strength, read from what the battle uses.</summary>
    static object[] Figures(DNAType skill) =>
    [
        .. SkillEffects.Of(skill).ToArray().Where(entry => entry.When == SkillEffects.When.Always).Select(entry => Math.Abs(entry.Value))
            .Select(full => $"<b>{full / 3}％ / {full / 2}％ / {full}％<B>"),
    ];

    /// <param name="Extra">Added to the height of the window.</param>
    sealed record Awakening(string Text, float Height = UsualAwakeHeight, float Gap = 0, float Extra = 0);
}
