using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The skill pool as one monster sees it. It covers the monster list only, so the board and its buttons stay in use.</summary>
/// <param name="onTrained">Runs after experience has gone into a skill, for the buttons beside the board that read the pool.</param>
public sealed class DNAEquipMenuPrefab(DNABoardPrefab objDNABoard, Action onSkillChange, Action onTrained) : DNAMenuPrefab(1020)
{
    pressBtnUI btnEquip = null!;
    DNAaddMenu objAddWindow = null!;
    ESAVECHR_INDEX m_selected_charaIndex;
    DNAMENU_CHARACHANGE_CALLBACK? m_CharaChange_callback;

    protected override float FooterHeight => 130;

    /// <summary>The monster's own skills, then those it could learn, then the rest.</summary>
    protected override IEnumerable<DNAType> Listed => Chara.DNA.Select(slot => slot.type).Where(Save.DNA.isDNA_Exist)
        .Union(KnownSkills.OrderBy(skill => Fit(skill) != DNA_EQUIPABLE_RESULT.OK));

    CharaParam_save Chara => Save.CharaSave.getData(m_selected_charaIndex);

    /// <summary>The callback steps to another monster and shows it; a step of 0 shows the same one again.</summary>
    public void setCallback_CharaChange(DNAMENU_CHARACHANGE_CALLBACK _callback) => m_CharaChange_callback = _callback;

    public void startMenu(ESAVECHR_INDEX _charaIndex)
    {
        m_selected_charaIndex = _charaIndex;
        Active = true;
        startMenu();
        objDNABoard.changWindowMode(DNABoardPrefab.DNABoard_mode.seed);
    }

    public override void endMenu()
    {
        base.endMenu();
        objDNABoard.changWindowMode(DNABoardPrefab.DNABoard_mode.chara);
    }

    /// <summary>Shows that experience has gone into the selected skill.</summary>
    public void DNAEquip_callback()
    {
        EffectSystem.singleton.createEffect(EffectType.kira_m, objDNABoard.getDNA_pos(m_selected_DNA));
        refreshDNAPlate(m_selected_DNA);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        objDNABoard.setBoard(Save.CharaData.getData(m_selected_charaIndex));
        objDNABoard.changWindowMode(DNABoardPrefab.DNABoard_mode.seed);
        onTrained();
    }

    protected override Node Build()
    {
        Active = false;
        objMenuWindow.Picture = Frames.Window;
        objMenuWindow.Sized(1060, objMenuWindow.Height).At(0, -222).Add(new Node().Anchored(0.5f, 0).At(0, 86).Holding(
            Ui.BackButton(onEndBtn_click, "btnSkillEnd").At(-336, 0),
            Ui.Button("btnSkillChange", "スキル変更", ButtonStyle.Second, onSkillChange).Sized(330, 104).WithIcon("swap").Font(36).At(-26, 0),
            btnEquip = new pressBtnUI("btnEquip", "セット", ButtonStyle.Main, onEquipBtn_click).Sized(312, 112).At(310, 0)));
        return new Node { base.Build(), new Canvas("cvsSkillTransfer", Layer.SubScene) { (objAddWindow = new DNAaddMenu(this)) } };
    }

    protected override bool OnBack()
    {
        if (gameRoot.singleton.isActive_MainScene())
            endMenu();
        return true;
    }

    /// <summary>A skill that cannot be taken is only greyed, since a tap on it tells the reason.</summary>
    protected override DNAPlate_drag createDNAPlate(DNAType dna)
    {
        var chip = base.createDNAPlate(dna);
        chip.setCallback_MouseDown(DNAPlate_select);
        chip.setYellow(isEquipDNA(dna));
        return chip.Tinted(Color.Gray(Refusal(dna) == null ? 1 : 0.5f));
    }

    protected override void DNAPlate_select(DNAType _dna)
    {
        base.DNAPlate_select(_dna);
        btnEquip.setEnable(DNAPlate_info());
        btnEquip.Caption.Text = isEquipDNA(_dna) ? "強化" : "セット";
    }

    protected override void DNAPlate_selectEnd()
    {
        base.DNAPlate_selectEnd();
        btnEquip.setEnable(false);
    }

    static string Reason(DNA_EQUIPABLE_RESULT fit) => fit switch
    {
        DNA_EQUIPABLE_RESULT.ONLY => "専用スキル",
        DNA_EQUIPABLE_RESULT.NO_LV => "レア度不足",
        DNA_EQUIPABLE_RESULT.PHYSIC => "物理攻撃用",
        DNA_EQUIPABLE_RESULT.MAGIC => "魔法攻撃用",
        DNA_EQUIPABLE_RESULT.WEAPON => "装備が合わない",
        DNA_EQUIPABLE_RESULT.ATTRIBUTE => "属性が合わない",
        _ => "近距離攻撃用",
    };

    DNA_EQUIPABLE_RESULT Fit(DNAType skill) => CharaBaseParam_excel.singleton.isDNAEquipable(Chara.charaType, skill);

    bool isEquipDNA(DNAType _dna) => Chara.isDNA_have(_dna);

    /// <summary>Why the monster can neither learn nor train the skill; null when it can.</summary>
    string? Refusal(DNAType skill)
    {
        if (Fit(skill) is not DNA_EQUIPABLE_RESULT.OK and var fit)
            return $"<r>装備できないスキルです（{Reason(fit)}）<R>";
        return isEquipDNA(skill) || SkillLevelling.HasRoom(Chara) ? null : "<r>追加でセットできるスキルは１個までです。<R>";
    }

    bool DNAPlate_info()
    {
        string? refusal = Refusal(m_selected_DNA);
        Explain(refusal ?? DNAParam_excel.singleton.getData(m_selected_DNA).info);
        return refusal == null;
    }

    void onEquipBtn_click()
    {
        if (Fit(m_selected_DNA) != DNA_EQUIPABLE_RESULT.OK)
            return;
        string name = DNAParam_excel.singleton.getData(m_selected_DNA).name;
        if (isEquipDNA(m_selected_DNA))
            objAddWindow.startWindow(m_selected_charaIndex, m_selected_DNA);
        else if (!SkillLevelling.HasRoom(Chara))
            YesNoMenu.singleton.startMenu_OK("", "追加でセットできるスキルは<N><r>１個まで<R>です。");
        else
            YesNoMenu.singleton.startMenu("", $"<m>{name}<M>を追加して良いですか？<N><r>追加できるのは１個までです。<R>", DNAEquip_callback_YES);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK);
    }

    void DNAEquip_callback_YES()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        Save.CharaSave.addDNA(m_selected_charaIndex, m_selected_DNA);
        Save.DNA.addDNAExp(m_selected_DNA, -1);
        EffectSystem.singleton.createEffect(EffectType.kira_m, objDNABoard.getDNA_newpos());
        changeChara(0);
    }

    /// <summary>The list is built anew for the monster that the step lands on, after a short pause.</summary>
    void changeChara(int _add)
    {
        if (m_CharaChange_callback != null)
            m_selected_charaIndex = m_CharaChange_callback(_add);
        destroyAllDNA();
        m_Seq.setSeq(DNAMENU_SEQ.charaChange);
    }

    void onEndBtn_click()
    {
        endMenu();
        SoundRoot.singleton.PlaySE(SE_TYPE.Cancel);
    }
}
