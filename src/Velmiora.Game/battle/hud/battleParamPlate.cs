using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A party member's plate. Clicking it while the member fights offers to pull them out.</summary>
/// <param name="hideEscapeButtons">Hides the button of every plate.</param>
sealed class battleParamPlate(BattleRules rules, strBattleCharaParam member, Action hideEscapeButtons) : Behaviour
{
    const float PlateWidth = 512, PlateHeight = 96;

    /// <summary>A title and name that do not fit this line are shrunk as far as the least size, then narrowed.</summary>
    const float NameWidth = 384, NameFont = 28;

    /// <summary>High, middle and low.</summary>
    readonly Picture[] resSTGrp = [.. Enumerable.Range(0, 3).Select(level => Picture.Load($"icon/status/stamina{level}"))];

    readonly CountLabel txtHP = new($"HP {{0}}/{member.MaxHP}", TextStyles.Small);
    readonly CountLabel txtST = new("{0}%", TextStyles.Note with { Color = Palette.Soul });
    readonly FlatBar imgHPBar = new(250, 16, Palette.Good);
    readonly StatusIcons imgIcon = new(count: 5, size: 34, pitch: -34);
    /// <summary>Dims those who wait in reserve.</summary>
    static readonly Color Waiting = Color.Hex(0xa89cc4);

    Image face = null!;
    Image imgST = null!;
    Node objBlack = null!;
    Node objBtnEscape = null!;

    public strBattleCharaParam Member => member;

    bool IsFighting => rules.isCharaAlive(member.team, member.btlchrIndex) && rules.isChara_FieldIn(member.team, member.btlchrIndex);

    public void EscapeBtn_hide() => objBtnEscape.Active = false;

    protected override Node Build()
    {
        var (chara, row) = (member.getCharaParam(), CharaBaseParam_excel.singleton.getData(member.charaType_pure));
        string title = CharaPersonalData_excel.singleton.GetData(chara.personal, member.charaType_pure, chara.LV);
        int level = chara.LV + chara.LVadd + BattleRules.LevelBonus(member.charaType);
        face = new dragingBtn($"battlePlate{(int)member.btlchrIndex}", Picture.Load("ui/battle/plate"), onPlate_click);
        return face.Holding(
            Ui.Icon(grpResurce.singleton.getBattleCharaGrp(row.Grp).grp, 88).At(-200, 6),
            Ui.Text($"LV{level}", TextStyles.Heading with { Size = 28, OutlineWidth = 4 }, 100).At(-198, -30),
            Ui.Text($"<color=#0077ff>{title}</color>{row.name}", TextStyles.Ink with { Size = NameFont }, NameWidth, 32).Left().At(-138, 29),
            Changing(txtHP.Left().At(-140, -3)),
            Changing(imgIcon.At(228, -3)),
            Changing(imgHPBar.At(-13, -30)),
            Changing(imgST = Ui.Icon(resSTGrp[0], 32).At(142, -30)),
            Changing(txtST.Sized(84, 0).Right().At(244, -30)),
            Changing(objBlack = Ui.Panel(Frames.Shade, PlateWidth, PlateHeight).Hidden()),
            Changing(objBtnEscape = EscapeButton().Hidden()));
    }

    /// <summary>What the fight changes is drawn over the picture of the band, in the order that it lies in.</summary>
    static T Changing<T>(T node) where T : Node
    {
        node.DrawnOverSnapshot = true;
        return node;
    }

    protected override void Awake()
    {
        // Health falls through every length of number in a battle, and stamina through three, on every plate at once.
        txtHP.LayOutAhead(Digits(member.MaxHP));
        txtST.LayOutAhead(3, saveData.Party_CharaNum);
    }

    static int Digits(long number) => number < 10 ? 1 : 1 + Digits(number / 10);

    /// <summary>
    /// It stands over the member's picture and level, which the player has just tapped, so that the health, the stamina
    /// and the name that they decide by stay in sight.
    /// </summary>
    CaptionButton EscapeButton() => Ui.Button("btnEscape", "撤退", ButtonStyle.Main, onEscapeBtn_click).Sized(108, 80).Font(36).At(-196, 0);

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        bool isFighting = IsFighting;
        int stamina = (int)(member.stamina * 100);
        txtHP.Show((int)member.HP);
        txtST.Show(stamina);
        imgHPBar.Value = member.HealthShare;
        imgHPBar.Color = member.HealthShare switch { > 0.5f => Palette.Good, > 0.25f => Palette.Gold, _ => Palette.Danger };
        imgST.Picture = isFighting ? resSTGrp[stamina switch { >= 75 => 0, >= 50 => 1, _ => 2 }] : null;
        face.Color = isFighting ? Color.White : Waiting;
        objBlack.Active = !member.IsAlive;
        objBtnEscape.Active &= isFighting;
        if (isFighting)
            imgIcon.Show(member);
        else
            imgIcon.Clear();
    }

    void onPlate_click()
    {
        hideEscapeButtons();
        objBtnEscape.Active = IsFighting;
    }

    void onEscapeBtn_click() => BattleRules.do_selfDeath(member);
}
