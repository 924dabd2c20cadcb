using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

partial class strBattleCharaParam
{
    const float PoisonInterval = 1.1f;

    readonly strBattleCharaDebuff[] Debuff = new strBattleCharaDebuff[(int)BattleCharaDebuff.max];
    strBattleCharaPoison Poison;

    public bool isDebuf(BattleCharaDebuff status) => Debuff[(int)status].timer > 0;

    /// <summary>The strength of a status; 0 when it is not running.</summary>
    public float getDebuf_power(BattleCharaDebuff status) => isDebuf(status) ? Debuff[(int)status].power : 0;

    /// <summary>Sets a status, unless it is already running for as long.</summary>
    public void setDebuf(BattleCharaDebuff status, float time, float? power = null)
    {
        ref var slot = ref Debuff[(int)status];
        if (time > slot.timer)
            slot = new strBattleCharaDebuff { timer = time, power = power ?? slot.power };
    }

    public void delDebuf(BattleCharaDebuff status) => Debuff[(int)status].timer = 0;

    public void DebufAllclear()
    {
        foreach (ref var status in Debuff.AsSpan())
            status.timer = 0;
        Poison.timer = Poison.continue_timer = 0;
    }

    public bool isPoison() => Poison.timer > 0;

    public bool isHighPoison() => Poison.high;

    /// <summary>Replaces the poison if the new one is worse, a strong one counting double. Returns whether it did.</summary>
    public bool setPoison(float time, bool high)
    {
        if (time * (high ? 2 : 1) <= Poison.timer * (Poison.high ? 2 : 1))
            return false;
        (Poison.timer, Poison.high) = (time, high);
        return true;
    }

    /// <summary>Runs the poison's clock, and returns whether it bites in this step.</summary>
    public bool update_poison(float deltaTime)
    {
        float before = Poison.continue_timer, after = before + deltaTime;
        Poison.timer -= deltaTime;
        Poison.continue_timer = Poison.timer < 0 ? 0 : after;
        return (int)(before / PoisonInterval) != (int)(after / PoisonInterval);
    }

    struct strBattleCharaDebuff
    {
        public float timer, power;
    }

    struct strBattleCharaPoison
    {
        public float timer;
        public bool high;

        /// <summary>Seconds poisoned without a break.</summary>
        public float continue_timer;
    }
}
