using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's card in the dictionary.</summary>
sealed class bookBtn_person : dragingBtn
{
    readonly dictionary_person m_Index;
    // Rows are 240 apart and the first hangs 105 below the list's top, so a card with its badge is at most 210 high.
    readonly Node frame = Ui.Panel(BookLook.Chosen, 246, 208);
    readonly Node imgCheck = Ui.Badge().Scaled(0.85f).At(-20, -20);

    public bookBtn_person(dictionary_person person, Action onClick) : base($"entry_{person}", BookLook.Card, onClick)
    {
        var entry = bookScene_root.getDictionaryData(person);
        m_Index = person;
        Size = (238, 200);
        Add(Ui.Face(grpResurce.singleton.getMiniFaceGrp(entry.bustup_grpNo), 160).At(0, 16));
        // A long name in costume shrinks and narrows within the strip, and leaves its ends clear.
        Add(Ui.Panel(BookLook.Leathers[0], 230, 56).At(0, -72).Holding(Ui.Text(entry.name, TextStyles.Small with { Size = 28 }, 196, 44)));
        AddRange([frame, imgCheck]);
    }

    public void reInit(dictionary_person selected)
    {
        frame.Active = selected == m_Index;
        imgCheck.Active = BookBadges.Person(m_Index);
    }
}
