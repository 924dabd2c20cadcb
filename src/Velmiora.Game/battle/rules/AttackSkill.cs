using Velmiora.Game.Data;
using Effect = Velmiora.Game.Data.DNAEffectType;
using Waza = Velmiora.Game.Battle.BattleChara_AttackWaza;

namespace Velmiora.Game.Battle;

/// <summary>An action that comes from a skill, and what it does to a hit.</summary>
/// <param name="Skill">Cools down when the action is used.</param>
/// <param name="Power">The effect that multiplies the hit.</param>
/// <param name="AttackAdd">Points added to the attack stat.</param>
sealed record AttackSkill(Waza Action, DNAType Skill, Effect? Power, Chara_Attribute Attribute = Chara_Attribute.none, int AttackAdd = 0)
{
    const Chara_Attribute Fire = Chara_Attribute.fire, Water = Chara_Attribute.water, Wind = Chara_Attribute.wind;

    /// <summary>In the order of choice: a combatant uses the first that it has ready.</summary>
    public static readonly AttackSkill[] ByPriority =
    [
        new(Waza.STEAL, DNAType.STEAL, null),
        new(Waza.SwordAtk, DNAType.SWORD_ATK, Effect.SWORD_ATK, Fire, 5) { Greater = Effect.SWORD_ATK2 },
        new(Waza.AxeAtk, DNAType.AXE_ATK, Effect.AXE_ATK, Wind, 5) { Greater = Effect.AXE_ATK2 },
        new(Waza.SpearAtk, DNAType.SPEAR_ATK, Effect.SPEAR_ATK, Water, 5) { Greater = Effect.SPEAR_ATK2 },
        new(Waza.FightAtk, DNAType.FIGHT_ATK, Effect.FIGHT_ATK, AttackAdd: 5)
            { Greater = Effect.FIGHT_ATK2, Blasts = true, NeverWeak = true },
        new(Waza.H_FireAtk, DNAType.H_FIRE_ATK, Effect.H_FIRE_ATK, Fire, 5) { NeverWeak = true },
        new(Waza.H_WaterAtk, DNAType.H_WATER_ATK, Effect.H_WATER_ATK, Water, 5) { NeverWeak = true },
        new(Waza.H_WindAtk, DNAType.H_WIND_ATK, Effect.H_WIND_ATK, Wind, 5) { NeverWeak = true },
        new(Waza.FULLATTACK, DNAType.FULLATTACK, Effect.FULLATTACK) { NeverWeak = true },
        new(Waza.BOMBTHROW, DNAType.BOMB_THROW, Effect.BOMB_THROW, Fire) { SplashDivisor = 2.5f },
        new(Waza.M_VOLCANO, DNAType.M_VOLCANO, Effect.M_VOLCANO) { SplashDivisor = 2, Radius = 0.75f, Blasts = true, NeverWeak = true },
        new(Waza.SHOCK_WAVE, DNAType.SHOCKWAVE, Effect.SHOCKWAVE) { Blasts = true, NeverWeak = true },
        new(Waza.FireCannon, DNAType.FIRE_CANNON, Effect.FIRE_CANNON, Fire, 5),
        new(Waza.WaterCannon, DNAType.WATER_CANNON, Effect.WATER_CANNON, Water, 5),
        new(Waza.WindCannon, DNAType.WIND_CANNON, Effect.WIND_CANNON, Wind, 5),
        new(Waza.MAGI_WAZA, DNAType.MAGI_WAZA, Effect.MAGI_WAZA_ATK, AttackAdd: 5) { NeverWeak = true },
        new(Waza.TAMA_WAZA, DNAType.TAMA_WAZA, Effect.TAMA_WAZA) { NeverWeak = true },
        new(Waza.PARUTIA2, DNAType.PARUTIA2, Effect.PARUTIA2, Water) { SplashDivisor = 2 },
        new(Waza.YURIE, DNAType.YURIE, Effect.YURIE, Fire) { SplashDivisor = 2.2f },
        new(Waza.holly_beam, DNAType.holly_beam, Effect.holly_beam, Chara_Attribute.holy, 5),
        new(Waza.JIGU_WAZA, DNAType.JIGU, Effect.JIGU_WAZA_ATK, Water, 5) { NeverWeak = true },
        new(Waza.YURIE2, DNAType.YURIE2, Effect.YURIE2, Fire, 5),
        new(Waza.KOTOHA, DNAType.SPIRIT_KILL, Effect.KOTOHA_WAZA, AttackAdd: 5),
        new(Waza.WIDE_ATK, DNAType.WIDE_ATK, Effect.WIDE_ATK, AttackAdd: 5) { Greater = Effect.WIDE_ATK2, Radius = 2, NeverWeak = true },
        new(Waza.GOLEM_ATK, DNAType.GOLEM_ATK, Effect.GOLEM_ATK, AttackAdd: 5) { Radius = 2.3f, NeverWeak = true },
        new(Waza.FireBreath, DNAType.FIRE_BREATH, Effect.FIRE_BREATH, Fire),
        new(Waza.WaterBreath, DNAType.WATER_BREATH, Effect.WATER_BREATH, Water),
        new(Waza.WindBreath, DNAType.WIND_BREATH, Effect.WIND_BREATH, Wind),
        new(Waza.FireMagic, DNAType.FIRE_MAGIC, Effect.FIRE_MAGIC, Fire, 5),
        new(Waza.WaterMagic, DNAType.WATER_MAGIC, Effect.WATER_MAGIC, Water, 5),
        new(Waza.WindMagic, DNAType.WIND_MAGIC, Effect.WIND_MAGIC, Wind, 5),
        new(Waza.THROW_STONE, DNAType.THROW_STONE, Effect.THROW_STONE) { NeverWeak = true },
    ];

    static readonly AttackSkill?[] ByAction = Index();

    /// <summary>The stronger form, which replaces <see cref="Power"/> and doubles <see cref="AttackAdd"/> for one who has it.</summary>
    public Effect? Greater { get; init; }

    /// <summary>How far a hand-to-hand blow reaches those around its target.</summary>
    public float Radius { get; init; }

    /// <summary>Divides the hit on those around the target.</summary>
    public float SplashDivisor { get; init; } = 1;

    /// <summary>Sends the target flying.</summary>
    public bool Blasts { get; init; }

    /// <summary>It exploits a weakness in full even when the skill's level is far below the stage's.</summary>
    public bool NeverWeak { get; init; }

    /// <summary>Null for a plain hit or a support.</summary>
    public static AttackSkill? Of(Waza action) => action == Waza.none ? null : ByAction[(int)action];

    static AttackSkill?[] Index()
    {
        var table = new AttackSkill?[(int)Waza.YURIE2 + 1];
        foreach (var skill in ByPriority)
            table[(int)skill.Action] = skill;
        Vary(Waza.BOMBTHROW, Waza.BOMBTHROW_AREA, Fire);
        Vary(Waza.KOTOHA, Waza.KOTOHA_FIRE, Fire);
        Vary(Waza.KOTOHA, Waza.KOTOHA_WATER, Water);
        Vary(Waza.KOTOHA, Waza.KOTOHA_WIND, Wind);
        return table;

        void Vary(Waza plain, Waza variant, Chara_Attribute attribute) =>
            table[(int)variant] = table[(int)plain]! with { Action = variant, Attribute = attribute };
    }
}
