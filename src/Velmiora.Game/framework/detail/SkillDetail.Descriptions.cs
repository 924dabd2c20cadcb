/*
 * Holds the hand-written descriptions that SkillDetail.Of looks up by skill. Of puts the figures
 * from Figures into a row's text with string.Format, and falls back on the skill table's text
 * where the row has none or the skill has no row. Having a row at all also sets DependsOnLevel,
 * which brings up the help button on skill levels. A placeholder needs a matching effect that is
 * always on, or the formatting throws; an effect that no placeholder names is ignored, as REVERSAL
 * does with its first.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

partial record SkillDetail
{
    /// <summary>
    /// Opens with two line breaks to stand as its own paragraph, so the rows that end in it ask for
    /// 100 or 125 of extra height.
    /// </summary>
    const string UsesStamina = "<N><N>（使用時スタミナ消費）";
    /// <summary>
    /// Continues a sentence, so it has to follow the figure for evasion directly.
    /// </summary>
    const string AddsToEvasion = "で敵の攻撃を避ける。<N>（他の回避スキルの回避率に加算される）";

    /// <summary>
    /// Keeps the table's text but still counts as a row, so the level help is offered. It must stay
    /// above Rows: static fields are initialised in the order they are written, and further down it
    /// would still be null when Rows copies it. MAGI_WAZA's "with" makes a copy and leaves this
    /// shared row as it is.
    /// </summary>
    static readonly Row AsInTable = new(null);

    /// <summary>In a text, {0} and on stand for the figures of the skill's effects, in the order of <see cref="SkillEffects"/>.</summary>
    static readonly Dictionary<DNAType, Row> Rows = new()
    {
        [DNAType.CRI_PER] = new("相手より器用が高いとき、<N>クリティカル率が<N>{0} 上がる。"),
        [DNAType.CRI_DAME] = new("クリティカルのダメージが<N>{0} 大きくなる。"),
        [DNAType.COUNTER] = new("近接攻撃を受けたとき、<N>{0} の確率で<N>半分の威力の反撃をする。"),
        [DNAType.DRAIN] = new("与えたダメージの<N>{0} 分、<N>自分のＨＰを回復する。"),
        [DNAType.AGAIN] = new("攻撃のあと、<N>{0} の確率で<N>もう一度攻撃する。"),
        [DNAType.AVOID] = new("{0} の確率で<N>敵の通常攻撃を避ける。"),
        [DNAType.REVERSAL] = new(
            "スタミナが75％以下のとき、<N>与えるダメージを ＋<b> 8％ / 12％ / 25％<B><N><N>スタミナが50％以下のとき、<N>与えるダメージを ＋{1}", 112),
        [DNAType.KILLAGAIN] = new("敵を倒したとき、<N>{0} の確率で<N>続けて攻撃する。"),
        [DNAType.ALLGUARD] = new("戦場に居る間、味方全員の防御が<N>{0} 上がる。"),
        [DNAType.CRITICAL_AGAIN] = new("クリティカルを出したとき、<N>{0} の確率で<N>もう一度攻撃する。"),
        [DNAType.STUN_ATK] = new("攻撃した敵を、<N>{0} の確率で<N>1.5秒間気絶させる。"),
        [DNAType.CRITICAL_STUN] = new("クリティカルを出したとき、<N>{0} の確率で<N>敵を1.5秒間気絶させる。"),
        [DNAType.POISON_ATK] = new("攻撃した敵を、<N>{0} の確率で<N>７秒間毒にする。"),
        [DNAType.SLEEP_ATK] = new("攻撃した敵を、<N>{0} の確率で<N>３秒間眠らせる。"),
        [DNAType.ATK_BREAK] = Break("物理型の敵", "攻撃"),
        [DNAType.MAGIC_BREAK] = Break("魔法型の敵", "魔力"),
        [DNAType.DEF_BREAK] = Break("敵", "防御"),
        [DNAType.ATK_BUFF] = Cheer("攻撃"),
        [DNAType.MAGIC_BUFF] = Cheer("魔力"),
        [DNAType.DEF_BUFF] = Cheer("防御"),
        [DNAType.ATKDEF_BUFF] = Cheer("攻撃と防御"),
        [DNAType.TAILWIND] = new("戦場に居る間、味方全員の早さが<N>{0} 上がる。"),
        [DNAType.ANIMAL_KILL] = Killer("獣族"),
        [DNAType.DEMON_KILL] = Killer("悪魔族"),
        [DNAType.UNDEAD_KILL] = Killer("アンデッド族"),
        [DNAType.GHOST_KILL] = Killer("ゴースト族"),
        [DNAType.WARRIOR_KILL] = Killer("戦士族"),
        [DNAType.MAGICIAN_KILL] = Killer("魔法族"),
        [DNAType.SPIRIT_KILL] = Killer("精霊族"),
        [DNAType.HEAL] = new("味方１人のＨＰを<N>最大ＨＰの {0} 分<N>回復する。" + UsesStamina, 100),
        [DNAType.HEAL_ALL] = new("範囲内の味方全員のＨＰを<N>最大ＨＰの {0} 分<N>回復する。" + UsesStamina, 100),
        [DNAType.MAID] = new("連戦で階層を進むたび、<N>戦場の味方のＨＰを<N>最大ＨＰの {0} 分回復する。", 20),
        [DNAType.THROW_STONE] = new("後衛に下がり、石を投げて戦う。<N>威力 {0}"),
        [DNAType.DEFFENCE_MODE] = new("受けるダメージが<N>{0} 小さくなる。<N><N>そのかわり、攻撃速度が<N>{1} 下がる。", 100),
        [DNAType.FIRE_POWER] = Embodiment("火"),
        [DNAType.WATER_POWER] = Embodiment("水"),
        [DNAType.WIND_POWER] = Embodiment("風"),
        [DNAType.PINCH_KILL] = new("ＨＰが３分の１以下の敵に<N>与えるダメージが<N>{0} 大きくなる。"),
        [DNAType.JOSHU_HEAL] = new("味方１人のＨＰを<N>最大ＨＰの {0} 分回復し、<N>その攻撃を６秒間<N>{1} 上げる。" + UsesStamina, 125),
        [DNAType.JOSHU2_HEAL] = new("味方１人のＨＰを<N>最大ＨＰの {0} 分回復し、<N>自分の魔力を１０秒間<N>{1} 上げる。" + UsesStamina, 125),
        [DNAType.ARISIA2] = new("後衛を優先で攻撃する。<N><N>後衛に与えるダメージが <N>{0} 大きくなる。<N><N> {1}" + AddsToEvasion, 225),
        [DNAType.RUDO2] = new("攻撃速度が {0} 上がる。<N><N>そのかわり、１撃のダメージが<N>{1} 小さくなる。<N><N>{2}" + AddsToEvasion, 225),
        [DNAType.PUSERA] = new("敵に狙われやすくなる。<N><N>受けるダメージが<N>{0} 小さくなる。<N><N>そのかわり、攻撃速度が<N>{1} 下がる。", 250),
        [DNAType.ENERGY_SAVE] = new("手当や大魔法で使うスタミナが<N>{0} 少なくなる。"),
        [DNAType.KILLER_ADD] = new("戦場に居る間、<N>味方のキラースキルのダメージが<N>{0} 大きくなる。"),
        [DNAType.STEAL] = AsInTable,
        [DNAType.SWORD_ATK] = AsInTable,
        [DNAType.AXE_ATK] = AsInTable,
        [DNAType.SPEAR_ATK] = AsInTable,
        [DNAType.FIGHT_ATK] = AsInTable,
        [DNAType.FIRE_BREATH] = AsInTable,
        [DNAType.WATER_BREATH] = AsInTable,
        [DNAType.WIND_BREATH] = AsInTable,
        [DNAType.FIRE_MAGIC] = AsInTable,
        [DNAType.WATER_MAGIC] = AsInTable,
        [DNAType.WIND_MAGIC] = AsInTable,
        [DNAType.FULLATTACK] = AsInTable,
        [DNAType.BOMB_THROW] = AsInTable,
        [DNAType.MAGI_WAZA] = AsInTable with { ExtraHeight = 55 },
    };

    /// <summary>
    /// The figure is the chance of the effect. The six seconds are typed into the text and do not
    /// follow the battle's data.
    /// </summary>
    static Row Break(string target, string stat) => new($"{target}を攻撃したとき、<N>{{0}} の確率で<N>その{stat}を６秒間下げる。");

    /// <summary>
    /// The doubled braces come out of the interpolation as a plain {0}, which string.Format fills
    /// later. ATKDEF_BUFF names two stats but shows one figure for both.
    /// </summary>
    static Row Cheer(string stat) => new($"味方１人の{stat}を６秒間<N>{{0}} 上げる。");

    /// <summary>
    /// Joined with + and not interpolated, so the braces of {0} stay single.
    /// </summary>
    static Row Killer(string tribe) => new(tribe + "に与えるダメージが <N>{0} 大きくなる。");

    /// <summary>
    /// The 50 makes the description box 188 + 50 = 238 high. Awakened, with a box of 310, the
    /// window comes to 905 + 90 + (50 + 310 - 150) = 1205.
    /// </summary>
    static Row Embodiment(string element) => new($"属性のない攻撃が<r>{element}属性<R>になり、<N>与えるダメージが<N>{{0}} 大きくなる。", 50);

    /// <param name="Text">Null where the skill table's own description is enough.</param>
    sealed record Row(string? Text, float ExtraHeight = 0);
}
