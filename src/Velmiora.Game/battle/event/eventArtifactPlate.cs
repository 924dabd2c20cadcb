/*
 * Draws the row of one event artifact and runs the flash that follows a purchase. A press pays and
 * raises the level at once through EventArtifacts.TryRaise, while the texts wait for the flash.
 * m_Seq times this: flash_fadeout while the flash brightens, then the onFlashed callback, through
 * which the owner can refresh its plates with initPlate, then flash_fadein and back to main. The
 * level, effect and cost texts are empty until initPlate first runs.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>An event artifact with the button that raises it. The new level shows at the height of a flash.</summary>
public sealed class eventArtifactPlate(EVENTARTIFACT_SHOPINDEX m_artifactIndex, Action onFlashed) : Behaviour
{
    const float LVUP_ANIMTIME = 0.5f;
    const float TextX = -270;

    Label txtLV = null!;
    Label txtNum = null!;
    Node objSoul = null!;
    Label txtSoulCost = null!;
    Node objLVMAX = null!;
    Image imgFlash = null!;
    readonly SeqData<EVENTARTIFACTPLATE_SEQ> m_Seq = new();

    /// <summary>The flash brightens, then fades once the new level is in.</summary>
    enum EVENTARTIFACTPLATE_SEQ { main, flash_fadeout, flash_fadein }

    eventArtifactType Type => eventArtifactData_excel.singleton.getData(m_artifactIndex).type;

    public void initPlate()
    {
        var quest = saveData.singleton.Quest;
        int? cost = EventArtifacts.NextCost(m_artifactIndex);
        // The stored level counts from 0 and the shown one from 1, so a stored 0 reads Lv1.
        txtLV.Text = $"Lv{quest.getCurrentEventQuest_ArtifactLV(m_artifactIndex) + 1}";
        txtNum.Text = eventArtifactData.singleton.getInfoNum_text(Type);
        objSoul.Active = cost != null;
        objLVMAX.Active = cost == null;
        txtSoulCost.Text = $"{cost}";
        // With 30 souls and a cost of 50 the price takes the shortfall color. At the top level the
        // cost is null, the comparison is false and the color stays normal, on a price that is
        // hidden anyway.
        txtSoulCost.Color = quest.getCurrentEventQuest_soul() < cost ? Palette.Shortfall : Palette.Text;
    }

    string ArtifactName => eventArtifactData_excel.getEventArtifactName(Type);

    string Info => eventArtifactData_excel.getEventArtifactInfo(Type);

    /// <summary>
    /// Names over 9 characters and descriptions over 11 get a smaller font to fit the 470 width.
    /// The caution button shows only on the addSkip artifact, whose limit its dialog explains.
    /// </summary>
    protected override Node Build() => Ui.Panel(Frames.Plate, 930, 208).Holding(
        Ui.Panel(Frames.Well, 164, 164).At(-366, 0).Holding(
            Ui.Icon(grpResurce.singleton.getEventArtifactGrp(Type), 136),
            txtLV = Ui.Text("", TextStyles.Heading).Font(36).Right().At(80, -62)),
        Ui.Text(ArtifactName, TextStyles.Heading, 470).Font(ArtifactName.Length > 9 ? 38 : TextStyles.Heading.Size).Left().At(TextX, 58),
        Ui.Text(Info, TextStyles.Body, 470).Font(Info.Length > 11 ? 40 : 42).Left().At(TextX, 2),
        txtNum = Ui.Text("", TextStyles.Caption, 380).Colored(Palette.Soul).Left().At(TextX, -54),
        Ui.IconButton("btnCaution", "warning", "", onCautionBtn_click, 72).At(165, -54)
            .With(it => it.Active = Type == eventArtifactType.addSkip),
        objSoul = BuyButton().At(330, 0),
        objLVMAX = Ui.Tag("LV MAX", Palette.GoldDark, 200).At(330, 0),
        imgFlash = new Image(Frames.Capsule) { Size = (930, 208), Alpha = 0 });

    static void onCautionBtn_click() =>
        YesNoMenu.singleton.startMenu_OK("", "イベントクエストでは<N>高速バトルできる階層は<N><b>前回の到達階層－５まで<B>です");

    CaptionButton BuyButton()
    {
        var button = Ui.Button("btnBuy", "強化", ButtonStyle.Second, onBuyBtn_click).Sized(220, 160);
        button.Caption.Y = 36;
        return button.Holding(Ui.Panel(Frames.Pill, 186, 56).At(0, -34).Holding(
            Ui.Icon(grpResurce.singleton.getItemGrp(InventoryType.eventSoul), 52).At(-64, 0),
            txtSoulCost = Ui.Text("", TextStyles.Body, 115).Right().At(78, 0)));
    }

    protected override void Update()
    {
        switch (m_Seq.seq)
        {
            // The wait steps on to the next member of the enum when its time is up, so the order
            // of the members matters and this body runs once per flash.
            case EVENTARTIFACTPLATE_SEQ.flash_fadeout when m_Seq.wait_addSeq(LVUP_ANIMTIME) == SEQWAIT_RESULT.WAIT_END:
                imgFlash.FadeTo(0, LVUP_ANIMTIME);
                // The others' costs turn red when the souls left no longer cover them.
                onFlashed();
                break;
            case EVENTARTIFACTPLATE_SEQ.flash_fadein:
                m_Seq.wait_setSeq(LVUP_ANIMTIME, EVENTARTIFACTPLATE_SEQ.main);
                break;
        }
    }

    void onBuyBtn_click()
    {
        // A second press while the flash brightens shows the level of the first.
        if (m_Seq.seq == EVENTARTIFACTPLATE_SEQ.flash_fadeout)
            initPlate();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        // Refused at the top level or with too few souls. The return comes before the flash is
        // touched, so one that is already running carries on.
        if (!EventArtifacts.TryRaise(m_artifactIndex))
            return;
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        // A flash from the press before may still be running. Its tween is stopped and the alpha
        // put back to 0, so that two tweens do not drive the same alpha and the new flash
        // brightens from nothing.
        imgFlash.StopTweens();
        imgFlash.Alpha = 0;
        imgFlash.FadeTo(0.9f, LVUP_ANIMTIME);
        m_Seq.setSeq(EVENTARTIFACTPLATE_SEQ.flash_fadeout);
    }
}
