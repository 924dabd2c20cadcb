using Velmiora.Engine;
using Velmiora.Game.Data;
using static Velmiora.Game.Framework.dragMenu_charabase;

namespace Velmiora.Game.Framework;

/// <summary>An owned monster: 225 wide as a face, 450 with its skills, and 940 with its stats as well.</summary>
public sealed partial class charaPlate : plateBase
{
    const int LayoutCount = 3;
    const int StatLines = 5;

    /// <summary>Power, health, attack, magic, defence, speed and dexterity.</summary>
    const int FigureKinds = 7;

    charaPlateType m_plateType;
    DragMenu_SortType m_CurrentSortType = DragMenu_SortType.power;
    BATTLE_FIELDEFFECT m_field;
    (string? Name, int Value) shownFigure;

    /// <summary>The words of each kind of figure as last shown, so that sorting back and forth makes no new ones.</summary>
    readonly (string? Name, int Value, string Words)[] spelledFigures = new (string?, int, string)[FigureKinds];

    /// <summary>Three layouts, and the same three with the monster's place in the party.</summary>
    public enum charaPlateType { mini, small, middle, mini_party, small_party, middle_party }

    public enum charaPlate_partyIn { no, nowParty, otherParty }

    public CharaParam m_CharaParam { get; private set; } = null!;

    charaPlateType Layout => (charaPlateType)((int)m_plateType % LayoutCount);

    bool IsPartyKind => m_plateType >= charaPlateType.mini_party;

    public void Init(ESAVECHR_INDEX slot, int plateIndex, charaPlateType type, PLATE_CALLBACK? callback)
    {
        baseInit((int)slot, plateIndex, callback);
        Init(saveData.singleton.CharaData.getData(slot), type);
    }

    /// <summary>Shows stats outside a list; the caller sets the favourite mark afterwards.</summary>
    public void Init(CharaParam param, charaPlateType type)
    {
        (m_CharaParam, m_plateType) = (param, type);
        reInit();
    }

    public override void reInit()
    {
        var monster = m_CharaParam;
        Face.ShowStars(monster.getRare(), monster.Awake);
        txtLV.Text = monster.LVadd > 0 ? $"LV{monster.LV}<color=#00ffff>+{monster.LVadd}</color>" : $"LV{monster.LV}";
        txtCreatureType.Text = CharaBaseParam_excel.getCreatureType_Name(monster.getCreatureType());
        ShowLayout();
        setFieldEffect(m_field);
        setSortType(m_CurrentSortType);
        setPartyNum(IsPartyKind ? saveData.singleton.Party.getPartyIndex(getCharaIndex(), false) : -1);
        setFavorite((int)saveData.singleton.CharaSave.getData(getCharaIndex()).newFavorite);
    }

    public override void setSortType(DragMenu_SortType type)
    {
        var monster = m_CharaParam;
        m_CurrentSortType = type;
        IsDimmed = type == DragMenu_SortType.noSkillMax
            ? monster.isSkillMAX()
            : SortKeys.IsInGroup(type, monster.getAttribute(), monster.getCreatureType()) == false;

        // The sorts with no figure of their own keep the one that was shown before.
        if (txtSort.Text == "" || type is not (DragMenu_SortType.LV or DragMenu_SortType.awake) && SortKeys.TribeOf(type) == null)
            labelledSort = type;

        // Every sort comes here for every plate: the words are only made again when the figure has changed.
        var figure = monster.charaType == ECHARATYPE_ID.mamuru ? default : SortFigure(monster, labelledSort);
        if (figure == shownFigure)
            return;
        shownFigure = figure;
        txtSort.Text = figure.Name == null ? "" : Spell(figure.Name, figure.Value);
    }

    /// <summary>Takes the layout of <paramref name="type"/>; a party plate stays a party plate.</summary>
    public void changePlateSize(charaPlateType type)
    {
        m_plateType = (charaPlateType)((int)type % LayoutCount + (IsPartyKind ? LayoutCount : 0));
        if (m_CharaParam.charaType != ECHARATYPE_ID.none)
            ShowLayout();
    }

    /// <param name="position">From 0; -1 for none.</param>
    public void setPartyNum(int position)
    {
        objPartyNum.Active = IsPartyKind && position >= 0;
        txtPartyNum.Text = (position + 1).ToString();
    }

    public void setPartyIN(charaPlate_partyIn party)
    {
        objNowParty.Active = party == charaPlate_partyIn.nowParty;
        objOtherParty.Active = party == charaPlate_partyIn.otherParty;
    }

    /// <summary>Warns of a field that weakens this monster.</summary>
    public void setFieldEffect(BATTLE_FIELDEFFECT field)
    {
        m_field = field;
        objFieldWarning.Active = m_CharaParam.charaType != ECHARATYPE_ID.none && field switch
        {
            >= BATTLE_FIELDEFFECT.animal_only and <= BATTLE_FIELDEFFECT.spirit_only =>
                m_CharaParam.getCreatureType() != (Chara_CreatureType)(field - BATTLE_FIELDEFFECT.animal_only),
            BATTLE_FIELDEFFECT.awake_only => m_CharaParam.Awake == 0,
            _ => false,
        };
    }

    public void setFavorite(int mark) => Face.ShowFavorite(mark);

    public void setFavorite(bool isShown) => Face.ShowFavorite(isShown);

    /// <summary>Where skill slot <paramref name="n"/> is shown, in the parent's space: a stat line for 0 to 4, else a chip.</summary>
    public Vec2 getDNAPos(int n) =>
        Position + Scale * (n < StatLines ? new Vec2(StatValuesX - 80, StatY(n)) : new Vec2(FullChipsX, ChipY(n - StatLines)));

    public Vec2 getDNAPos_parent(int n) => getDNAPos(n) + Parent!.Position;

    string Spell(string name, int value)
    {
        // A loop, as a lambda that held the name would be made for every plate on every sort.
        int slot = -1, empty = 0;
        for (int i = spelledFigures.Length - 1; i >= 0; i--)
        {
            if (spelledFigures[i].Name == name)
                slot = i;
            else if (spelledFigures[i].Name == null)
                empty = i;
        }
        if (slot >= 0 && spelledFigures[slot].Value == value)
            return spelledFigures[slot].Words;
        string words = $"{name} {value}";
        spelledFigures[slot >= 0 ? slot : empty] = (name, value, words);
        return words;
    }

    static (string? Name, int Value) SortFigure(CharaParam monster, DragMenu_SortType type) => type switch
    {
        DragMenu_SortType.HP => ("ＨＰ", monster.MaxHP),
        DragMenu_SortType.atk_magic =>
            SortFigure(monster, monster.Attack > monster.MagicAttack ? DragMenu_SortType.attack : DragMenu_SortType.magic),
        DragMenu_SortType.attack => ("攻撃", monster.Attack),
        DragMenu_SortType.magic => ("魔力", monster.MagicAttack),
        DragMenu_SortType.deffence => ("防御", monster.Deffence),
        DragMenu_SortType.speed => ("早さ", monster.Speed),
        DragMenu_SortType.dex => ("器用", monster.Dexterity),
        _ => ("戦力", monster.getPower()),
    };
}
