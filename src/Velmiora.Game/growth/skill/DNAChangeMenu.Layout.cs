/*
 * Builds the skill window: four skill chips beside the monster, and below them either the hammer
 * panel or the switch panel. Build assigns the fields that start as null or empty, so it must run
 * before startMenu touches them. Both panels are created once and stay in the tree;
 * initDNAChangeMode shows one and hides the other.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

public sealed partial class DNAChangeMenu
{
    const float ChipsX = 200;

    readonly charaGrpPrefab objCharaGrp = new();
    /// <summary>
    /// Pivoted near one edge, so that turning it in PoseHammer swings it like a hammer held by the
    /// grip instead of spinning it about its middle.
    /// </summary>
    readonly Image objHummer = new Image().Pivoted(0.5f, 0.08f).Hidden();
    /// <summary>
    /// Runs for as long as the wait in Strike, after which FinishSwing hides it.
    /// </summary>
    readonly Flipbook imgEffect = new(Picture.Load("ui/skills/impact")) { Seconds = ImpactSeconds, Active = false };
    readonly Image objSelectPlate = Ui.Panel(Frames.Selection, 440, 112).At(ChipsX, 0);
    /// <summary>
    /// Locks the main skill's chip; initMenu hides it for species whose main skill may be
    /// re-rolled.
    /// </summary>
    readonly Image objMainDNAPlate_black = Ui.Cover(420, 92).Holding(Ui.Icon("lock", 64).At(-196, 0));
    readonly Image objDelBtnSeal = Ui.Cover(410, 120).Holding(Ui.Icon("lock", 72).At(176, 40));
    readonly Label txtHummerNum = Ui.Text("", TextStyles.Caption, 120, 56);
    readonly Label txtGoldHummerNum = Ui.Text("", TextStyles.Caption, 120, 56);
    readonly Label nothingToSwitch = Ui.Text("サブスキルが２つ以上ある従魔で使えます。", TextStyles.Small).Colored(Palette.GoldLight);
    ModalWindow objMenuWindow = null!;
    DNAPlate[] objDNAPlate = [];
    Button[] objSwitchBtn = [];
    Node objSkillChange_root = null!;
    Node objSkillSwitch_root = null!;
    Toggle objGoldhummer_confirm = null!;
    CaptionButton objModeChangeBtn = null!;

    protected override Node Build()
    {
        // Chip 0 is the main skill and 1 to 3 are the sub-skills, the same indexes that SkillAt
        // and m_skillIndex use.
        objDNAPlate = [.. Enumerable.Range(0, 4).Select(index =>
            new DNAPlate { Name = $"btnSkill{index}", Size = (420, 92), OnClick = () => onSkill_click(index) }.At(ChipsX, ChipY(index)))];
        // Each button stands between the two sub-skills it swaps: button 0 at height 242, between
        // chips 1 and 2, and button 1 at 126, between chips 2 and 3.
        objSwitchBtn = [.. Enumerable.Range(0, 2).Select(index =>
            Ui.IconButton($"btnSwitch{index}", "swap", "", () => onDNASwitchBtn_click(index), 96)
                .Rotated(90).At(ChipsX - 248, ChipY(index + 1.5f)))];
        return objMenuWindow = new ModalWindow("スキル変更", (980, 1180), onHideBtn_click).Showing(
            Ui.Panel(Frames.Well, 900, 520).At(0, 245),
            new Pedestal(300, objCharaGrp).At(-260, 90),
            new Node().Holding([.. objDNAPlate]),
            objMainDNAPlate_black.At(ChipsX, ChipY(MainSkill)),
            Ui.Tag("メイン", Palette.Rose).At(ChipsX + 150, ChipY(MainSkill) + 46),
            objSkillChange_root = HammerPanel(),
            objSkillSwitch_root = SwitchPanel(),
            Ui.BackButton(onHideBtn_click, "btnClose").At(-270, -490),
            objModeChangeBtn = Ui.Button("btnMode", "", ButtonStyle.Second, onDNAMenuModeChangeBtn_click).Sized(410, 104).At(220, -490),
            new Node { imgEffect.At(-70, -40), objHummer }.At(-190, 350));
    }

    /// <summary>
    /// Takes a fraction so that things can be set between chips: 0 gives 416, 1 gives 300 and 1.5
    /// gives 242.
    /// </summary>
    static float ChipY(float index) => 416 - 116 * index;

    /// <summary>
    /// The count label is passed in, not made here, because initMenu rewrites it after each swing.
    /// </summary>
    static Image Stock(InventoryType hammer, Label count, string use) => Ui.Panel(Frames.Plate, 410, 150).Holding(
        Ui.Icon(grpResurce.singleton.getItemGrp(hammer), 84).At(-60, 24),
        count.Left().At(-6, 22),
        Ui.Text(use, TextStyles.Note, 380, 40).At(0, -42));

    /// <summary>
    /// The seal lies exactly over the delete button until the toggle permits deletion;
    /// onDelBtn_click tests the same permission for itself.
    /// </summary>
    Node HammerPanel() => new()
    {
        objSelectPlate,
        Stock(InventoryType.goldhummer, txtGoldHummerNum, "サブスキルを消して空ける").At(-220, -108),
        Stock(InventoryType.skilldel, txtHummerNum, "別のスキルに引き直す").At(220, -108),
        Ui.Button("btnDelete", "削除する", ButtonStyle.Reward, onDelBtn_click).Sized(410, 120).At(-220, -258),
        objDelBtnSeal.At(-220, -258),
        Ui.Button("btnChange", "変更する", ButtonStyle.Main, onChangeBtn_click).Sized(410, 120).At(220, -258),
        (objGoldhummer_confirm = Ui.Toggle("btnDeletePermit", "削除を許可する", 400, onGoldHummerConfirmBtn_click).At(-220, -374)),
        Ui.Text("スキル経験値は戻ってきます。", TextStyles.Note, 410, 40).At(220, -374),
    };

    Node SwitchPanel() => new Node().Holding([
        .. objSwitchBtn,
        Ui.Panel(Frames.Plate, 860, 340).At(0, -220).Holding(
            Ui.Icon("swap", 100).Rotated(90).At(0, 90),
            Ui.Text("となり合うサブスキルを入れ替えます。\nアイテムは使いません。", TextStyles.Body).At(0, -16),
            nothingToSwitch.At(0, -112)),
    ]);
}
