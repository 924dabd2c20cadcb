using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>
/// The skill chip: a skill's name with its level, experience or count. A tap explains the skill. It takes any size;
/// one that shows experience has two lines and wants <see cref="TallSize"/>.
/// </summary>
public class DNAPlate : dragingBtn
{
    public static readonly Vec2 TallSize = (320, 124);

    const string Mint = "<color=#00ffcc>";

    int m_DNAValue = -1;
    bool m_InfoAwake;
    int m_plateIndex;
    DNAPlate_type m_plateType;

    public DNAPlate() : base("DNAPlate", null, null)
    {
        txtName = Add(new Label("", TextStyles.Caption with { OutlineWidth = 4, LineHeight = 1.15f }).Named("text"));
        Size = (380, 76);
        OnClick = onButton_click;
    }

    public enum DNAPlate_type { none, LV, EXP, LVUP }

    public Label txtName { get; }

    public DNAType m_DNAType { get; private set; } = DNAType.none;

    /// <summary>Shown in its awakened form, which only some skills have.</summary>
    public bool m_Awake { get; private set; }

    public override Vec2 Size
    {
        get => base.Size;
        set
        {
            base.Size = value;
            txtName.Size = value - (28, 8);
        }
    }

    public static int getFontSize(string text) => text.Length switch { >= 10 => 33, 9 => 36, _ => 42 };

    /// <summary>An open slot with nothing in it.</summary>
    public void InitBlack()
    {
        m_DNAType = DNAType.none;
        txtName.Text = "";
        Picture = grpResurce.singleton.getDNAPlateGrp(grpResurce.DNAPLATE_TYPE.black);
    }

    public void Init(DNAType dnaType, bool awake) => Write(Bind(dnaType, -1, DNAPlate_type.none, awake));

    /// <summary>A chip of a list, with the experience that the player has pooled.</summary>
    public void Init(DNAType dna, int plateIndex, bool awake)
    {
        m_plateIndex = plateIndex;
        InitEXP(dna, awake);
    }

    public void InitLV(DNAData dna, bool awake) => Write($"{Bind(dna.type, dna.value, DNAPlate_type.LV, awake)} {dna.getLV()}");

    public void InitEXP(DNAType dna, bool awake) => InitEXP(dna, saveData.singleton.DNA.getDNAExp(dna), awake);

    public void InitEXP(DNAType dna, int num, bool awake)
    {
        string name = Bind(dna, num, DNAPlate_type.EXP, awake);
        Write($"{name}\n{Mint}exp{num}</color>", getFontSize(name + num));
    }

    public void InitNUM(DNAType dna, int num, bool awake) => Write(Bind(dna, num, DNAPlate_type.EXP, awake) + num);

    public void InitLVUP_max(DNAType dnaType, int lv, bool awake) => ShowLevelUp(dnaType, lv, $"{lv}（max）", awake);

    public void InitLVUP(DNAType dnaType, int lv_min, int lv_max, bool awake) =>
        ShowLevelUp(dnaType, lv_max, $"{lv_min} → {lv_max}", awake);

    /// <summary>Reads the pooled experience again.</summary>
    public void reInit() => InitEXP(m_DNAType, m_Awake);

    public void setYellow(bool isYellow) => txtName.Color = isYellow ? new Color(1, 1, 0) : Color.White;

    public void setEnable(bool isEnabled) => Interactable = isEnabled;

    /// <summary>A chip that cannot be touched lets presses through to what lies under it.</summary>
    public void setTouchAble(bool isTouchable) => HitTarget = isTouchable;

    /// <summary>Makes a tap explain the awakened form as well.</summary>
    public void setInfoAwake(bool isOn) => m_InfoAwake = isOn;

    public DNAType getDNAType() => m_DNAType;

    public int getPlateIndex() => m_plateIndex;

    public void onButton_click()
    {
        if (m_DNAType == DNAType.none)
            return;
        if (m_InfoAwake)
            DNAInfoUI.singleton.startWindow_DNA_infoAwake(m_DNAType);
        else if (m_plateType == DNAPlate_type.LV)
            DNAInfoUI.singleton.startWindow_DNA_LV(m_DNAType, m_DNAValue, m_Awake);
        else
            DNAInfoUI.singleton.startWindow_DNA(m_DNAType, m_Awake);
    }

    /// <summary>Takes the skill and its board, and returns the name to show.</summary>
    string Bind(DNAType skill, int value, DNAPlate_type kind, bool awake)
    {
        (m_DNAType, m_DNAValue, m_plateType, m_Awake) = (skill, value, kind, awake && DNAParam.isDNA_Awakeable(skill));
        Picture = grpResurce.singleton.getDNAPlateGrp(m_Awake);
        return DNAParam_excel.singleton.getData(skill).name + (m_Awake ? "+" : "");
    }

    void ShowLevelUp(DNAType skill, int level, string change, bool awake) =>
        Write($"{Bind(skill, level, DNAPlate_type.LVUP, awake)} {Mint}{change}</color>", 38);

    void Write(string text, int? fontSize = null) => txtName.Font(fontSize ?? getFontSize(text)).Text = text;
}
