using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The stats and skills of a monster or a seed, 720 by 380. A tap turns it over to its tribe and resistances.</summary>
public sealed partial class DNABoardPrefab : Behaviour
{
    const int StatCount = CharaParam_save.MainSkillSlot;
    const int SlotCount = CharaParam_save.DNA_EQUIPNUM;
    const string Cyan = "<color=#00ffff>";

    readonly DNAType[] m_DNAType = [.. Enumerable.Repeat(DNAType.none, SlotCount)];
    int m_DNANum;
    DNABoard_windowType m_windowType;

    public enum DNABoard_mode { seed, chara }

    enum DNABoard_windowType { DNA, info }

    /// <summary>One chip for each skill slot: the five stat skills, the main skill and four more.</summary>
    public DNAPlate[] objDNAPlate { get; } = [.. Enumerable.Range(0, SlotCount).Select(slot => new DNAPlate().Named($"DNAPlate{slot}"))];

    /// <summary>The mark for a percentage of damage taken: crosses for a weakness, circles for a resistance.</summary>
    public static string ResistanceMark(int percent) => percent switch
    {
        >= 125 => "<color=#ff0000>×××</color>",
        >= 115 => "<color=#ff0000>××</color>",
        >= 105 => "<color=#ff0000>×</color>",
        >= 96 => "<color=#ffff00>－</color>",
        >= 86 => "<color=#00ffff>〇</color>",
        >= 76 => "<color=#00ffff>〇〇</color>",
        _ => "<color=#00ffff>〇〇〇</color>",
    };

    /// <summary>Grades instead of figures, and the skills that the seed will be born with.</summary>
    public void setBoard(CharaSeedParam seed)
    {
        var row = seed.getParam();
        int add = gameRoot.getChara_BaseParamAdd(seed.charaType);
        bool isMagic = row.MAGIC > 0;
        ShowStats(isMagic, [
            row.getParamRankStr_HP(add, seed.Awake),
            isMagic ? row.getParamRankStr_MAGIC(add, seed.Awake) : row.getParamRankStr_ATK(add, seed.Awake),
            row.getParamRankStr_DEF(add, seed.Awake),
            row.getParamRankStr_DEX(add, seed.Awake),
            row.getParamRankStr_SPEED(add, seed.Awake),
        ]);
        m_DNANum = CharaBaseParam_excel.singleton.getDNANum(seed.charaType, seed.Awake);
        foreach (var (k, skill) in seed.DNA.Index())
        {
            var chip = objDNAPlate[StatCount + k];
            chip.Active = k <= m_DNANum;
            if (skill == DNAType.none)
                chip.InitBlack();
            else
                chip.Init(skill, seed.isAwakeDNA(k));
        }
        setAttributeParam(seed.getCreatureType(), seed.charaType);
    }

    public void setBoard(CharaParam param)
    {
        bool isMagic = param.Attack_pure < 1;
        bool isSecret = param.charaType == ECHARATYPE_ID.mamuru;
        ShowStats(isMagic, [
            Stat(DNAType.HP),
            Stat(isMagic ? DNAType.MAGIC : DNAType.ATK),
            Stat(DNAType.DEF),
            Stat(DNAType.DEX),
            Stat(DNAType.SPEED),
        ]);
        m_DNANum = isSecret ? 0 : CharaBaseParam_excel.singleton.getDNANum(param.charaType, param.Awake);
        initDNA(param);
        setAttributeParam(param.getCreatureType(), param.charaType);

        string Stat(DNAType boost)
        {
            int level = Math.Max(0, param.getDNA_LV(boost));
            return isSecret ? $"???{Cyan}＋0</color>" : $"{param.getStatus_withoutSkill(boost)}{Cyan}＋{level}</color>";
        }
    }

    /// <summary>Redraws the chips alone, after a skill has changed.</summary>
    public void initDNA(CharaParam param)
    {
        foreach (var (slot, skill) in param.DNA.Index())
        {
            var chip = objDNAPlate[slot];
            m_DNAType[slot] = skill.type;
            chip.Active = slot <= StatCount + m_DNANum;
            if (skill.type == DNAType.none)
                chip.InitBlack();
            else
                chip.InitLV(skill, param.isAwakeDNA(slot));
        }
    }

    public void setAttributeParam(Chara_CreatureType creatureType, ECHARATYPE_ID no)
    {
        var row = CharaBaseParam_excel.singleton.getData(no);
        int[] percents = [.. row.ANTI_ATTRIBUTE[..3], row.ANTI_physics, row.ANTI_magic];
        foreach (var (i, percent) in percents.Index())
            txtResistance[i].Text = Palette.OnDark(ResistanceMark(percent));
        txtCreatureType.Text = CharaBaseParam_excel.getCreatureType_Name(creatureType);
        txtInfo.Text = MessageSystem.preprocess(row.info, blue: "#00ffff");
    }

    /// <summary>In <see cref="DNABoard_mode.seed"/> the stat skills stand as chips in place of the stat rows.</summary>
    public void changWindowMode(DNABoard_mode mode)
    {
        objStatRows.Active = mode == DNABoard_mode.chara;
        objStatChips.Active = mode == DNABoard_mode.seed;
    }

    /// <summary>The slot that holds a skill; 0 when none does.</summary>
    public int getDNAIndex(DNAType type) => Math.Max(0, Array.IndexOf(m_DNAType, type));

    /// <summary>Where a skill is shown, in the parent's space.</summary>
    public Vec2 getDNA_pos(DNAType type) => PlaceOf(getDNAIndex(type));

    /// <summary>Where the next skill will go; zero when every slot is filled.</summary>
    public Vec2 getDNA_newpos() => Array.IndexOf(m_DNAType, DNAType.none, StatCount) is >= 0 and var slot ? PlaceOf(slot) : Vec2.Zero;

    public void onTouchWindow()
    {
        m_windowType = m_windowType == DNABoard_windowType.DNA ? DNABoard_windowType.info : DNABoard_windowType.DNA;
        objParamWindow.Active = m_windowType == DNABoard_windowType.DNA;
        objInfoWindow.Active = m_windowType == DNABoard_windowType.info;
    }

    Vec2 PlaceOf(int slot) => Position + Scale * objDNAPlate[slot].Position;

    void ShowStats(bool isMagic, string[] values)
    {
        changWindowMode(DNABoard_mode.chara);
        txtDNA1[1].Text = isMagic ? "魔力" : "攻撃";
        imgStat[1].Picture = Art.Menu(isMagic ? "magic" : "atk");
        foreach (var (i, value) in values.Index())
            txtDNA1_add[i].Text = Palette.OnDark(value);
    }
}
