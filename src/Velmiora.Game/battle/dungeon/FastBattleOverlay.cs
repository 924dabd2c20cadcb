/*
 * Draws the screen shown during a fast battle and keeps its caption, layer and ticket count
 * current. Build makes the node tree once and stores the changing parts in fields, which
 * Update_skip_disp then rewrites from BattleRules. Build must therefore have run before any
 * refresh. It only reads the battle's state and changes none of it.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Battle.battleSceneRoot;

namespace Velmiora.Game.Battle;

/// <summary>Takes the field's place while a fast battle runs: a monster racing along, the layer and the tickets left.</summary>
sealed class FastBattleOverlay(BattleRules rules) : Behaviour
{
    const float DotSeconds = 0.2f;

    static readonly string[] Captions = ["高速バトル中", "高速バトル中．", "高速バトル中．．", "高速バトル中．．．"];

    /// <summary>The picture numbers of the monsters that may run.</summary>
    static readonly int[] resSkipGrpTBL = [0, 2, 6, 8, 12];

    Label txtSkip = null!;
    CountLabel txtSkip_stage = null!;
    CountLabel txtSkip_ticketNum = null!;
    Node objSkipWindow = null!;
    float m_skipAnimTimer;

    /// <summary>
    /// The area is as tall as the field, and Build centres it on the field's middle, so the two
    /// must change together.
    /// </summary>
    static ParticleStyle Streaks => new(Picture.Load("ui/battle/streak"))
    {
        Rate = 40,
        Area = (1400, FieldTop - FieldBottom),
        Life = (0.3f, 0.6f),
        Speed = (1400, 2400),
        Degrees = (180, 180),
        Size = (160, 420),
        Colors = [Palette.Soul, Color.White, Palette.GoldLight],
    };

    /// <summary>
    /// The caption is left-aligned so that its words hold still while the dots grow.
    /// </summary>
    protected override Node Build() => new Node("cvsSkip")
    {
        new Box(Palette.Dim) { Size = Canvas.ScreenSize },
        new Particles(Streaks).At(0, (FieldTop + FieldBottom) / 2),
        Ui.Icon(Art.Glow, 760).Tinted(Palette.Soul.WithAlpha(0.5f)).At(0, 210),
        new Figure { Picture = Runner(), Motion = Motion.Move, Speed = 2.2f }.At(0, 10),
        (txtSkip_stage = new CountLabel("第{0}層", TextStyles.BigNumber with { Size = 110 }).At(0, 560)),
        Ui.Panel(Frames.Panel, 640, 120).At(0, -110).Holding(txtSkip = Ui.Text("", TextStyles.Title).Left().At(-200, 0)),
        (objSkipWindow = Ui.Panel(Frames.Pill, 280, 80).At(0, -250).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.skip_ticket), 104).At(-110, 0),
            txtSkip_ticketNum = new CountLabel("{0}", TextStyles.Caption).Sized(160, 60).At(40, 0))),
    };

    /// <summary>
    /// Fills the labels at once, since the caption is built empty.
    /// </summary>
    protected override void OnEnable() => Update_skip_disp();

    /// <summary>The dots count up the whole time that it runs, in real time, however fast the battle goes.</summary>
    public void Update_skip_disp()
    {
        m_skipAnimTimer += Time.Delta;
        // Each caption lasts 0.2 seconds and the four repeat: 0.5 seconds gives index 2, and 0.9
        // gives 4, which wraps to 0.
        txtSkip.Text = Captions[(int)(m_skipAnimTimer / DotSeconds) % Captions.Length];
        txtSkip_stage.Show(BattleRules.Layer);
        txtSkip_ticketNum.Show(BattleRules.Tickets);
        // Free layers take no ticket, so the count can stand still while layers pass.
        objSkipWindow.Active = rules.m_SkipMode is SKIP_MODE.ticket or SKIP_MODE.artifact;
    }

    /// <summary>
    /// Drawn once per Build, so the same monster runs until the tree is rebuilt.
    /// </summary>
    static Picture Runner() => grpResurce.singleton.getBattleCharaGrp(resSkipGrpTBL[Rng.Cosmetic.Next(resSkipGrpTBL.Length)]).btlgrp;
}
