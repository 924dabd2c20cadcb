namespace Velmiora.Game.Data;

/// <summary>One row of the character table: what every character of a type has in common.</summary>
public sealed class CharaBaseParamData
{
    public const int DNADATA_NUM_CONFIRM = 7;
    public const int AttributeCount = 5;

    public Chara_CategoryType category;
    public Chara_CreatureType creatureType;
    public string name = "";
    public Chara_Rare Rare;

    /// <summary>The picture number.</summary>
    public int Grp;
    public BtlEffectType atkEft;

    /// <summary>Base stats. A physical attacker has no <see cref="MAGIC"/>, a magical one no <see cref="ATK"/>.</summary>
    public int HP, ATK, MAGIC, DEF, DEX, SPEED;

    /// <summary>What awakening adds to the base stats.</summary>
    public int awake_HP, awake_ATK, awake_MAGIC, awake_DEF, awake_DEX, awake_SPEED;
    public Chara_Attribute Attribute = Chara_Attribute.none;

    /// <summary>Percent of physical and of magical damage taken.</summary>
    public int ANTI_physics, ANTI_magic;

    /// <summary>Percent of damage taken from each <see cref="Chara_Attribute"/>.</summary>
    public int[] ANTI_ATTRIBUTE = new int[AttributeCount];

    /// <summary>The main skills that the type can be born with.</summary>
    public readonly DNAType[] DNA_Confirm = new DNAType[DNADATA_NUM_CONFIRM];
    public bool isFLY;
    public Chara_subtype subType = Chara_subtype.none;
    public string info = "";
    public Cahra_Gacha Gacha;

    public int getAttributePer(Chara_Attribute att) => ANTI_ATTRIBUTE[(int)att];

    public Chara_Attribute getAttribute() => Attribute;

    public bool isNamedChara() => Rare == Chara_Rare.named;

    /// <summary>True unless the normal attack is something that flies.</summary>
    public bool isNearAtk() => atkEft is not ((>= BtlEffectType.arrow and <= BtlEffectType.onpu)
        or (>= BtlEffectType.bomb and <= BtlEffectType.beam_ham) or BtlEffectType.present);

    public bool isMultiMainDNA() => DNA_Confirm[1] != DNAType.none;

    /// <summary>The coloured grade of a base stat.</summary>
    public string getParamRankStr(int num) => num switch
    {
        >= 200 => "<color=#ffff00>Ｓ</color>",
        > 180 => "<color=#ff4400>Ａ</color>",
        > 160 => "<color=#00ffff>Ｂ＋</color>",
        > 140 => "<color=#00ffff>Ｂ</color>",
        > 120 => "<color=#00ff44>Ｃ＋</color>",
        > 100 => "<color=#00ff44>Ｃ</color>",
        _ => "<color=#8800cc>Ｄ</color>",
    };

    public string getParamRankStr_HP(int add, int awake) => getParamRankStr(HP + add + (awake > 0 ? awake_HP : 0));

    public string getParamRankStr_ATK(int add, int awake) => getParamRankStr(ATK + add + (awake > 0 ? awake_ATK : 0));

    public string getParamRankStr_MAGIC(int add, int awake) => getParamRankStr(MAGIC + add + (awake > 0 ? awake_MAGIC : 0));

    public string getParamRankStr_DEF(int add, int awake) => getParamRankStr(DEF + add + (awake > 0 ? awake_DEF : 0));

    // Dexterity and speed run at half the scale of the other stats.
    public string getParamRankStr_DEX(int add, int awake) => getParamRankStr(2 * (DEX + add + (awake > 0 ? awake_DEX : 0)));

    public string getParamRankStr_SPEED(int add, int awake) => getParamRankStr(2 * (SPEED + add + (awake > 0 ? awake_SPEED : 0)));
}
