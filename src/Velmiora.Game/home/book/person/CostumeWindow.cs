/*
 * Shows one person's full portrait over a row of costume buttons. PersonWindow calls Show at each
 * opening, which puts the usual look back and builds the row anew from what the save says is
 * owned. A button changes the portrait in this window and stores nothing.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's portrait at full length, in each of the costumes that the player has.</summary>
sealed class CostumeWindow() : PersonWindow((1030, 1700))
{
    readonly bustupChara person_cvsChrGrp_bustup = new() { isPivotUp = true };
    readonly Node person_cvsChrCosChangeBtn = new();

    protected override Node[] Content() =>
    [
        new SceneryFrame(950, 1580, grpResurce.singleton.getBG(BG_TYPE.Ajito))
            .Showing(person_cvsChrGrp_bustup.Scaled(1.1f).At(0, 600)).At(0, -20),
        person_cvsChrCosChangeBtn.At(0, -700),
    ];

    protected override void Show(bookScene_root.dictionaryDATA entry)
    {
        person_cvsChrGrp_bustup.SetGrp(entry.bustup_grpNo);
        Person_ChrGrpMenu_BtnInit(entry);
    }

    /// <summary>A button for each costume owned, and one for the usual look once there is any other.</summary>
    void Person_ChrGrpMenu_BtnInit(bookScene_root.dictionaryDATA entry)
    {
        // The window serves one person after another, so the last one's buttons have to go first.
        person_cvsChrCosChangeBtn.DestroyChildren();
        // The pattern matches a list of at least one costume. Two owned costumes make three
        // buttons, the usual look first, and none leaves the row empty.
        if (OtherCostumes(entry) is [_, ..] others)
            person_cvsChrCosChangeBtn.Add(Ui.Row(200, [CostumeButton(entry.bustup_grpNo), .. others.Select(CostumeButton)]));
    }

    void onPersonChrGrp_CosBtn_click(EEventCharaGrp costume) => person_cvsChrGrp_bustup.SetGrp(costume);

    /// <summary>
    /// For velmiora the index runs from 0 to one below max, and the owned ones are turned into
    /// their portraits. The two other cases have a single fixed costume, tied to owning the named
    /// character, and anyone else falls through to an empty list.
    /// </summary>
    static EEventCharaGrp[] OtherCostumes(bookScene_root.dictionaryDATA entry) => entry.Person switch
    {
        dictionary_person.velmiora => [.. Enumerable.Range(0, (int)EXHomeChara_Index.max).Select(costume => (EXHomeChara_Index)costume)
            .Where(Save.Named.isEXCharaHave).Select(bustupChara.getEventCharaGrp_fromEXChara_Index)],
        dictionary_person.kotoha when Save.Named.isCharaHave(entry.namedIndex) => [EEventCharaGrp.kotoha_btl],
        dictionary_person.joshu2 when Save.Named.isCharaHave(entry.namedIndex) => [EEventCharaGrp.joshu_meido],
        _ => [],
    };

    Button CostumeButton(EEventCharaGrp costume) =>
        new Button($"costume_{costume}", BookLook.Card, () => onPersonChrGrp_CosBtn_click(costume))
            .Sized(176, 176).Holding(Ui.Face(grpResurce.singleton.getMiniFaceGrp(costume), 180));
}
