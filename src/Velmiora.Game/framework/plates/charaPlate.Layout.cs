/*
 * Builds what the plate draws over its face and arranges the plate for its three widths.
 * ShowLayout is the way in, from reInit and changePlateSize, and reads m_CharaParam, which must be
 * set by then. It sets the width and redraws the face, then adds the chips and the stats where the
 * layout has them. The stat labels are made at the first middle layout and only refilled after
 * that.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

partial class charaPlate
{
    const float CreatureZoom = 0.66f;
    const float StatNamesX = -205;
    /// <summary>
    /// getDNAPos measures from this too and gives 40 for a stat slot, so moving the column moves
    /// that point.
    /// </summary>
    const float StatValuesX = 120;
    const float FullChipsX = 304;

    static readonly TextStyle FaceText = TextStyles.SmallCaption with { Size = 28, OutlineWidth = 4 };

    readonly Label txtLV = Ui.Text("", FaceText with { Size = 30 }, 152, 40).Named("txtLV").Right().At(100, 86);
    // The figure of the sort changes with every sort: drawn over the plate's snapshot, it takes no new one. Only the strip
    // lies under it, and what the face shows after it keeps clear of it.
    readonly Label txtSort = Ui.Text("", FaceText with { Color = Palette.GoldLight }, 186, 38).Named("txtSort").At(0, -85)
        .With(label => label.DrawnOverSnapshot = true);
    readonly Label txtPartyNum = Ui.Text("", TextStyles.Caption, 50, 52);
    readonly Label txtCreatureType = Ui.Text("", FaceText, 186, 38).Named("txtCreatureType").At(0, -52);
    /// <summary>
    /// Pivoted at its foot, so that it grows upwards from -104 when ShowFace makes it taller.
    /// </summary>
    readonly Image strip = new Image(Frames.Well).Pivoted(0.5f, 0).At(0, -104);
    readonly Image objPartyNum = Ui.Panel(Frames.MainButton, 68, 64).Named("partyNum").At(-74, 20).Hidden();
    readonly Image objNowParty = Ui.Icon("flag", 56).Named("nowParty").At(-78, 24).Hidden();
    readonly Image objOtherParty = Ui.Icon("party", 44).Named("otherParty").At(-80, 28).Hidden();
    readonly Image objFieldWarning = Ui.Icon("warning", 56).Named("fieldWarning").At(78, -12).Hidden();
    Label[]? statNames;
    Label[]? statValues;
    Node? objStats;
    /// <summary>
    /// The last sort that had a figure of its own; setSortType keeps it while sorting by level,
    /// awakening or tribe.
    /// </summary>
    dragMenu_charabase.DragMenu_SortType labelledSort;

    public charaPlate()
    {
        Face.FavoritePosition = (80, 38);
        Face.AddRange([
            strip,
            txtSort,
            txtLV,
            txtCreatureType,
            objOtherParty,
            objNowParty,
            objPartyNum.Holding(txtPartyNum),
            objFieldWarning,
        ]);
    }

    /// <summary>
    /// The main skill is not counted here, which is why ShowChips compares with &lt;=.
    /// </summary>
    int OpenSubSlots => CharaBaseParam_excel.singleton.getDNANum(m_CharaParam.charaType, m_CharaParam.Awake);

    static float StatY(int line) => 80 - 40 * line;

    /// <summary>Five chips have to stand closer together than four.</summary>
    float ChipY(int index) => OpenSubSlots != 4 && m_CharaParam.DNA[^1].type == DNAType.none ? 70 - 45 * index : 78 - 40 * index;

    void ShowLayout()
    {
        SetWidth(Layout switch { charaPlateType.mini => Side, charaPlateType.small => Side * 2, _ => FullWidth });
        ShowFace(withTribe: Layout == charaPlateType.small);
        // Hides the stats left by an earlier middle layout; ShowStats turns them on again.
        objStats?.Active = false;
        if (Layout != charaPlateType.mini)
            ShowChips();
        if (Layout == charaPlateType.middle)
            ShowStats();
    }

    /// <summary>The strip at the foot of the face takes a second line for the tribe, and the monster steps back for it.</summary>
    void ShowFace(bool withTribe)
    {
        // With the tribe, the strip grows from 39 to 72, the stars rise from -53 to -20 and the
        // creature from -66 to -33, at a zoom of about 0.56.
        float lift = withTribe ? 33 : 0;
        txtCreatureType.Active = withTribe;
        strip.Size = (207, 39 + lift);
        Face.StarRow.Y = -53 + lift;
        Face.Creature.Y = -66 + lift;
        float zoom = withTribe ? CreatureZoom * 0.85f : CreatureZoom;
        Face.Show(m_CharaParam.getGrp(), m_CharaParam.getAttribute(), m_CharaParam.Awake > 0, zoom);
    }

    void ShowChips()
    {
        // The loop passes over empty slots that are not open, so a chip from the monster shown
        // before would stay there.
        HideChips();
        for (int i = 0; i < ChipCount; i++)
        {
            int slot = CharaParam_save.MainSkillSlot + i;
            // A filled slot is shown whatever the open count. An empty one gets a black chip only
            // if open: with 2 open, chips 0 to 2 can be black.
            if (m_CharaParam.DNA[slot].type != DNAType.none)
                ShowChip(i, ChipY(i), chip => chip.InitLV(m_CharaParam.DNA[slot], m_CharaParam.isAwakeDNA(slot)));
            else if (i <= OpenSubSlots)
                ShowChip(i, ChipY(i), chip => chip.InitBlack());
        }
    }

    void ShowStats()
    {
        // There must be StatLines entries, one for each label. Only the higher of attack and magic
        // is listed, and a tie shows magic, as in SortFigure.
        var monster = m_CharaParam;
        (string Name, int Value, DNAType Boost)[] lines =
        [
            ("ＨＰ", monster.MaxHP_pure, DNAType.HP),
            monster.MagicAttack_pure < monster.Attack_pure
                ? ("攻撃", monster.Attack_pure, DNAType.ATK)
                : ("魔力", monster.MagicAttack_pure, DNAType.MAGIC),
            ("防御", monster.Deffence_pure, DNAType.DEF),
            ("器用", monster.Dexterity_pure, DNAType.DEX),
            ("早さ", monster.Speed_pure, DNAType.SPEED),
        ];
        statNames ??= StatColumn(StatNamesX, label => label.Left().Colored(Palette.TextDim));
        statValues ??= StatColumn(StatValuesX, label => label.Right());
        objStats ??= Details.Add(new Node("stats").Holding([Ui.Panel(Frames.Well, 375, 207).At(-45, 0), .. statNames, .. statValues]));
        objStats.Active = true;
        foreach (var (i, (name, value, boost)) in lines.Index())
        {
            statNames[i].Text = name;
            // A level below zero is shown as +0.
            statValues[i].Text = $"{value}<color=#00ffff> (+{Math.Max(0, monster.getDNA_LV(boost))})</color>";
        }
    }

    static Label[] StatColumn(float x, Func<Label, Label> align) =>
        [.. Enumerable.Range(0, StatLines).Select(line => align(Ui.Text("", TextStyles.Small)).At(x, StatY(line)))];
}
