using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's card in the dictionary.</summary>
sealed class bookBtn_person : dragingBtn
{
    readonly dictionary_person m_Index;
    readonly Node frame = Ui.Panel(BookLook.Chosen, 246, 232);
    readonly Node imgCheck = Ui.Badge().Scaled(0.85f);

    public bookBtn_person(dictionary_person person, Action onClick) : base($"entry_{person}", BookLook.Card, onClick)
    {
        var entry = bookScene_root.getDictionaryData(person);
        m_Index = person;
        Size = (238, 224);
        Add(Ui.Face(grpResurce.singleton.getMiniFaceGrp(entry.bustup_grpNo), 172).At(0, 18));
        Add(Ui.Panel(BookLook.Leathers[0], 230, 56).At(0, -80).Holding(Ui.Text(entry.name, TextStyles.Small with { Size = 28 }, 0, 44).Narrowed(212)));
        AddRange([frame, imgCheck]);
    }

    public void reInit(dictionary_person selected)
    {
        frame.Active = selected == m_Index;
        imgCheck.Active = BookBadges.Person(m_Index);
    }
}
