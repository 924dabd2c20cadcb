/*
 * Lists the stories that can be read about one person beneath a portrait. Show runs at each
 * opening and builds the rows from scratch: the person's own stories, then a Valentine row if
 * there is one to offer, or a line of text if both are lacking.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's own stories, and the one that a chocolate opens.</summary>
sealed class PersonStoryWindow() : PersonWindow((940, 1120))
{
    const int EpisodeSlots = 3;
    const float RowPitch = 128;

    readonly bustupChara portrait = new() { isPivotUp = true };
    readonly Node rows = new();

    protected override Node[] Content() =>
    [
        new SceneryFrame(820, 440, grpResurce.singleton.getBG(BG_TYPE.Ajito), -300).Showing(portrait.Scaled(0.72f).At(0, 200)).At(0, 260),
        rows.At(0, -50),
    ];

    protected override void Show(bookScene_root.dictionaryDATA entry)
    {
        portrait.SetGrp(entry.bustup_grpNo);
        rows.DestroyChildren();
        // Slots 0 to 2 are looked up, and those without a file are dropped, so the remaining rows
        // close up.
        List<Node> buttons = [.. Enumerable.Range(0, EpisodeSlots)
            .Select(slot => storyData_excel.singleton.getCharaStory_FileName(entry.Person, slot))
            .Where(file => file != eventFileName.none)
            .Select(file => new bookBtn_story(file))];
        // Offered if the portrait has a Valentine event, the person is no variation, and the story
        // is either open or there is a chocolate to open it with. A story once opened therefore
        // stays listed at zero chocolates.
        if (Person_Story_isValentineBtn(entry.bustup_grpNo, entry.namedIndex))
            buttons.Add(new bookBtn_story_valentine(entry.bustup_grpNo));
        if (buttons.Count == 0)
            buttons.Add(Ui.Text("読めるお話は、まだありません", TextStyles.Body).Colored(Palette.TextDim));
        // There are 1 to 4 rows here, so the column's offset runs from (1 - 4) * 128 / 2 = -192 up
        // to 0.
        rows.Add(Ui.Column(RowPitch, [.. buttons]).At(0, (buttons.Count - EpisodeSlots - 1) * RowPitch / 2));
    }

    /// <summary>A second costume has no Valentine story of its own.</summary>
    static bool Person_Story_isValentineBtn(EEventCharaGrp chara, NamedChara_Index named) =>
        eventFileNameData.getValentineEvent(chara) != eventFileName.none
        && !NamedCharaParam.isVariationChara(named)
        && (Save.Story.isValentine_Open(chara) || Save.Inventory.getResource(InventoryType.chocolate) > 0);
}
