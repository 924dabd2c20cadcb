/*
 * Fills and opens the pop-up for one skill. Each public start method sets up the plate and then
 * calls Show, which takes the texts and heights from SkillDetail, writes them into the labels,
 * lays out the boxes in Arrange and lets Open display the window. The nodes are made once and
 * reused, so each showing must overwrite the texts, sizes and button states left by the one
 * before.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>Explains a skill: what it does, who may equip it and, for an awakened one, what it has gained.</summary>
public sealed class DNAInfoUI() : DetailPopup<DNAInfoUI>((WindowWidth, 0))
{
    const float WindowWidth = 968;
    const float DescriptionWidth = 800;
    const float DescriptionHeight = 188;
    const float AwakeWidth = 750;
    const float EquipY = 265, LowestEquipY = 230;
    const float EquipHeight = 40;

    readonly DNAPlate objDNAPlate = new DNAPlate().Sized(440, 80).Scaled(1.15f).Anchored(0.5f, 1).At(0, -112);
    readonly Label txtEquip = Ui.Text("", TextStyles.Small, DescriptionWidth, EquipHeight).Named("txtEquip").Colored(Palette.GoldLight);
    readonly Label txtInfo = new Label("", TextStyles.Body with { Size = 42, LineHeight = 1.25f }).Named("txtInfo");
    readonly Label txtInfo_awake = new Label("", TextStyles.Body with { Size = 36 }).Named("txtInfo_awake");
    readonly Image objInfo_root = new Image(Frames.Well).Named("objInfo_root");
    readonly Image objAwakeInfo_root = new Image(Frames.GoldPlate).Named("objAwakeInfo_root");
    /// <summary>
    /// A field initialiser cannot name an instance method, so the handlers of both help buttons are
    /// static.
    /// </summary>
    readonly Button objInfoBtn = HelpButton("btnSkillLevelInfo", "スキルLVと効果", onInfoBtn_click);
    readonly Button objAwakeAll_InfoBtn = HelpButton("btnPartyEffectInfo", "全体効果とは", onAwakeAllInfoBtn_click);

    public void startWindow_DNA(DNAType type, bool awake)
    {
        objDNAPlate.Init(type, awake);
        Show(type, awake);
    }

    /// <summary>
    /// The level reaches the plate alone. Show is not given it, so the text reads the same at each
    /// level.
    /// </summary>
    public void startWindow_DNA_LV(DNAType type, int value, bool awake)
    {
        objDNAPlate.InitLV(new DNAData(type, value), awake);
        Show(type, awake);
    }

    /// <summary>Shows the plain skill together with what awakening would add.</summary>
    public void startWindow_DNA_infoAwake(DNAType type)
    {
        objDNAPlate.Init(type, awake: false);
        Show(type, awake: true);
    }

    protected override Node[] Contents() =>
    [
        Ui.Header("スキル", 480).Anchored(0.5f, 1).At(0, -8),
        objDNAPlate.With(chip => chip.setTouchAble(false)),
        txtEquip,
        objInfo_root.Holding(txtInfo),
        objAwakeInfo_root.Holding(txtInfo_awake, Ui.Tag("覚醒", Palette.Rose).Anchored(0, 1).At(90, 0)),
        objInfoBtn,
        objAwakeAll_InfoBtn,
    ];

    static Button HelpButton(string name, string caption, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(410, 96).WithIcon("help").Font(34).Anchored(0.5f, 0).At(0, 98);

    /// <summary>
    /// Explains the figures in the descriptions: against an enemy of LV 50, a skill below LV 50
    /// works at half strength and one below (50-10)÷2 = 20 at a third.
    /// </summary>
    static void onInfoBtn_click() => YesNoMenu.singleton.startMenu_OK(
        "",
        "スキルLVが<b>敵のLVより低い<B>場合<N>スキルの効果は<r>半分<R><N><N>スキルLVが<b>（敵のLV-10）÷2 より低い<B>場合<N>スキルの効果は<r>３分の１<R><N><N>になる。");

    static void onAwakeAllInfoBtn_click() => YesNoMenu.singleton.startMenu_OK(
        "",
        "<color=#ff8800>パーティー全体効果</color>を持つ従魔を<N>１体でも編成している場合、<N><N>戦場に居なくても、倒されていたとしても<N>パーティー全体に効果を発揮します。");

    void Show(DNAType skill, bool awake)
    {
        startWindow_proc_info(skill, awake);
        startWindow_proc_equip(skill);
        Open(SE_TYPE.OK);
    }

    void startWindow_proc_equip(DNAType skill)
    {
        string condition = DNAParam.getEquipInfo_text(skill);
        // A skill without a condition gets a blank line, not a prefix with nothing after it.
        txtEquip.Text = condition == "" ? "" : "セット条件： " + condition;
    }

    void startWindow_proc_info(DNAType skill, bool awake)
    {
        var detail = SkillDetail.Of(skill, awake);
        txtInfo.Text = MessageSystem.preprocess(detail.Description, blue: "#00ffff");
        txtInfo_awake.Text = MessageSystem.preprocess(detail.AwakenedText, "#ff8800", "", "#00ffff");
        // Both buttons are switched before Arrange, which reads their Active flags to place them.
        // A flag left from the last skill would put a lone button off centre.
        objInfoBtn.Active = detail.DependsOnLevel;
        objAwakeAll_InfoBtn.Active = DNAParam.isAwakeDNA_partyEffect(skill);
        Arrange(detail);
    }

    /// <summary>
    /// The boxes stand about the window's middle and grow with their texts. The condition stands above the description,
    /// lower as the boxes grow, but never on the description itself.
    /// </summary>
    void Arrange(SkillDetail detail)
    {
        float d = detail.AwakeHeight, b = detail.DescriptionExtra, h = b + d;
        objWindow.Height = detail.WindowHeight;
        objInfo_root.Sized(DescriptionWidth, DescriptionHeight + b).Position = (0, d / 2);
        txtInfo.Size = objInfo_root.Size - (40, 24);

        objAwakeInfo_root.Active = d > 0;
        objAwakeInfo_root.Sized(AwakeWidth, d).Position = (0, -5 - d / 2 - detail.AwakeGap);
        // Without an awakened form d is 0 and the box is hidden; the 1 keeps the label's height
        // from going negative.
        txtInfo_awake.Size = (AwakeWidth - 40, Math.Max(1, d - 40));

        // The awakened REVERSAL has b = 112 and d = 250, so h is 362 and the lowest place, 230, is
        // chosen. Its description box reaches up to 125 + 150 = 275, so clear is 305 and wins. Not
        // awakened, h is 112 and the condition stands at 253, well above clear at 180.
        float equipY = Math.Max(h > 100 ? EquipY - (h - 100) : EquipY, LowestEquipY);
        float clear = objInfo_root.Y + objInfo_root.Height / 2 + EquipHeight / 2 + 10;
        txtEquip.Y = Math.Max(equipY, clear);

        // Two buttons of width 410 stand 440 apart, which leaves 30 between them; a single one
        // takes the middle.
        objInfoBtn.X = objAwakeAll_InfoBtn.Active ? -220 : 0;
        objAwakeAll_InfoBtn.X = objInfoBtn.Active ? 220 : 0;
    }
}
