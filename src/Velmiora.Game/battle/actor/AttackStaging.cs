/*
 * Maps each attack to the name called out, the picture played and, for a projectile, its impact
 * and blast radius. Of looks an attack up in a shared table, and NameFor then picks between an
 * entry's two names by the attacker's effects. BattleEffects reads Effect and Impact from the same
 * entries to count which pictures a fight can show, so changing an entry also changes what is made
 * ahead.
 */
using DNAEffect = Velmiora.Game.Data.DNAEffectType;
using Visual = Velmiora.Game.Data.BtlEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>How an attack is shown, and how it reaches its target.</summary>
/// <param name="Name">Called out in a balloon.</param>
/// <param name="Effect">Null for the attacker's own.</param>
sealed record AttackStaging(string Name = "", Visual? Effect = null)
{
    /// <summary>
    /// What an attack without an entry gets: no name, the attacker's own effect, no projectile, and
    /// noHIT as the impact.
    /// </summary>
    static readonly AttackStaging Plain = new();

    /// <summary>
    /// Entries are shared by all who look them up, and their properties can be set only while an
    /// entry is created. Other is added to a Shot through "with", which copies the entry and so
    /// keeps its projectile, impact and blast.
    /// </summary>
    static readonly Dictionary<Waza, AttackStaging> Table = new()
    {
        [Waza.STEAL] = new("盗む"),
        [Waza.SwordAtk] = new("火炎斬り", Visual.firesword) { Other = (DNAEffect.SWORD_ATK, "灼熱斬り") },
        [Waza.AxeAtk] = new("疾風割り", Visual.windaxe) { Other = (DNAEffect.AXE_ATK, "突風割り") },
        [Waza.SpearAtk] = new("水流突き", Visual.waterspear) { Other = (DNAEffect.SPEAR_ATK, "激流突き") },
        [Waza.FightAtk] = new("体当たり") { Other = (DNAEffect.FIGHT_ATK, "大暴れ") },
        [Waza.WIDE_ATK] = new("振り回し") { Other = (DNAEffect.WIDE_ATK, "地獄殺法") },
        [Waza.FULLATTACK] = new("乱舞"),
        [Waza.H_FireAtk] = new("ファイアソード", Visual.firesword),
        [Waza.H_WaterAtk] = new("ウォータソード", Visual.watersword),
        [Waza.H_WindAtk] = new("ウィンドソード", Visual.windsword),
        [Waza.GOLEM_ATK] = new("ドーンスタンプ"),
        [Waza.M_VOLCANO] = new("アリサボルケーノ", Visual.wideAtk),
        [Waza.MAGI_WAZA] = new("手練の鞭"),
        [Waza.KOTOHA] = new("調律", Visual.punch),
        [Waza.KOTOHA_FIRE] = new("調律", Visual.firesword),
        [Waza.KOTOHA_WATER] = new("調律", Visual.waterspear),
        [Waza.KOTOHA_WIND] = new("調律", Visual.windaxe),
        [Waza.JIGU_WAZA] = new("魔槍天崩", Visual.waterspear),
        [Waza.THROW_STONE] = Shot("", Visual.noBreath),
        [Waza.FireBreath] = Shot("火のブレス", Visual.fireBreath, Visual.fireHIT),
        [Waza.WaterBreath] = Shot("水のブレス", Visual.waterBreath, Visual.waterHIT),
        [Waza.WindBreath] = Shot("風のブレス", Visual.windBreath, Visual.windHIT),
        [Waza.FireMagic] = Shot("ファイアボール", Visual.fireMagicBall, Visual.fireHIT) with { Other = (DNAEffect.FIRE_MAGIC, "フレア") },
        [Waza.WaterMagic] = Shot("ウォーターボール", Visual.waterMagicBall, Visual.waterHIT) with { Other = (DNAEffect.WATER_MAGIC, "ブリザード") },
        [Waza.WindMagic] = Shot("ウィンドボール", Visual.windMagicBall, Visual.windHIT) with { Other = (DNAEffect.WIND_MAGIC, "ストーム") },
        [Waza.BOMBTHROW] = Shot("爆弾投げ", Visual.bomb, Visual.fireHIT),
        [Waza.BOMBTHROW_AREA] = Shot("爆弾投げ", Visual.bomb, Visual.fireExplosion, blast: 1.35f),
        [Waza.SHOCK_WAVE] = Shot("衝撃波", Visual.shockwave),
        [Waza.FireCannon] = Shot("火炎裂波", Visual.firecannon),
        [Waza.WaterCannon] = Shot("水流裂波", Visual.watercannon),
        [Waza.WindCannon] = Shot("暴風裂波", Visual.windcannon),
        [Waza.TAMA_WAZA] = Shot("マルチショット", Visual.beam),
        [Waza.PARUTIA2] = Shot("ビックリ爆弾", Visual.icebomb, Visual.waterExplosion, blast: 1.5f),
        [Waza.YURIE] = Shot("Ｄインフェルノ", Visual.yurie, Visual.yurieExplosion, blast: 1.65f),
        [Waza.YURIE2] = Shot("三華竜舞", Visual.yurie, Visual.fireHIT),
        [Waza.holly_beam] = Shot("聖光波", Visual.holy_beam),
    };

    /// <summary>A projectile carries the hit.</summary>
    public bool IsShot { get; init; }

    /// <summary>Shown where the projectile lands.</summary>
    public Visual Impact { get; init; } = Visual.noHIT;

    /// <summary>The radius within which the projectile also hits others.</summary>
    public float Blast { get; init; }

    /// <summary>The name called out by an attacker who lacks the skill's usual effect.</summary>
    (DNAEffect Usual, string Name)? Other { get; init; }

    /// <summary>
    /// An attack missing from the table falls back to Plain and does not throw, so a forgotten
    /// entry shows up as a nameless ordinary strike.
    /// </summary>
    public static AttackStaging Of(Waza waza) => Table.GetValueOrDefault(waza, Plain);

    /// <summary>Every name that an attacker may call out.</summary>
    public static void AddNames(HashSet<string> names)
    {
        foreach (var staging in Table.Values)
        {
            // Both names are gathered whoever is fighting, since NameFor may return either. A
            // missing second name becomes an empty string, which is skipped below.
            foreach (string name in (ReadOnlySpan<string>)[staging.Name, staging.Other?.Name ?? ""])
            {
                // THROW_STONE has an empty name and adds nothing. Names shared by several attacks,
                // such as 調律, end up in the set once.
                if (name != "")
                    names.Add(name);
            }
        }
    }

    /// <summary>
    /// SwordAtk gives 火炎斬り to an attacker with SWORD_ATK enabled and 灼熱斬り to one without it. An
    /// entry with no Other gives Name to everyone.
    /// </summary>
    public string NameFor(strBattleCharaParam attacker) =>
        Other is { } other && !attacker.isDNA_EffectValue_enable(other.Usual) ? other.Name : Name;

    /// <summary>
    /// Setting IsShot does not make the picture fly: BattleEffects chooses its projectile class by
    /// its own Flies ranges, so a new projectile kind has to fall within those too. Left at their
    /// defaults, the impact is noHIT and the blast radius 0.
    /// </summary>
    static AttackStaging Shot(string name, Visual projectile, Visual impact = Visual.noHIT, float blast = 0) =>
        new(name, projectile) { IsShot = true, Impact = impact, Blast = blast };
}
