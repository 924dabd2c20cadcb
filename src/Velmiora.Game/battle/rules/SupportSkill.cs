using Velmiora.Game.Data;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>A buff or a heal.</summary>
/// <param name="Skill">Cools down when it is cast.</param>
/// <param name="Status">What a buff gives; a target that has it is passed over.</param>
/// <param name="Widened">The party effect that lets a buff reach three.</param>
/// <param name="Threshold">The share of health at or below which a heal is cast.</param>
public sealed record SupportSkill(
    Waza Action, DNAType Skill, Effect Power, string Name,
    BattleCharaDebuff Status = BattleCharaDebuff.none, AWAKEDNA_ALL_TYPE? Widened = null, float Threshold = 0.5f)
{
    public static readonly SupportSkill
        Attack = new(Waza.AtkBuf, DNAType.ATK_BUFF, Effect.ATK_BUFF, "攻撃付与", BattleCharaDebuff.atk_up, AWAKEDNA_ALL_TYPE.ATK_BUFF),
        Magic = new(Waza.MagicBuf, DNAType.MAGIC_BUFF, Effect.MAGIC_BUFF, "魔力付与", BattleCharaDebuff.magic_up, AWAKEDNA_ALL_TYPE.MAGIC_BUFF),
        Defence = new(Waza.DefBuf, DNAType.DEF_BUFF, Effect.DEF_BUFF, "防御付与", BattleCharaDebuff.def_up, AWAKEDNA_ALL_TYPE.DEF_BUFF),
        AttackAndDefence = new(Waza.AtkDefBuf, DNAType.ATKDEF_BUFF, Effect.ATKDEF_BUFF, "攻防付与", BattleCharaDebuff.atk_up),
        Heal = new(Waza.HEAL, DNAType.HEAL, Effect.HEAL, "手当"),
        HealAll = new(Waza.HEAL_ALL, DNAType.HEAL_ALL, Effect.HEAL_ALL, "広域手当"),
        Maid = new(Waza.MAID_HEAL, DNAType.none, Effect.MAID_HEAL_IN, "メイド"),
        Joshu = new(Waza.JoshuHEAL, DNAType.JOSHU_HEAL, Effect.JOSHU_HEAL, "ジョシュ手当"),
        Butler = new(Waza.Joshu2HEAL, DNAType.JOSHU2_HEAL, Effect.JOSHU2_HEAL, "執事手当", Threshold: 0.6f);

    public static ReadOnlySpan<SupportSkill> All => new[] { Attack, Magic, Defence, AttackAndDefence, Heal, HealAll, Maid, Joshu, Butler };

    public bool IsBuff => Status != BattleCharaDebuff.none;
}
