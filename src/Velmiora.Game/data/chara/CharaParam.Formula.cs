using Velmiora.Game.Framework;

namespace Velmiora.Game.Data;

// The stat formula. It works in single precision and truncates after each step; nothing here allocates.
partial class CharaParam
{
    const int EnemySpiritBonus = 24;
    const int TowerBonusOfMagi = 5;
    const float AwakeningFactor = 1.1f;

    record struct BaseStats(float HP, float Attack, float Magic, float Defence, float Dexterity, float Speed);

    /// <summary>Computes the stats of a type at a level. The skill slots are left as they are.</summary>
    public void InitData(ECHARATYPE_ID charaType, int lv, int lvadd, int awake, bool isEnemy)
    {
        this.charaType = charaType;
        LV = !isEnemy && QuestContext.Type == QuestType.limitevent_dungeon ? Math.Max(lv, gameRoot.EVENTQUEST_HANDELV) : lv;
        LVadd = lvadd;
        Awake = awake;
        if (charaType == ECHARATYPE_ID_def.boss_mamuru)
            isAreaAttack = true;

        var row = CharaBaseParam_excel.singleton.getData(charaType);
        var stats = BaseStatsOf(row);
        SetDamageFactors(row);

        bool isNamedAlly = !isEnemy && isNamedChara();
        if (isNamedAlly)
            AddRankBonuses(ref stats);

        int bonus = isEnemy ? (Spirits.Includes(charaType) ? EnemySpiritBonus : 0) : gameRoot.getChara_BaseParamAdd(charaType);
        int towerBonus = charaType == ECHARATYPE_ID_def.named_magi && QuestContext.Type == QuestType.tower ? TowerBonusOfMagi : 0;
        GrowToLevel(stats, bonus + towerBonus, Stored.Sum(Stored.Sum(LV, LVadd), towerBonus));

        if (isNamedAlly)
            AddNamedBonuses();
        if (big)
            ScaleForBoss(lv);
        if (Awake > 0)
            Scale(AwakeningFactor, AwakeningFactor);
        StartFromPureStats();
    }

    /// <summary>Computes the stats of a saved monster, with its stat skills and the player's artifacts.</summary>
    public void InitData(CharaParam_save save)
    {
        if (save.charaType == ECHARATYPE_ID.mamuru)
            InitData_mamuru(save);
        else if (save.charaType != ECHARATYPE_ID.none)
            InitSaved(save, form: save);
    }

    /// <summary>The copy character takes the form of the monster chosen for it, when there is one.</summary>
    public void InitData_mamuru(CharaParam_save save)
    {
        var slot = QuestContext.CopiedMonster;
        if (slot != ESAVECHR_INDEX.none && saveData.singleton.CharaSave.isData_Exist(slot))
            InitSaved(save, form: saveData.singleton.CharaSave.getData(slot));
        else
            InitData_mamuru_default(save);
    }

    public void InitData_mamuru_default(CharaParam_save save)
    {
        charaType = ECHARATYPE_ID.mamuru;
        LV = 1;
        LVadd = save.getLVAdd();
        Awake = save.Awake;
        MaxHP_pure = Attack_pure = Deffence_pure = Dexterity_pure = Speed_pure = 10;
        MagicAttack_pure = 0;
        StartFromPureStats();
        save.DNA.CopyTo(DNA, 0);
        Array.Fill(Anti_Attribute, 1f);
        Anti_Physic = Anti_Magic = 1f;
    }

    /// <summary>Type, level and skills come from <paramref name="form"/>; title, rank and awakening from <paramref name="save"/>.</summary>
    void InitSaved(CharaParam_save save, CharaParam_save form)
    {
        InitData(form.charaType, form.LV, save.getLVAdd(), save.Awake, isEnemy: false);
        personal = save.personal;
        form.DNA.CopyTo(DNA, 0);
        AddStatSkills();
        AddArtifacts();
        KeepOneAttack();
    }

    /// <summary>A physical attacker never gains magic, nor a magical one attack.</summary>
    void KeepOneAttack()
    {
        if (Attack_pure == 0)
            Attack = 0;
        if (MagicAttack_pure == 0)
            MagicAttack = 0;
    }

    /// <summary>
    /// A stat without the level of its stat skill, which the stat board shows beside that level. A stat that has stopped at
    /// the largest int would not give it back by taking the level away, so it is worked out again without that slot.
    /// </summary>
    public int getStatus_withoutSkill(DNAType skill)
    {
        int level = Math.Max(0, getDNA_LV(skill));
        if (Boosted(skill) < int.MaxValue)
            return Boosted(skill) - level;
        var without = (CharaParam)MemberwiseClone();
        without.StartFromPureStats();
        without.AddStatSkills(skipped: DNA.SlotOf(skill));
        without.AddArtifacts();
        without.KeepOneAttack();
        return without.Boosted(skill);
    }

    /// <summary>The stat that a stat skill raises.</summary>
    int Boosted(DNAType skill) => skill switch
    {
        DNAType.HP => MaxHP,
        DNAType.ATK => Attack,
        DNAType.MAGIC => MagicAttack,
        DNAType.DEF => Deffence,
        DNAType.DEX => Dexterity,
        DNAType.SPEED => Speed,
        _ => 0,
    };

    BaseStats BaseStatsOf(CharaBaseParamData row) => Awake > 0
        ? new(row.HP + row.awake_HP, row.ATK + row.awake_ATK, row.MAGIC + row.awake_MAGIC,
            row.DEF + row.awake_DEF, row.DEX + row.awake_DEX, row.SPEED + row.awake_SPEED)
        : new(row.HP, row.ATK, row.MAGIC, row.DEF, row.DEX, row.SPEED);

    void SetDamageFactors(CharaBaseParamData row)
    {
        for (int i = 0; i < Anti_Attribute.Length; i++)
            Anti_Attribute[i] = row.ANTI_ATTRIBUTE[i] / 100f;
        Anti_Physic = row.ANTI_physics / 100f;
        Anti_Magic = row.ANTI_magic / 100f;
    }

    void AddRankBonuses(ref BaseStats stats)
    {
        float From(NamedChara_RankBonus rank, float amount) => NamedCharaParam.isNamedChara_RankBonus(charaType, rank) ? amount : 0;

        if (stats.Attack > 0)
            stats.Attack += From(NamedChara_RankBonus.ATK_Bonus, 5);
        else
            stats.Magic += From(NamedChara_RankBonus.ATK_Bonus, 5);
        stats.HP += From(NamedChara_RankBonus.HP_Bonus, 10);
        stats.Speed += From(NamedChara_RankBonus.SPEED_Bonus, 5);
        stats.Defence += From(NamedChara_RankBonus.DEF_Bonus, 5);
        stats.Dexterity += From(NamedChara_RankBonus.DEX_Bonus, 5);
        Anti_Physic -= From(NamedChara_RankBonus.antiPhysic, 0.05f);
        Anti_Magic -= From(NamedChara_RankBonus.antiMagic, 0.05f);
    }

    /// <summary>
    /// A base stat is what the character gains over fifty levels. Only one of the two attack stats grows.
    /// An enemy's level may come from a count of clears, so a stat stops at the largest int.
    /// </summary>
    void GrowToLevel(in BaseStats stats, int bonus, int level)
    {
        int Grown(float stat, int least) => Stored.Sum((int)(stat * level / 50f), least);

        bool favoursAttack = stats.Attack > stats.Magic;
        float attack = stats.Attack + (favoursAttack ? bonus : 0);
        float magic = stats.Magic + (favoursAttack ? 0 : bonus);

        MaxHP_pure = Grown(stats.HP + bonus, 10);
        Attack_pure = attack > 0 ? Grown(attack, 5) : 0;
        MagicAttack_pure = attack > 0 ? 0 : Grown(magic, 5);
        Deffence_pure = Grown(stats.Defence + bonus, 5);
        Dexterity_pure = Grown(stats.Dexterity + bonus, 5);
        Speed_pure = Grown(stats.Speed + bonus, 5);
    }

    void AddNamedBonuses()
    {
        var index = NamedCharaParam.getNamedCharaIndex(charaType);
        var named = saveData.singleton.Named;
        int artifact = artifactData.singleton.getNamedParam(index);

        MaxHP_pure += named.getBonus_HP(index);
        Larger(ref Attack_pure, ref MagicAttack_pure) += named.getBonus_attack(index) + artifact;
        Deffence_pure += named.getBonus_deffence(index) + artifact;
        Dexterity_pure += named.getBonus_Dexterity(index);
        Speed_pure += named.getBonus_speed(index);
    }

    void ScaleForBoss(int lv)
    {
        var (hp, others) = lv switch
        {
            < 24 => (2f, 1.2f),
            < 29 => (2.5f, 1.5f),
            _ => (5f, 2f),
        };
        Scale(hp, others);
    }

    void Scale(float hp, float others)
    {
        MaxHP_pure = (int)(MaxHP_pure * hp);
        Attack_pure = (int)(Attack_pure * others);
        MagicAttack_pure = (int)(MagicAttack_pure * others);
        Deffence_pure = (int)(Deffence_pure * others);
        Dexterity_pure = (int)(Dexterity_pure * others);
        Speed_pure = (int)(Speed_pure * others);
    }

    void StartFromPureStats()
    {
        (MaxHP, Attack, MagicAttack) = (MaxHP_pure, Attack_pure, MagicAttack_pure);
        (Deffence, Dexterity, Speed) = (Deffence_pure, Dexterity_pure, Speed_pure);
    }

    /// <summary>A stat skill may stand at any level, so the stats stop at the largest int, with the artifacts on top.</summary>
    void AddStatSkills(int skipped = -1)
    {
        for (int index = 0; index < DNA.Length; index++)
        {
            var slot = DNA[index];
            switch (index == skipped ? DNAType.none : slot.type)
            {
                case DNAType.HP: Add(ref MaxHP, slot.value); break;
                case DNAType.ATK: Add(ref Attack, slot.value); break;
                case DNAType.MAGIC: Add(ref MagicAttack, slot.value); break;
                case DNAType.DEF: Add(ref Deffence, slot.value); break;
                case DNAType.DEX: Add(ref Dexterity, slot.value); break;
                case DNAType.SPEED: Add(ref Speed, slot.value); break;
            }
        }
    }

    void AddArtifacts()
    {
        var artifacts = artifactData.singleton;
        var tribe = getCreatureType();
        Add(ref Larger(ref Attack, ref MagicAttack), artifacts.getCreatureType_ATK(tribe));
        Add(ref MaxHP, artifacts.getCreatureType_HP(tribe) + artifacts.getParamHP());
        Add(ref Attack, artifacts.getParamATK());
        Add(ref MagicAttack, artifacts.getParamMAGIC());
        Add(ref Deffence, artifacts.getParamDEF());
        Add(ref Speed, artifacts.getParamSPEED());
        Add(ref Dexterity, artifacts.getParamDEX());
    }

    static void Add(ref int stat, int amount) => stat = Stored.Sum(stat, amount);

    static ref int Larger(ref int attack, ref int magic) => ref attack > magic ? ref attack : ref magic;
}
