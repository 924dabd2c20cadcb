/*
 * Names what a gate event can give, numbered from 0 after none at -1, so inserting a member shifts
 * the values behind it.
 */
namespace Velmiora.Game.Data;

/// <summary>What a gate event gives.</summary>
public enum guerrillaRewardType
{
    none = -1,
    nekoStamp,
    reincarnation,
    lottery,
    skip_ticket,
    material_rare,
    lvup,
    treasure,
    random,
    hp_test,
    atk_test,
    magic_test,
    def_test,
    spd_test,
    dex_test,
    skill,
    lottery_OUT,
    lottery_HIT,
    waza_skill,
    magic_skill,
    gurifin,
    goburin,
    nekosyen,
}
