/*
 * Builds the awakening scene: the light, the monster, the five soul figures, the controls, the
 * result window and the two pickers. The controls share one root, so opening a picker can hide
 * them together, while the back button is switched separately. Result nodes start hidden and are
 * revealed by showAwakeInfo. Requirement and prices come from Rite, which has to exist before the
 * tree is built.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

partial class awakeRoot
{
    readonly AwakenedFigure main_seed = new();
    /// <summary>
    /// Each figure's index is its slot number in Rite, and it comes back in the click callbacks.
    /// </summary>
    readonly awakeSeed[] cost_seed = [.. Enumerable.Range(0, Awakening.Slots).Select(index => new awakeSeed(index))];
    readonly CeremonyEffect objAwakeEffect = new();
    readonly Label txtGuide = Ui.Text("", TextStyles.Ink, 880, 130);
    readonly Label txtInfo = Ui.Text("", TextStyles.Caption with { LineHeight = 1.55f }, 700, 260).Left().Top().At(-300, -24);
    awakeHaveSeedWindow haveMenu = null!;
    awakeStockSeedMenu stockMenu = null!;
    PriceCounter souls = null!;
    PriceCounter material = null!;
    PriceCounter ball = null!;
    Node header = null!;
    Node guide = null!;
    Node objMainRoot = null!;
    Node objHaveBtn = null!;
    Node objStockBtn = null!;
    Node objAwakeBtn = null!;
    Node objBackBtn = null!;
    Node objBackBtn2 = null!;
    Node objReincarnationBtn = null!;
    Node objItemboxBtn = null!;
    Node objInfoWindow = null!;

    /// <summary>
    /// The star count is the rarity value plus one, so a value of 2 prints three stars. The second
    /// sentence is added when the first slot needs the monster's own species.
    /// </summary>
    string Requirement => $"{new string('★', (int)Rite.SoulRarity + 1)}の器を５つ捧げてください。"
        + (Rite.NeedsOwnSpecies ? "\n中央には同じ従魔の器が必要です。" : "");

    protected override Node Build() => new Canvas("cvs_Awake", Layer.Scene)
    {
        objAwakeEffect.At(0, awakeSeed.MeetingY),
        main_seed,
        new Node().Holding(cost_seed),
        (objMainRoot = Controls()),
        (objBackBtn = Ui.BackButton(onBackBtn_click).At(-380, -830)),
        (objInfoWindow = Ui.Panel(Frames.Window, 940, 380).At(0, 60).Holding(Ui.Header("覚醒！", 460).At(0, 180), txtInfo).Hidden()),
        (objReincarnationBtn = Choice("btnReincarnation", "そのまま\n固定転生", "reincarnate", onReincarnationBtn_click).At(-240, -600).Hidden()),
        (objItemboxBtn = Choice("btnItembox", "アイテムBOX\nに移動", "inventory", onItemboxBtn_click).At(240, -600).Hidden()),
        (objBackBtn2 = Ui.Button("btnDone", "もどる", ButtonStyle.Main, onBackBtn_click).Sized(480, 124).At(0, -820).Hidden()),
        (haveMenu = new awakeHaveSeedWindow(ClosePicker)),
        (stockMenu = new awakeStockSeedMenu(ClosePicker)),
    };

    /// <summary>
    /// The two picker buttons and the awaken button occupy the same area. ShowReadiness shows
    /// either the pair or the single button, so they do not overlap.
    /// </summary>
    Node Controls() => new()
    {
        (header = Ui.Header("覚醒の儀式").At(0, 870)),
        (guide = Ui.Panel(Frames.Paper, 940, 150).Holding(txtGuide).At(0, -80)),
        Ui.Panel(Frames.Panel, 940, 270).At(0, -320).Holding(Ui.Column(
            80,
            souls = new PriceCounter(InventoryType.soul, Rite.Cost.Souls),
            material = new PriceCounter(InventoryType.material_mine, Rite.Cost.Material),
            ball = new PriceCounter(InventoryType.awakeball, 1)).At(0, 80)),
        (objHaveBtn = Choice("btnHaveSeed", "器から\n選ぶ", "forge", onHaveBtn_click).At(-240, -600)),
        (objStockBtn = Choice("btnStockSeed", "アイテムBOX\nから選ぶ", "inventory", onStockBtn_click).At(240, -600)),
        (objAwakeBtn = Ui.Button("btnAwaken", "覚醒する", ButtonStyle.Main, onAwakeBtn_click)
            .Sized(640, 180).Font(64).WithIcon("awaken").At(0, -600)),
    };

    /// <summary>
    /// Gives the picker buttons and the result offers the same size and style.
    /// </summary>
    static CaptionButton Choice(string name, string caption, string icon, Action onClick) =>
        Ui.Button(name, caption, ButtonStyle.Second, onClick).Sized(460, 180).WithIcon(icon);
}
